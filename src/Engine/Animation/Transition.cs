namespace ZelboPark.Engine;

/// <summary>
/// A way from one state to another, taken when all that it asks for holds. Asking for nothing means "at the end".
/// </summary>
public sealed record Transition(string From, string To)
{
    /// <summary>As <see cref="From"/>: every state. Only a trigger leads from a state into itself again.</summary>
    public const string Any = "*";

    /// <summary>Must be set, and is used up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>The state must have played through once.</summary>
    public bool AtEnd { get; init; }

    internal bool IsOpen(Animator animator, AnimatorState current, bool hasEnded)
    {
        var leadsFromHere = From == current.Name || (From == Any && (Trigger is not null || To != current.Name));
        var waitsForEnd = AtEnd || (Trigger is null && When is null);
        return leadsFromHere
            && (hasEnded || !waitsForEnd)
            && (Trigger is null || animator.IsTriggered(Trigger))
            && (When is null || When(animator));
    }
}
