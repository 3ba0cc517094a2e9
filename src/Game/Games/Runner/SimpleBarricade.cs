/*
 * Places copies of itself side by side in neighbouring lanes, one or two at random, except for the
 * tutorial's first.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Blocks one or two lanes.</summary>
public class SimpleBarricade : Obstacle
{
    private const int k_MinObstacleCount = 1;
    private const int k_MaxObstacleCount = 2;

    public override IEnumerable<Wait> Spawn(TrackSegment segment, float t)
    {
        var track = segment.manager;
        var (count, lane) = (k_MinObstacleCount, 0);
        // The first tutorial obstacle is a single one in lane 0; an empty chain counts as the
        // first segment, whose obstacles are requested before it is added.
        if (track is { isTutorial: true, firstObstacle: true } && (track.segments.Count == 0 || segment == track.currentSegment))
            track.firstObstacle = false;
        else
            (count, lane) = (Rng.Shared.Range(k_MinObstacleCount, k_MaxObstacleCount + 1), RandomLane());

        for (; count > 0; count--, lane++)
            PlaceCopy(segment, t, lane > k_RightMostLaneIndex ? k_LeftMostLaneIndex : lane);
        yield return Wait.Frame;
    }
}
