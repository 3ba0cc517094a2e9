/*
 * Describes one-off particle effects as data: each method returns a new Particles with its look,
 * motion and lifetime set, and nothing shows until the caller plays it. Pairs are the low and high
 * ends of a range from which particles differ. Hearts and Notes share Floating and differ only in
 * name, speck and colours. Negative gravity makes an effect rise, as dust, clouds and hearts do.
 */
namespace ZelboPark.Game.Art.Effects;

/// <summary>Effects that go off once on <see cref="Particles.Play"/>, sized for a child in the world.</summary>
public static class Bursts
{
    /// <summary>
    /// Strong drag soon takes off the fast start, and the flutter carries the rest of the fall. The
    /// full range of angles keeps the papers from starting out aligned, and lifetimes of up to 2.8
    /// seconds are the longest here.
    /// </summary>
    public static Particles Confetti() => new("Confetti")
    {
        Material = Specks.Paper,
        Colors = Palette.Accents,
        Burst = 110,
        Spread = (0, 42),
        Speed = (4, 12),
        Gravity = 4.5f,
        Drag = 2.6f,
        Lifetime = (1.8f, 2.8f),
        Size = (0.15f, 0.24f),
        Angle = (0, 360),
        Spin = (-220, 220),
        Flutter = (250, 700),
        SizeOverLife = Lives.PopAndShrink,
    };

    /// <summary>
    /// Spread covers 0 to 180, so sparks leave in all directions, and no gravity is set to pull
    /// them to one side.
    /// </summary>
    public static Particles Sparkle() => new("Sparkle")
    {
        Material = Specks.Twinkle,
        Colors = [Palette.White, Palette.Sun, Palette.Sun.Lighter(0.5f)],
        Burst = 18,
        Area = new Vector3(0.4f),
        Spread = (0, 180),
        Speed = (1.5f, 3.6f),
        Drag = 3.5f,
        Lifetime = (0.6f, 1),
        Size = (0.22f, 0.46f),
        Spin = (-60, 60),
        SizeOverLife = Lives.Twinkle,
    };

    /// <summary>
    /// Sun is listed twice to take two of the three places, which leaves orange as the accent.
    /// </summary>
    public static Particles Stars() => new("Stars")
    {
        Material = Specks.Star,
        Colors = [Palette.Sun, Palette.Sun, Palette.Orange],
        Burst = 12,
        Spread = (10, 80),
        Speed = (3, 5),
        Gravity = 5,
        Drag = 1.8f,
        Lifetime = (0.7f, 1.1f),
        Size = (0.25f, 0.42f),
        Spin = (-240, 240),
        SizeOverLife = Lives.PopAndShrink,
    };

    public static Particles Hearts() => Floating("Hearts", Specks.Heart, [Palette.Coral, Palette.Pink]);

    public static Particles Notes() => Floating("Notes", Specks.Note, Palette.Accents);

    /// <summary>A low ring of dust, for a landing or a footfall.</summary>
    public static Particles Dust() => new("Dust")
    {
        Material = Specks.Cloud,
        Colors = [Palette.Cream],
        Burst = 9,
        Spread = (68, 82),
        Speed = (1.8f, 2.8f),
        Gravity = -0.8f,
        Drag = 4.5f,
        Lifetime = (0.4f, 0.6f),
        Size = (0.24f, 0.4f),
        Spin = (-90, 90),
        SizeOverLife = Lives.PopAndShrink,
    };

    /// <summary>A cloud large enough for something to appear or vanish in.</summary>
    public static Particles Poof() => new("Poof")
    {
        Material = Specks.Cloud,
        Burst = 16,
        Area = new Vector3(0.4f),
        Spread = (0, 180),
        Speed = (1.8f, 3.4f),
        Gravity = -1.5f,
        Drag = 5,
        Lifetime = (0.5f, 0.8f),
        Size = (0.45f, 0.8f),
        Spin = (-70, 70),
        SizeOverLife = Lives.PopAndShrink,
    };

    /// <summary>
    /// The area has no height, so drops start level, as from a water surface. No drag is set:
    /// gravity alone bends the narrow upward spray back down.
    /// </summary>
    public static Particles Splash() => new("Splash")
    {
        Material = Specks.Ball,
        Colors = [Palette.White, Palette.Water.Lighter(0.5f), Palette.Water],
        Burst = 34,
        Area = new Vector3(0.4f, 0, 0.4f),
        Spread = (8, 36),
        Speed = (2.5f, 5),
        Gravity = 10,
        Lifetime = (0.55f, 0.9f),
        Size = (0.08f, 0.17f),
        Streak = 0.025f,
        SizeOverLife = Lives.PopAndShrink,
    };

    /// <summary>Leaves that drift down from a tree's crown.</summary>
    public static Particles Leaves() => new("Leaves")
    {
        Material = Specks.Leaf,
        Colors = [Palette.Leaves, Palette.LightGrass, Palette.Sun],
        Burst = 14,
        Area = new Vector3(2.4f, 0.8f, 2.4f),
        Spread = (60, 120),
        Speed = (0.5f, 1.8f),
        Gravity = 2.2f,
        Drag = 1.8f,
        Lifetime = (1.8f, 2.6f),
        Size = (0.22f, 0.34f),
        Angle = (0, 360),
        Spin = (-120, 120),
        Flutter = (90, 260),
        SizeOverLife = Lives.PopAndShrink,
    };

    /// <summary>
    /// Three specks appear at once, then 10 a second for half a second add about five, so some
    /// eight rise in a loose stream rather than one clump. The last can be seen until about 0.5 +
    /// 1.6 = 2.1 seconds after the start. Angle and spin stay small so that hearts and notes remain
    /// upright enough to read.
    /// </summary>
    private static Particles Floating(string name, Material speck, IReadOnlyList<Color> colors) => new(name)
    {
        Material = speck,
        Colors = colors,
        Burst = 3,
        Rate = 10,
        Duration = 0.5f,
        Area = new Vector3(0.7f, 0.2f, 0.7f),
        Spread = (10, 50),
        Speed = (1.2f, 2.2f),
        Gravity = -1.2f,
        Drag = 1.8f,
        Lifetime = (1.1f, 1.6f),
        Size = (0.28f, 0.46f),
        Angle = (-20, 20),
        Spin = (-15, 15),
        SizeOverLife = Lives.PopAndShrink,
    };
}
