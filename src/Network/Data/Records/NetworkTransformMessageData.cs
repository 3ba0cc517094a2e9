namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The changed values of one transform part. <c>Timespan</c> is the send time in Unix milliseconds.</summary>
public sealed record NetworkTransformMessageData(
    ushort NetworkId, ushort ComponentId, long Timespan, byte DirtyBits, byte[] Data);
