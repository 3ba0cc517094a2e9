namespace ZelboPark.Game.Hub.Greeting;

/// <summary>The screen that <see cref="StampManager"/> plays on.</summary>
public interface IStampCard
{
    /// <summary>Triggers "In" and "Out".</summary>
    Animator panelAnimator { get; }

    /// <summary>The prize's screen: triggers "Earn" and "Leave".</summary>
    Animator setAnimator { get; }

    /// <summary>Trigger "In". A stamp's node is switched off until it is earned.</summary>
    IReadOnlyList<Animator> stampAnimators { get; }

    /// <summary>Trigger "Move".</summary>
    IReadOnlyList<Animator> socketAnimators { get; }

    /// <summary>The row of prizes. Each takes its own index as a trigger.</summary>
    IReadOnlyList<Animator> setAnimators { get; }

    Node panelConfirm { get; }

    Node setConfirm { get; }
}
