/*
 * Builds the sights in two ways. What stands still is placed into the land's scenery, with a block
 * where it must be solid and a reserved circle that keeps greenery away. What moves becomes a
 * model of its own, turned by a clip that runs through t from 0 to 1. The shapes below are drawn
 * round their own origin, and the spot or the circling model brings them to their place.
 */
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>What the island is known by: the castle with its pond, the windmill, the boats and the balloons.</summary>
public static class IslandSights
{
    /// <summary>
    /// One round of the pond: ducks, 5 m out, swim at about 1.3 m a second, and the swans at 2.7 m
    /// do about 0.7.
    /// </summary>
    private const float PondRoundSeconds = 24;
    private const float PondBobSeconds = 1.6f;
    private const float PondBob = 0.04f;

    // Seen from the plaza, across the water, they need less than the scenery round them.
    private const float PondDetail = 0.6f;

    public static void Build(ParkSite land)
    {
        AddPlazaFurniture(land);
        AddPond(land);
        AddWindmill(land);
        land.Place(IslandMap.Castle, Castle);
        // Covers the corner towers too, which reach 8.2 m to each side. The circle reserved next
        // is wider than the box's half diagonal of about 8.5 m.
        land.Block(IslandMap.Castle, Solid.Box(Vector3.Zero, new(16, 14, 6)));
        land.Reserve(IslandMap.Castle.Position, 9.5f);

        // The index sets both colour and strength: forces of 16, 18 and 20, with accents 1, 3 and
        // 5.
        foreach (var (index, at) in new Vector3[] { new(12, 0, -6), new(-25, 0, 4), new(-28, 0, 1) }.Index())
        {
            land.Scene.Add(new Trampoline(Palette.Accent(2 * index + 1), force: 16 + 2 * index) { LocalPosition = at });
            land.Reserve(at, 2.8f);
        }

        Circle(land, "Boats", seconds: 240, b => Several(b, Boat, count: 6, distance: 108, height: 0));
        Circle(land, "Balloons", seconds: 300, b => Several(b, HotAirBalloon, count: 5, distance: 78, height: 21));
    }

    private static void AddPlazaFurniture(ParkSite land)
    {
        // Each pair is the bearings of two lamps with bunting between them. No path leaves the
        // plaza within these ranges, so a new path or pair must be checked against the bearings in
        // IslandMap.
        foreach (var (from, to) in new[] { (-94, -66), (66, 104), (152, 174) })
            land.Scenery.Place(Fairground.Bunting(Lamp(from), Lamp(to)));
        foreach (var bearing in (int[])[82, 162, 220, 284])
            land.AddBench(Spot.Facing(bearing, IslandMap.PlazaRadius + 1.1f));
        land.Place(Spot.Facing(0, IslandMap.PlazaRadius + 2.2f), Plants.FlowerBed(1.4f, Palette.Pink, Palette.Sun));
        land.Reserve(Vector3.Zero, IslandMap.PlazaRadius + 3);

        // Adds the lamp and returns the point just under its top, where the bunting is tied.
        Vector3 Lamp(float bearing)
        {
            var foot = Vector3.FromYaw(bearing) * (IslandMap.PlazaRadius + 0.9f);
            land.AddLamp(foot);
            return foot.WithY(Furniture.LampHeight - 0.1f);
        }
    }

    private static void AddPond(ParkSite land)
    {
        const float Radius = 6.5f;
        var pond = new Spot(IslandMap.Pond);
        // The paved rim runs from 6.2 to 7.2 m and the water to 6.5 m, slightly higher, so the
        // water hides the rim's inner edge.
        land.Pave(pond, b => b.Lathe(Vector3.Zero, [(Radius + 0.7f, 0), (Radius - 0.3f, 0)], Palette.Cream, sides: 24));
        land.Place(pond, Water.Pool(Radius), Vector3.Up * 0.07f, material: Water.Material);
        for (var i = 0; i < 9; i++)
            land.Place(
                pond, i % 2 == 0 ? Plants.Reeds : Plants.Rock, Vector3.FromYaw(40 * i + 12) * (Radius + 0.5f), 70 * i, 1.3f);

        // Two swan boats, and three ducks nearer the rim, go round the pond together; everyone sees them at the same place.
        var boats = land.Add(pond, MeshBuilder.Model(b =>
        {
            Several(b, SwanBoat, count: 2, distance: 2.7f, height: 0.05f);
            Several(b, Water.Duck, count: 3, distance: 5, height: 0.07f);
        }, "Pond boats", detail: PondDetail));
        // One clip writes only the rotation and the other only the position, so neither undoes the
        // other. Bobbing sets the whole position, which is why it starts from the pond's own.
        var swim = boats.Attach(new ClipPlayer(
            new AnimationClip("Paddling", PondRoundSeconds, t => boats.LocalEuler = new Vector3(0, 360 * t, 0)),
            new AnimationClip("Bobbing", PondBobSeconds, t => boats.LocalPosition = pond.Position.WithY(PondBob * Poses.Sine(t)))));
        boats.Attach(new NetworkAnimationServerSync { _animation = swim });
        land.Reserve(pond.Position, Radius + 1);
    }

