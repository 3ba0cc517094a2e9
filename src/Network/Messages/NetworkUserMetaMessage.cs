/*
 * Carries a player id and metadata as JSON, built from raw bytes or read from a payload.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Replaces a player's metadata.</summary>
public sealed class NetworkUserMetaMessage : NetworkMessageBase
{
    public NetworkUserMetaMessage(string userId, byte[] metaData) : base(Op.UpdateUserMeta, [])
    {
        // JSON has no byte type, so the metadata travels as base64 text: 30 bytes become 40
        // characters.
        MessageData = new NetworkUserMetaMessageData(userId, Convert.ToBase64String(metaData));
        Data = NetworkJson.ToBytes(MessageData);
    }

    public NetworkUserMetaMessage(byte[] payload) : base(Op.UpdateUserMeta, payload) =>
        MessageData = NetworkJson.Read<NetworkUserMetaMessageData>(payload);

    public NetworkUserMetaMessageData MessageData { get; }
}
