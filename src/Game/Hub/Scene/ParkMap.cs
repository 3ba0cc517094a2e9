using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The lie of the land: a plaza, four spokes and a ring road, with a lake to the north and knolls in between.</summary>
public static class ParkMap
{
    public const float PlazaRadius = 8.5f;
    public const float RingRadius = 50;

    /// <summary>The hedge that nobody can cross.</summary>
    public const float Radius = 84;

    /// <summary>Paths are painted up to this high; lay a floor above it.</summary>
    public const float PavingHeight = 0.035f;

    public static readonly Vector3 LakeCenter = new(0, 0, 31);
    public static readonly Vector2 LakeRadii = new(15, 6.5f);

    public static readonly ParkPath Ring =
        new(4.4f, [.. Enumerable.Range(0, 37).Select(i => Vector3.FromYaw(10 * i + 180) * RingRadius)]);
    public static readonly ParkPath North =
        new(3.4f, new(0, 0, 7), new(1.6f, 0, 14), new(0, 0, 21), new(0, 0, 31), new(0, 0, RingRadius));
    public static readonly ParkPath East = new(3.6f, new(7, 0, 0), new(20, 0, -1.8f), new(36, 0, 1.5f), new(RingRadius, 0, 0));
    public static readonly ParkPath South = new(4.2f, new(0, 0, -7), new(0, 0, -RingRadius));
    public static readonly ParkPath West =
        new(3.6f, new(-7, 0, 0), new(-20, 0, -1.8f), new(-36, 0, 1.5f), new(-RingRadius, 0, 0));

    /// <summary>The ring and the spokes, which meet on the plaza.</summary>
    public static readonly IReadOnlyList<ParkPath> Roads = [Ring, North, East, South, West];

    /// <summary>The roads and the lookout's path, the activities' own, then one to each plot in the order of <see cref="Plots.All"/>.</summary>
    public static IReadOnlyList<ParkPath> Paths => field ??=
    [
        .. Roads,
        new(2.6f, new(32, 0, 0.8f), new(29.5f, 0, 10), new(27, 0, 20)),
        .. ParkActivities.All.SelectMany(activity => activity.Paths),
        .. Plots.All.Select(plot => new ParkPath(plot == ParkGate.Plot ? South.Width : 3, plot.Junction, plot.Entrance)),
    ];

    public static readonly ParkPath Stream =
        new(
            3.4f,
            new(-8, 0, 34),
            new(-12.6f, 0, 41),
            new(-14.6f, 0, 47.8f),
            new(-16.6f, 0, 55),
            new(-15.5f, 0, 68),
            new(-22, 0, 80));

    public static readonly IReadOnlyList<Knoll> Knolls =
    [
        new(new(-37, 0, 12), 7.5f, 1.9f), new(new(39, 0, 11), 6.5f, 1.5f),
        new(new(-32, 0, -14), 10, 2.6f), new(new(32, 0, -14), 10, 2.6f),
        new(new(-24, 0, -33), 6, 1.3f), new(new(24, 0, -33), 6, 1.3f),
        .. new[] { 6, 54, 76, 169, 192, 206, 222 }.Select(bearing => new Knoll(Vector3.FromYaw(bearing) * 77, 6.5f, 1.8f)),
    ];

    public static float HeightAt(Vector3 point)
    {
        var height = 0f;
        for (var i = 0; i < Knolls.Count; i++)
            height += Knolls[i].Height * Skyline.HillShape(Vector2.Distance(point.XZ, Knolls[i].Center.XZ) / Knolls[i].Radius);
        return height;
    }

    public static Vector3 OnGround(Vector3 point) => point.WithY(HeightAt(point));

    /// <summary>How far a point is from the plaza and all paths; negative on them.</summary>
    public static float DistanceToPaving(Vector3 point)
    {
        var (nearest, paths) = (point.XZ.Length() - PlazaRadius, Paths);
        for (var i = 0; i < paths.Count; i++)
            nearest = MathF.Min(nearest, paths[i].DistanceTo(point));
        return nearest;
    }

    /// <summary>Roughly how far a point is from the lake and the stream; negative in them.</summary>
    public static float DistanceToWater(Vector3 point) =>
        MathF.Min((((point - LakeCenter).XZ / LakeRadii).Length() - 1) * LakeRadii.Y, Stream.DistanceTo(point));

    public sealed record Knoll(Vector3 Center, float Radius, float Height);
}
