namespace ZelboPark.Engine;

/// <summary>
/// A change over time, begun by one of <see cref="Tweens"/>. It goes on while its owner is inactive, so that nothing is left
/// half way, and ends when the owner is destroyed. A routine waits for it by yielding it.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> All = [];

    private readonly Entity owner;
    private readonly string? property;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? finished;
    private float elapsed;
    private bool isUnscaled;
    private bool isOver;

    /// <summary>Starts a tween. <c>begin</c> runs after the delay: it reads the starting value and gives the setter.</summary>
    internal Tween(Entity owner, string? property, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (this.owner, this.property, this.seconds, this.ease, this.begin) = (owner, property, seconds, ease, begin);
        if (property is not null)
            StopAll(owner, property);
        All.Add(this);
    }

    public bool IsRunning => !isOver && !owner.IsDestroyed;

    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsRunning);

    public Tween Delayed(float delay)
    {
        elapsed -= delay;
        return this;
    }

    /// <summary>Runs on real time, so that it goes on in a pause.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Calls an action on arrival; not when the tween is stopped or replaced.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    public void Stop() => isOver = true;

    public override string ToString() => $"a tween of {owner}";

    internal static void Reset() => All.Clear();

    internal static void StopAll(Entity owner, string? property)
    {
        foreach (var tween in All)
        {
            if (tween.owner == owner && (property is null || tween.property == property))
                tween.Stop();
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning)
                Guard.Run(All[i], static tween => tween.Advance());
        }

        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        elapsed += isUnscaled ? Time.RealDelta : Time.Delta;
        if (elapsed < 0)
            return;

        isOver = elapsed >= seconds - 1e-5f;
        var hasArrived = isOver;
        apply ??= begin();
        apply(ease.At(hasArrived ? 1 : elapsed / seconds));
        if (hasArrived)
            Guard.Raise(finished);
    }
}
