/*
 * Sends an empty payload as the request and decodes the tick record from an answer.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for the match's clock, or brings it.</summary>
public sealed class NetworkTickCountMessage : NetworkMessageBase
{
    /// <summary>
    /// MessageData keeps its default here, so both of its numbers are zero.
    /// </summary>
    public NetworkTickCountMessage() : base(Op.Tick, [])
    {
    }

    public NetworkTickCountMessage(byte[] payload) : base(Op.Tick, payload) =>
        MessageData = NetworkMessageSerializer.DeserializeTick(payload);

    public NetworkTickMessageData MessageData { get; }
}
