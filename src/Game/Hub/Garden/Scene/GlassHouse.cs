/*
 * Draws the greenhouse twice: Frame and Glass make the building on its plot, and HallFloor, Hall
 * and HallGlass the interior. Panes are kept apart from solid parts because the callers place them
 * with a glass material. The smaller props furnish the interior. GreenhouseHall also uses the
 * hall's and beds' measures to set its walls, beds and baskets, so changing one here moves more
 * than the picture.
 */
using ZelboPark.Game.Art.Props;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Garden.Scene;

/// <summary>The greenhouse as the park sees it, and the far larger hall that a child finds inside.</summary>
internal static class GlassHouse
{
    public const float HallWidth = 22;
    public const float HallBack = 6;
    public const float HallFront = -4.6f;
    public const float SoilHeight = 0.55f;

    /// <summary>
    /// Y is the height of the eaves; the roof rises from there to Ridge.
    /// </summary>
    public static readonly Vector3 Size = new(10, 3.2f, 10);
    public static readonly Vector3 BedSize = new(1.7f, SoilHeight, 1.4f);

    private const float Ridge = 5.8f;
    private const float HallHeight = 4.6f;

    private static readonly Color Pane = Color.Hex(0xBFF1FF).WithAlpha(0.42f);

    /// <summary>Stands on its middle, with its door to the front.</summary>
    public static void Frame(MeshBuilder b)
    {
        var (x, z) = (Size.X / 2, Size.Z / 2);
        b.RoundedBox(Vector3.Up * 0.2f, new(Size.X + 0.4f, 0.8f, Size.Z + 0.4f), 0.15f, Coral.Lighter(0.35f));
        b.Capsule(new(0, Ridge, -z), new(0, Ridge, z), 0.16f, Mint);
        b.Add(Buildings.Door(Mint), new(0, 0, z + 0.25f), scale: 1.15f);
        b.Extrude(new(0, 4, z + 0.05f), Outline.Star(0.8f, waist: 0.7f, points: 8), 0.2f, Sun);
        b.Ball(new(0, 4, z + 0.1f), 0.35f, Bark);
        foreach (var _ in b.Mirrored())
        {
            b.Rod(new(x, Size.Y, -z), new(x, Size.Y, z), 0.12f, Mint);
            // Halfway out, the roof is halfway between eaves and ridge, (3.2 + 5.8) / 2 = 4.5, so
            // the post ends on the slope.
            b.Rod(new(x / 2, 0, z), new(x / 2, (Size.Y + Ridge) / 2, z), 0.08f, White);
            b.Rod(new(0, Size.Y, z), new(x, Size.Y, z), 0.08f, White);
            // With a depth of 10 the ribs stand at -5, -2.5, 0, 2.5 and 5. These steps are exact
            // in a float, so rounding doesn't lose the last rib.
            for (var rib = -z; rib <= z; rib += Size.Z / 4)
            {
                b.Rod(new(x, 0, rib), new(x, Size.Y, rib), 0.1f, White);
                b.Rod(new(x, Size.Y, rib), new(0, Ridge, rib), 0.1f, White);
            }
        }
    }

    public static void Glass(MeshBuilder b) => b.Extrude(
        Vector3.Zero,
        [new(-Size.X / 2, 0), new(-Size.X / 2, Size.Y), new(0, Ridge), new(Size.X / 2, Size.Y), new(Size.X / 2, 0)],
        Size.Z,
        Pane);

    public static void HallFloor(MeshBuilder b)
    {
        b.Disc(Vector3.Zero, 110, Grass);
        // 16 deep around z = -2, it runs from -10 to HallBack. Each layer laid on it is 0.01 or
        // 0.02 higher than the one before, as surfaces at one height would flicker.
        b.Floor(new(0, 0.03f, -2), HallWidth, 16, Paint.Checks(16, 12, Cream, Coral.Lighter(0.62f)));

        // A runner from the way in to the door, and the aisle between the rows.
        b.Floor(new(0, 0.05f, 1.5f), HallWidth - 1.4f, 1.7f, White);
        // 0.4 narrower and shorter than the white below, which leaves a white border of 0.2 all
        // round.
        b.Floor(new(0, 0.06f, 1.5f), HallWidth - 1.8f, 1.3f, Paint.Dots(Mint.Lighter(0.45f), White, 0.1f, 40));
        b.Floor(new(0, 0.07f, -2.2f), 2.3f, 15.6f, White);
        b.Floor(new(0, 0.08f, -2.2f), 1.9f, 15.4f, Paint.Dots(Mint.Lighter(0.3f), Sun.Lighter(0.4f), 0.12f, 30));
    }

