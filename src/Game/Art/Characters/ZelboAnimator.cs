namespace ZelboPark.Game.Art.Characters;

/// <summary>
/// Zelbo's animator: the triggers "Walk", "Stop", "Wave", "Summon", "Speak" and "Happy", and the float "Speed", which is 10 at
/// his full pace. He stands in "Idle 1"; "Sit", "Swing", "Whee", "Ride", "Dance" and "Sad" last until another state is played.
/// </summary>
public static class ZelboAnimator
{
    private const string Idle = "Idle 1";
    private const float FullSpeed = 10;

    public static Animator AddTo(Figure f, params AnimatorState[] more)
    {
        var animator = f.Perform(
        [
            f.State(Idle, Poses.Idle) with { On = "Stop" },
            f.State("Walk", Poses.Walk with { Apply = Waddle }) with
            {
                On = "Walk",
                Rate = a => Maths.Clamp(a.GetFloat("Speed") / FullSpeed, 0.3f, 1) * 1.2f,
            },
            f.State("Wave", Poses.Wave) with { On = "Wave", Then = Idle },
            f.State("Summon", Poses.Beckon) with { On = "Summon", Then = Idle },
            f.State("Speak", Poses.Speak) with { On = "Speak", Then = Idle },
            f.State("Happy", Poses.Twirl) with { On = "Happy", Then = Idle },
            f.State("Cheer", Poses.Cheer) with { On = "Cheer", Then = Idle },
            f.State("Sit", Poses.Sit),
            f.State("Swing", Poses.Swing),
            f.State("Whee", Poses.Whee),
            f.State("Ride", Poses.Ride),
            f.State("Dance", Poses.Dance),
            f.State("Sad", Poses.Sad),
            .. more,
        ]);
        animator.Parameters = [AnimatorParameter.Float("Speed", FullSpeed)];
        return animator;
    }

    private static void Waddle(Figure figure, float t) => Poses.Stride(figure, t, 0.2f).Tumble(0, 0, 6 * Poses.Sine(t + 0.25f));
}
