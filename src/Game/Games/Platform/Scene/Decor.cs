using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Games.Platform.Pieces;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>
/// What a stretch of ground shows besides its scenery, one of a few drawn by lot when it is first laid: ponds with things
/// afloat, a flying saucer, big props; and the gems that turn in the sky of space.
/// </summary>
internal static class Decor
{
    // Local to a near piece: behind the running line, and in front of the middle layer.
    private const float Behind = 3.1f;
    private const float SaucerHeight = 5.2f;
    private const float GemHeight = 5.4f;
    private const float GemTurnSeconds = 3;

    // What floats is moved in a smaller space than it is drawn in, so that its bobbing stays a ripple's height.
    private const float FloatScale = 0.3f;

    public static Node Decals(Landscape land, float x)
    {
        List<Node> decals = land.Biome switch
        {
            Biome.Desert =>
            [
                Pond("Oasis", Palette.Sun.Lighter(0.3f), Water.Duck, Trees.Palm),
                Still("Pyramid", Landmarks.Pyramid, 0.5f),
                Still("Cacti", Cacti),
            ],
            Biome.Ice =>
            [
                Pond("Ice hole", Palette.White, Floe, Landmarks.Crystals(Dyes.Ice)),
                Still("Igloo", Landmarks.Igloo, 0.75f),
                Still("Snowmen", Snowmen),
            ],
            _ => [Saucer(), Still("Crater", Landmarks.Crater), Still("Rocket", Landmarks.Rocket, 0.6f)],
        };
        return new Node("Decals")
        {
            LocalPosition = new(x, 0, Behind),
            LocalEuler = new(0, 180, 0),
            Components = [new PlatformDecals { platformDecals = decals }],
            Children = decals,
        };
    }

    /// <summary>Gems high up that each turn about an axis of their own, and only while they are in view.</summary>
    public static Node Gems(float x)
    {
        Color[] colours = [Palette.Pink, Palette.Mint, Palette.Sun];
        return new Node(PlatformTags.Polygons)
        {
            Tag = PlatformTags.Polygons,
            LocalPosition = new(x, GemHeight, Behind + 2),
            Components = [new BoxCollider { IsTrigger = true, Size = new(7, 3, 2) }],
            Children = [.. colours.Select((colour, i) => new Node("Gem")
            {
                LocalPosition = new(2.6f * (i - 1), 0.9f * (i % 2), 0),
                Children = [Gem(colour)],
            })],
        };
    }

    private static Model Gem(Color colour)
    {
        var gem = JumperWorld.Cached($"Gem {colour}", b => b.Lathe(
            Vector3.Zero,
            [(0, -0.55f), (0.42f, -0.05f), (0.3f, 0.25f), (0, 0.4f)],
            Paint.Bands(3, colour, colour.Lighter(0.4f)),
            sides: 6));
        gem.Material = Material.Glow;
        Animator animator = null!;
        animator = new Animator
        {
            States =
            [
                new("Rest"),
                Turn("X", Vector3.Right),
                Turn("Y", Vector3.Up),
                Turn("Z", Vector3.Forward),
            ],
        };
        gem.Attach(animator);
        gem.Attach(new PolygonAnimRandomizer());
        return gem;

        // "RotSpeed" sets the pace and the sense of the turn, "Speed" how far the gem bobs meanwhile.
        AnimatorState Turn(string axis, Vector3 around) =>
            new(axis, GemTurnSeconds, t =>
            {
                gem.LocalEuler = around * (360 * t * MathF.Sign(animator.GetFloat("RotSpeed")));
                gem.LocalPosition = Vector3.Up * (0.35f * animator.GetFloat("Speed") * Maths.Sin(360 * t));
            })
            {
                On = axis,
                Loops = true,
                Rate = a => 0.2f + MathF.Abs(a.GetFloat("RotSpeed")),
            };
    }

    private static Node Still(string name, Prop prop, float scale = 1)
    {
        var model = JumperWorld.Cached(name, prop);
        model.LocalScale = new(scale);
        return new Node(name) { Children = [model] };
    }