    /// <summary>The back and the sides. The front and the roof are left open for the camera.</summary>
    public static void Hall(MeshBuilder b)
    {
        const float side = HallWidth / 2;
        b.Add(Buildings.Door(Mint), new(0, 0, HallBack - 0.25f), yaw: 180, scale: 1.2f);
        foreach (var _ in b.Mirrored())
        {
            // Starts at 1 and not at 0, which leaves a gap 2 wide for the door; the rod after the
            // loop carries the top rail across it.
            Wall(b, new(1, 0, HallBack), new(side, 0, HallBack));
            Wall(b, new(side, 0, HallBack), new(side, 0, -10));
            b.Add(Fairground.Bunting(new(0, HallHeight, HallBack - 0.2f), new(side, HallHeight, HallBack - 0.2f)), Vector3.Zero);
        }

        b.Rod(new(-1, HallHeight, HallBack), new(1, HallHeight, HallBack), 0.13f, Mint);
    }

    public static void HallGlass(MeshBuilder b)
    {
        // Spans the full width by itself, so it stays out of the mirrored loop: drawn twice, the
        // see-through panes would overlap and look denser.
        b.Box(new(0, HallHeight / 2, HallBack), new(HallWidth, HallHeight, 0.04f), Pane.WithAlpha(0.3f));
        foreach (var _ in b.Mirrored())
            b.Box(new(HallWidth / 2, HallHeight / 2, -2), new(0.04f, HallHeight, 16), Pane.WithAlpha(0.3f));
    }

    public static Prop Bed(Color color) => b =>
    {
        // The body ends at 0.5, the white rim at 0.53 and the soil at 0.56, just above SoilHeight,
        // where the plants are set.
        b.RoundedBox(Vector3.Up * (SoilHeight / 2 - 0.05f), BedSize, 0.12f, color);
        b.RoundedBox(Vector3.Up * (SoilHeight - 0.09f), new(BedSize.X + 0.16f, 0.14f, BedSize.Z + 0.16f), 0.06f, White);
        b.RoundedBox(Vector3.Up * (SoilHeight - 0.06f), new(BedSize.X - 0.2f, 0.14f, BedSize.Z - 0.2f), 0.06f, Bark.Darker(0.2f));
    };

    public static Prop Pot(Prop plant) => b =>
    {
        b.Lathe(Vector3.Zero, [(0.3f, 0), (0.42f, 0.5f), (0.48f, 0.5f), (0.48f, 0.62f), (0, 0.62f)], Orange.Darker(0.08f));
        b.Add(plant, Vector3.Up * 0.6f, scale: 0.6f);
    };

    /// <summary>A long box of flowers along X, on its middle, for the near edge of the view.</summary>
    public static Prop Trough(float length, int seed) => b =>
    {
        b.RoundedBox(Vector3.Up * 0.22f, new(length, 0.44f, 0.62f), 0.1f, Paint.Gradient(Wood.Darker(0.18f), Wood));
        b.RoundedBox(Vector3.Up * 0.42f, new(length - 0.12f, 0.08f, 0.5f), 0.04f, Bark.Darker(0.2f));
        // The count is rounded down and the flowers then spread evenly: a length of 6.6 gives 20
        // of them, 0.33 apart. A length under 0.32 gives none.
        var count = (int)(length / 0.32f);
        for (var i = 0; i < count; i++)
        {
            // Adding 0.5 puts each flower in the middle of its share of the length, and the last
            // term sets them 0.09 to either side of the middle in turn.
            var at = new Vector3((i + 0.5f) * length / count - length / 2, 0.44f, (i % 2 - 0.5f) * 0.18f);
            b.Add(Plants.Flowers[(i + seed) % Plants.Flowers.Count], at, 47 * i, scale: 1.3f + 0.2f * (i % 3));
            b.Add(Plants.Tuft, at + Vector3.Right * 0.12f, 80 * i);
        }
    };

