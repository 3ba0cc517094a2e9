/*
 * Models haircuts on the space of a head. Cap lays the close base, and the methods that match Cut
 * add the shape of a style, from tubes, spikes and balls or from the shared helpers Mane,
 * Ringlets, Bun and Clip. A hat is dealt with in one of three ways: the style drops its upright
 * parts, moves them below the hat, or ignores the flag; Outfit also sets a tucking warp on the
 * head when the hair is covered.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>Haircuts. Each adds to a close cap of hair; what would stand up is left off under a hat.</summary>
internal static class HairShapes
{
    /// <summary>
    /// The band colour serves ties and clips, but also the spikes of the mohawk and the beads of
    /// the locs.
    /// </summary>
    public delegate void Cut(Sculpt head, Color hair, Color band, bool hasHat);

    /// <summary>
    /// Pairs are degrees away from the front and degrees down from the crown: the hair ends at 55
    /// over the forehead and at 134 on the nape.
    /// </summary>
    private static readonly Curve Hairline = new((0, 55), (45, 62), (67, 94), (90, 90), (112, 120), (180, 134));

    public static void Cap(Sculpt head, Color hair)
    {
        head.Lay(Shell, 16, 6, Faded(hair.Lighter(0.1f), hair.Darker(0.06f)));

        // The last row turns in to meet the skin.
        static Vector3 Shell(float yaw, float down)
        {
            // The absolute angle makes both sides alike. Of the six rows the fifth already reaches
            // 95% of the way to the hairline (0.833 x 1.14), which leaves a narrow last row for
            // the edge.
            var polar = Hairline.At(MathF.Abs(Maths.DeltaAngle(0, yaw))) * MathF.Min(down * 1.14f, 0.8f + 0.2f * down);
            // The scale stays at hair level up to that fifth row and then drops to 0.97, just
            // beneath the skull's surface, so no open rim shows.
            return Skull.Shape(yaw, polar / 180) * Maths.SmoothStep(Skull.HairLevel, 0.97f, (down - 0.83f) / 0.17f);
        }
    }

    public static void Crop(Sculpt head, Color hair, Color band, bool hasHat)
    {
        if (hasHat)
            return;
        head.Tube(hair, (0, 36, -6, 4), (2, 44, -4, 3.6f), (9, 49, -2, 0));
        head.Tube(hair, (-2, 36, -6, 3.4f), (-5, 42, -6, 2.8f), (-11, 44, -6, 0));
    }

    public static void Spiky(Sculpt head, Color hair, Color band, bool hasHat)
    {
        for (var i = 0; i < 11 && !hasHat; i++)
        {
            // Four spikes stand round the crown a quarter turn apart. The other seven form a lower
            // ring, 51.4 being about a seventh of a circle.
            var (yaw, polar) = i < 4 ? (90 * i, 18) : (51.4f * i - 180, 46);
            // Tilting by a third of the angle makes the lower spikes point more upwards, by about
            // 15 degrees against 6.
            head.Out(yaw, polar, 1.02f).Turned(-polar / 3f).Spike(10, 19, Faded(hair.Lighter(0.25f), hair));
        }
    }

    public static void Quiff(Sculpt head, Color hair, Color band, bool hasHat)
    {
        for (var i = -1; i <= 1 && !hasHat; i++)
        {
            // The outer two strands sit 4.5 lower than the middle one, following the curve of the
            // head.
            var (x, drop) = (i * 13f, Math.Abs(i) * 4.5f);
            head.Tube(
                Faded(hair, hair.Lighter(0.2f)),
                (x, 33 - drop, -12, 3), (x, 32 - drop, 10, 9), (x + 1, 33 - drop, 25, 10),
                (x + 5, 42 - drop, 32, 6), (x + 8, 50 - drop, 29, 0));
        }
    }

    public static void Mohawk(Sculpt head, Color hair, Color band, bool hasHat)
    {
        // Negative angles run over the crown to the back: six spikes, from -85 to 40 in steps of
        // 25.
        for (var polar = -85; polar <= 40 && !hasHat; polar += 25)
            head.Out(0, polar, 1.02f).Turned(-14).Scaled(0.8f, 1, 1.2f).Spike(10, 25, Faded(band.Lighter(0.3f), band));
    }

    public static void Curls(Sculpt head, Color hair, Color band, bool hasHat)
    {
        Ringlets(head, hair, 0, 1, 12);
        Ringlets(head, hair, 29, 6, 11.5f);
        Ringlets(head, hair, 56, 10, 10.5f);
        // A start of 72 degrees keeps the lowest ring away from the face.
        Ringlets(head, hair, 84, 7, 10.5f, from: 72);
    }

    public static void Afro(Sculpt head, Color hair, Color band, bool hasHat)
    {
        // Ball and ringlets share this enlarged space, so the ringlets stay on the ball's surface
        // if it is resized.
        var puff = head.At(0, 8, -11).Scaled(1.2f, 1.24f, 1.08f);
        puff.At(0, 3, 0).Ball(41, 36, 36, hair);
        Ringlets(puff, hair, 14, 3, 14);
        Ringlets(puff, hair, 50, 9, 14);
        Ringlets(puff, hair, 88, 7, 13, from: 80);
    }

    public static void Bowl(Sculpt head, Color hair, Color band, bool hasHat) => Mane(head, hair, 24, 0);

    public static void Bob(Sculpt head, Color hair, Color band, bool hasHat)
    {
        Mane(head, hair, 33, 0);
        // The mane is flat in front, so these two locks frame the face.
        foreach (var side in head.BothSides)
            side.Tube(hair, (32, 18, 14, 4), (40, 0, 12, 8.5f), (41, -18, 10, 9), (33, -31, 12, 0));
        Clip(head, band, hasHat);
    }

    public static void Long(Sculpt head, Color hair, Color band, bool hasHat)
    {
        Mane(head, hair, 58, 0.08f);
        foreach (var side in head.BothSides)
            side.Tube(hair, (32, 18, 14, 4), (41, -2, 10, 8), (40, -24, 9, 8), (35, -38, 12, 6), (29, -50, 14, 0));
    }

    public static void Waves(Sculpt head, Color hair, Color band, bool hasHat)
    {
        Mane(head, hair, 46, 0.12f);
        foreach (var side in head.BothSides)
            side.Tube(
                hair, (33, 16, 14, 4), (44, 0, 9, 9), (41, -15, 9, 7.5f), (48, -29, 7, 10), (45, -41, 7, 7), (55, -45, 7, 0));
        Clip(head, band, hasHat);
    }

    public static void Buns(Sculpt head, Color hair, Color band, bool hasHat)
    {
        // Under a hat the buns move from 46 to 108 degrees below the crown and a little further
        // back, clear of it.
        foreach (var side in head.BothSides)
            Bun(hasHat ? side.Out(118, 108) : side.Out(96, 46), hair, band, 13.5f);
    }

    public static void Puffs(Sculpt head, Color hair, Color band, bool hasHat)
    {
        foreach (var side in head.BothSides)
            Bun(side.Out(108, hasHat ? 112 : 68), hair, band, 18);
    }

    public static void TopKnot(Sculpt head, Color hair, Color band, bool hasHat) =>
        Bun(head.Out(180, hasHat ? 118 : 12), hair, band, 15);

    public static void Pigtails(Sculpt head, Color hair, Color band, bool hasHat)
    {
        // Moving the whole space takes tails and ties down together when there is a hat.
        foreach (var side in head.At(0, hasHat ? -24 : 0, hasHat ? -6 : 0).BothSides)
        {
            side.Tube(
                Faded(hair.Lighter(0.15f), hair),
                (35, 14, -8, 4), (50, 16, -8, 8.5f), (58, 1, -8, 11.5f), (56, -17, -8, 8.5f), (62, -30, -8, 0));
            // The tie sits about midway between the first two points of the tail and is turned so
            // that the tail passes through it.
            side.At(42, 16, -8).Turned(0, 0, -75).Ring(6.5f, 3, band);
        }
    }

    public static void Ponytail(Sculpt head, Color hair, Color band, bool hasHat)
    {
        // Tail and tie are both drawn from this root, so either placing keeps them together.
        var root = hasHat ? head.At(0, -42, -14) : head.Turned(-12, -20);
        root.Tube(
            Faded(hair.Lighter(0.15f), hair),
            (0, 26, -20, 5), (0, 41, -34, 10), (0, 32, -51, 14), (0, 7, -55, 11), (0, -14, -62, 0));
        root.At(0, 34, -26).Turned(-40).Ring(7.5f, 3.2f, band);
    }

    public static void Braids(Sculpt head, Color hair, Color band, bool hasHat)
    {
        foreach (var side in head.BothSides)
        {
            for (var i = 0; i < 3; i++)
                side.At(38 + i % 2 * 2 - i, -17 - 11 * i, -8 + 7 * i).Ball(8.6f - i * 0.8f, hair.Lighter(i % 2 * 0.12f));
            side.At(35, -50, 9).Turned(180).Spike(5, 11, hair);
            side.At(35, -47, 11).Bow(8, band);
        }
    }

    public static void Locs(Sculpt head, Color hair, Color band, bool hasHat)
    {
        // Nine strands from 68 to 292 degrees leave the face free.
        for (var yaw = 68; yaw <= 292; yaw += 28)
        {
            var strand = head.Turned(0, yaw);
            // The remainder is 12 for 68, 124, 180 and so on, which lightens every other strand.
            strand.Tube(
                hair.Lighter(yaw % 56 == 12 ? 0.1f : 0),
                (0, 35, 12, 4), (0, 22, 35, 6.5f), (0, -2, 44, 6.5f), (0, -24, 45, 4.5f));
            strand.At(0, -26, 45).Ball(5.4f, band);
        }
    }

    // The mass of hair behind the face. Its front is flat, and falls back to clear the shoulders.
    private static void Mane(Sculpt head, Color hair, float length, float folds)
    {
        // The profile depends on the length: with 24 the side bulges at -4, the hem is at -24, and
        // the last point, 3 higher on the axis, closes the mass from below.
        var outline = Surfaces
            .Lathe((0, 37), (27, 31), (43, 14), (47.5f, (16 - length) / 2), (45, 9 - length), (31, -length), (0, 3 - length))
            .Folded(8, folds);
        head.Lay(Shaped, 16, 6, Faded(hair.Lighter(0.12f), hair.Darker(0.08f)));

        Vector3 Shaped(float yaw, float down)
        {
            var point = outline(yaw, down);
            // Gives the hem points: with folds of 0.08 they rise and fall by 3.2. This must come
            // before the next line, which reads the changed height.
            point.Y -= folds * 40 * Maths.Cos(yaw * 8) * Maths.InverseLerp(0.6f, 0.8f, down);
            var retreat = Maths.InverseLerp(-20, -50, point.Y);
            // Squeezes the front more than the back and pushes low points backwards: a depth of 10
            // becomes 1 at height -20 but -18 at height -50.
            return point.WithZ(point.Z * (point.Z > 0 ? 0.3f - 0.2f * retreat : 0.88f - 0.35f * retreat) - 2 - 17 * retreat);
        }
    }

    private static void Ringlets(Sculpt head, Color hair, float polar, int count, float radius, float from = 0)
    {
        for (var i = 0; i < count; i++)
        {
            // Without a start the curls share the full circle. With one they run from it to its
            // mirror angle, both included, so the count must be at least 2: seven from 72 stand 36
            // degrees apart.
            var yaw = from == 0 ? 360f * i / count : Maths.Lerp(from, 360 - from, i / (count - 1f));
            // The lowest third of the ball is left out, as it would be buried in the hair.
            var curl = Surfaces.Ball(new Vector3(radius)).Between(0, 0.68f);
            head.Out(yaw, polar, 1.02f).Lay(curl, 7, 3, Faded(hair.Lighter(0.14f), hair));
        }
    }

    private static void Bun(Sculpt place, Color hair, Color band, float radius)
    {
        // Raised by 0.85 of its radius, the ball sinks in a little: 2.25 units for a radius of 15.
        place.At(0, radius * 0.85f, 0).Ball(radius, Faded(hair.Lighter(0.18f), hair));
        place.At(0, 1.5f, 0).Ring(radius * 0.62f, 3, band);
    }

    private static void Clip(Sculpt head, Color color, bool hasHat)
    {
        // The factor 1.22 holds the star away from the skull, so that the hair does not cover it.
        if (!hasHat)
            head.Out(48, 60, 1.22f).Turned(-90).Token(Outlines.Star, 6.5f, color);
    }
}