    /// <summary>A pool with two things afloat in it, and something tall beside it.</summary>
    private static Node Pond(string name, Color rim, Prop floater, Prop beside)
    {
        var pool = JumperWorld.Cached($"{name} water", Water.Pool(1.5f));
        (pool.Material, pool.LocalPosition) = (Water.Material, Vector3.Up * 0.04f);
        var shore = JumperWorld.Cached($"{name} shore", b => b.Torus(Vector3.Zero, 1.55f, 0.16f, rim));
        var tall = JumperWorld.Cached($"{name} beside", beside);
        tall.LocalPosition = new(-2.2f, 0, 0.6f);
        var afloat = new Node("Afloat") { LocalScale = new(FloatScale) };
        foreach (var (x, yaw) in new[] { (-0.5f, 40f), (0.6f, -70f) })
        {
            var thing = JumperWorld.Cached($"{name} floater", floater);
            (thing.LocalScale, thing.LocalEuler) = (new(0.7f / FloatScale), new(0, yaw, 0));
            afloat.Add(new Node("Floating")
            {
                LocalPosition = new Vector3(x, 0.02f, 0.2f * x) / FloatScale,
                Components = [new FloatOnWater()],
                Children = [thing],
            });
        }

        return new Node(name) { Children = [pool, shore, tall, afloat] };
    }

    /// <summary>A saucer over the ground that does one of its three turns each time it comes into view.</summary>
    private static Node Saucer()
    {
        var ship = JumperWorld.Cached("Saucer", SaucerShape);
        var still = new Vector3(0, SaucerHeight, 0);
        ship.Attach(new Animator
        {
            States =
            [
                new("Hover", 2.4f, t => (ship.LocalPosition, ship.LocalEuler) = (still + Bob(t), default))
                {
                    Loops = true,
                },
                new("Spin", 1.6f, t => (ship.LocalPosition, ship.LocalEuler) = (still, new(0, 360 * t, 0))) { Loops = true },
                new("Wobble", 1.2f, t => (ship.LocalPosition, ship.LocalEuler) = (still, new(0, 0, 14 * Maths.Sin(360 * t))))
                {
                    Loops = true,
                },
            ],
        });
        ship.Attach(new SpaceIdentity { animationNames = ["Hover", "Spin", "Wobble"] });
        return new Node("Saucer") { Children = [ship] };
    }

    private static Vector3 Bob(float t) => Vector3.Up * (0.4f * Maths.Sin(360 * t));

    private static void SaucerShape(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new(1.5f, 0.32f, 1.5f), Palette.Stone);
        b.Torus(Vector3.Zero, 1.35f, 0.1f, Palette.Violet);
        b.Dome(new(0, 0.15f, 0), new(0.7f, 0.6f, 0.7f), Palette.Sky.Lighter(0.4f));
        b.Ball(new(0, 0.5f, 0.32f), 0.2f, Palette.Mint);
        for (var i = 0; i < 6; i++)
            b.Ball(new Vector3(Maths.Sin(60 * i), -0.12f, Maths.Cos(60 * i)) * 1.05f, 0.11f, Palette.Accent(i));
    }

    private static void Cacti(MeshBuilder b)
    {
        b.Add(Landmarks.Cactus, new(-0.8f, 0, 0), yaw: 20, scale: 1.3f);
        b.Add(Landmarks.Cactus, new(0.7f, 0, 0.3f), yaw: -30, scale: 0.9f);
        b.Add(Plants.Rock, new(0, 0, -0.5f), scale: 0.8f);
    }

    private static void Snowmen(MeshBuilder b)
    {
        b.Add(Landmarks.Snowman, new(-0.7f, 0, 0), yaw: 15, scale: 1.2f);
        b.Add(Landmarks.Snowman, new(0.8f, 0, 0.2f), yaw: -20, scale: 0.75f);
    }

    private static void Floe(MeshBuilder b) => b.Lathe(
        Vector3.Zero, [(0.55f, -0.05f), (0.6f, 0.08f), (0.45f, 0.16f), (0, 0.17f)], Color.Hex(0xE6F6FF), sides: 7);
}
