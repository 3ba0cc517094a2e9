namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>A pooled message that carries one record, made either from the record or from a received payload.</summary>
public abstract class NetworkRecordMessage<TRecord>(Op opCode) : NetworkMessageBase(opCode, [])
    where TRecord : class
{
    public TRecord? MessageData { get; private set; }

    public void Set(byte[] payload)
    {
        MessageData = Deserialize(payload);
        Data = payload;
    }

    public override void Reset()
    {
        MessageData = null;
        Data = [];
    }

    protected void Set(TRecord record)
    {
        MessageData = record;
        Data = Serialize(record);
    }

    protected abstract byte[] Serialize(TRecord record);

    protected abstract TRecord Deserialize(byte[] payload);
}
