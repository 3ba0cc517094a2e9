using Nakama;

namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Keeps a presence event's place in the receive queue, behind a match record that has not been handled yet.</summary>
internal sealed class DeferredPresenceMessage(IMatchPresenceEvent change) : NetworkMessageBase(Op.None, [])
{
    public IMatchPresenceEvent Change => change;
}
