/*
 * Assembles the kart course from code, with Build as the way in. It makes the site and passes it
 * or its land to helpers, which add pictures and colliders as separate things, so a change to one
 * often needs the same change to the other. Places along the road come from RampTrack.At as
 * degrees from the start, while the paddock and greenery are laid out from the centre.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>Builds the kart course: a walled ring of ramps and presents, on which two teams play in rounds.</summary>
public static class RampScene
{
    public const string Name = OnlineScenes.CarRamp;

    private const int Sectors = 48;
    private const float SectorAngle = 360f / Sectors;
    private const float RampLength = 13;
    private const float RampHeight = 2;
    private const float WallHeight = 30;

    private static readonly Color Asphalt = Color.Hex(0xA79FD6);
    private static readonly Prop[] Wood = [Trees.Palm, Trees.Blossom, Trees.Maple, Trees.Lime];

    public static void Build(Engine.Scene scene)
    {
        scene.Atmosphere = new Atmosphere { FogStart = 55, FogEnd = 460, ShadowSpan = 210 };
        var site = new OnlineSite(scene, CourseTunes.Ramp);
        var land = site.Land;
        (site.Camera.LocalPosition, site.Camera.LocalEuler) = (new Vector3(0, 3.2f, -6.5f), new Vector3(9, 0, 0));
        AddGround(land);
        foreach (var (index, angle) in RampTrack.RampAngles.Index())
            AddRamp(land, RampTrack.At(angle), Palette.Accent(index));
        AddPaddock(site, new Spot(Vector3.Zero));
        // 352 lies between the last ramp's lip at 335 and the start at 360, and 290 + 26 = 316
        // lies between the finish and that lip, so there is a lay-by on each side of it.
        AddLayBy(site, 352);
        AddLayBy(site, RampTrack.FinishAngle + 26);

        // One object for two users: the gate's trigger gets it as its interface, and TeamRound
        // puts it on the canvas and wires it to the board.
        var choice = new TeamChoice();
        AddGate(land, 12, Paint.Stripes(6, [.. Palette.Accents]), new TeamTriggerKart { TeamChangeUI = choice });
        AddGate(land, RampTrack.FinishAngle, Paint.Checks(22, 6, Palette.White, Palette.Ink), new ParkourClaimable());
        FinishRanks.AddTo(site, Name);
        TeamRound.AddTo(site, choice);
        AddGreenery(land);
        // Keep this after AddGround and AddGreenery, as the bake needs what they have placed in
        // land.Scenery.
        scene.Add(SceneryShelf.Get("Ramps", land.Scenery.Bake).ToNode(), Skyline.Ring(radius: 150));
    }

    private static void AddGround(ParkSite land)
    {
        var (inner, outer) = (RampTrack.Radius - RampTrack.Width / 2, RampTrack.Radius + RampTrack.Width / 2);
        var lawn = Paint.Smooth(point => ParkGround.LawnAt(point.Position));
        // The rings meet edge to edge at height 0, from the centre out to 420. A radius changed in
        // one needs the same change in its neighbour, or a gap or an overlap appears.
        land.Scenery.PlaceGround(b =>
        {
            Ring(0, 11, Paint.Checks(24, 1, Palette.Cream, Palette.Coral.Lighter(0.6f)));
            b.Lathe(Vector3.Zero, [(inner, 0), (45, 0), (30, 0), (20, 0), (11, 0)], lawn, Sectors);
            Ring(inner, RampTrack.Radius - 0.2f, Paint.Stripes(Sectors, Asphalt, Asphalt.Lighter(0.1f)));
            Ring(RampTrack.Radius - 0.2f, RampTrack.Radius + 0.2f, Paint.Stripes(Sectors, Palette.White, Asphalt));
            Ring(RampTrack.Radius + 0.2f, outer, Paint.Stripes(Sectors, Asphalt, Asphalt.Lighter(0.1f)));
            b.Lathe(Vector3.Zero, [(420, 0), (130, 0), (100, 0), (outer, 0)], lawn, Sectors);

            void Ring(float from, float to, Paint paint) => b.Lathe(Vector3.Zero, [(to, 0), (from, 0)], paint, Sectors);
        });
        land.Block(Solid.Box(Vector3.Down * 10, new Vector3(2.4f * outer, 10, 2.4f * outer), tag: Solid.Road));
        for (var i = 0; i < Sectors; i++)
        {
            foreach (var radius in (float[])[inner, outer])
            {
                // A sector spans 360 / 48 = 7.5 degrees, and the wall is a straight piece between
                // its two edges. Sector 47 ends at 360 degrees, which closes the ring.
                var (from, to) = (Vector3.FromYaw(SectorAngle * i) * radius, Vector3.FromYaw(SectorAngle * (i + 1)) * radius);
                // Integer division gives four sectors in a row the same accent, so the colour
                // changes every 30 degrees.
                var paint = Paint.Bands(4, Palette.Accent(i / 4), Palette.White);
                // The rod is drawn relative to from, so its far end is to - from. It runs only
                // half a metre up, while the collider beside it is 30 high and stops karts that
                // fly off a ramp.
                land.Scenery.Place(b => b.Rod(Vector3.Up / 2, (to - from).WithY(0.5f), 0.6f, paint), from);
                land.Block(Solid.Wall(from, to, WallHeight, thickness: 1.2f));
            }
        }
    }

    /// <summary>
    /// Wedge makes both the picture and the collider, so what is driven on matches what is seen.
    /// The flags stand 18 / 2 + 1 = 10 from the middle, just off the road.
    /// </summary>
    private static void AddRamp(ParkSite land, Spot lip, Color color)
    {
        land.Place(lip, b => Wedge(b, color));
        land.Block(lip, Solid.Surface(b => Wedge(b, color), tag: Solid.Road));
        foreach (var side in (int[])[-1, 1])
            land.Place(lip, Fairground.Flag(color, 6), Vector3.Right * side * (RampTrack.Width / 2 + 1));
    }

    // It reaches under both walls, so that no kart can be caught beside it.
    private static void Wedge(MeshBuilder b, Color color)
    {
        const float Half = RampTrack.Width / 2 + 1.5f;
        const int Stripes = 7;
        for (var i = 0; i < Stripes; i++)
        {
            var (low, high) = (Edge(i), Edge(i + 1));
            b.Quad(low.WithX(-Half), high.WithX(-Half), high.WithX(Half), low.WithX(Half), i % 2 == 0 ? color : Palette.Cream);
        }
        // The upright face under the lip, which a kart coming the other way runs into.
        b.Quad(new(Half, 0, 0), new(Half, RampHeight, 0), new(-Half, RampHeight, 0), new(-Half, 0, 0), color);
        foreach (var _ in b.Mirrored())
            b.Triangle(new(Half, 0, -RampLength), new(Half, RampHeight, 0), new(Half, 0, 0), color);

        // The slope climbs towards z = 0: Edge(0) is at height 0 and z = -13, Edge(7) at height 2
        // and z = 0. The float comes first in each product, so the division does not truncate.
        static Vector3 Edge(int stripe) => new(0, RampHeight * stripe / Stripes, RampLength * (stripe - Stripes) / Stripes);
    }

    private static void AddPaddock(OnlineSite site, Spot spot)
    {
        site.AddPortal(spot.At(-7.5f, 3, yaw: 110), OnlineScenes.Map, "🏝️", Palette.Sky);
        site.Land.Place(spot.At(0, 12), CourseProps.Arch(4.5f, Paint.Checks(14, 6, Palette.White, Palette.Ink)));
        site.Land.Place(spot.At(0, 26), CourseProps.Cup, scale: 7);
        site.Land.Block(spot.At(0, 26), Solid.Post(Vector3.Zero, 3.6f, 10));
        for (var i = -1; i <= 1; i++)
            ParkedKart.Add(site, spot.At(3.6f * i, 7, yaw: 160));
    }

    /// <summary>A way home and a kart, for a child who has got out between the walls.</summary>
    private static void AddLayBy(OnlineSite site, float angle)
    {
        // 18 / 2 - 1 = 8 puts the portal one metre inside the road's edge, and 1 - 8 = -7 puts the
        // kart near the other edge.
        const float Verge = RampTrack.Width / 2 - 1;
        site.AddPortal(RampTrack.At(angle).At(Verge, 0, yaw: -90), OnlineScenes.Map, "🏝️", Palette.Sky);
        ParkedKart.Add(site, RampTrack.At(angle).At(1 - Verge, 0));
    }

    private static void AddGate(ParkSite land, float angle, Paint paint, Component rule)
    {
        // Centred on the road, twice the wall height reaches up to the top of the walls, so a kart
        // in the air still sets it off.
        var line = new BoxCollider { IsTrigger = true, Size = new(RampTrack.Width, 2 * WallHeight, 3) };
        land.Place(RampTrack.At(angle), CourseProps.Arch(RampTrack.Width / 4, paint), scale: 2);
        land.Add(RampTrack.At(angle), new Node("Gate") { Components = [line, rule] });
    }

    private static void AddGreenery(ParkSite land)
    {
        // The fixed seed gives the same garden on each visit. All draws share one sequence, so an
        // added or dropped draw changes everything placed after it.
        var rng = new Rng(3);
        for (var bearing = 0; bearing < 360; bearing += 8)
        {
            var way = Vector3.FromYaw(bearing);
            // Steps of 8 hit a multiple of 72 at 0, 72, 144, 216 and 288, which makes five tents;
            // trees fill the bearings between.
            var sight = bearing % 72 == 0 ? Buildings.Tent(Palette.Accent(bearing / 72), Palette.Cream) : rng.Pick(Wood);
            land.Scenery.Place(sight, way * rng.Range(87f, 94f), bearing + 180, rng.Range(1.4f, 2));
            land.Scenery.Place(rng.Pick(Plants.Flowers), way * rng.Range(11.5f, 15), bearing, 1.4f);
            // Leaves out bearings 0, 8 and 352, which keeps a strip free of trees around bearing
            // 0.
            if (bearing is > 15 and < 345)
                land.AddTree(rng.Pick(Wood), way * rng.Range(20f, 56f), bearing, rng.Range(1.1f, 1.6f));
        }
    }
}
