namespace ZelboPark.Game.Hub.Scene;

/// <summary>Where each activity lives. The fountain is the origin, north is +Z, and all of these lie at height 0.</summary>
public static class Plots
{
    public static readonly Plot Shop = ByPlaza("Shop", bearing: -48, width: 13, depth: 11);
    public static readonly Plot Stickers = ByPlaza("Stickers", bearing: 48, width: 10, depth: 10);
    public static readonly Plot Piano = new("Piano", new(-13, 0, -22), 90, 15, 11) { Junction = new(0, 0, -22) };
    public static readonly Plot Gallery = new("Gallery", new(13, 0, -22), -90, 15, 11) { Junction = new(0, 0, -22) };

    public static readonly Plot Wheel = ByRing("Wheel", bearing: 0, width: 20, depth: 10);
    public static readonly Plot Airship = ByRing("Airship", bearing: 23, width: 18, depth: 18, setBack: 8);
    public static readonly Plot Race = ByRing("Race", bearing: 45, width: 18, depth: 14);
    public static readonly Plot Runner = ByRing("Runner", bearing: 64, width: 14, depth: 10, setBack: 8);
    public static readonly Plot Jumper = ByRing("Jumper", bearing: 82, width: 14, depth: 12);
    public static readonly Plot Basketball = ByRing("Basketball", bearing: 104, width: 18, depth: 22, setBack: 7);
    public static readonly Plot Playground = ByRing("Playground", bearing: 131, width: 26, depth: 22);
    public static readonly Plot Stage = ByRing("Stage", bearing: 158, width: 18, depth: 14, setBack: 8);
    public static readonly Plot Gate = ByRing("Gate", bearing: 180, width: 16, depth: 4, setBack: 28);
    public static readonly Plot Burger = ByRing("Burger", bearing: 196, width: 12, depth: 12);
    public static readonly Plot Pasta = ByRing("Pasta", bearing: 212, width: 12, depth: 12, setBack: 7);
    public static readonly Plot Sandwich = ByRing("Sandwich", bearing: 228, width: 12, depth: 12);
    public static readonly Plot Garbage = ByRing("Garbage", bearing: 248, width: 20, depth: 22, setBack: 8);
    public static readonly Plot Greenhouse = ByRing("Greenhouse", bearing: 270, width: 18, depth: 20);
    public static readonly Plot House = ByRing("House", bearing: 290, width: 14, depth: 14, setBack: 7);
    public static readonly Plot Street = ByRing("Street", bearing: 316, width: 36, depth: 12, setBack: 9);

    public static readonly IReadOnlyList<Plot> All =
    [
        Shop, Stickers, Piano, Gallery, Wheel, Airship, Race, Runner, Jumper, Basketball, Playground, Stage, Gate,
        Burger, Pasta, Sandwich, Garbage, Greenhouse, House, Street,
    ];

    public static readonly IReadOnlyList<Plot> Restaurants = [Burger, Pasta, Sandwich];

    /// <summary>The doorsteps on the street. Each house has 9 m of front and 9 m of depth behind its door.</summary>
    public static readonly IReadOnlyList<Spot> NeighbourDoors =
        [Street.At(-13.5f, 3), Street.At(-4.5f, 3), Street.At(4.5f, 3), Street.At(13.5f, 3)];

    public static readonly IReadOnlyList<Spot> Easels = [Gallery.At(-4.5f, 2.5f), Gallery.At(0, 1.5f), Gallery.At(4.5f, 2.5f)];

    /// <summary>Each faces a path and has <see cref="BowlRoom"/> metres of lawn around it for the pet.</summary>
    public static readonly IReadOnlyList<Spot> Bowls =
    [
        new(new(-18, 0, -6.5f), 0), new(new(19, 0, -6.5f), 0), new(new(7, 0, 19), -110),
        new(Vector3.FromYaw(68) * 44, 68), new(Vector3.FromYaw(236) * 44, 236), new(Vector3.FromYaw(298) * 44, 298),
    ];

    public static readonly IReadOnlyList<Spot> Bags =
    [
        new(new(3.6f, 0, -16), 20), new(new(-3.6f, 0, -29), 160), new(new(3.8f, 0, -43), 70), new(new(-26, 0, 4.5f), 250),
        new(new(27, 0, 3), 110), new(new(-3.2f, 0, 19), 300),
        .. new[] { 12, 36, 56, 96, 118, 145, 168, 204, 222, 258, 282, 326 }.Select(bearing => Spot.Facing(bearing, 46.6f)),
    ];

    /// <summary>Where a child stands on a first visit: on the avenue, looking over the plaza at the big wheel.</summary>
    public static readonly Spot Start = new(new Vector3(0, 0, -10));

    public const float BowlRoom = 2.5f;

    private static Plot ByPlaza(string name, float bearing, float width, float depth) =>
        Facing(name, bearing, ParkMap.PlazaRadius - 2, ParkMap.PlazaRadius + 6, width, depth);

    private static Plot ByRing(string name, float bearing, float width, float depth, float setBack = 5.5f) =>
        Facing(name, bearing, ParkMap.RingRadius, ParkMap.RingRadius + setBack, width, depth);

    private static Plot Facing(string name, float bearing, float junction, float front, float width, float depth) =>
        new(name, Vector3.FromYaw(bearing) * (front + depth / 2), bearing + 180, width, depth)
        {
            Junction = Vector3.FromYaw(bearing) * junction,
        };
}
