namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// The ledger of the park's land. Everything that stands still outside the plots keeps its footprint here as it is built;
/// the plants, which come last, take only the lawn that is left, and so must the plot of a new activity.
/// </summary>
public sealed partial class ParkLand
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
