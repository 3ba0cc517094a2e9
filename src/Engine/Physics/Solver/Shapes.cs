using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ZelboPark.Engine;

/// <summary>Finds and tests the solver's shapes, in the world's space.</summary>
internal static class Shapes
{
    // A longer ray walks the tree itself; a shorter one is served better by the box around it.
    private const float ShortRay = 8;

    private static readonly List<IDynamicTreeProxy> Found = [];

    /// <summary>The shapes whose boxes meet this one. The list is good until the next search.</summary>
    public static List<IDynamicTreeProxy> Near(Bounds bounds)
    {
        Found.Clear();
        Simulation.World.DynamicTree.Query(Found, new JBoundingBox(bounds.Min, bounds.Max));
        return Found;
    }

    /// <summary>Lets go of the last search's shapes, which may belong to bodies that are gone.</summary>
    public static void Forget() => Found.Clear();

    public static List<IDynamicTreeProxy> Along(Ray ray, float distance, float radius)
    {
        if (radius > 0 || distance <= ShortRay)
        {
            var path = Bounds.Empty.Including(ray.Origin).Including(ray.At(distance));
            return Near(Bounds.Around(path.Center, path.Size + new Vector3(2 * radius + 0.01f)));
        }

        Found.Clear();
        Simulation.World.DynamicTree.Query(Found, ray.Origin, ray.Direction);
        return Found;
    }

    public static bool Overlap(RigidBodyShape shape, in RoundedBox form)
    {
        if (shape is ConvexShape convex && form.Extents == Vector3.Zero)
        {
            var other = convex.WorldForm;
            return Vector3.Distance(other.CoreNearest(form.Center), form.Center) <= form.Radius + other.Radius;
        }

        var centred = form with { Center = Vector3.Zero };
        return !shape.Distance(centred, JQuaternion.Identity, form.Center, out _, out _, out _, out _);
    }

    /// <summary>Casts a ball, or with radius 0 a ray. A shape that the cast starts inside is not hit.</summary>
    public static bool Cast(RigidBodyShape shape, Ray ray, float radius, out float distance, out Vector3 normal)
    {
        if (shape is ConvexShape convex)
        {
            var form = convex.WorldForm;
            return (form with { Radius = form.Radius + radius }).Raycast(ray, out distance, out normal);
        }

        return radius > 0
            ? Sweep(shape, RoundedBox.Ball(ray.Origin, radius), ray.Direction, out distance, out normal)
            : Raycast((TriangleShape)shape, ray, out distance, out normal);
    }

    /// <summary>
    /// How many times <paramref name="motion"/> a form can travel before it meets a shape that it does not start inside.
    /// </summary>
    public static bool Sweep(RigidBodyShape shape, in RoundedBox form, Vector3 motion, out float times, out Vector3 normal)
    {
        var centred = form with { Center = Vector3.Zero };
        var hits = shape.Sweep(centred, JQuaternion.Identity, form.Center, motion, out _, out _, out var inwards, out times);
        normal = -(Vector3)inwards;
        return hits && times > 0;
    }

    // The solver's own test lets a ray slip through the seam between two triangles.
    private static bool Raycast(TriangleShape triangle, Ray ray, out float distance, out Vector3 normal)
    {
        const float overhang = 1e-4f;

        triangle.GetWorldVertices(out var a, out var b, out var c);
        (Vector3 first, Vector3 second, var offset) = (b - a, c - a, ray.Origin - (Vector3)a);
        var front = Vector3.Cross(first, second);
        var approach = -Vector3.Dot(ray.Direction, front);
        var across = Vector3.Cross(offset, ray.Direction) / approach;
        var (u, v) = (Vector3.Dot(second, across), -Vector3.Dot(first, across));
        (distance, normal) = (Vector3.Dot(offset, front) / approach, front / front.Length());
        return approach > 0 && distance >= 0 && u >= -overhang && v >= -overhang && u + v <= 1 + overhang;
    }
}
