/*
 * Carries its record as JSON, so the property names declared on the record decide the field names
 * in the payload.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for a player's metadata, or brings it.</summary>
public sealed class NetworkGetUserMetaMessage : NetworkMessageBase
{
    public NetworkGetUserMetaMessage(string userId) : base(Op.GetUserMeta, [])
    {
        // One record type serves both directions; a request fills in only the user id.
        MessageData = new NetworkGetUserMetaMessageData(userId, "");
        Data = NetworkJson.ToBytes(MessageData);
    }

    public NetworkGetUserMetaMessage(byte[] payload) : base(Op.GetUserMeta, payload) =>
        MessageData = NetworkJson.Read<NetworkGetUserMetaMessageData>(payload);

    public NetworkGetUserMetaMessageData MessageData { get; }
}
