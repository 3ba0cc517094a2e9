/*
 * Ties the transform op code to its serializer, while the base class keeps the record and the
 * payload together.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Carries one transform record. These messages are pooled.</summary>
public sealed class NetworkTransformMessage() : NetworkRecordMessage<NetworkTransformMessageData>(Op.Transform)
{
    /// <summary>
    /// The record keeps the data array itself, so a caller that reuses its buffer would change
    /// MessageData.
    /// </summary>
    public void Set(ushort networkId, ushort componentId, long time, byte dirtyBits, byte[] data) =>
        Set(new NetworkTransformMessageData(networkId, componentId, time, dirtyBits, data));

    protected override byte[] Serialize(NetworkTransformMessageData record) => NetworkMessageSerializer.SerializeTransform(record);

    protected override NetworkTransformMessageData Deserialize(byte[] payload) =>
        NetworkMessageSerializer.DeserializeTransform(payload);
}
