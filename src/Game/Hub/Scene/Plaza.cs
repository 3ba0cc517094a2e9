/*
 * Lays out the plaza about the fountain at the world's origin. Build places the paving and the
 * fountain, then runs once for each side, so that lamps, bunting and beds mirror each other at
 * bearings of opposite sign. The bench and the cart stand on one side only. Each piece reserves
 * its own patch, and the whole disc is reserved last under the verge's name.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The round heart of the park: paving, lamps with bunting, benches and flower beds about the fountain.</summary>
public static class Plaza
{
    private const float Radius = ParkMap.PlazaRadius;
    private const float LampRadius = Radius + 0.7f;
    private const float BedRadius = 1.15f;

    /// <summary>The lawn kept clear round the plaza, which the paths that leave it cross.</summary>
    public const string Verge = "plaza's verge";
    private const int Sides = 48;

    /// <summary>
    /// Bearings in degrees of the two lamps that hold each string of bunting. Build multiplies them
    /// by -1 and 1, so the pair (26, 72) also gives lamps at -26 and -72: eight lamps and four
    /// strings in all.
    /// </summary>
    private static readonly (float From, float To)[] Garlands = [(26, 72), (108, 149)];

    public static void Build(ParkSite park)
    {
        park.Scenery.PlaceGround(Paving, Vector3.Up * 0.026f);
        Fountain.Build(park);
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var (from, to) in Garlands)
                park.Scenery.Place(Fairground.Bunting(AddLamp(park, side * from), AddLamp(park, side * to)));
            AddBed(park, Spot.Facing(side * 23, Radius + 4), Palette.Sun, Palette.Violet);
            AddBed(
                park,
                Spot.Facing(side * 156, Radius + 2.5f),
                side > 0 ? Palette.Pink : Palette.Coral,
                side > 0 ? Palette.White : Palette.Sky);
        }

        park.AddBench(Spot.Facing(128, Radius + 1.1f));
        // The cart shares the bearing of the lamp at 72 degrees but stands 2.5 m farther out,
        // since lamps are at Radius + 0.7.
        var cart = Spot.Facing(72, Radius + 3.2f);
        park.Place(cart, Fairground.IceCreamCart);
        park.Block(cart, Solid.Box(Vector3.Zero, new Vector3(2, 1.3f, 1.2f)));
        park.Reserve(cart.Position, 1.5f, "ice cream cart");
        park.Place(cart, Fairground.Balloons, new Vector3(-1, 1, -0.4f));
        park.Reserve(Vector3.Zero, Radius + 1.2f, Verge);
    }

    /// <summary>
    /// Returns the point where the bunting is tied, 0.1 m below the lamp's full height, so one call
    /// both builds the lamp and gives an end of the string.
    /// </summary>
    private static Vector3 AddLamp(ParkSite park, float bearing)
    {
        var foot = Vector3.FromYaw(bearing) * LampRadius;
        park.AddLamp(foot);
        return foot.WithY(Furniture.LampHeight - 0.1f);
    }

    private static void AddBed(ParkSite park, Spot spot, Color tulips, Color daisies)
    {
        park.Place(spot, Plants.FlowerBed(BedRadius, tulips, daisies));
        park.Reserve(spot.Position, BedRadius, "flower bed");
    }

    // The rings lie side by side, not on top of each other: every layer of ground costs a whole pass over its pixels.
    private static void Paving(MeshBuilder b)
    {
        var peach = Color.Hex(0xFBB98C);
        // Each ring's inner edge is the next one's outer edge, so a changed radius must be changed
        // in both calls or a gap or an overlap appears. Nothing is paved within 3 m of the middle.
        Ring(Radius - 0.1f, Radius + 0.35f, Palette.Cream);
        Ring(6.3f, Radius - 0.1f, Palette.Path);
        Ring(5.85f, 6.3f, Paint.Stripes(Sides, Palette.Cream, peach));
        Ring(3, 5.85f, Paint.Stripes(Sides / 2, Palette.Path, Palette.Path.Lighter(0.3f)));
        foreach (var i in b.Around(12, firstYaw: 15))
        {
            using (b.Tilted(new(0, 0.006f, 7.3f), pitch: -90))
                b.Decal(Vector3.Zero, i % 2 == 0 ? Outline.Star(0.45f) : Outline.Heart(0.36f), Palette.Accent(i).Lighter(0.25f));
        }

        void Ring(float inner, float outer, Paint paint) => b.Lathe(Vector3.Zero, [(outer, 0), (inner, 0)], paint, Sides);
    }
}
