/*
 * Draws the decorations of a fair, from a single balloon to a whole cart, into a MeshBuilder.
 * Props with a colour or size come from factories that return the drawing function, while the
 * fixed ones are drawing functions themselves. Larger props reuse smaller ones through b.Add, as
 * the cart does with Parasol and IceCream. Scopes such as Swaying and Sunlit cover what is drawn
 * until they are disposed, so the order of the calls matters.
 */
namespace ZelboPark.Game.Art.Props;

/// <summary>Whatever makes a place look like a fair: bunting, flags, balloons, parasols and carts.</summary>
public static class Fairground
{
    /// <summary>A sagging string of pennants between two points.</summary>
    public static Prop Bunting(Vector3 from, Vector3 to) => b =>
    {
        var length = Vector3.Distance(from, to);
        // One pennant for every 0.62 of length, rounded down, and at least two: a length of 3.2
        // gives 5.
        var count = Math.Max((int)(length / 0.62f), 2);
        using var light = b.Sunlit();
        if (!b.IsFar)
            b.Tube([.. Enumerable.Range(0, 7).Select(i => Along(i / 6f))], 0.015f, Palette.White);
        for (var i = 0; i < count; i++)
        {
            // A pennant fills the middle 72 percent of its share of the string, which leaves a gap
            // to its neighbours.
            var (left, right) = (Along((i + 0.14f) / count), Along((i + 0.86f) / count));
            using (b.Swaying((left + right) / 2, reach: 0.5f))
                b.Triangle(left, right, (left + right) / 2 + Vector3.Down * 0.5f, Palette.Accent(i));
        }

        // The sag t * (1 - t) is zero at both ends and largest halfway, at 0.055 of the length: a
        // string of 10 hangs 0.55 low.
        Vector3 Along(float t) => Maths.Lerp(from, to, t) + Vector3.Down * length * 0.22f * t * (1 - t);
    };

    public static Prop Flag(Color color, float height = 4) => b =>
    {
        var top = Vector3.Up * height;
        b.Rod(Vector3.Zero, top, 0.05f, Palette.White);
        if (!b.IsFar)
            b.Ball(top, 0.1f, Palette.Sun);
        // The pole and its ball are drawn before these scopes open, so only the cloth gets the
        // sway and the light.
        using (b.Sunlit())
        using (b.Swaying(top, reach: 1.4f, weight: 2.5f))
            b.Sheet(b.IsFar ? 1 : 4, 1, Cloth, color, isTwoSided: true);

        // u runs from the pole to the tip, where the cloth narrows from 0.75 to 0.075 high; the
        // sine adds one full wave sideways.
        Vector3 Cloth(float u, float v) =>
            top + new Vector3(1.3f * u, (v - 0.5f) * 0.75f * (1 - 0.9f * u) - 0.5f, 0.1f * Maths.Sin(360 * u));
    };

    /// <summary>One balloon whose knot is on the origin.</summary>
    public static Prop Balloon(Color color) => b => b.Lathe(
        Vector3.Zero,
        b.IsFar
            ? [(0, 0), (0.32f, 0.42f), (0.24f, 0.7f), (0, 0.8f)]
            : [(0, 0), (0.22f, 0.2f), (0.32f, 0.45f), (0.28f, 0.65f), (0.15f, 0.77f), (0, 0.8f)],
        Paint.Gradient(color, color.Lighter(0.25f)));

    public static void Balloons(MeshBuilder b)
    {
        using var wind = b.Swaying(reach: 3, weight: 2);
        foreach (var i in b.Around(5))
        {
            // The remainder staggers the heights to 2.1, 2.52, 2.94, 2.1 and 2.52, so that
            // neighbours do not line up.
            var knot = new Vector3(0, 2.1f + 0.42f * (i % 3), 0.45f);
            if (!b.IsFar)
                b.Rod(Vector3.Zero, knot, 0.008f, Palette.White);
            b.Add(Balloon(Palette.Accent(i)), knot);
        }
    }

    public static Prop Parasol(Color color) => b =>
    {
        b.Rod(Vector3.Zero, new(0, 2.9f, 0), 0.045f, Palette.White);
        b.Lathe(
            Vector3.Zero, [(0, 2.6f), (1.5f, 2.3f), (1, 2.72f), (0, 3)], Paint.Stripes(b.IsFar ? 6 : 12, color, Palette.White));
    };

    public static void IceCream(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, [(0, 0), (0.24f, 0.62f)], Palette.Wood);
        b.Ball(new(0, 0.72f, 0), 0.27f, Palette.Pink);
        b.Ball(new(0, 1.02f, 0), 0.21f, Palette.Cream);
    }

    public static void IceCreamCart(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.8f, 0), new(1.9f, 0.9f, 1.1f), 0.15f, Paint.Stripes(b.IsFar ? 1 : 16, Palette.Mint, Palette.White));
        b.RoundedBox(new(0, 1.28f, 0), new(2.1f, 0.12f, 1.3f), 0.06f, Palette.Cream);
        b.Add(Parasol(Palette.Pink), new(0.4f, 0.4f, 0));
        b.Add(IceCream, new(-0.55f, 1.25f, 0.1f));
        // Around repeats the wheel on the opposite side. The pitch of 90 turns the lathe's upright
        // axis outwards, and z = 0.56 starts the wheel just outside the body, whose side is at
        // 0.55.
        foreach (var _ in b.Around(2))
        {
            using (b.Tilted(new(0, 0.42f, 0.56f), pitch: 90))
                b.Lathe(Vector3.Zero, [(0.42f, 0), (0.42f, 0.1f), (0, 0.14f)], Paint.Stripes(8, Palette.Coral, Palette.Sun));
        }
    }
}
