namespace ZelboPark.Game.Art.Characters;

/// <summary>The library of poses, for children and Zelbo alike. This file: standing and getting about.</summary>
public static partial class Poses
{
    public static readonly Pose Idle = new(6, (f, t) => f
        .Squash(0.012f * Sine(t, 2))
        .Arms(2, 2 - 2 * Sine(t, 2), 12)
        .Lean(0, 0, Sine(t))
        .Look(1.5f * Sine(t, 2), 7 * Sine(t), 2.5f * Sine(t + 0.2f)));

    public static readonly Pose Walk = new(0.7f, (f, t) => Stride(f, t, 0)) { HasSteps = true };

    public static readonly Pose Run = new(0.5f, (f, t) => Stride(f, t, 1)) { HasSteps = true };

    /// <summary>Running with the arms out like an aeroplane's wings.</summary>
    public static readonly Pose Zoom = Run with
    {
        Apply = (f, t) => Stride(f, t, 1, 0).Arms(-12, 62).Lean(8, 0, 5 * Sine(t)).Look(-8),
        Mood = Mood.Excited,
    };

    /// <summary>Running head first with the arms swept back.</summary>
    public static readonly Pose Dash = Run with { Apply = (f, t) => Stride(f, t, 1, 0).Arms(-65, 12).Lean(16).Look(-16) };

    public static readonly Pose Jump = Pose.Once(0.45f, (f, t) => f
        .Squash(-0.12f * (1 - t))
        .Arm(Side.Right, 25, 105, 10).Arm(Side.Left, -25, 40, 25)
        .Leg(Side.Left, 60, 80).Leg(Side.Right, -18, 25)
        .Look(-8), Mood.Excited);

    public static readonly Pose Flip = Pose.Once(0.5f, (f, t) => f
        .Tumble(360 * Ease.InOutSine.At(t))
        .Shift(0, 0.3f * Arch(t), 0)
        .Legs(85 * Arch(t), 110 * Arch(t))
        .Arms(50 * Arch(t), 30, 40), Mood.Laughing);

    public static readonly Pose Fall = new(0.5f, (f, t) => f
        .Arms(5, 85 + 14 * Sine(t), 10, 15)
        .Leg(Side.Left, 15 + 15 * Sine(t), 30, 8).Leg(Side.Right, 15 - 15 * Sine(t), 30, 8)
        .Look(8), Mood.Excited);

    public static readonly Pose Land = Pose.Once(0.22f, (f, t) => f
        .Squash(0.2f * Arch(t)).Crouch(28 * Arch(t), 5).Arms(10, 35 * (1 - t), 15));

    public static readonly Pose Skid = Pose.Once(0.3f, (f, _) => f
        .Tumble(-16).Shift(0, -0.05f, 0).Leg(Side.Left, 22).Leg(Side.Right, 25, 55).Arms(25, 50, 20).Look(10), Mood.Excited);

    public static readonly Pose Hang = new(1.4f, (f, t) => f
        .Arms(0, 138).Stretch(Side.Left, 1.8f).Stretch(Side.Right, 1.8f)
        .Leg(Side.Left, 25 + 20 * Sine(t), 35).Leg(Side.Right, 25 - 20 * Sine(t), 35)
        .Look(-6), Mood.Excited);

    /// <summary>Sideways on a board, with the soles at the origin.</summary>
    public static readonly Pose Skate = new(1.8f, (f, t) => f
        .Tumble(0, 62).Crouch(20 + 6 * Sine(t), 14).Lean(8, -18, 4 * Sine(t))
        .Arm(Side.Left, 5, 50 + 8 * Sine(t), 10).Arm(Side.Right, -5, 42 - 8 * Sine(t), 10)
        .Look(-6, -40));

    /// <summary>Standing on a scooter, holding its bar and pushing with one foot.</summary>
    public static readonly Pose Scoot = new(1.1f, (f, t) => f
        .Leg(Side.Left, 10, 16, -8).Leg(Side.Right, -16 + 28 * Sine(t), 22 - 18 * Sine(t + 0.25f), 8)
        .Lean(10).Arms(80, -12, 8).Look(-10));

    /// <summary>A walk at a pace of 0 and a run at 1; the arms swing by their own share.</summary>
    public static Figure Stride(Figure figure, float t, float pace, float arms = 1)
    {
        var swing = Sine(t) * Maths.Lerp(30, 52, pace);
        var knee = Maths.Lerp(40, 85, pace);
        var passing = Sine(t + 0.25f);
        var elbow = Maths.Lerp(18, 75, pace) * arms;
        return figure
            .Leg(Side.Left, swing + 8 * pace, 5 + knee * MathF.Max(passing, 0))
            .Leg(Side.Right, -swing + 8 * pace, 5 + knee * MathF.Max(-passing, 0))
            .Arm(Side.Left, -swing * arms, 4, elbow).Arm(Side.Right, swing * arms, 4, elbow)
            .Shift(0, Maths.Lerp(0.03f * passing * passing - 0.025f, 0.07f * MathF.Abs(Sine(t)), pace), 0)
            .Lean(3 + 9 * pace, -swing * 0.16f)
            .Look(-2 - 7 * pace, swing * 0.13f, 2 * passing);
    }

    /// <summary>Swings between -1 and 1, a number of times as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Sine(float t, float rounds = 1) => Maths.Sin(360 * t * rounds);

    /// <summary>Hops between 0 and 1, a number of times as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Arch(float t, float hops = 1) => MathF.Abs(Maths.Sin(180 * t * hops));
}
