using Jitter2.Collision.Shapes;

namespace ZelboPark.Engine;

// No query allocates, and each sees what has just moved. Without a mask they see all layers but "Ignore Raycast". A cast does
// not hit a collider that it starts inside, nor a ray the back of a triangle.
public static partial class Physics
{
    /// <summary>The reach of a cast that names none.</summary>
    public const float Far = 10_000;

    public static bool Raycast(Ray ray, out Hit hit, float distance = Far, LayerMask? mask = null, bool hitTriggers = true) =>
        SphereCast(ray, 0, out hit, distance, mask, hitTriggers);

    /// <summary>
    /// Fills <paramref name="hits"/> with the nearest colliders on a ray, nearest first, and gives their number.
    /// </summary>
    public static int RaycastAll(
        Ray ray, Span<Hit> hits, float distance = Far, LayerMask? mask = null, bool hitTriggers = true) =>
        Cast(ray, 0, distance, new Filter(mask, hitTriggers), hits);

    /// <summary>Rolls a ball along a ray. The hit's distance is how far the ball's centre came.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out Hit hit, float distance = Far, LayerMask? mask = null, bool hitTriggers = true)
    {
        hit = default;
        return Cast(ray, radius, distance, new Filter(mask, hitTriggers), new Span<Hit>(ref hit)) > 0;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into a ball, and gives their number.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask? mask = null, bool hitTriggers = true) =>
        Overlap(RoundedBox.Ball(center, radius), new Filter(mask, hitTriggers), found);

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into a box, and gives their number.</summary>
    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found,
        LayerMask? mask = null, bool hitTriggers = true) =>
        Overlap(new RoundedBox(center, rotation, Vector3.Abs(halfSize), 0), new Filter(mask, hitTriggers), found);

    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, bool hitTriggers = true)
    {
        Collider any = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref any), mask, hitTriggers) > 0;
    }

    public static bool CheckBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask? mask = null, bool hitTriggers = true)
    {
        Collider any = null!;
        return OverlapBox(center, halfSize, rotation, new Span<Collider>(ref any), mask, hitTriggers) > 0;
    }

    internal static bool RaycastOne(Collider collider, Ray ray, out Hit hit, float distance)
    {
        hit = default;
        return Cast(ray, 0, distance, new Filter(LayerMask.All, HitTriggers: true, collider), new Span<Hit>(ref hit)) > 0;
    }

    private static int Cast(Ray ray, float radius, float reach, Filter filter, Span<Hit> hits)
    {
        if (ray.Direction == Vector3.Zero || reach <= 0)
            return 0;

        Simulation.CatchUp();
        var count = 0;
        foreach (var shape in Shapes.Along(ray, MathF.Min(reach, Far), radius))
        {
            var collider = Simulation.ColliderOf(shape);
            if (filter.Accepts(collider) && Shapes.Cast((RigidBodyShape)shape, ray, radius, out var distance, out var normal)
                && distance <= reach)
                count = Insert(hits, count, new Hit(collider, ray.At(distance) - normal * radius, normal, distance));
        }

        return count;
    }

    /// <summary>Keeps the hits sorted, with only the nearest of each collider, and gives their new number.</summary>
    private static int Insert(Span<Hit> hits, int count, in Hit hit)
    {
        var slot = 0;
        while (slot < count && hits[slot].Collider != hit.Collider)
            slot++;

        slot = Math.Min(slot, hits.Length - 1);
        if (slot < 0 || (slot < count && hits[slot].Distance <= hit.Distance))
            return count;

        count = Math.Max(count, slot + 1);
        for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
            hits[slot] = hits[slot - 1];
        hits[slot] = hit;
        return count;
    }

    private static int Overlap(in RoundedBox form, Filter filter, Span<Collider> found)
    {
        Simulation.CatchUp();
        var count = 0;
        foreach (var shape in Shapes.Near(form.Bounds))
        {
            if (count == found.Length)
                break;

            var collider = Simulation.ColliderOf(shape);
            if (filter.Accepts(collider) && !found[..count].Contains(collider) && Shapes.Overlap((RigidBodyShape)shape, form))
                found[count++] = collider;
        }

        return count;
    }

    private readonly record struct Filter(LayerMask? Mask, bool HitTriggers, Collider? Only = null)
    {
        public bool Accepts(Collider collider) =>
            (Mask?.Contains(collider.Node.Layer) ?? collider.Node.Layer != Layers.IgnoreRaycast)
            && (HitTriggers || !collider.IsTrigger)
            && (Only is null || Only == collider);
    }
}
