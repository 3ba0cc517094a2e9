/*
 * Draws small pictures out of outlines, dots, ovals and lines, centred on a print's origin with y
 * pointing up. The public methods fit the Motif delegate, so a Cloth can be strewn with them. Each
 * chains its shapes on the print and returns it; the order matters where shapes overlap, and
 * Smiling adds a face last.
 */
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Characters.Sculpting;

/// <summary>Draws a little picture that reaches about 1 from the middle of a print.</summary>
public delegate Print Motif(Print print, Color color);

/// <summary>The pictures on clothes. The first few are plain enough to be strewn all over.</summary>
public static class Motifs
{
    public static Print Spot(Print p, Color color) => p.Dot(0, 0, 0.72f, color);

    public static Print Star(Print p, Color color) => p.Fill(Outlines.Star, color);

    public static Print Heart(Print p, Color color) => p.Fill(Outlines.Heart, color);

    public static Print Diamond(Print p, Color color) => p.Fill(Outlines.Diamond, color);

    public static Print Bolt(Print p, Color color) => p.Fill(Outlines.Bolt, color);

    /// <summary>
    /// The middle is Orange when the petals are exactly Sun, or it would vanish into them.
    /// </summary>
    public static Print Daisy(Print p, Color color) =>
        p.Fill(Outlines.Flower, color).Dot(0, 0, 0.34f, color == Sun ? Orange : Sun);

    public static Print Sunshine(Print p, Color color) => Smiling(p.Fill(Outlines.Sun, Orange).Dot(0, 0, 0.7f, color));

    public static Print Smiley(Print p, Color color) => Smiling(p.Dot(0, 0, 0.85f, color));

    public static Print Cloud(Print p, Color color) =>
        Smiling(p.Dot(-0.6f, -0.1f, 0.42f, color).Dot(0.6f, -0.1f, 0.42f, color).Oval(0, 0.08f, 0.62f, 0.62f, color));

    public static Print Bear(Print p, Color color) =>
        Smiling(p.Dot(-0.6f, 0.6f, 0.3f, color).Dot(0.6f, 0.6f, 0.3f, color).Oval(0, 0, 0.85f, 0.72f, color));

    public static Print Cat(Print p, Color color) => Smiling(p
        .Fill(Outlines.Triangle, color, 0.42f, -0.48f, 0.55f).Fill(Outlines.Triangle, color, 0.42f, 0.48f, 0.55f)
        .Oval(0, 0, 0.88f, 0.68f, color));

    /// <summary>
    /// The fish faces -x: its body spans -0.95 to 0.65 and overlaps the tail, which is darker to
    /// stand out.
    /// </summary>
    public static Print Fish(Print p, Color color) => p
        .Fill(Outlines.Diamond, color.Darker(0.12f), 0.5f, 0.75f).Oval(-0.15f, 0, 0.8f, 0.55f, color)
        .Dot(-0.5f, 0.12f, 0.11f, Ink).Line(0.1f, 0.42f, 0.1f, -0.42f, 0, 0.18f, White);

    public static Print Berry(Print p, Color color) => p
        .Fill(Outlines.Heart, color, 0.9f).Fill(Outlines.Star, Leaves, 0.42f, 0, 0.62f)
        .Dot(-0.35f, 0.1f, 0.08f, Cream).Dot(0.35f, 0.1f, 0.08f, Cream).Dot(0, -0.3f, 0.08f, Cream);

    public static Print Paw(Print p, Color color) => p
        .Oval(0, -0.3f, 0.55f, 0.45f, color).Dot(-0.7f, 0.22f, 0.22f, color).Dot(0.7f, 0.22f, 0.22f, color)
        .Dot(-0.27f, 0.55f, 0.24f, color).Dot(0.27f, 0.55f, 0.24f, color);

    /// <summary>
    /// The arcs' half widths, 1.1, 0.82 and 0.54, shrink by the line's width of 0.28, so the bands
    /// touch. The given colour is only for the puffs at the ends.
    /// </summary>
    public static Print Rainbow(Print p, Color color) => p
        .Line(-1.1f, -0.5f, 1.1f, -0.5f, -1.2f, 0.28f, Coral).Line(-0.82f, -0.5f, 0.82f, -0.5f, -0.92f, 0.28f, Sun)
        .Line(-0.54f, -0.5f, 0.54f, -0.5f, -0.64f, 0.28f, Mint).Dot(-0.85f, -0.5f, 0.32f, color).Dot(0.85f, -0.5f, 0.32f, color);

    public static Print Sprout(Print p, Color color) => p
        .Dot(0, 0, 0.95f, color).Line(0, -0.6f, 0, 0.15f, 0, 0.18f, Leaves)
        .Oval(-0.35f, 0.22f, 0.36f, 0.22f, Leaves).Oval(0.35f, 0.3f, 0.36f, 0.22f, Leaves);

    /// <summary>
    /// Its size and place are fixed, so the head must cover the middle of the print. A positive
    /// bend makes the mouth sag into a smile; Rainbow's negative ones arch upward.
    /// </summary>
    private static Print Smiling(Print p) =>
        p.Dot(-0.3f, 0.12f, 0.1f, Ink).Dot(0.3f, 0.12f, 0.1f, Ink).Line(-0.22f, -0.16f, 0.22f, -0.16f, 0.16f, 0.1f, Ink);
}
