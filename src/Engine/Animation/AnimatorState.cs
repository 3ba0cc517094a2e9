namespace ZelboPark.Engine;

/// <summary>One thing that an <see cref="Animator"/> can be doing.</summary>
/// <param name="Name">Unique in its layer.</param>
/// <param name="Length">Seconds.</param>
/// <param name="Pose">Arranges things for a time that runs from 0 to 1. A state that does not loop holds its last pose.</param>
public sealed record AnimatorState(string Name, float Length = 0, Action<float>? Pose = null)
{
    public int Id => Animator.IdOf(Name);

    public bool Loops { get; init; }

    /// <summary>A trigger that starts this state from any state, itself included.</summary>
    public string? On { get; init; }

    /// <summary>The state that follows when this one has played through.</summary>
    public string? Then { get; init; }

    /// <summary>Multiplies the pace of this state, for instance by a parameter.</summary>
    public Func<Animator, float>? Rate { get; init; }

    /// <summary>Seconds in which the joints blend into this state; the animator's own fade when not set.</summary>
    public float? Fade { get; init; }

    /// <summary>Called as their times, from 0 to 1, go by; in every round of a loop.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];

    public Action<Animator>? Entered { get; init; }

    public Action<Animator>? Exited { get; init; }
}
