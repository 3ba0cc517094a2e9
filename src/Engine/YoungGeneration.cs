namespace ZelboPark.Engine;

/// <summary>
/// Keeps the young generation of the managed heap small. The runtime sizes it by the processor's cache, which on a large
/// machine means that the heap touches a hundred megabytes between collections, and only an environment variable can
/// change that. So between frames the young objects are collected whenever this much has been allocated since the last time.
/// </summary>
internal static class YoungGeneration
{
    private const long Budget = 4 << 20;

    private static long allocatedAtCollection;
    private static int collections;

    public static void AfterFrame()
    {
        var (allocated, count) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        if (count != collections)
            (allocatedAtCollection, collections) = (allocated, count);
        else if (allocated - allocatedAtCollection > Budget)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (allocatedAtCollection, collections) = (allocated, GC.CollectionCount(0));
        }
    }
}
