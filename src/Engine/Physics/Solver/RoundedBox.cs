using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ZelboPark.Engine;

/// <summary>A box grown by a radius: with no radius a box, with no extents a ball, with one a capsule.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var turned = new Bounds(-Extents, Extents).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, turned.Size + new Vector3(2 * Radius));
        }
    }

    /// <summary>
    /// About the axes of the space that the box is in. Exact for an upright box and a ball, close for the rest.
    /// </summary>
    public Vector3 InertiaPerKilogram
    {
        get
        {
            var reach = Bounds.Extents - new Vector3(Radius);
            var spread = reach * reach / 3 + new Vector3(Radius * Radius / 5) + Center * Center;
            return new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        }
    }

    public static RoundedBox Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public RoundedBox Placed(Vector3 position, Quaternion rotation) =>
        this with { Center = position + rotation * Center, Rotation = rotation * Rotation };

    public bool IsCloseTo(in RoundedBox other, float tolerance) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(Extents, other.Extents) + MathF.Abs(Radius - other.Radius)
        + (Rotation - other.Rotation).Length() < tolerance;

    public void GetCenter(out JVector point) => point = Center;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Rotation * Vector3.CopySign(Extents, Rotation.Inverted * towards);
        var length = towards.Length();
        result = Center + corner + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    /// <summary>The point of the inner box that is nearest to a point.</summary>
    public Vector3 CoreNearest(Vector3 point) =>
        Center + Rotation * Vector3.Clamp(Rotation.Inverted * (point - Center), -Extents, Extents);

    /// <summary>
    /// Where a ray enters; false for one that starts inside. The solver's own cast is iterative, and too coarse on wide floors
    /// for things that hover on a ray.
    /// </summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (Rotation.Inverted * (ray.Origin - Center), Rotation.Inverted * ray.Direction);
        var hits = EntersOuterBox(origin, direction, out distance, out normal)
            && (Radius > 0 ? CloseIn(origin, direction, ref distance, out normal) : distance >= 0);
        normal = Rotation * normal;
        return hits;
    }

    private bool EntersOuterBox(Vector3 origin, Vector3 direction, out float entry, out Vector3 normal)
    {
        (entry, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var reach = Extents[axis] + Radius;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > reach)
                    return false;
                continue;
            }

            var side = -Maths.Sign(direction[axis]);
            var near = (side * reach - origin[axis]) / direction[axis];
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, side));
            exit = MathF.Min(exit, (-side * reach - origin[axis]) / direction[axis]);
        }

        return entry <= exit && exit > 0 && normal != Vector3.Zero;
    }

    // Newton's method on the gap to the surface. The shape is convex, so the steps never overshoot.
    private bool CloseIn(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        const int mostSteps = 24;
        const float closeEnough = 2e-5f;

        distance = MathF.Max(distance, 0);
        normal = Vector3.Zero;
        for (var i = 0; i < mostSteps; i++)
        {
            var point = origin + direction * distance;
            var away = point - Vector3.Clamp(point, -Extents, Extents);
            normal = away.Normalized;
            var (gap, approach) = (away.Length() - Radius, -Vector3.Dot(normal, direction));
            if (approach <= 0 || (distance == 0 && gap < -closeEnough))
                return false;
            if (gap < closeEnough)
                break;
            distance += gap / approach;
        }

        return true;
    }
}
