namespace ZelboPark.Game.Art.Characters;

/// <summary>The animator of a strolling child: the triggers "Walk", "Idle" and "Reset".</summary>
public static class CrowdAnimator
{
    /// <summary>The pastime is what the child does on "Idle"; standing about when none is given.</summary>
    public static Animator AddTo(Figure figure, Pose? pastime = null) => figure.Perform(
    [
        figure.State("Stand", Poses.Idle) with { On = "Reset" },
        figure.State("Idle", pastime ?? Poses.Idle) with { On = "Idle" },
        figure.State("Walk", Poses.Walk) with { On = "Walk" },
    ]);
}
