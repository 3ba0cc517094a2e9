/*
 * Draws shoes and bare feet, always as a pair. Pair turns a Shoe method and its cloth into a
 * Drawing: it goes to both shins, drops to the ground, and calls the method once for each foot
 * with the skin colour of the outfit. Most shoes are built from Plain, which lays the shared Upper
 * and a Sole, and boots add a Shaft. Details are printed on Upper or placed by hand, with +Z
 * towards the toes.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>Shoes. Each is drawn on a place that lies on the ground under the ankle.</summary>
internal static class ShoeShapes
{
    public delegate void Shoe(Sculpt foot, Cloth cloth, Color skin);

    /// <summary>
    /// The drop from the shin joint to the ground; a change to the leg's length must be matched
    /// here or shoes float or sink.
    /// </summary>
    private const float KneeHeight = 29;

    /// <summary>
    /// Ends 2 cm above the ground to leave room for a sole. Shoes without one have to lower it
    /// themselves.
    /// </summary>
    private static readonly Surface Upper =
        Leaning(Surfaces.Lathe((0, 15), (6, 13.6f), (8.4f, 9.5f), (9.4f, 5.5f), (9, 2)));

    /// <summary>
    /// The white cloth only fills the parameter, as the foot takes its colour from the skin.
    /// </summary>
    public static Drawing Barefoot => Pair((foot, _, skin) => Foot(foot, skin), White);

    public static Drawing Pair(Shoe shoe, Cloth cloth) => (sculpt, outfit) =>
    {
        foreach (var shin in sculpt.OnBoth(Joint.LeftShin))
            shoe(shin.At(0, -KneeHeight, 0).Turned(0, 6), cloth, outfit.Skin);
    };

    public static void Trainer(Sculpt foot, Cloth cloth, Color skin)
    {
        Plain(foot, cloth, White);
        foot.PrintOn(Upper, 0, 0.42f).Line(-3.6f, 1.2f, 3.6f, 1.2f, 0, 1.4f, cloth.Trim)
            .Line(-3.8f, -1.4f, 3.8f, -1.4f, 0, 1.4f, cloth.Trim);
        Motifs.Star(foot.PrintOn(Upper, 95, 0.62f, 3), cloth.Trim);
    }

    public static void HighTop(Sculpt foot, Cloth cloth, Color skin)
    {
        Plain(foot, cloth, White);
        Shaft(foot, cloth, 20);
        foot.At(0, 5, 12.5f).Ball(7.8f, 5.2f, 7.4f, White);
        foot.At(0, 15, 9.4f).Bow(5.5f, cloth.Trim);
    }

    public static void Welly(Sculpt foot, Cloth cloth, Color skin)
    {
        // Passing only the main colour leaves the upper plain, so a pattern shows on the shaft
        // alone.
        Plain(foot, cloth.Main, cloth.Trim);
        Shaft(foot, cloth, 25);
        foot.At(0, 25, 0).Ring(9, 1.7f, cloth.Trim);
    }

    public static void SnowBoot(Sculpt foot, Cloth cloth, Color skin)
    {
        Plain(foot, cloth.Main, cloth.Main.Darker(0.35f));
        Shaft(foot, cloth.Main, 19);
        foot.At(0, 20, 0).Ring(8, 4, cloth.Trim);
        foot.At(5, 14, 9.5f).Ball(3.2f, cloth.Trim);
    }

    public static void Sandal(Sculpt foot, Cloth cloth, Color skin)
    {
        Sole(foot, cloth.Trim);
        // Lifted by 2, the underside of the foot lies at 2, inside the sole whose top is at 3.6.
        Foot(foot.At(0, 2, 0), skin);
        foot.Tube(cloth.Main, (-8, 3, 8, 2), (-5, 9.5f, 8, 2.2f), (5, 9.5f, 8, 2.2f), (8, 3, 8, 2));
        foot.At(0, 13, 0).Ring(6.4f, 1.7f, cloth.Main);
        foot.At(0, 12, 10).Turned(-55).Token(Outlines.Flower, 4.2f, cloth.Trim);
    }

    public static void Strapped(Sculpt foot, Cloth cloth, Color skin)
    {
        Plain(foot, cloth, cloth.Main.Darker(0.35f));
        foot.Lathe(White, (0, 21), (7.4f, 19.5f), (7.2f, 10));
        foot.Tube(cloth.Trim, (-8.6f, 7, 7, 1.6f), (-4.5f, 12.4f, 9, 1.8f), (4.5f, 12.4f, 9, 1.8f), (8.6f, 7, 7, 1.6f));
        foot.At(5, 13.4f, 10.5f).Ball(2.5f, cloth.Trim);
    }

    public static void Ballet(Sculpt foot, Cloth cloth, Color skin)
    {
        // The shift is scaled too: the lowest ring comes to 2 * 0.72 - 2 * 0.72 = 0, flat on the
        // ground.
        foot.Scaled(0.92f, 0.72f, 1).At(0, -2, 0).Lay(Upper, 10, 4, cloth);
        foot.At(0, 13, 0).Turned(14).Ring(6.4f, 1.2f, cloth.Main);
        foot.At(0, 8, 11).Turned(-45).Bow(7, cloth.Trim);
    }

    public static void Slipper(Sculpt foot, Cloth cloth, Color skin)
    {
        var face = Surfaces.Ball(new Vector3(10, 8, 14));
        var body = foot.At(0, 7.5f, 4);
        body.Lay(face, 10, 6, cloth.Main);
        body.PrintOn(face, 0, 0.38f).Dot(-3.6f, 1, 1.2f, Ink).Dot(3.6f, 1, 1.2f, Ink).Oval(0, -1.6f, 1.8f, 1.3f, cloth.Trim);
        foreach (var side in body.BothSides)
            side.At(5, 8.5f, 6).Turned(0, 0, -20).Ball(3, 5, 2, cloth.Trim);
    }

    public static void Clog(Sculpt foot, Cloth cloth, Color skin)
    {
        Plain(foot.Scaled(1.08f, 0.95f, 1.04f), cloth.Main, cloth.Trim);
        // Must repeat the scale given to Plain, or the holes would leave the surface.
        var holes = foot.Scaled(1.08f, 0.95f, 1.04f).PrintOn(Upper, 0, 0.5f);
        for (var i = -2; i <= 2; i++)
            holes.Dot(i * 2.2f, i % 2 == 0 ? -1.2f : 1.6f, 1.1f, cloth.Main.Darker(0.4f));
        foot.At(0, 12, -1).Turned(-18).Ring(8, 1.6f, cloth.Trim);
    }

    public static void Winged(Sculpt foot, Cloth cloth, Color skin)
    {
        Plain(foot, cloth, cloth.Trim);
        Shaft(foot, cloth.Main, 17);
        // The feathers fan back at -20, -46 and -72 degrees and shorten from 8.5 to 7.1 and 5.7.
        for (var i = 0; i < 3; i++)
            foot.At(8.5f, 11, 0).Turned(-20 - 26 * i, -35).At(0, 7 - i, 0).Ball(2, 8.5f - i * 1.4f, 3, White);
    }

    public static void Claws(Sculpt foot, Cloth cloth, Color skin)
    {
        foot.At(0, 7.5f, 4).Ball(10.4f, 8, 14.5f, cloth);
        // The outer claws sit 2 cm further back and turn 20 degrees outwards, following the round
        // of the paw.
        for (var i = -1; i <= 1; i++)
            foot.At(i * 5.4f, 4.5f, 15 - Math.Abs(i) * 2).Turned(90, i * 20).Spike(3, 7, cloth.Trim);
    }

    private static void Plain(Sculpt foot, Cloth cloth, Color sole)
    {
        // Scattered motifs are taken off a copy of the cloth; its weave stays.
        foot.Lay(Upper, 10, 4, cloth with { Strewn = null });
        Sole(foot, sole);
    }

    /// <summary>
    /// The stretch of 1.48 and the shift of 4.4 are the numbers in Leaning, so the sole follows the
    /// upper. Change them together.
    /// </summary>
    private static void Sole(Sculpt foot, Color color) =>
        foot.At(0, 0, 4.4f).Scaled(1, 1, 1.48f).Lay(Surfaces.Lathe((0, 3.6f), (9.9f, 3.6f), (9.9f, 0.3f), (0, 0)), 10, 3, color);

    /// <summary>
    /// The outline must run downwards, so height * 0.55 has to stay above 6, which means a height
    /// of 11 or more. The lower end is hidden in the upper.
    /// </summary>
    private static void Shaft(Sculpt foot, Cloth cloth, float height) =>
        foot.Lathe(cloth, (0, height + 3), (9.4f, height), (9.3f, height * 0.78f), (8.9f, height * 0.55f), (8.6f, 6));

    /// <summary>
    /// Shrinks the upper to a foot and sets it on the ground: 2 * 0.85 - 2 * 0.85 = 0.
    /// </summary>
    private static void Foot(Sculpt foot, Color skin) => foot.Scaled(0.8f, 0.85f, 0.88f).At(0, -2, 0).Lay(Upper, 10, 4, skin);

    // Draws a round shape out towards the toes, the more the nearer the ground.
    private static Surface Leaning(Surface round) => (yaw, down) =>
    {
        var point = round(yaw, down);
        // Down runs from 0 at the top to 1 at the ground, and down * 1.6 reaches 1 at 0.625.
        return point.WithZ(point.Z * 1.48f + Maths.SmoothStep(0, 4.4f, down * 1.6f));
    };
}
