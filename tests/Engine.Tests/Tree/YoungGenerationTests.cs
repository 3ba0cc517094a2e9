/*
 * Checks when the engine collects garbage at the end of a frame, by allocating between steps and
 * comparing the runtime's collection counts. Each test takes one step first, so that the start of
 * the world is not counted. The counts belong to the whole process, so anything else allocating at
 * the same time could disturb them.
 */
namespace ZelboPark.Engine.Tests;

public class YoungGenerationTests
{
    [Fact]
    public void The_young_are_collected_after_a_frame_that_allocated_more_than_the_budget_and_not_after_one_that_did_not()
    {
        using var world = new TestWorld();
        world.Step();

        var before = GC.CollectionCount(0);
        world.Step();
        Assert.Equal(before, GC.CollectionCount(0));

        // 20 << 10 is 20,480 arrays of 1 KB, or 20 MB in one frame.
        for (var i = 0; i < 20 << 10; i++)
            GC.KeepAlive(new byte[1 << 10]);
        world.Step();
        Assert.True(GC.CollectionCount(0) > before);
    }

    [Fact]
    public void A_frame_that_allocated_a_great_deal_is_followed_by_a_full_collection_unless_a_load_made_one_in_it()
    {
        using var world = new TestWorld();
        world.Step();

        Allocate(24 << 20);
        // Read after the burst, so that collections the runtime makes while allocating do not
        // count as the engine's.
        var before = GC.CollectionCount(2);
        world.Step();
        Assert.True(GC.CollectionCount(2) > before, "The burst's pages were kept.");

        Allocate(24 << 20);
        // Stands in for the collection that a load makes. The burst is as large as before, but the
        // step must not collect a second time.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        before = GC.CollectionCount(2);
        world.Step();
        Assert.Equal(before, GC.CollectionCount(2));

        before = GC.CollectionCount(2);
        world.Step();
        Assert.Equal(before, GC.CollectionCount(2));
    }

    [Fact]
    public void A_full_collection_that_only_swept_is_followed_by_one_that_compacts_when_it_left_many_holes()
    {
        using var world = new TestWorld();
        world.Step();

        var kept = new List<byte[]>();
        for (var i = 0; i < 400; i++)
        {
            // At 100 KB an array goes on the large object heap. Dropping every second one leaves
            // about 200 separate holes, some 20 MB and well over the 6 MB asserted below.
            var large = new byte[100 << 10];
            if (i % 2 == 0)
                kept.Add(large);
        }

        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
        Assert.True(GC.GetGCMemoryInfo(GCKind.FullBlocking).FragmentedBytes > 6 << 20);
        world.Step();
        Assert.True(GC.GetGCMemoryInfo(GCKind.FullBlocking).Compacted, "The holes were kept.");

        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
        var before = GC.CollectionCount(2);
        world.Step();
        Assert.Equal(before, GC.CollectionCount(2));
        // Keeps the surviving arrays alive to the end; freed earlier, they would no longer hold
        // the holes apart.
        GC.KeepAlive(kept);
    }

    private static void Allocate(int bytes)
    {
        for (var i = 0; i < bytes >> 10; i++)
            GC.KeepAlive(new byte[1 << 10]);
    }
}
