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

        for (var i = 0; i < 20 << 10; i++)
            GC.KeepAlive(new byte[1 << 10]);
        world.Step();
        Assert.True(GC.CollectionCount(0) > before);
    }
}
