/*
 * Keeps a box as two corners, and gives changes back as new values. A box is gathered by starting
 * from Empty and calling Including, where the first point replaces both inverted corners.
 * ClosestPoint clamps a point into the box, and Contains asks whether that left the point unmoved,
 * so borders count as inside.
 */
namespace ZelboPark.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; grow it with <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // The size of an empty box overflows to negative infinity, which would turn zero matrix
        // entries into NaN below.
        if (IsEmpty)
            return this;

        var center = Vector3.Transform(Center, m);
        var extents = Extents;
        // The matrix's rows are where the axes go, and their absolute values add up to the
        // farthest reach: extents (2, 1, 1) under a yaw of 90 become (1, 1, 2).
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * extents.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * extents.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * extents.Z;
        return new Bounds(center - reach, center + reach);
    }
}
