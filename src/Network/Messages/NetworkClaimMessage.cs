/*
 * Makes a claim message from ids for sending or from a received payload, and either way leaves the
 * record and the bytes in step.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for a claim, or announces that it is held.</summary>
public sealed class NetworkClaimMessage : NetworkMessageBase
{
    public NetworkClaimMessage(ushort claimId, ushort sceneId) : base(Op.Claim, [])
    {
        MessageData = new NetworkClaimMessageData(IsOwner: false, claimId, sceneId);
        // The base constructor runs before the record exists, so its empty payload is replaced
        // here.
        Data = NetworkMessageSerializer.SerializeClaim(MessageData);
    }

    public NetworkClaimMessage(byte[] payload) : base(Op.Claim, payload) =>
        MessageData = NetworkMessageSerializer.DeserializeClaim(payload);

    public NetworkClaimMessageData MessageData { get; }
}
