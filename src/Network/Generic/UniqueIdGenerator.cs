namespace Quillmoor.NakamaNetworkManager.Generic;

/// <summary>Ids for this process's own use. Network ids come from the server.</summary>
public static class UniqueIdGenerator
{
    private static int _counter;

    /// <summary>1, 2, 3 and so on, wrapping from 65535 to 0.</summary>
    public static ushort GenerateIdUshort() => unchecked((ushort)Interlocked.Increment(ref _counter));

    public static string GenerateUniqueId() => Guid.NewGuid().ToString("N");
}
