/*
 * Draws small plants and stones, and fills a flower bed with them. The static fields hold ready
 * drawing functions made by the factories below, so using one again costs no new setup. Flower
 * props open a wind scope, draw their stem through Stalk and then add the head, so both move
 * together. FlowerBed combines Tulip, Daisy and Tuft through b.Add and thins itself out by
 * distance.
 */
namespace ZelboPark.Game.Art.Props;

/// <summary>Bushes, flowers and the other small things of a lawn.</summary>
public static class Plants
{
    public static readonly Prop Bush = Shrub(Palette.Leaves);
    public static readonly Prop RoseBush = Shrub(Color.Hex(0x4CBF62), Palette.Pink);
    public static readonly Prop BerryBush = Shrub(Color.Hex(0x45BC6E), Palette.White);

    public static readonly IReadOnlyList<Prop> Flowers =
    [
        Daisy(Palette.White), Tulip(Palette.Coral), Daisy(Palette.Pink),
        Tulip(Palette.Sun), Daisy(Palette.Sky), Tulip(Palette.Violet),
    ];

    public static Prop Shrub(Color leaves, Color? blooms = null) => b =>
    {
        // From afar a single body stands for the whole shrub, so it gets a little more detail than
        // the near version's 1.
        using var detail = b.Detailed(b.IsFar ? 1.2f : 1);
        var paint = Trees.Foliage(leaves);
        b.Superellipsoid(
            new(0, 0.35f, 0), new(0.85f, 0.75f, 0.8f), 1, blooms is { } dot ? Paint.Dots(paint, dot, 0.08f, 11) : paint, -30);
        if (b.IsFar)
            return;
        b.Detail *= 0.85f;
        b.Dome(new(0.75f, -0.05f, 0.1f), new(0.6f, 0.72f, 0.6f), paint);
        b.Dome(new(-0.75f, -0.05f, 0.15f), new(0.52f, 0.6f, 0.52f), paint);
    };

    public static Prop Daisy(Color petals) => b =>
    {
        var head = new Vector3(0, 0.36f, 0.03f);
        using var wind = b.Swaying(reach: 0.8f);
        Stalk(b, head);
        // The tilt opens after the stalk, which therefore stays upright. It also moves the origin
        // to the head, which is why the petals and the centre are drawn at zero.
        using var nod = b.Tilted(head, pitch: 22);
        // The petal outline points down in its own plane. A pitch of -100 swings it outwards, 10
        // degrees above level, with its front facing up.
        foreach (var _ in b.Around(5))
        {
            using (b.Tilted(Vector3.Zero, pitch: -100))
                b.Decal(
                    Vector3.Zero,
                    [new(0, 0), new(-0.08f, -0.13f), new(-0.04f, -0.2f), new(0.04f, -0.2f), new(0.08f, -0.13f)],
                    petals);
        }

        b.Lathe(Vector3.Zero, [(0.07f, 0.015f), (0, 0.06f)], Palette.Sun, sides: 5);
    };

    public static Prop Tulip(Color petals) => b =>
    {
        var head = new Vector3(0, 0.32f, 0);
        using var wind = b.Swaying(reach: 0.8f);
        Stalk(b, head);
        b.Lathe(
            head, [(0, 0), (0.095f, 0.055f), (0.09f, 0.15f), (0, 0.24f)], Paint.Gradient(petals, petals.Lighter(0.3f)), sides: 6);
    };

    public static void Tuft(MeshBuilder b)
    {
        var blade = Paint.Gradient(Palette.Grass.Darker(0.08f), Palette.Leaves.Lighter(0.1f));
        using var wind = b.Swaying(reach: 0.6f);
        using var light = b.Sunlit();
        // The pass number varies the blades, which lean outwards and end at 0.26, 0.30 and 0.34.
        foreach (var i in b.Around(3))
            b.Triangle(new(-0.05f, 0, 0.03f), new(0.05f, 0, 0.03f), new(0, 0.26f + 0.04f * i, 0.16f), blade);
    }

