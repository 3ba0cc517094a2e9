namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Carries one transform record. These messages are pooled.</summary>
public sealed class NetworkTransformMessage() : NetworkMessageBase(Op.Transform, [])
{
    public NetworkTransformMessageData? MessageData { get; private set; }

    public void Set(ushort networkId, ushort componentId, long time, byte dirtyBits, byte[] data)
    {
        MessageData = new NetworkTransformMessageData(networkId, componentId, time, dirtyBits, data);
        Data = NetworkMessageSerializer.SerializeTransform(MessageData);
    }

    public void Set(byte[] payload)
    {
        MessageData = NetworkMessageSerializer.DeserializeTransform(payload);
        Data = payload;
    }

    public override void Reset()
    {
        MessageData = null;
        Data = [];
    }
}
