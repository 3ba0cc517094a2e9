namespace ZelboPark.Game.Hub.Scene;

public sealed partial class ParkLand
{
    /// <summary>
    /// Where an activity's plots, or the paths from the roads to them, meet what the land already holds: another plot, a
    /// footprint that is not its own (the planted trees and bushes give way), a knoll, water or the hedge.
    /// </summary>
    public IEnumerable<string> Clashes(ParkActivity activity, IEnumerable<Plot> plots)
    {
        foreach (var plot in activity.Plots)
        {
            foreach (var point in Inside(plot))
            {
                if (ParkMap.HeightAt(point) >= 0.03f)
                    yield return $"{plot.Name} lies on a knoll at {point.XZ}";
                else if (ParkMap.DistanceToWater(point) <= 0)
                    yield return $"{plot.Name} is wet at {point.XZ}";
                else if (point.XZ.Length() >= ParkMap.Radius - 1)
                    yield return $"{plot.Name} reaches into the hedge at {point.XZ}";
                else if (plots.FirstOrDefault(other => other != plot && other.Contains(point)) is { } other)
                    yield return $"{plot.Name} overlaps {other.Name} at {point.XZ}";
                else if (IsOnRoad(point))
                    yield return $"{plot.Name} lies on a road at {point.XZ}";
                else if (plots.FirstOrDefault(other => other != plot && PathTo(other).DistanceTo(point) < 0) is { } led)
                    yield return $"{plot.Name} lies on the path to {led.Name} at {point.XZ}";
                else if (Blocking(activity, point, onPath: false) is { } footprint)
                    yield return $"{plot.Name} covers {footprint}";
                else
                    continue;
                break;
            }

            // The junction lies on a road, where only a pad may be in the way.
            foreach (var point in PathTo(plot).Course.PointsEvery(0.5f))
            {
                if (Blocking(activity, point, onPath: true) is { } footprint)
                {
                    yield return $"The path to {plot.Name} crosses {footprint}";
                    break;
                }
            }
        }
    }

    private Footprint? Blocking(ParkActivity activity, Vector3 point, bool onPath)
    {
        var onRoad = onPath && IsOnRoad(point);
        return footprints.Find(footprint => footprint.Owner != activity && footprint.What != Planted
            && (!onRoad || footprint.Width > 0) && !(onPath && footprint.What == Plaza.Verge) && footprint.Contains(point));
    }

    private static bool IsOnRoad(Vector3 point) =>
        point.XZ.Length() < ParkMap.PlazaRadius || ParkMap.Roads.Any(road => road.DistanceTo(point) < 0);

    private static ParkPath PathTo(Plot plot) => new(3, plot.Junction, plot.Entrance);

    private static IEnumerable<Vector3> Inside(Plot plot) =>
        from x in Enumerable.Range(0, (int)plot.Width + 1)
        from z in Enumerable.Range(0, (int)plot.Depth + 1)
        select plot.ToWorld(new Vector3(x - plot.Width / 2, 0, z - plot.Depth / 2));
}