    public static void Mushroom(MeshBuilder b)
    {
        b.Rod(Vector3.Zero, new(0, 0.24f, 0), 0.09f, Palette.Cream, endRadius: 0.06f);
        b.Dome(new(0, 0.2f, 0), new(0.23f, 0.18f, 0.23f), Paint.Dots(Palette.Coral, Palette.White, 0.04f, 5));
    }

    public static void Rock(MeshBuilder b)
    {
        using var detail = b.Detailed(0.75f);
        var paint = Paint.Gradient(Palette.Stone.Darker(0.15f), Palette.Stone.Lighter(0.2f));
        b.Dome(new(0, -0.05f, 0), new(0.6f, 0.55f, 0.48f), paint);
        if (!b.IsFar)
            b.Dome(new(0.55f, -0.05f, 0.25f), new(0.3f, 0.3f, 0.28f), paint);
    }

    public static void Reeds(MeshBuilder b)
    {
        using var wind = b.Swaying(reach: 1);
        foreach (var i in b.Around(3))
        {
            var tip = new Vector3(0, 0.62f + 0.08f * i, 0.16f);
            b.Rod(new(0, 0, 0.06f), tip, 0.015f, Palette.Leaves);
            // The profile starts 0.05 below the tip, so the seed head encloses the end of the
            // stem.
            b.Lathe(tip, [(0, -0.05f), (0.05f, 0.03f), (0, 0.2f)], Palette.Bark, sides: 4);
            b.Triangle(new(0.03f, 0, 0), new(0.12f, 0, 0), new(0.3f, 0.6f, 0.1f), Palette.Leaves);
        }
    }

    /// <summary>A round bed with a kerb, full of flowers in two colours.</summary>
    public static Prop FlowerBed(float radius, Color tulips, Color daisies) => b =>
    {
        // Kerb and soil share this number, so their facets line up.
        var sides = b.IsFar ? 8 : 20;
        b.Lathe(
            Vector3.Zero,
            [(radius, 0), (radius - 0.05f, 0.15f), (radius - 0.14f, 0.19f), (radius - 0.25f, 0.15f)],
            Palette.Cream,
            sides);
        // The soil begins at radius - 0.2, under the kerb's inner edge at radius - 0.25, which
        // hides the seam.
        b.Lathe(
            Vector3.Zero, [(radius - 0.2f, 0.14f), (0, 0.26f)], Paint.Gradient(Palette.Bark, Palette.Bark.Lighter(0.15f)), sides);

        // The count grows with the area: a radius of 1 gives 7 flowers and a radius of 2 gives 30.
        // A distant bed has none, so the loop is skipped.
        var count = b.IsDistant ? 0 : (int)(radius * radius * 7.5f);
        for (var i = 0; i < count; i++)
        {
            // Turning by 137.5 degrees, the golden angle, keeps flowers from forming spokes, and
            // the square root gives each an equal share of the area. With radius 2 they run from
            // 0.22 to 1.69 from the middle, inside the kerb.
            var at = (Vector3.FromYaw(137.5f * i) * (radius - 0.3f) * MathF.Sqrt((i + 0.5f) / count)).WithY(0.17f);
            if (b.IsFar)
            {
                // A far flower is just a small cone in the colour that its near version would
                // have.
                b.Lathe(at, [(0.2f, 0.25f), (0, 0.45f)], i % 2 == 0 ? tulips : daisies);
                continue;
            }

            // Low numbers are nearest the middle, so the scale falls from 1.15 there to almost 0.9
            // at the rim and the bed looks domed.
            b.Add(i % 2 == 0 ? Tulip(tulips) : Daisy(daisies), at, 137.5f * i, 1.15f - 0.25f * i / count);
            b.Add(Tuft, at, 60 * i);
        }
    };

    private static void Stalk(MeshBuilder b, Vector3 head)
    {
        // The scope closes when the method returns, so it does not reach the flower head that the
        // caller draws next.
        using var light = b.Sunlit();
        b.Rod(Vector3.Zero, head, 0.015f, Palette.Leaves);
        b.Triangle(Vector3.Zero, new(0.13f, 0.08f, 0.04f), new(0.17f, 0.22f, 0), Palette.Leaves);
    }
}
