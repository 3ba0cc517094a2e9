namespace ZelboPark.Game.Games.Runner;

/// <summary>A barrier across the whole track, to jump over or slide under.</summary>
public sealed class AllLaneObstacle : Obstacle
{
    public override IEnumerable<Wait> Spawn(TrackSegment segment, float t)
    {
        PlaceCopy(segment, t);
        yield return Wait.Frame;
    }
}
