namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// The ledger of the park's land. Everything that stands still outside the plots keeps its footprint here as it is built;
/// the plants, which come last, take only the lawn that is left, and so must the plot of a new activity.
/// </summary>
public sealed class ParkLand
{
    /// <summary>What the trees and bushes planted on the lawn that is left are called; they make room for a new plot.</summary>
    public const string Planted = "plant";

    private readonly List<Footprint> footprints = [];

    public IReadOnlyList<Footprint> Footprints => footprints;

    /// <summary>The activity being built, which owns what is reserved meanwhile; none for the park's own things.</summary>
    public ParkActivity? Builder { get; set; }

    /// <summary>A round patch, given in the world.</summary>
    public void Reserve(string what, Vector3 center, float radius) =>
        footprints.Add(new(what, new Spot(center), 0, 0, radius) { Owner = Builder });

    /// <summary>A round patch that keeps plots off but lets flowers grow, such as a post in a verge.</summary>
    public void Mark(string what, Vector3 center, float radius) =>
        footprints.Add(new(what, new Spot(center), 0, 0, radius) { Owner = Builder, KeepsPlantsOff = false });

    /// <summary>A rectangle around a spot, its depth along the way that the spot faces.</summary>
    public void Reserve(string what, Spot spot, float width, float depth) =>
        footprints.Add(new(what, spot, width, depth, 0) { Owner = Builder });

    /// <summary>What keeps so many metres around a point; null when nothing does.</summary>
    public Footprint? At(Vector3 point, float room = 0)
    {
        foreach (var footprint in footprints)
        {
            if (footprint.Contains(point, room))
                return footprint;
        }

        return null;
    }

    /// <summary>Whether there is open lawn for so many metres around a point. The cheaper tests go first.</summary>
    public bool IsLawn(Vector3 point, float room)
    {
        if (point.XZ.Length() >= ParkMap.Radius - room || ParkMap.DistanceToWater(point) <= room + 0.6f)
            return false;

        foreach (var plot in Plots.All)
        {
            if (plot.Contains(point, room))
                return false;
        }

        foreach (var footprint in footprints)
        {
            if (footprint.KeepsPlantsOff && footprint.Contains(point, room))
                return false;
        }

        return ParkMap.DistanceToPaving(point) > room + 0.3f;
    }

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
                else if (point.XZ.Length() < ParkMap.PlazaRadius || ParkMap.Roads.Any(road => road.DistanceTo(point) < 0))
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
        var onRoad = onPath && (point.XZ.Length() < ParkMap.PlazaRadius || ParkMap.Roads.Any(road => road.DistanceTo(point) < 0));
        return footprints.Find(footprint => footprint.Owner != activity && footprint.What != Planted
            && (!onRoad || footprint.Width > 0) && !(onPath && footprint.What == Plaza.Verge) && footprint.Contains(point));
    }

    private static ParkPath PathTo(Plot plot) => new(3, plot.Junction, plot.Entrance);

    private static IEnumerable<Vector3> Inside(Plot plot) =>
        from x in Enumerable.Range(0, (int)plot.Width + 1)
        from z in Enumerable.Range(0, (int)plot.Depth + 1)
        select plot.ToWorld(new Vector3(x - plot.Width / 2, 0, z - plot.Depth / 2));

    /// <summary>A circle when it has a radius, else a rectangle.</summary>
    public sealed record Footprint(string What, Spot Spot, float Width, float Depth, float Radius)
    {
        public ParkActivity? Owner { get; init; }

        public bool KeepsPlantsOff { get; init; } = true;

        public bool Contains(Vector3 point, float margin = 0)
        {
            if (Radius > 0)
                return Vector2.DistanceSquared(Spot.Position.XZ, point.XZ) < (Radius + margin) * (Radius + margin);
            var local = Spot.ToLocal(point);
            return MathF.Abs(local.X) < Width / 2 + margin && MathF.Abs(local.Z) < Depth / 2 + margin;
        }

        public override string ToString() => $"the {What} at {Spot.Position.XZ}";
    }
}
