namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>Hands the records of a batch to a handler one by one. One that fails is logged, and the next follows.</summary>
internal static class Batches
{
    /// <summary>Records of one size, back to back. A batch of the wrong length is refused whole.</summary>
    public static void ForEachFixed(byte[] payload, int recordBytes, Action<byte[]> handle, int headerBytes = 0)
    {
        if ((payload.Length - headerBytes) % recordBytes != 0)
        {
            Log.Error($"Data length {payload.Length}");
            return;
        }

        for (var at = headerBytes; at < payload.Length; at += recordBytes)
            Guard.Run(payload[at..(at + recordBytes)], handle);
    }

    /// <summary>Records that each follow a length byte. One that the end of the batch cuts short is dropped.</summary>
    public static void ForEachPrefixed(byte[] payload, Action<byte[]> handle)
    {
        for (var at = 0; at < payload.Length;)
        {
            var start = at + 1;
            at = start + payload[at];
            if (at > start && at <= payload.Length)
                Guard.Run(payload[start..at], handle);
        }
    }
}
