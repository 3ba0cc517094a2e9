/*
 * Plays ten minutes of a run with random lane changes and hits switched off, to find gaps in the
 * track and things that pile up. RunFor checks the position and the segments once for every
 * simulated second. Census counts nodes and memory after two minutes and again after eight more,
 * and the two counts are compared.
 */
using ZelboPark.Game.Games.Runner;

namespace ZelboPark.Game.Tests.Games.Runner;

public sealed class SoakTests : RunnerFixture
{
    private const int FramesPerSecond = 30;

    [Fact]
    public void TenMinutesLeaveNoGapAndNothingPilesUp()
    {
        StartRun();
        Runner.CheatInvincible(true);
        HashSet<int> zones = [];
        Track.newSegmentCreated += _ => zones.Add(Track.currentZone);

        RunFor(seconds: 120);
        // The baseline is taken after two minutes, so what is filled once at the beginning does
        // not count as growth.
        var (nodes, memory) = Census();
        RunFor(seconds: 480);
        var (nodesAfter, memoryAfter) = Census();

        // What stands on the segments in reach varies a little; a leak of one node a segment would add over 200.
        Assert.InRange(nodesAfter, 0, nodes + 150);
        Assert.InRange(memoryAfter, 0, memory + 4_000_000);
        Assert.Equal((256, 2, Track.maxSpeed), (Coin.coinPool!.maxPoolSize, zones.Count, Track.speed));
        // Rank rises by one for every full 300 of distance: 899 gives 2 and 900 gives 3.
        Assert.Equal((int)(Track.worldDistance / 300), PlayerData.instance.rank);
    }

    private static (int Nodes, long Memory) Census() =>
        (Scenes.All<Node>(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true));

    private void RunFor(int seconds)
    {
        var rng = new Rng(seconds);
        for (; seconds > 0; seconds--)
        {
            Runner.ChangeLane(rng.Chance(0.5f) ? -1 : 1);
            World.Step(FramesPerSecond, 1f / FramesPerSecond);

            // The distance run grows far beyond 100, so this holds only if the world is moved back
            // towards the origin along the way.
            Assert.InRange(Runner.Node.Position.Length(), 0, 100.01f);
            Assert.InRange(Track.segments.Count, 9, 10);
            // Pairs each segment with its successor, so ten segments give nine joints; the end of
            // one must meet the start of the next within 2 mm.
            foreach (var (before, after) in Track.segments.Zip(Track.segments.Skip(1)))
            {
                before.GetPointAt(1, out var exit, out _);
                after.GetPointAt(0, out var entry, out _);
                Assert.InRange(Vector3.Distance(exit, entry), 0, 0.002f);
            }
        }
    }
}
