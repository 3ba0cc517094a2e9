using Quillmoor.NakamaNetworkManager.Controllers;

namespace Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

/// <summary>One match message: an op code and its payload.</summary>
public class NetworkMessageBase(Op opCode, byte[] data)
{
    public long OpCode { get; } = (long)opCode;

    public byte[] Data { get; protected set; } = data;

    /// <summary>The pool to which the message goes back; null for one that is not pooled.</summary>
    public MessagePool? Pool { get; internal set; }

    public virtual void Reset()
    {
    }
}
