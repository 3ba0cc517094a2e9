/*
 * Builds the meshes of the stage and its furniture out of simple solids. Stage draws the deck,
 * then calls Shell for the wall and arches and DrumKit for the drums, while the other models stand
 * alone. Speaker, lamp stand and microphone have their origin at the foot, so a caller can stack
 * them with the public heights. The arches, rays, stars and bulbs all take their positions from
 * OnArch, so a change there moves them together.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The rainbow stage and what stands on it, for the park and for the game.</summary>
public static class StageModels
{
    public const float FloorHeight = 0.7f;
    public const float SpeakerHeight = 1.9f;

    /// <summary>From the top of a speaker to the middle of the lamp on it.</summary>
    public const float LampHeight = 0.45f;

    /// <summary>
    /// StagePlot also takes the footprint of the solid block from this.
    /// </summary>
    public static readonly Vector3 DeckSize = new(14, FloorHeight, 5);

    private const float BackZ = -2;
    /// <summary>
    /// Counts the wedges of the wall, the segments of each arch and the bulbs, which therefore line
    /// up.
    /// </summary>
    private const int Rays = 14;

    private static readonly Color[] Rainbow = [Palette.Sky, Palette.Mint, Palette.Sun, Palette.Coral];

    public static void Stage(MeshBuilder b)
    {
        // Reaches from 0.1 below the ground to 0.6. The cream slab above ends at 0.69, just under
        // the boards at 0.7, so the two surfaces do not coincide.
        b.RoundedBox(new(0, FloorHeight / 2 - 0.1f, 0), DeckSize - new Vector3(0.2f, 0, 0.2f), 0.2f, Palette.Pink);
        b.RoundedBox(new(0, FloorHeight - 0.1f, 0), DeckSize.WithY(0.18f), 0.08f, Palette.Cream);
        var boards = Paint.Checks(14, 1, Palette.Wood.Lighter(0.15f), Palette.Wood.Lighter(0.3f));
        b.Floor(new(0, FloorHeight, 0), 13.6f, 4.6f, boards);
        // The pink front is at z 2.4, and the stars sit 0.02 before it. An odd negative i leaves
        // -1, not 0, so the colours alternate on both sides of the middle.
        for (var i = -6; i <= 6; i++)
            b.Decal(new(i, 0.28f, 2.42f), Outline.Star(0.19f), i % 2 == 0 ? Palette.Sun : Palette.White);

        Shell(b);
        // Moves the origin onto the boards until the block ends, so DrumKit can count its heights
        // from zero.
        using (b.At(new(0, FloorHeight, -0.6f)))
            DrumKit(b);
    }

    public static void Speaker(MeshBuilder b)
    {
        b.RoundedBox(new(0, SpeakerHeight / 2, 0), new(1.15f, SpeakerHeight, 0.9f), 0.18f, Palette.Iron);
        foreach (var (height, radius) in ((float, float)[])[(0.62f, 0.42f), (1.44f, 0.26f)])
        {
            // Turns the flat rings and discs to face the front, just clear of the box at z 0.45.
            // The tilt is undone at the end of each pass, or the second cone would be turned
            // twice.
            using var facing = b.Tilted(new(0, height, 0.46f), pitch: 90);
            b.Torus(Vector3.Zero, radius, 0.06f, Palette.Sun);
            b.Disc(Vector3.Zero, radius, Palette.Ink);
            b.Dome(Vector3.Zero, new Vector3(radius * 0.4f), Palette.Pink);
        }
    }

    /// <summary>A lamp's glass, white so that a tint can colour it.</summary>
    public static readonly Lazy<Mesh> LampGlass = new(() => MeshBuilder.Build(b =>
    {
        // Centred on the origin, so it is placed by its middle, at LampHeight above the speaker.
        b.Ball(Vector3.Zero, 0.3f, Palette.White);
        b.Torus(Vector3.Zero, 0.3f, 0.05f, Palette.White.Darker(0.1f));
    }));

    public static void LampStand(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 0.18f, 0.08f, Palette.Iron);
        b.Rod(Vector3.Zero, new(0, LampHeight - 0.2f, 0), 0.05f, Palette.Stone);
        // The cup runs from 0.17 to 0.39 and widens upwards, so the glass, whose lowest point is
        // at 0.15, sits in it.
        b.Lathe(new(0, LampHeight - 0.28f, 0), [(0.24f, 0), (0.34f, 0.22f)], Palette.Iron);
    }

    public static void Microphone(MeshBuilder b)
    {
        b.Dome(Vector3.Zero, new(0.25f, 0.08f, 0.25f), Palette.Iron);
        b.Rod(Vector3.Zero, new(0, 0.95f, 0), 0.025f, Palette.Stone);
        b.Ball(new(0, 1.02f, 0), 0.11f, Palette.Coral);
    }

    /// <summary>
    /// The origin is the middle of the note's head, not a foot, so the caller chooses the height at
    /// which it floats.
    /// </summary>
    public static Prop Quaver(Color color) => b =>
    {
        b.Ellipsoid(Vector3.Zero, new(0.3f, 0.23f, 0.15f), color);
        b.Rod(new(-0.24f, 0, 0), new(-0.24f, 0.9f, 0), 0.06f, color);
        b.Capsule(new(-0.24f, 0.9f, 0), new(-0.6f, 0.62f, 0), 0.09f, color);
    };

    /// <summary>
    /// A point on a half ellipse, with angles in degrees. Share 0 is the right foot at (5.6, 0.7),
    /// 0.5 the top at (0, 4.7) and 1 the left foot. Growth widens and raises the arch by the same
    /// amount.
    /// </summary>
    private static Vector3 OnArch(float share, float growth = 0, float z = BackZ) =>
        new((5.6f + growth) * Maths.Cos(180 * share), FloorHeight + (4 + growth) * Maths.Sin(180 * share), z);

    private static void Shell(MeshBuilder b)
    {
        var hub = new Vector3(0, FloorHeight, BackZ);
        using (b.Sunlit())
        {
            // The counter is a float so that i / Rays is a fraction; with integers it would be 0
            // for every ray.
            for (var i = 0f; i < Rays; i++)
            {
                var color = i % 2 == 0 ? Color.Hex(0x8A63E0) : Color.Hex(0xA47CF2);
                b.Triangle(hub, OnArch(i / Rays), OnArch((i + 1) / Rays), color);
                // The same triangle with its corners in the opposite order, so that the wall has a
                // face on both sides.
                b.Triangle(hub, OnArch((i + 1) / Rays), OnArch(i / Rays), color);
                var star = Maths.Lerp(hub, OnArch((i + 0.5f) / Rays), i % 2 == 0 ? 0.84f : 0.66f);
                b.Decal(star.WithZ(BackZ + 0.03f), Outline.Star(0.2f), Palette.Sun.Lighter(0.4f));
            }
        }

        for (var band = 0; band < Rainbow.Length; band++)
        {
            // Fifteen points make fourteen segments. Each band is 0.36 larger and 0.2 further
            // forward than the last, less than a tube's thickness of 0.52, so no gap shows between
            // them.
            var arch = Enumerable.Range(0, Rays + 1).Select(i => OnArch((float)i / Rays, band * 0.36f, BackZ + band * 0.2f));
            b.Tube([.. arch], 0.26f, Rainbow[band]);
        }

        b.Extrude(OnArch(0.5f, 1.3f, BackZ + 1), Outline.Star(0.9f), 0.3f, Palette.Sun, bevel: 0.08f);
        // The bulbs are left out of the far version of the mesh.
        for (var i = 0; i < Rays && !b.IsFar; i++)
            b.Ball(OnArch((i + 0.5f) / Rays, -0.1f, BackZ + 0.3f), 0.12f, Palette.White);
    }

    private static void DrumKit(MeshBuilder b)
    {
        using (b.Tilted(new(0, 0.6f, -0.3f), pitch: 90))
        {
            b.Cylinder(Vector3.Zero, 0.6f, 0.6f, Palette.Coral);
            b.Disc(new(0, 0.61f, 0), 0.52f, Palette.Cream);
        }

        // Outside the tilt, so in upright coordinates: the drum's skin is at z 0.31 and the star
        // just before it.
        b.Decal(new(0, 0.6f, 0.33f), Outline.Star(0.3f), Palette.Teal);
        foreach (var _ in b.Mirrored())
        {
            b.Cylinder(new(1, 0, 0), 0.34f, 0.75f, Paint.Bands(3, Palette.Cream, Palette.Sky));
            b.Rod(new(1.5f, 0, -0.3f), new(1.5f, 1.4f, -0.3f), 0.03f, Palette.Stone);
            b.Cone(new(1.5f, 1.35f, -0.3f), 0.42f, 0.12f, Palette.Sun);
        }
    }
}
