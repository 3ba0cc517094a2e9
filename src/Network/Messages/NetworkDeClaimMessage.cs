/*
 * Mirrors the claim message for a release: ids are encoded into a payload, and a received payload
 * is decoded into the same record type.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Gives a claim up, or announces that it is free.</summary>
public sealed class NetworkDeClaimMessage : NetworkMessageBase
{
    public NetworkDeClaimMessage(ushort claimId, ushort sceneId) : base(Op.Declaim, [])
    {
        // The record must be set first, as the next line serializes it.
        MessageData = new NetworkDeClaimMessageData(IsOwner: false, claimId, sceneId);
        Data = NetworkMessageSerializer.SerializeDeClaim(MessageData);
    }

    public NetworkDeClaimMessage(byte[] payload) : base(Op.Declaim, payload) =>
        MessageData = NetworkMessageSerializer.DeserializeDeClaim(payload);

    public NetworkDeClaimMessageData MessageData { get; }
}
