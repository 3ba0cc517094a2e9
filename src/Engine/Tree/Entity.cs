using System.Diagnostics.CodeAnalysis;

namespace ZelboPark.Engine;

/// <summary>
/// What nodes and components share: they run routines and can be destroyed. Their fields stay readable afterwards.
/// </summary>
public abstract class Entity
{
    /// <summary>Raised once, at destruction. The place to undo a subscription to something that lives longer.</summary>
    public event Action? Destroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node whose deactivation ends this entity's routines.</summary>
    internal abstract Node Host { get; }

    /// <summary>Destroys this at the end of the frame, before drawing.</summary>
    public void Destroy() => LifeCycle.DestroyLater(this, 0);

    public void Destroy(float afterSeconds) => LifeCycle.DestroyLater(this, afterSeconds);

    public abstract void DestroyNow();

    /// <summary>Runs steps at once up to their first wait. They end with this entity, or when its node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls an action after some scaled seconds, as a routine of this entity.</summary>
    public Routine After(float seconds, Action action) => Run(Delayed(seconds, action));

    public void StopRoutines() => Host.StopRoutinesOf(this);

    private protected void MarkDestroyed()
    {
        IsDestroyed = true;
        Guard.Raise(Destroyed);
        Destroyed = null;
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

public static class EntityExtensions
{
    /// <summary>
    /// True for a reference that is set and not destroyed: the test for a static instance from an earlier scene.
    /// </summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
