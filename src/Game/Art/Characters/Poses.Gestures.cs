/*
 * Holds the poses for waving, talking, rejoicing, sulking and throwing, each a function that sets
 * a figure's joints for a time t from 0 to 1. Figure.State makes a pose into an animator state,
 * which sets the pose's mood and then runs its function. Looping poses give Sine and Arch whole
 * numbers of rounds, so that t = 1 meets t = 0 without a jerk.
 */
namespace ZelboPark.Game.Art.Characters;

public static partial class Poses
{
    public static readonly Pose Wave = new(1.8f, (f, t) => f
        .Arm(Side.Right, 20, 88, 0, 30 + 28 * Sine(t, 4)).Stretch(Side.Right, 1.15f).Arm(Side.Left, 0, 4, 14)
        .Lean(0, 0, 6).Look(-2, 0, 7 + 2 * Sine(t, 2)), Mood.Excited);

    public static readonly Pose Beckon = new(2.4f, (f, t) => f
        .Arm(Side.Right, 62, 22, 50 + 45 * Sine(t, 4)).Arm(Side.Left, -10, 16, 20)
        .Lean(3 - 4 * Sine(t, 4), -8).Look(-3, 8, 6), Mood.Excited);

    public static readonly Pose Speak = new(2.4f, (f, t) =>
    {
        f.Arm(Side.Right, 25, 18 + 12 * Sine(t, 2), 55 + 15 * Sine(t, 3)).Arm(Side.Left, 20, 14 - 10 * Sine(t, 2), 45);
        f.Look(4 * Sine(t, 4), 5 * Sine(t), 4 * Sine(t, 2));
        // Strike sets the pose's own mood before it runs this function, so the mood chosen here
        // wins. Two unequal rhythms open the mouth unevenly: t = 1/32 gives about 1.28, open; t =
        // 3/32 about -0.51, closed.
        f.Mood = Sine(t, 8) + Sine(t, 3) * 0.5f > 0 ? Mood.Excited : Mood.Content;
    });

    public static readonly Pose Cheer = new(1.2f, (f, t) => f
        .Shift(0, 0.28f * Arch(t, 2), 0).Squash(0.1f - 0.17f * Arch(t, 2))
        .Arms(15, 80 + 30 * Arch(t, 2), 0, 15).Stretch(Side.Left, 1.15f).Stretch(Side.Right, 1.15f)
        .Legs(0, 40 * Arch(t, 2), 12 * Arch(t, 2)).Look(-8), Mood.Laughing);

    /// <summary>A leap of joy with a whole turn in it.</summary>
    public static readonly Pose Twirl = new(1.3f, (f, t) => f
        .Shift(0, 0.4f * Arch(t), 0).Squash(0.1f - 0.18f * Arch(t)).Tumble(0, 360 * Ease.InOutCubic.At(t))
        .Arms(0, 30 + 65 * Arch(t)).Leg(Side.Left, 10, 60 * Arch(t)).Look(-8), Mood.Laughing);

    /// <summary>
    /// The arms are closest at a raise of -46, where Arch touches 0 and turns sharply: four claps a
    /// round.
    /// </summary>
    public static readonly Pose Clap = new(1.6f, (f, t) => f
        .Arms(58, -46 + 38 * Arch(t, 4), 22, -18).Squash(0.02f * Sine(t, 4)).Look(-3, 0, 5 * Sine(t)), Mood.Excited);

    /// <summary>
    /// Arch(t, 4) is the size of Sine(t, 2), so the body is highest at both ends of its sway. At t
    /// = 1/8 the left arm is raised by 100 and the right by 10.
    /// </summary>
    public static readonly Pose Dance = new(1.8f, (f, t) => f
        .Shift(0.08f * Sine(t, 2), 0.07f * Arch(t, 4), 0).Tumble(0, 22 * Sine(t), 6 * Sine(t, 2))
        .Arm(Side.Left, 20, 55 + 45 * Sine(t, 2), 25, 20).Arm(Side.Right, 20, 55 - 45 * Sine(t, 2), 25, 20)
        .Leg(Side.Left, 14 + 14 * Sine(t, 2), 26 + 26 * Sine(t, 2), 6)
        .Leg(Side.Right, 14 - 14 * Sine(t, 2), 26 - 26 * Sine(t, 2), 6)
        .Look(0, 0, -10 * Sine(t, 2)), Mood.Laughing);

    public static readonly Pose Laugh = new(1.5f, (f, t) => f
        .Lean(-6 + 8 * Sine(t)).Squash(0.025f * Sine(t, 7)).Arms(22, -4, 50, -45).Look(-12 + 3 * Sine(t, 7)), Mood.Laughing);

    public static readonly Pose Curious = new(3, (f, t) => f
        .Lean(8, 14 * Sine(t)).Arm(Side.Right, 65, -10, 75, -20).Arm(Side.Left, -25, 18, 20, -60).Look(-8, 20 * Sine(t), 13));

    public static readonly Pose Sad = new(3, (f, t) => f
        .Lean(10).Squash(0.03f + 0.015f * Sine(t, 2)).Arms(14, -8, 4).Look(14, 10 * Sine(t)), Mood.Sad);

    /// <summary>Knocked back, but still standing.</summary>
    public static readonly Pose Stumble = Pose.Once(0.5f, (f, t) => f
        .Tumble(-22 * Arch(t))
        .Arms(45 * Arch(t), 55 * Arch(t), 20).Leg(Side.Left, 40 * Arch(t), 20).Look(10 * Arch(t)), Mood.Wincing);

    /// <summary>Sitting on the ground with a spinning head.</summary>
    public static readonly Pose Dizzy = new(1.2f, (f, t) => f
        .Seated().Legs(88, 0, 22).Arms(-20, 16).Lean(5 * Sine(t), 0, 5 * Sine(t + 0.25f))
        .Look(9 * Sine(t), 0, 9 * Sine(t + 0.25f)), Mood.Wincing);

    /// <summary>Both hands out in front, as under a tray.</summary>
    public static readonly Pose Carry = new(3, (f, t) => f.Squash(0.012f * Sine(t)).Arms(48, -16, 42).Look(2, 4 * Sine(t)));

    /// <summary>
    /// The elbows unbend from 70 to 0 while the lean goes from -8 to 6, so the end does not meet
    /// the start and a loop would jump.
    /// </summary>
    public static readonly Pose Throw = Pose.Once(0.6f, (f, t) => f
        .Shift(0, 0.2f * Arch(t), 0).Arms(60 + 65 * Arch(t), 5, 70 * (1 - t)).Lean(-8 + 14 * t).Look(-12), Mood.Excited);
}
