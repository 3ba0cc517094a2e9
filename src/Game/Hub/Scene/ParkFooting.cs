namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// Where the crowd and Zelbo may walk: gladly on paths, over lawns if need be, and never through water or a plot.
/// </summary>
public static class ParkFooting
{
    private const float CellSize = 0.8f;
    private const float LawnCost = 2.5f;
    private const float BodyRadius = 0.55f;
    private const float HighestKerb = 0.2f;
    private const float Headroom = 3;

    /// <summary>The park is the same on every visit, so what one has surveyed serves the next.</summary>
    public static WalkableGrid Grid { get; } =
        new(new Rect(new Vector2(-ParkMap.Radius), new Vector2(ParkMap.Radius)), CellSize, Survey);

    private static Footing? Survey(Vector2 at)
    {
        var ground = ParkMap.OnGround(at.AtHeight(0));
        var isPaved = ParkMap.DistanceToPaving(ground) < -BodyRadius;
        if (!isPaved && (ParkMap.DistanceToWater(ground) < 1 || IsOnAPlot(ground)))
            return null;
        if (!Physics.Raycast(
            new Ray(ground + Vector3.Up * Headroom, Vector3.Down), out var hit, 2 * Headroom, hitTriggers: false))
            return null;

        // Only a bridge may carry a walker well above the land.
        var isBridge = isPaved && ParkMap.DistanceToWater(ground) < Headroom;
        var chest = hit.Point + Vector3.Up * (BodyRadius + 0.35f);
        if ((hit.Point.Y > ground.Y + HighestKerb && !isBridge) || Physics.CheckSphere(chest, BodyRadius, hitTriggers: false))
            return null;
        return new Footing(hit.Point.Y + (isPaved ? ParkMap.PavingHeight : 0), isPaved ? 1 : LawnCost);
    }

    private static bool IsOnAPlot(Vector3 point)
    {
        var plots = Plots.All;
        for (var i = 0; i < plots.Count; i++)
        {
            if (plots[i].Contains(point))
                return true;
        }

        return false;
    }
}
