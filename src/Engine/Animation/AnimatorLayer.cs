namespace ZelboPark.Engine;

/// <summary>One state machine of an <see cref="Animator"/>. It begins in its first state.</summary>
public sealed class AnimatorLayer
{
    private static readonly AnimatorState Nothing = new("");

    private AnimatorState? current;
    private JointPoses? fadingFrom;
    private JointPoses? underneath;
    private double time;
    private float fadeLength;
    private float fadeLeft;
    private int entries;
    private bool isFresh = true;
    private bool isSettled;

    public IReadOnlyList<AnimatorState> States { get; set; } = [];

    /// <summary>
    /// Tried in order, before the states' own <c>On</c> and <c>Then</c>. At most one change is made in a frame.
    /// </summary>
    public IReadOnlyList<Transition> Transitions { get; set; } = [];

    /// <summary>How much of this layer's pose the joints take, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    public AnimatorState State => current ?? (States.Count > 0 ? States[0] : Nothing);

    /// <summary>Lengths of the state that have been played: it goes on past 1, also in a loop.</summary>
    public float NormalizedTime => (float)time;

    internal AnimatorState? Find(AnimationKey key)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Id == key.Id)
                return States[i];
        }

        return null;
    }

    internal void Rewind() => (current, time, fadeLeft, isFresh, isSettled) = (null, 0, 0, true, false);

    internal void Enter(Animator animator, AnimatorState next, float normalizedTime)
    {
        var left = current;
        if (left is not null && animator.Joints.Count > 0)
        {
            fadingFrom ??= new JointPoses(animator.Joints);
            fadingFrom.Capture();
            fadeLeft = fadeLength = next.Fade ?? animator.Fade;
        }

        (current, time, isFresh, isSettled) = (next, normalizedTime, true, false);
        entries++;
        left?.Exited?.Invoke(animator);
        next.Entered?.Invoke(animator);
    }

    internal void Advance(Animator animator, float seconds)
    {
        if (current is null)
            Enter(animator, State, 0);
        if (Next(animator) is { } next)
            Enter(animator, Find(next) ?? throw new InvalidOperationException($"There is no state \"{next}\"."), 0);

        var state = State;
        var before = time;
        fadeLeft -= MathF.Abs(seconds);
        time = state.Length > 0 ? time + seconds * (state.Rate?.Invoke(animator) ?? 1) / state.Length : 1;
        RaiseEvents(state, before);
    }

    internal void Pose(Animator animator)
    {
        // A finished state lets go, so that rules and tweens may move the same things afterwards.
        var hasJoints = animator.Joints.Count > 0;
        if (Weight <= 0 || (isSettled && !hasJoints))
            return;

        var isPartial = hasJoints && Weight < 1;
        if (isPartial)
            (underneath ??= new JointPoses(animator.Joints)).Capture();

        var state = State;
        isSettled = !state.Loops && time >= 1;
        state.Pose?.Invoke((float)(state.Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1)));
        if (isPartial)
            underneath?.Pull(1 - Weight);
        if (fadeLeft > 0)
            fadingFrom?.Pull(Maths.SmoothStep(0, 1, fadeLeft / fadeLength));
    }

    private string? Next(Animator animator)
    {
        var hasEnded = time >= 1;
        for (var i = 0; i < Transitions.Count; i++)
        {
            if (!Transitions[i].IsOpen(animator, State, hasEnded))
                continue;
            if (Transitions[i].Trigger is { } trigger)
                animator.ResetTrigger(trigger);
            return Transitions[i].To;
        }

        // The oldest trigger goes first, so that the last one set has the last word.
        foreach (var trigger in animator.Triggers)
        {
            for (var i = 0; i < States.Count; i++)
            {
                if (States[i].On is { } on && Animator.IdOf(on) == trigger && animator.TakeTrigger(trigger))
                    return States[i].Name;
            }
        }

        return hasEnded ? State.Then : null;
    }

    private void RaiseEvents(AnimatorState state, double before)
    {
        var (entry, after) = (entries, time);
        var from = isFresh ? before - 1e-6 : before;
        isFresh = false;
        foreach (var (at, call) in state.Events)
        {
            var hasPassed = state.Loops ? Math.Floor(after - at) > Math.Floor(from - at) : from < at && at <= after;
            if (hasPassed && entry == entries)
                Guard.Raise(call);
        }
    }
}