    private static void AddWindmill(ParkSite land)
    {
        var spot = IslandMap.Windmill;
        land.Place(spot, b =>
        {
            b.Cone(Vector3.Zero, 3, 9, Paint.Bands(5, Palette.Cream, Palette.Sun.Lighter(0.4f)), topRadius: 1.9f);
            b.Dome(Vector3.Up * 9, new(2.3f, 2.2f, 2.3f), Palette.Coral);
            b.Add(Buildings.Door(Palette.Teal), new(0, 0, 2.95f));
        });
        // The post is as wide as the foot of the tower and leaves the sails out; their tips pass
        // about 3.2 m above the ground.
        land.Block(spot, Solid.Post(Vector3.Zero, 3, 10));
        land.Reserve(spot.Position, 6);

        var sails = MeshBuilder.Model(Sails, "Sails");
        // Far enough forward to turn clear of the dome, which bulges to 2.3 m. The parent node
        // takes the spot's place and direction, so this offset stays local to the mill.
        sails.LocalPosition = new Vector3(0, 8.6f, 2.9f);
        land.Add(spot, new Node("Windmill") { Children = [sails] });
        OnlineSite.Synchronise(sails, "Turning", 12, t => sails.LocalEuler = new Vector3(0, 0, 360 * t));
    }

    /// <summary>
    /// The model stays at the island's centre and the fleet is built at a distance from it, so
    /// turning the model carries the whole fleet round the island.
    /// </summary>
    private static void Circle(ParkSite land, string name, float seconds, Prop fleet)
    {
        var model = land.Scene.Add(new Model(MeshBuilder.Build(fleet, detail: 0.45f), name));
        OnlineSite.Synchronise(model, name, seconds, t => model.LocalEuler = new Vector3(0, 360 * t, 0));
    }

    /// <summary>
    /// Spreads copies evenly round the origin, each turned a quarter so that its +Z points along
    /// the circle, the way the ring turns. The height varies in three steps: 21 gives 21, 25.2 and
    /// 29.4, while 0 keeps all of them at water level.
    /// </summary>
    private static void Several(MeshBuilder b, Prop prop, int count, float distance, float height)
    {
        foreach (var i in b.Around(count, firstYaw: 20))
            b.Add(prop, new(0, height * (1 + 0.2f * (i % 3)), distance), yaw: 90);
    }

    private static void Sails(MeshBuilder b)
    {
        b.Ball(Vector3.Zero, 0.55f, Palette.Sun);
        for (var i = 0; i < 4; i++)
        {
            using (b.Tilted(Vector3.Zero, roll: 90 * i))
                b.RoundedBox(new(0.4f, 2.9f, 0), new(1.4f, 4.8f, 0.2f), 0.1f, Palette.Accent(i + 2));
        }
    }

    private static void Boat(MeshBuilder b)
    {
        // The hull is cut off just above its widest line, which leaves it open at the top, and its
        // bottom dips to -0.4, below the sea's surface.
        b.Superellipsoid(Vector3.Up, new(1.4f, 1.4f, 3.6f), 0.8f, Palette.Coral, toLatitude: 10);
        using (b.At(new(0, 1.5f, 0), yaw: 90))
            b.Extrude(Vector3.Zero, Outline.Gable(5, 6), 0.15f, Palette.White);
    }

