/*
 * Ties the animator op code to its serializer. Set with separate values builds a record for the
 * base class, which stores it and calls Serialize; a received payload goes through the base's
 * other Set to Deserialize.
 */
namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Carries one animator record. These messages are pooled.</summary>
public sealed class NetworkAnimatorMessage() : NetworkRecordMessage<NetworkAnimatorMessageData>(Op.Animator)
{
    public void Set(ushort networkId, ushort componentId, long time, ulong dirtyBits, byte[] data) =>
        Set(new NetworkAnimatorMessageData(networkId, componentId, time, dirtyBits, data));

    protected override byte[] Serialize(NetworkAnimatorMessageData record) => NetworkMessageSerializer.SerializeAnimator(record);

    protected override NetworkAnimatorMessageData Deserialize(byte[] payload) =>
        NetworkMessageSerializer.DeserializeAnimator(payload);
}
