/*
 * Builds the park's moving decorations once and leaves their motion to the components attached to
 * them. Build adds the blimp and clouds straight to the scene, then calls AddPinwheel and
 * AddSunflower for each listed foot. Those two split a decoration into a still stem, placed
 * through the park and reserved, and a moving part added to the scene, so the two must agree on
 * height and scale. The remaining methods only shape meshes.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Gadgets;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>What moves in the air over the park: a blimp, low clouds, pinwheels, and sunflowers that watch the child.</summary>
public static class ParkBreeze
{
    private const float BlimpHeight = 17;
    /// <summary>
    /// At 0.05 radians a second this radius gives a speed of about 2 units a second, so widening
    /// the circle also makes the blimp faster.
    /// </summary>
    private const float BlimpCircle = 41;

    // Radians a second: once round in about two minutes.
    private const float BlimpSpeed = 0.05f;

    private const float CloudSpeed = 1.4f;

    // Clouds come back on the other side out of sight, since they are culled well within the limits.
    private const float CloudLimit = 260;
    private const float CloudViewDistance = 175;

    private const float PinwheelHeight = 1.45f;
    private const float SunflowerHeight = 1.9f;

    /// <summary>
    /// Starting points. The x values, from -150 to 200, lie inside CloudLimit, and the heights,
    /// from 25 to 33, are above the blimp's 17.
    /// </summary>
    private static readonly Vector3[] Clouds =
        [new(-150, 27, 40), new(-60, 31, -95), new(30, 25, 105), new(110, 33, -20), new(200, 28, 70)];

    // Along the south avenue, where the child walks out of the plaza.
    private static readonly Vector3[] Pinwheels =
        [new(-3.4f, 0, -15), new(3.5f, 0, -19.5f), new(-3.5f, 0, -26), new(-3.6f, 0, -38)];

    private static readonly Vector3[] Sunflowers = [new(3.7f, 0, -32.6f), new(4.4f, 0, -33.8f), new(3.6f, 0, -35)];

    /// <summary>
    /// One mesh serves all the sunflowers, which differ only in the scale of their models; it is
    /// built when the first is added.
    /// </summary>
    private static readonly Lazy<Mesh> SunflowerHead = new(() => MeshBuilder.Build(Bloom));

    public static void Build(ParkSite park)
    {
        var middle = park.Scene.Add(new Node("Blimp's circle") { LocalPosition = Vector3.Up * BlimpHeight });
        park.Scene.Add(new Model(MeshBuilder.Build(Blimp), "Blimp")
        {
            FarMesh = MeshBuilder.Build(Blimp, MeshBuilder.FarDetail),
            FarDistance = 45,
            LocalScale = new Vector3(1.3f),
            Components = [new Zeplin { center = middle, radius = BlimpCircle, speed = BlimpSpeed }],
        });

        var cloud = MeshBuilder.Build(Skyline.Cloud, detail: 0.75f);
        foreach (var (i, at) in Clouds.Index())
        {
            park.Scene.Add(new Model(cloud, "Drifting cloud")
            {
                Material = Material.Glow with { TakesFog = false },
                LocalPosition = at,
                LocalScale = new Vector3(9 + i % 3 * 2.5f),
                ViewDistance = CloudViewDistance,
                Components = [new CloudMovement { speed = CloudSpeed, xLimits = new Vector2(-CloudLimit, CloudLimit) }],
            });
        }

        foreach (var (i, foot) in Pinwheels.Index())
            AddPinwheel(park, foot, Palette.Accent(i), spin: i % 2 == 0 ? 160 : -130);
        foreach (var (i, foot) in Sunflowers.Index())
            AddSunflower(park, foot, 0.85f + 0.12f * i);
    }

    private static void AddPinwheel(ParkSite park, Vector3 foot, Color color, float spin)
    {
        park.Place(new Spot(foot), b => b.Rod(Vector3.Zero, Vector3.Up * (PinwheelHeight + 0.05f), 0.03f, Palette.White));
        park.Reserve(foot, 0.3f, "pinwheel");
        park.Scene.Add(new Model(MeshBuilder.Build(Blades(color)), "Pinwheel")
        {
            // The wheel sits 0.05 from its stick on the side of the avenue's middle: a foot at x
            // -3.4 puts it at -3.35, one at 3.5 at 3.45.
            LocalPosition = foot + new Vector3(-0.05f * MathF.Sign(foot.X), PinwheelHeight, 0),
            LocalEuler = new Vector3(0, 90, 0),
            LocalScale = new Vector3(1.5f),
            ViewDistance = 40,
            Components = [new circleSpin { speed = spin }],
        });
    }

    private static void AddSunflower(ParkSite park, Vector3 foot, float scale)
    {
        // Yaw 270 looks along -X and 90 along +X, so a flower on either side of the avenue faces
        // its middle.
        var facing = foot.X > 0 ? 270 : 90;
        park.Place(new Spot(foot, facing), Stem, scale: scale);
        park.Reserve(foot, 0.5f, "sunflower");
        var flower = park.Scene.Add(new Node("Sunflower") { LocalPosition = foot, LocalEuler = new Vector3(0, facing, 0) });
        var head = flower.Add(new Model(SunflowerHead.Value, "Sunflower head")
        {
            LocalPosition = Vector3.Up * SunflowerHeight * scale,
            LocalScale = new Vector3(scale),
            ViewDistance = 45,
        });
        // The parent node holds the yaw towards the avenue, so the head's own rotation starts at
        // zero and is left to this component.
        head.Attach(new TurnHead_ex { lookAt = park.Avatar, angleLimit = 55, rotationDamping = 2 });
    }

    // Four curled blades about the Z axis, on which the pinwheel turns.
    private static Prop Blades(Color color) => b =>
    {
        foreach (var i in Enumerable.Range(0, 4))
        {
            using (b.Tilted(Vector3.Zero, roll: 90 * i))
            {
                var paint = i % 2 == 0 ? color : Palette.Sun;
                b.Triangle(Vector3.Zero, new(0, 0.36f, 0), new(0.34f, 0.36f, -0.08f), paint);
                // The same triangle wound the other way, so that the blade is seen from behind
                // too. Pinwheels on both sides of the avenue share one yaw, so one side shows its
                // back.
                b.Triangle(Vector3.Zero, new(0.34f, 0.36f, -0.08f), new(0, 0.36f, 0), paint);
            }
        }

        b.Ball(new(0, 0, 0.02f), 0.05f, Palette.Sun);
    };

    private static void Stem(MeshBuilder b)
    {
        // Ends 0.1 below the height at which the head is centred. AddSunflower scales stem and
        // head height alike, so they still meet: at scale 0.85 the stem ends at 1.53 and the head
        // is centred at 1.615.
        b.Rod(Vector3.Zero, Vector3.Up * (SunflowerHeight - 0.1f), 0.045f, Palette.Leaves);
        foreach (var side in b.Mirrored())
            b.Ellipsoid(new(0.2f, 0.75f + 0.25f * side, 0), new(0.22f, 0.05f, 0.12f), Palette.Leaves.Lighter(0.1f));
    }

    // The face looks along +Z.
    private static void Bloom(MeshBuilder b)
    {
        for (var i = 0; i < 12; i++)
        {
            // Petals reach from 0.1 to 0.5 out from the middle, and the disc of radius 0.2 added
            // below covers their inner ends. Twelve is even, so the two colours alternate all the
            // way round.
            using (b.Tilted(Vector3.Zero, roll: 30 * i))
                b.Ellipsoid(new(0, 0.3f, 0), new(0.09f, 0.2f, 0.03f), i % 2 == 0 ? Palette.Sun : Palette.Sun.Lighter(0.25f));
        }

        b.Superellipsoid(Vector3.Zero, new(0.2f, 0.2f, 0.08f), 0.8f, Palette.Bark.Darker(0.3f));
        b.Ball(new(0, 0, -0.06f), 0.1f, Palette.Leaves);
    }

    private static void Blimp(MeshBuilder b)
    {
        // The nose points along -X, which is the way the blimp goes round.
        using (b.Tilted(Vector3.Zero, roll: 90))
        {
            // The profile runs along Y from tail to nose; the roll of 90 turns +Y to -X, which
            // puts the tail at x 4.2.
            b.Lathe(
                Vector3.Zero,
                [(0, -4.2f), (1, -3.6f), (1.6f, -2), (1.75f, 0), (1.55f, 2.2f), (0.8f, 3.8f), (0, 4.3f)],
                Paint.Stripes(12, Palette.Sky, Palette.Cream));
        }

        foreach (var side in (int[])[-1, 1])
        {
            // The hull's radius is about 1.1 at x 3.3, so fins that span 0.4 to 1.5 from the axis
            // are rooted inside it.
            b.Ellipsoid(new(3.3f, 0.95f * side, 0), new(0.7f, 0.55f, 0.08f), Palette.Coral);
            b.Ellipsoid(new(3.3f, 0, 0.95f * side), new(0.7f, 0.08f, 0.55f), Palette.Sun);
        }

        b.RoundedBox(new(-0.3f, -1.95f, 0), new(1.8f, 0.55f, 0.7f), 0.22f, Palette.Coral);
        // Repeated half a turn about the cabin's middle for a heart on both sides. The cabin is
        // 0.7 deep, so 0.36 holds the heart 0.01 off its face and keeps the two surfaces from
        // flickering.
        foreach (var _ in b.Around(2, center: new Vector3(-0.3f, 0, 0)))
            b.Decal(new(-0.3f, -1.95f, 0.36f), Outline.Heart(0.18f), Palette.White);
    }
}
