using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace ZelboPark.Engine;

/// <summary>Decides which pairs of shapes the solver keeps apart.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    /// <summary>Asked once, when two shapes come near: only what cannot change without a new shape belongs here.</summary>
    public static bool CanEverTouch(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        var (first, second) = (((RigidBodyShape)a).RigidBody!, ((RigidBodyShape)b).RigidBody!);
        return first != second && (first.MotionType != MotionType.Static || second.MotionType != MotionType.Static);
    }

    public static bool Collide(Collider a, Collider b) =>
        !a.IsTrigger && !b.IsTrigger
        && (a.Owner is { IsKinematic: false } || b.Owner is { IsKinematic: false })
        && Physics.LayersCollide(a.Node.Layer, b.Node.Layer)
        && !Physics.IsIgnoring(a, b);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Simulation.ColliderOf(proxyA), Simulation.ColliderOf(proxyB));
        if (!Collide(a, b))
            return false;

        // The solver knows a bounce for whole bodies only, and reads it as it makes the contact, right after this call.
        (a.Rigid!.Restitution, b.Rigid!.Restitution) = (Maths.Clamp01(a.Bounce), Maths.Clamp01(b.Bounce));
        return true;
    }
}
