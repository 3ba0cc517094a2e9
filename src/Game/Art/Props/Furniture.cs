/*
 * Draws the things that line a path, with their feet at ground level. Fence and Railing are
 * factories that follow points given by the caller, while the others are drawing functions around
 * the origin. When the builder reports a far view, they swap rounded shapes for rods and quads or
 * leave small parts out. Repeated parts come from the builder's Mirrored and Around loops, or from
 * At scopes that move and turn the local frame.
 */
namespace ZelboPark.Game.Art.Props;

/// <summary>What stands beside a path: lamps, benches, fences and signs.</summary>
public static class Furniture
{
    /// <summary>Tall enough for the lamp and its bunting to pass over the camera that follows a child.</summary>
    public const float LampHeight = 4.6f;

    public const float SeatHeight = 0.5f;

    public static void Lamp(MeshBuilder b)
    {
        if (b.IsFar)
            b.Rod(Vector3.Zero, Vector3.Up * LampHeight, 0.11f, Palette.Iron);
        else
            b.Lathe(
                Vector3.Zero,
                [(0.26f, 0), (0.2f, 0.3f), (0.09f, 0.55f), (0.06f, LampHeight - 0.15f), (0.22f, LampHeight)],
                Palette.Iron,
                6);
        // These scopes open after the post is drawn, so they apply to the globe alone. Its
        // underside is at 4.54, slightly below the post's rim at LampHeight, which leaves no gap.
        using var glow = b.Sunlit();
        using var detail = b.Detailed(1.2f);
        b.Ball(new(0, LampHeight + 0.24f, 0), 0.3f, Paint.Gradient(Color.Hex(0xFFD75E), Color.Hex(0xFFFBE0)));
    }

    public static void Bench(MeshBuilder b)
    {
        // The centre is half the thickness below SeatHeight, which puts the top of the seat
        // exactly at that height.
        b.RoundedBox(new(0, SeatHeight - 0.06f, 0), new(2.2f, 0.12f, 0.66f), 0.06f, Palette.Wood);
        // A negative pitch leans the backrest away from the sitter, towards the rear posts.
        using (b.Tilted(new(0, 0.88f, -0.36f), pitch: -12))
            b.RoundedBox(Vector3.Zero, new(2.2f, 0.44f, 0.11f), 0.055f, Palette.Wood);
        foreach (var _ in b.Mirrored())
        {
            b.Rod(new(0.85f, 0, -0.3f), new(0.85f, 0.95f, -0.45f), 0.055f, Palette.Iron);
            if (!b.IsFar)
                b.Tube(
                    [new(1, 0, 0.28f), new(1, 0.66f, 0.26f), new(1, 0.76f, 0.12f), new(1, 0.78f, -0.34f)], 0.05f, Palette.Iron);
        }
    }

    public static void PicnicTable(MeshBuilder b)
    {
        b.Cylinder(new(0, 0.7f, 0), 0.8f, 0.1f, Palette.Cream);
        foreach (var i in b.Around(3))
            b.Lathe(
                new(0, 0, 1.25f),
                [(0.16f, 0), (0.14f, 0.3f), (0.34f, 0.34f), (0.28f, 0.48f), (0, 0.5f)],
                Palette.Accent(i),
                b.IsFar ? 4 : 8);
        // The parasol stands on the ground at the same centre, so its pole passes through the
        // table top.
        b.Add(Fairground.Parasol(Palette.Coral), Vector3.Zero);
    }

    /// <summary>A picket fence from one point to another.</summary>
    public static Prop Fence(Vector3 from, Vector3 to, Color color, float height = 0.95f) => b =>
    {
        var length = Vector3.Distance(from, to);
        // This counts the gaps, not the pickets: a length of 3.2 gives 6 gaps and 7 pickets. The
        // minimum of 1 keeps the division below from dividing by zero on a very short fence.
        var count = Math.Max((int)(length / 0.5f), 1);
        Vector2[] picket =
            [new(-0.13f, 0), new(0.13f, 0), new(0.13f, height - 0.14f), new(0, height), new(-0.13f, height - 0.14f)];
        b.Rod(from + Vector3.Up * height * 0.55f, to + Vector3.Up * height * 0.55f, 0.055f, color.Darker(0.08f));
        for (var i = 0; i <= count; i += b.IsDistant ? 3 : 1)
        {
            // The yaw of the fence plus 90 lays a picket's width along the line. The scope ends
            // with each pass, so the next picket is again placed from the fence's own frame.
            using var place = b.At(Maths.Lerp(from, to, (float)i / count), (to - from).Yaw + 90);
            if (b.IsFar)
                b.Quad(new(-0.13f, 0, 0), new(0.13f, 0, 0), new(0.13f, height, 0), new(-0.13f, height, 0), color);
            else
                b.Extrude(Vector3.Zero, picket, 0.13f, color);
        }
    };

    /// <summary>Posts and a handrail through some points, for bridges and decks.</summary>
    public static Prop Railing(Vector3[] feet, Color posts, Color rail, float height = 0.95f) => b =>
    {
        // The first and last feet are indexed below, so the array must not be empty; an empty one
        // throws when the prop is drawn.
        b.Tube([.. feet.Select(foot => foot + Vector3.Up * height)], 0.09f, rail);
        foreach (var foot in feet)
            b.Rod(foot, foot + Vector3.Up * height, 0.07f, posts);
        b.Ball(feet[0] + Vector3.Up * height, 0.18f, rail);
        b.Ball(feet[^1] + Vector3.Up * height, 0.18f, rail);
    };

    public static void Signpost(MeshBuilder b)
    {
        b.Capsule(Vector3.Zero, new(0, 2.6f, 0), 0.09f, Palette.Wood);
        for (var i = 0; i < 3; i++)
        {
            // The arrows step down from 2.3 to 1.85 and 1.4 and turn by 0, 140 and 280 degrees, so
            // they point different ways without touching.
            using (b.At(new(0, 2.3f - 0.45f * i, 0), 140 * i))
                b.Extrude(new(0.3f, 0, 0.1f), Outline.Arrow(1.2f, 0.55f), 0.08f, Palette.Accent(i));
        }
    }
}
