namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>Carries one animator record. These messages are pooled.</summary>
public sealed class NetworkAnimatorMessage() : NetworkMessageBase(Op.Animator, [])
{
    public NetworkAnimatorMessageData? MessageData { get; private set; }

    public void Set(ushort networkId, ushort componentId, long time, ulong dirtyBits, byte[] data)
    {
        MessageData = new NetworkAnimatorMessageData(networkId, componentId, time, dirtyBits, data);
        Data = NetworkMessageSerializer.SerializeAnimator(MessageData);
    }

    public void Set(byte[] payload)
    {
        MessageData = NetworkMessageSerializer.DeserializeAnimator(payload);
        Data = payload;
    }

    public override void Reset()
    {
        MessageData = null;
        Data = [];
    }
}
