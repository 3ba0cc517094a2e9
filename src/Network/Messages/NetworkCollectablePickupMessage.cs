/*
 * Makes a pickup message from ids for sending, encoding the record, or from a received payload,
 * decoding it.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Asks for a collectable, or announces who got it.</summary>
public sealed class NetworkCollectablePickupMessage : NetworkMessageBase
{
    public NetworkCollectablePickupMessage(ushort networkId, ushort sceneId) : base(Op.CollectablePickup, [])
    {
        // The caller passes no asset id, so the request carries 0 there and names the collectable
        // by its network id.
        MessageData = new NetworkCollectablePickupData(IsOwner: false, networkId, AssetId: 0, sceneId);
        Data = NetworkMessageSerializer.SerializeCollectablePickup(MessageData);
    }

    public NetworkCollectablePickupMessage(byte[] payload) : base(Op.CollectablePickup, payload) =>
        MessageData = NetworkMessageSerializer.DeserializeCollectablePickup(payload);

    public NetworkCollectablePickupData MessageData { get; }
}
