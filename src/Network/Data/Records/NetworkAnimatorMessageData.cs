namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The changed values of one animator part. <c>Timespan</c> is the send time in Unix milliseconds.</summary>
public sealed record NetworkAnimatorMessageData(
    ushort NetworkId, ushort ComponentId, long Timespan, ulong DirtyBits, byte[] Data);
