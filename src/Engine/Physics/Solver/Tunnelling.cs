using Jitter2.Collision.Shapes;

namespace ZelboPark.Engine;

/// <summary>
/// Stops a fast body just inside the first thing that it ran deep into, so that the next step finds an ordinary contact. The
/// solver's own look-ahead brakes before the impact, which loses the bounce and the impact's speed.
/// </summary>
internal static class Tunnelling
{
    /// <summary>Metres. Deeper than a resting body sinks, so that seams in the floor do not stop one that slides.</summary>
    private const float Skin = 0.03f;

    /// <summary>The share of the step's travel that the body may keep.</summary>
    public static float FreeShare(Body body, Vector3 travel)
    {
        var free = 1f;
        foreach (var collider in body.Colliders)
        {
            if (collider is ConvexCollider { IsTrigger: false } convex)
                free = MathF.Min(free, FreeShare(convex, travel));
        }

        return free;
    }

    private static float FreeShare(ConvexCollider collider, Vector3 travel)
    {
        var end = collider.Shape!.WorldForm;
        var safeDepth = (MathF.Min(end.Extents.X, MathF.Min(end.Extents.Y, end.Extents.Z)) + end.Radius) / 4;
        if (travel.Length() < safeDepth)
            return 1;

        var start = end.Radius > Skin
            ? end with { Radius = end.Radius - Skin }
            : end with { Extents = Vector3.Max(end.Extents - new Vector3(Skin), Vector3.Zero) };
        start = start with { Center = end.Center - travel };

        var free = 1f;
        foreach (var shape in Shapes.Near(start.Bounds.Including(end.Bounds)))
        {
            // Another free body has moved on too, and its place at the start of the step is gone.
            var other = Simulation.ColliderOf(shape);
            if (other.Owner is not { IsKinematic: false } && PairFilter.Collide(collider, other)
                && Shapes.Sweep((RigidBodyShape)shape, start, travel, out var share, out var normal)
                && (1 - share) * -Vector3.Dot(travel, normal) > safeDepth)
                free = MathF.Min(free, share);
        }

        return free;
    }
}