    // A pedal boat for two, shaped like a swan; its bow is +Z.
    private static void SwanBoat(MeshBuilder b)
    {
        b.Superellipsoid(new(0, 0.3f, 0), new(0.8f, 0.5f, 1.3f), 0.6f, Paint.Gradient(Palette.Stone, Palette.White));
        foreach (var _ in b.Mirrored())
            b.Ellipsoid(new(0.7f, 0.62f, -0.15f), new(0.2f, 0.28f, 0.85f), Palette.Cream);
        b.RoundedBox(new(0, 0.82f, -0.2f), new(1.05f, 0.16f, 0.55f), 0.07f, Palette.Coral);
        b.RoundedBox(new(0, 1.1f, -0.5f), new(1.05f, 0.5f, 0.14f), 0.07f, Palette.Coral);
        b.Rod(new(0, 0.55f, -1.1f), new(0, 1.25f, -1.5f), 0.26f, Palette.White, endRadius: 0);

        var neck = new Spline([new(0, 0.6f, 0.95f), new(0, 1.2f, 1.3f), new(0, 1.7f, 1.05f), new(0, 2, 1.2f)]);
        b.Tube(neck.Points(8), 0.17f, Palette.White, endRadius: 0.13f);
        b.Ball(new(0, 2.05f, 1.3f), 0.24f, Palette.White);
        b.Rod(new(0, 2.02f, 1.48f), new(0, 1.98f, 1.78f), 0.085f, Palette.Orange, endRadius: 0);
        // The far version ends here, without the eyes. Parts that must show from a distance belong
        // above this line.
        if (b.IsFar)
            return;
        foreach (var _ in b.Mirrored())
            b.Ball(new(0.16f, 2.12f, 1.4f), 0.045f, Palette.Ink);
    }

    private static void HotAirBalloon(MeshBuilder b)
    {
        // Points are radius and height from the mouth, 1.6 m up. The last radius is 0, which
        // closes the top at 8.5 m.
        b.Lathe(
            Vector3.Up * 1.6f,
            [(0.6f, 0), (2.4f, 2.4f), (3, 4.2f), (2.2f, 6), (0, 6.9f)],
            Paint.Stripes(12, Palette.Violet, Palette.Sun, Palette.Pink));
        b.Cone(Vector3.Zero, 0.55f, 0.9f, Palette.Wood, topRadius: 0.7f);
    }

    private static void Castle(MeshBuilder b)
    {
        var stone = Palette.Pink.Lighter(0.68f);
        b.RoundedBox(new(0, 3, 0), new(13, 6, 5), 0.4f, stone);
        b.Extrude(new(0, 0, 2.5f), Outline.Arch(3.8f, 4.6f, steps: 10), 0.3f, Palette.White, bevel: 0.1f);
        // Smaller than the white arch and 0.1 further forward, so 0.4 m of white shows on each
        // side as a frame.
        b.Extrude(new(0, 0, 2.6f), Outline.Arch(3, 4, steps: 10), 0.3f, Palette.Teal, bevel: 0.1f);
        // Sits on the front of the middle tower, whose wall reaches z = 1.9.
        b.Extrude(new(0, 8.4f, 2), Outline.Heart(1), 0.3f, Palette.Coral, bevel: 0.1f);
        for (var i = -3; i <= 3; i++)
            b.RoundedBox(new(1.45f * i, 6.3f, 2.15f), new(0.9f, 0.9f, 0.7f), 0.15f, Palette.White);

        Tower(new(0, 0, -0.5f), 2.4f, 11, Palette.Violet);
        foreach (var _ in b.Mirrored())
        {
            Tower(new(6.4f, 0, 1), 1.8f, 7.4f, Palette.Sky);
            Tower(new(3.6f, 0, -1.6f), 1.3f, 9.4f, Palette.Coral);
            b.Add(Buildings.Window(Palette.Violet), new(3.3f, 2.6f, 2.52f));
        }

        // The roof grows with the radius: its eaves stand out to 1.3 times that, and its tip is
        // 2.3 times that above the wall. For the middle tower, with radius 2.4 and height 11, the
        // tip is at 16.5 m. The flag starts slightly below the tip, so its pole comes out of the
        // roof.
        void Tower(Vector3 foot, float radius, float height, Color roof)
        {
            b.Cylinder(foot, radius, height, Paint.Gradient(stone, Palette.Cream));
            b.Lathe(foot.WithY(height), [(0, 0), (radius * 1.3f, 0), (radius * 0.55f, radius), (0, radius * 2.3f)], roof);
            b.Add(Fairground.Flag(Palette.Sun, 1.5f), foot.WithY(height + radius * 2.2f));
            b.Add(Buildings.RoundWindow, foot + new Vector3(0, height - 1.3f, radius));
        }
    }
}
