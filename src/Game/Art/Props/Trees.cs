/*
 * Draws trees into a MeshBuilder, a trunk first and then a crown. Leafy returns a closure, so its
 * fields differ only in colours, while Pine, Poplar and Palm take the builder directly. The trunk
 * comes before the Swaying scope opens, which keeps it out of the wind. IsFar and IsDistant pick
 * plainer shapes that need about the same outline as the near ones, or a tree would seem to change
 * size.
 */
namespace ZelboPark.Game.Art.Props;

/// <summary>Trees, five to seven metres tall.</summary>
public static class Trees
{
    public const float TrunkRadius = 0.35f;

    public static readonly Prop Oak = Leafy(Palette.Leaves);
    public static readonly Prop Lime = Leafy(Color.Hex(0x74CC48));
    public static readonly Prop Apple = Leafy(Color.Hex(0x4CC05A), fruit: Palette.Coral);
    public static readonly Prop Blossom = Leafy(Color.Hex(0xFF9CCB), blooms: Color.Hex(0xFFF1F7));
    public static readonly Prop Maple = Leafy(Color.Hex(0xFFB13F));

    /// <param name="blooms">Of flowers dotted over the crown.</param>
    public static Prop Leafy(Color leaves, Color? fruit = null, Color? blooms = null) => b =>
    {
        Trunk(b, 2.8f);
        using var wind = b.Swaying(reach: 6);
        using var detail = b.Detailed(b.IsFar ? 1.35f : 0.85f);
        var crown = new Vector3(0, 4.1f, 0);
        // One wide ellipsoid replaces the crown and the clumps around it. Its top is at 3.9 + 1.9
        // = 5.8 m, level with the nearer crown's 4.1 + 1.7.
        if (b.IsDistant)
        {
            using (b.Detailed(1.2f))
                b.Ellipsoid(crown.WithY(3.9f), new(2.3f, 1.9f, 2.3f), Foliage(leaves));
            return;
        }

        b.Ellipsoid(crown, new(1.9f, 1.7f, 1.9f), Flowered(Foliage(leaves), blooms, 13));
        foreach (var i in b.Around(b.IsFar ? 2 : 3))
        {
            using (b.Detailed(b.IsFar ? 0.75f : 0.8f))
            {
                var paint = Flowered(Foliage(leaves.Darker(0.04f)), blooms, 6);
                b.Ellipsoid(new(0, 3.15f + 0.2f * i, 1.3f), new(1.25f, 1.05f, 1.25f), paint);
            }
        }

        // Trees that are far but not distant still have their blooms, because those are dots in
        // the paint and add no shapes.
        if (fruit is not { } color || b.IsFar)
            return;
        // Offsets count from the crown's centre and end just inside its surface, so about half of
        // each fruit shows. At 0.95 up the crown reaches out 1.58, and the fruit sits at 1.56; new
        // crown radii need new offsets.
        foreach (var i in b.Around(6, crown, firstYaw: 50))
            b.Ball(i % 2 == 0 ? new(0, -0.1f, 1.88f) : new(0, 0.95f, 1.56f), 0.19f, color);
    };

    public static void Pine(MeshBuilder b)
    {
        var needles = Color.Hex(0x2FAE78);
        Trunk(b, 1.5f);
        using var wind = b.Swaying(reach: 7);
        using var detail = b.Detailed(b.IsFar ? 1.1f : 0.75f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet are at 1.2, 2.65 and 4.1 m, with radii 1.95, 1.5 and 1.05. Each cone is 2.6 m
            // tall, so it runs 1.15 m up into the next, and the tree ends at 6.7 m.
            var (foot, radius) = (Vector3.Up * (1.2f + 1.45f * tier), 1.95f - 0.45f * tier);
            var paint = Foliage(needles.Lighter(0.05f * tier));
            if (b.IsFar)
                b.Lathe(foot, [(radius, 0.1f), (0, 2.6f)], paint);
            else
                b.Lathe(foot, [(0, 0), (radius * 0.85f, 0), (radius, 0.25f), (radius * 0.8f, 0.7f), (0, 2.6f)], paint);
        }
    }

    public static void Poplar(MeshBuilder b)
    {
        Trunk(b, 1.6f);
        using var wind = b.Swaying(reach: 7, weight: 1.5f);
        using var detail = b.Detailed(b.IsFar ? 1.2f : 0.85f);
        b.Lathe(
            Vector3.Up,
            [(0, 0.1f), (0.95f, 0.6f), (1.3f, 1.8f), (1.1f, 3.6f), (0.55f, 5.2f), (0, 5.8f)],
            Foliage(Color.Hex(0x5CC755)));
    }

    public static void Palm(MeshBuilder b)
    {
        var top = new Vector3(0.9f, 5, 0);
        var trunk = new Spline([Vector3.Zero, new(0.2f, 2.5f, 0), top]).Points(b.IsFar ? 2 : 6);
        b.Tube(trunk, 0.3f, b.IsFar ? Palette.Wood : Paint.Bands(6, Palette.Wood, Palette.Wood.Darker(0.12f)), endRadius: 0.18f);
        using var wind = b.Swaying(top, reach: 2.5f, weight: 2);
        foreach (var i in b.Around(7, top))
        {
            b.Sheet(
                b.IsFar ? 1 : 2, b.IsFar ? 3 : 4, Frond, Paint.Gradient(Palette.Leaves, Palette.LightGrass), isTwoSided: true);
            if (i % 3 == 0 && !b.IsFar)
                b.Ball(new(0, -0.25f, 0.3f), 0.22f, Palette.Bark);
        }

        // u runs across the frond and v from stem to tip. The height peaks at about 0.4 near v =
        // 0.37 and ends 0.8 below the start; the side edges hang 0.15 under the middle.
        static Vector3 Frond(float u, float v) =>
            new((u - 0.5f) * (0.1f + Maths.Sin(180 * v)), 2.2f * v - 3 * v * v - MathF.Abs(u - 0.5f) * 0.3f, 2.6f * v);
    }

    /// <summary>Sunny on top and deep below, as all leaves are.</summary>
    public static Paint Foliage(Color leaves) =>
        Paint.Gradient(leaves.Darker(0.1f), Maths.Lerp(leaves, Color.Hex(0xF4FFB0), 0.26f));

    private static Paint Flowered(Paint foliage, Color? blooms, int count) =>
        blooms is { } flower ? Paint.Dots(foliage, flower, 0.2f, count) : foliage;

    /// <summary>
    /// The foot is sunk 0.3 m so that uneven ground shows no gap. The profile doesn't return to the
    /// axis, so the height has to end inside the crown, which covers the top.
    /// </summary>
    private static void Trunk(MeshBuilder b, float height)
    {
        if (b.IsFar)
            b.Lathe(Vector3.Zero, [(0.42f, -0.3f), (0.26f, height)], Palette.Bark, sides: b.IsDistant ? 3 : 5);
        else
            b.Lathe(Vector3.Zero, [(0.7f, -0.3f), (TrunkRadius, 0.45f), (0.26f, height)], Palette.Bark, sides: 7);
    }
}
