using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>
/// The lie of the island: a meeting place, a railway round the castle, portals, and a kart road along the shore.
/// </summary>
public static class IslandMap
{
    public const float PlazaRadius = 8;
    public const float LawnRadius = 78;
    public const float ShoreRadius = 88;
    public const float RoadWidth = 12;

    /// <summary>The road runs through the point where karts start.</summary>
    public static readonly float RoadRadius = NetworkManagerSubscriber.KartStart.XZ.Length();

    public static readonly Vector3 RailCenter = new(0, 0, 20);
    public static readonly Vector2 RailRadii = new(17, 35);
    public static readonly Vector3 Pond = new(0, 0, 21);
    public static readonly Spot Castle = Spot.Facing(0, 40);
    public static readonly Spot Climbs = Spot.Facing(-48, 40);
    public static readonly Spot Runs = Spot.Facing(48, 40);
    public static readonly Spot Races = Spot.Facing(135, 38);
    public static readonly Spot Airfield = Spot.Facing(250, 34);
    public static readonly Spot Windmill = Spot.Facing(190, 42);

    public static readonly IReadOnlyList<ParkPath> Paths =
    [
        .. new[] { Climbs, Runs, Races }.Select(yard => new ParkPath(3.6f, Towards(yard, PlazaRadius - 1), yard.Position)),
        new(3.2f, Towards(Airfield, PlazaRadius - 1), Airfield.At(0, 8).Position),
        new(3, Towards(Windmill, PlazaRadius - 1), Windmill.At(0, 3).Position),
        new(4.4f, Races.Position, Towards(Races, RoadRadius - RoadWidth / 2 + 0.5f)),
    ];

    public static readonly Vector3[] Rails = [.. Enumerable.Range(0, 73).Select(i => RailAt(5 * i))];

    /// <summary>These are there in every match.</summary>
    public static readonly IReadOnlyList<Vector3> UsualPresents =
        [Towards(Runs, 12), Towards(Climbs, 26), Towards(Races, 24), Towards(Windmill, 30), Towards(Airfield, 19)];

    /// <summary>Some of these, by lot, get one too.</summary>
    public static readonly IReadOnlyList<Vector3> HidingPlaces =
    [
        new(-10, 0, 31), new(10, 0, 31), Towards(Runs, 28), Towards(Races, 54),
        .. Enumerable.Range(0, 12).Select(i => Vector3.FromYaw(30 * i) * RoadRadius),
    ];

    public static Vector3 RailAt(float bearing) => RailCenter + (Vector3.FromYaw(bearing).XZ * RailRadii).AtHeight(0);

    /// <summary>Whether a point has so many metres between it and every path, road and rail.</summary>
    public static bool IsOffTheWays(Vector3 point, float room) =>
        point.Length() > PlazaRadius + room && point.Length() < RoadRadius - RoadWidth / 2 - room
        && Paths.All(path => path.DistanceTo(point) > room)
        && Rails.All(rail => Vector3.Distance(rail, point) > room + 1.7f);

    private static Vector3 Towards(Spot spot, float distance) => spot.Position.Normalized * distance;
}
