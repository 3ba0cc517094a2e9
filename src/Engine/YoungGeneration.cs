namespace ZelboPark.Engine;

/// <summary>
/// Keeps the young generation of the managed heap small. The runtime sizes it by the processor's cache, which on a large
/// machine means that the heap touches a hundred megabytes between collections, and only an environment variable can
/// change that. So between frames the young objects are collected whenever this much has been allocated since the last time.
/// </summary>
internal static class YoungGeneration
{
    // What the young generation touches between collections stays resident, so a smaller budget is memory saved for the
    // whole of a scene; as a frame allocates next to nothing, it is mostly a load or a walk across the map that fills it.
    private const long Budget = 4 << 20;

    // A frame that builds a great deal at once (a crowd arriving together) leaves the collector holding the pages that it
    // touched, up to the runtime's own budget: those are handed back at once, as after a load, unless a load already did.
    private const long Burst = 16 << 20;

    // A full collection that the runtime makes by itself only sweeps, and what died in the old generation and among the large
    // objects stays committed as holes that only later objects of the same kind can fill: 10 MB on the island, after a load.
    // Beyond this much they are compacted away, as after a load.
    private const long Holes = 6 << 20;

    private static long allocatedAtCollection;
    private static long allocatedAtFrame;
    private static int collections;
    private static int fullCollections;

    public static void AfterFrame()
    {
        var (allocated, count, fullCount) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0), GC.CollectionCount(2));
        var isBurst = allocatedAtFrame > 0 && allocated - allocatedAtFrame > Burst && fullCount == fullCollections;
        var leftHoles = fullCount != fullCollections
            && GC.GetGCMemoryInfo(GCKind.FullBlocking) is { Compacted: false, FragmentedBytes: > Holes };
        (allocatedAtFrame, fullCollections) = (allocated, fullCount);
        if (isBurst || leftHoles)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            (allocatedAtCollection, collections, fullCollections) = (allocated, GC.CollectionCount(0), GC.CollectionCount(2));
        }
        else if (count != collections)
            (allocatedAtCollection, collections) = (allocated, count);
        else if (allocated - allocatedAtCollection > Budget)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (allocatedAtCollection, collections) = (allocated, GC.CollectionCount(0));
        }
    }
}
