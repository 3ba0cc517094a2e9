/*
 * Searches around each roamer for shapes that it overlaps or swept through, and marks those pairs
 * in a PairBook. The book turns them into enter, stay and exit calls. Find must run before Tell in
 * each step, since Tell ends the pairs that were not marked in it.
 */
using Jitter2.Collision.Shapes;

namespace ZelboPark.Engine;

/// <summary>Finds what overlaps a trigger after each step, or has passed right through one during it.</summary>
internal static class Triggers
{
    /// <summary>Metres. Whatever moves further in one step has jumped, and met nothing on the way.</summary>
    private const float LongestStride = 4;

    private static readonly PairBook Book = new(
        static (listener, contact) => listener.OnTriggerEnter(contact.Other),
        static (listener, contact) => listener.OnTriggerStay(contact.Other),
        static (listener, contact) => listener.OnTriggerExit(contact.Other));

    public static List<ConvexCollider> Roamers { get; } = [];

    public static void Reset()
    {
        Roamers.Clear();
        Book.Clear();
    }

    public static void Find()
    {
        // Travel is measured for all roamers first, as FindAround subtracts the other collider's
        // travel.
        foreach (var roamer in Roamers)
            roamer.MeasureTravel();
        foreach (var roamer in Roamers)
            FindAround(roamer);
    }

    public static void Tell() => Book.Tell();

    private static void FindAround(ConvexCollider roamer)
    {
        // Of two that cross, the faster one finds the other within twice its own stride.
        var (form, stride) = (roamer.Shape!.WorldForm, roamer.Travel.Length());
        var margin = new Vector3(stride > LongestStride ? 0 : 2 * stride);
        var bounds = form.Bounds;
        foreach (var shape in Shapes.Near(new Bounds(bounds.Min - margin, bounds.Max + margin)))
        {
            if (!roamer.IsTrigger && shape is ConvexShape { Collider.IsTrigger: false })
                continue;

            var other = Simulation.ColliderOf(shape);
            if (!CanMeet(roamer, other))
                continue;

            var known = Book.Find(roamer, other);
            // Two roamers can find each other, so the second search skips a pair that is already
            // marked.
            if (known?.SeenAt == Simulation.StepCount)
                continue;

            // The minus binds before the ??, so for a collider that is not convex the difference
            // is null and the roamer's own travel stands.
            var motion = roamer.Travel - (other as ConvexCollider)?.Travel ?? roamer.Travel;
            // Only an unknown pair may count as crossed; a known one that no longer overlaps stays
            // unmarked and so ends.
            if (Shapes.Overlap((RigidBodyShape)shape, form) || (known is null && Crossed((RigidBodyShape)shape, form, motion)))
                Book.Mark(roamer, other);
        }
    }

    private static bool CanMeet(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Rigid != b.Rigid && a.Node != b.Node
        && Physics.LayersCollide(a.Node.Layer, b.Node.Layer);

    /// <summary>
    /// Sweeps along the relative motion, against the shape where it is now. With a motion of 2 that
    /// meets it after 0.5, the share is 0.25 and counts.
    /// </summary>
    private static bool Crossed(RigidBodyShape shape, in RoundedBox form, Vector3 motion) =>
        motion.Length() is > 0.01f and <= LongestStride
        && Shapes.Sweep(shape, form with { Center = form.Center - motion }, motion, out var share, out _)
        && share < 1;
}
