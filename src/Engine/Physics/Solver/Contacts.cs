/*
 * Walks the solver's arbiters through ForEach, which hands on both colliders with the first on the
 * arbiter's Body1. DropForbidden removes the pairs that PairFilter no longer lets collide, and
 * SetMaterials writes friction and bounce into those present. Collect runs inside the step and
 * notes the touching points in Book, which Tell then has call the listeners' contact methods.
 */
using Jitter2.Dynamics;

namespace ZelboPark.Engine;

/// <summary>Reads the solver's contacts, which it keeps for each pair of shapes, into contacts between colliders.</summary>
internal static class Contacts
{
    private static readonly List<Arbiter> Forbidden = [];

    private static readonly PairBook Book = new(
        static (listener, contact) => listener.OnContactStart(contact),
        static (listener, contact) => listener.OnContactStay(contact),
        static (listener, contact) => listener.OnContactEnd(contact));

    public static void Reset() => Book.Clear();

    public static void Tell() => Book.Tell();

    /// <summary>The solver would go on using a resting contact after a layer has changed.</summary>
    public static void DropForbidden()
    {
        ForEach(static (arbiter, a, b) =>
        {
            if (!PairFilter.Collide(a, b))
                Forbidden.Add(arbiter);
        });

        // Removal waits until the walk is over, since it would change the contact sets being
        // enumerated.
        foreach (var arbiter in Forbidden)
            Simulation.World.Remove(arbiter);
        Forbidden.Clear();
    }

    public static void SetMaterials() => ForEach(static (arbiter, a, b) =>
    {
        ref var data = ref arbiter.Handle.Data;
        // Friction of 0.9 against 0.4 gives sqrt(0.36) = 0.6; a negative product counts as 0, as
        // its root would be NaN.
        data.Friction = MathF.Sqrt(MathF.Max(a.Friction * b.Friction, 0));
        data.Restitution = Maths.Clamp01(MathF.Max(a.Bounce, b.Bounce));
    });

    /// <summary>
    /// Called inside the step, before broken contacts are dropped and while bodies still hold their old velocities.
    /// </summary>
    public static void Collect() => ForEach(static (arbiter, a, b) =>
    {
        ref var data = ref arbiter.Handle.Data;
        if ((data.UsageMask & ContactData.MaskContact0) != 0)
            Note(data.Contact0, a, b);
        if ((data.UsageMask & ContactData.MaskContact1) != 0)
            Note(data.Contact1, a, b);
        if ((data.UsageMask & ContactData.MaskContact2) != 0)
            Note(data.Contact2, a, b);
        if ((data.UsageMask & ContactData.MaskContact3) != 0)
            Note(data.Contact3, a, b);
    });

    private static void ForEach(Action<Arbiter, Collider, Collider> visit)
    {
        foreach (var body in Simulation.Bodies)
        {
            foreach (var arbiter in body.Rigid!.Contacts)
            {
                // One between two bodies is listed by both.
                if (arbiter.Body1 != body.Rigid && arbiter.Body1.MotionType != MotionType.Static)
                    continue;

                var key = arbiter.Handle.Data.Key;
                var (a, b) = (Simulation.ColliderOf(key.Key1), Simulation.ColliderOf(key.Key2));
                // The key's order need not match the bodies'; Note relies on a being on Body1 for
                // the normal's sign and the relative positions.
                if (a.Rigid == arbiter.Body1)
                    visit(arbiter, a, b);
                else
                    visit(arbiter, b, a);
            }
        }
    }

    // The solver's normal runs from a to b.
    private static void Note(in ContactData.Contact contact, Collider a, Collider b)
    {
        var pair = Book.Mark(a, b);
        var (forA, forB) = pair.First.Own == a ? (pair.First, pair.Second) : (pair.Second, pair.First);
        // Each relative position counts from its own body's centre, so it is added to the origin
        // of the same side.
        var point = a.Owner is null
            ? OriginOf(a) + (Vector3)contact.RelativePosition1
            : OriginOf(b) + (Vector3)contact.RelativePosition2;
        forA.PointList.Add(new ContactPoint(point, -(Vector3)contact.Normal, b));
        forB.PointList.Add(new ContactPoint(point, contact.Normal, a));
        // A collider without a body counts as still: a ball falling at 5 gives the ground (0, -5,
        // 0) and itself (0, 5, 0).
        forA.RelativeVelocity = (b.Owner?.Velocity ?? Vector3.Zero) - (a.Owner?.Velocity ?? Vector3.Zero);
        forB.RelativeVelocity = -forA.RelativeVelocity;
    }

    private static Vector3 OriginOf(Collider collider) => collider.Owner?.PlacedPosition ?? collider.Rigid!.Position;
}
