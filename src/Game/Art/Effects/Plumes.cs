namespace ZelboPark.Game.Art.Effects;

/// <summary>
/// Effects that run for as long as their node is active. Clear <see cref="Particles.PlaysOnEnable"/> to switch one by hand.
/// </summary>
public static class Plumes
{
    private const float Gravity = 9;

    /// <summary>A jet of drops that rises to a height and comes down in a ring, about as far below its nozzle.</summary>
    public static Particles Fountain(float height = 1.2f)
    {
        var speed = MathF.Sqrt(2 * Gravity * height);
        return new Particles("Fountain")
        {
            Material = Specks.Ball,
            Colors = [Palette.White, Palette.Water.Lighter(0.65f), Palette.Water.Lighter(0.3f)],
            Loop = true,
            PlaysOnEnable = true,
            StartsWarm = true,
            Rate = 90,
            Spread = (9, 15),
            Speed = (speed * 0.92f, speed * 1.04f),
            Gravity = Gravity,
            Lifetime = 2.4f * speed / Gravity,
            Size = (0.08f, 0.15f),
            Streak = 0.025f,
            SizeOverLife = Lives.PopAndShrink,
        };
    }

    public static Particles Smoke() => new("Smoke")
    {
        Material = Specks.Cloud,
        Colors = [Palette.White, Palette.Cream],
        Loop = true,
        PlaysOnEnable = true,
        StartsWarm = true,
        Rate = 4,
        Spread = (0, 16),
        Speed = (0.7f, 1),
        Lifetime = (2, 2.6f),
        Size = (0.45f, 0.7f),
        Spin = (-35, 35),
        SizeOverLife = Lives.Grow,
        ColorOverLife = Lives.FadeOut,
    };

    /// <summary>It burns along the node's up axis and moves with it: turn the node for a jet or an exhaust.</summary>
    public static Particles Flame() => new("Flame")
    {
        Material = Specks.Ball,
        Loop = true,
        PlaysOnEnable = true,
        IsLocal = true,
        Rate = 55,
        Area = new Vector3(0.16f),
        Spread = (0, 9),
        Speed = (1.5f, 2.3f),
        Lifetime = (0.3f, 0.48f),
        Size = (0.26f, 0.4f),
        SizeOverLife = new Curve((0, 0.6f), (0.2f, 1), (1, 0.1f)),
        ColorOverLife = new Gradient((0, Palette.Cream), (0.2f, Palette.Sun), (0.55f, Palette.Orange), (1, Palette.Coral)),
    };

    /// <summary>Twinkles around something that wants to be noticed.</summary>
    public static Particles Glitter(float width = 1.2f) => new("Glitter")
    {
        Material = Specks.Twinkle,
        Colors = [Palette.White, Palette.Sun.Lighter(0.4f)],
        Loop = true,
        PlaysOnEnable = true,
        StartsWarm = true,
        Rate = 8,
        Area = new Vector3(width),
        Speed = (0.1f, 0.35f),
        Lifetime = (0.7f, 1.2f),
        Size = (0.16f, 0.34f),
        SizeOverLife = Lives.Twinkle,
    };

    /// <summary>Small puffs left behind by something fast. It waits for <see cref="Particles.Play"/>.</summary>
    public static Particles Trail() => new("Trail")
    {
        Material = Specks.Cloud,
        Colors = [Palette.Cream, Palette.White],
        Loop = true,
        Rate = 20,
        Area = new Vector3(0.25f, 0.05f, 0.25f),
        Speed = (0.3f, 0.8f),
        Lifetime = (0.35f, 0.55f),
        Size = (0.18f, 0.32f),
        Spin = (-90, 90),
        SizeOverLife = Lives.PopAndShrink,
    };
}