    /// <summary>A table of seedlings in pots, with a can and a sack of seeds; its length runs along Z.</summary>
    public static void PottingTable(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Up * 0.86f, new(0.95f, 0.12f, 1.9f), 0.05f, Wood);
        b.RoundedBox(Vector3.Up * 0.32f, new(0.8f, 0.06f, 1.7f), 0.03f, Wood.Darker(0.12f));
        foreach (var x in (float[])[-0.38f, 0.38f])
        {
            foreach (var z in (float[])[-0.85f, 0.85f])
                b.Rod(new(x, 0, z), new(x, 0.86f, z), 0.045f, Wood.Darker(0.2f));
        }

        Color[] pots = [Coral, Sky, Violet];
        for (var i = 0; i < 3; i++)
        {
            var foot = new Vector3(0.05f, 0.92f, 0.55f * i - 0.7f);
            b.Lathe(foot, [(0.13f, 0), (0.17f, 0.22f), (0.19f, 0.22f), (0.19f, 0.27f), (0, 0.27f)], pots[i]);
            // Takes flowers 1, 3 and 5, so Plants.Flowers needs at least six entries.
            b.Add(Plants.Flowers[2 * i + 1], foot + Vector3.Up * 0.26f, 60 * i, scale: 1.2f);
        }

        b.Add(WateringCan, new(0, 0.79f, 0.75f), yaw: 90, scale: 0.8f);
        b.Superellipsoid(new(-0.05f, 0.3f, -0.3f), new(0.3f, 0.32f, 0.26f), 0.6f, Paint.Gradient(Lip.Darker(0.1f), Cream), -70);
        b.Lathe(new(-0.05f, 0.6f, -0.3f), [(0.12f, 0), (0.16f, 0.08f), (0, 0.1f)], Lip);
    }

    /// <summary>A basket of trailing leaves and flowers on three cords, hung from its top.</summary>
    public static void HangingBasket(MeshBuilder b)
    {
        // Everything hangs below the origin, so the basket swings about its hook when
        // GreenhouseHall gives it a Sway.
        const float drop = 1.1f;
        foreach (var _ in b.Around(3))
            b.Rod(Vector3.Zero, new(0.3f, -drop, 0), 0.012f, White);
        b.Lathe(new(0, -drop - 0.3f, 0), [(0, 0), (0.22f, 0.04f), (0.34f, 0.2f), (0.37f, 0.32f), (0, 0.34f)], Paint.Stripes(6, Wood, Wood.Lighter(0.2f)));
        b.Add(Plants.RoseBush, new(0, -drop - 0.12f, 0), scale: 0.42f);
        foreach (var i in b.Around(5))
            b.Capsule(new(0.3f, -drop - 0.05f, 0), new(0.4f, -drop - 0.55f - 0.1f * (i % 2), 0.05f), 0.06f, Leaves, endRadius: 0.03f);
    }

    /// <summary>
    /// The spout points to -X, so the positive roll that GreenhouseHall gives the can tips it down.
    /// </summary>
    public static void WateringCan(MeshBuilder b)
    {
        b.Cylinder(Vector3.Down * 0.22f, 0.24f, 0.44f, Sky, bevel: 0.05f);
        b.Rod(new(-0.15f, -0.1f, 0), new(-0.6f, 0.2f, 0), 0.05f, Sky, endRadius: 0.09f);
        b.Tube([new(0.2f, 0.16f, 0), new(0.42f, 0.1f, 0), new(0.42f, -0.08f, 0), new(0.2f, -0.14f, 0)], 0.035f, Sun);
    }

    private static void Wall(MeshBuilder b, Vector3 from, Vector3 to)
    {
        // Here posts counts the gaps between posts, so the loop draws one more: a wall 10 long has
        // 4 gaps and 5 posts, one 16 long has 6 and 7. A wall must be at least 2.4 long, or the
        // count is zero and the division below has no valid result.
        var (length, posts) = (Vector3.Distance(from, to), (int)(Vector3.Distance(from, to) / 2.4f));
        using (b.At((from + to) / 2, (to - from).Yaw))
            b.RoundedBox(Vector3.Up * 0.3f, new(0.4f, 0.9f, length + 0.3f), 0.12f, Coral.Lighter(0.35f));
        b.Rod(from.WithY(HallHeight), to.WithY(HallHeight), 0.13f, Mint);
        b.Rod(from.WithY(2.7f), to.WithY(2.7f), 0.06f, White);
        for (var i = 0; i <= posts; i++)
        {
            var foot = Maths.Lerp(from, to, (float)i / posts);
            b.Rod(foot, foot.WithY(HallHeight), 0.1f, White);
        }
    }
}
