/*
 * Makes polygons as arrays of corners, in which the last corner joins up with the first without
 * being repeated, and prepares them for filling. The shapes differ in winding: Star runs clockwise
 * and Heart anticlockwise. Anticlockwise therefore has to come before Triangulate, which accepts
 * only left turns as ears. Both rely on the sign of Turn.
 */
namespace ZelboPark.Engine;

/// <summary>Flat shapes to extrude. Any polygon that does not cross itself will do as well, wound either way.</summary>
public static class Outline
{
    /// <summary>
    /// Corners come in pairs, so an odd number is rounded down: 13 gives 12.
    /// </summary>
    public static Vector2[] Circle(float radius, int corners = 12) => Star(radius, 1, corners / 2);

    /// <summary>
    /// Starts with a tip at +Y and goes clockwise, with tips on even steps and waists on odd ones.
    /// Five points give ten corners, 36 degrees apart.
    /// </summary>
    public static Vector2[] Star(float radius, float waist = 0.52f, int points = 5) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i => Vector3.FromYaw(180f * i / points).XZ * radius * (i % 2 == 0 ? 1 : waist)),
    ];

    public static Vector2[] Heart(float radius)
    {
        Vector2[] half =
            [new(0.45f, -0.55f), new(0.85f, -0.1f), new(1, 0.3f), new(0.88f, 0.68f), new(0.55f, 0.85f), new(0.22f, 0.75f)];
        // Goes from the tip up the right side to the notch, then down the left. The mirrored half
        // must be reversed, or the outline would cross itself.
        Vector2[] whole = [new(0, -0.9f), .. half, new(0, 0.48f), .. half.Reverse().Select(point => point with { X = -point.X })];
        return [.. whole.Select(point => point * radius)];
    }

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 6) =>
    [
        new(-width / 2, 0),
        .. Enumerable.Range(0, steps + 1)
            .Select(i => Vector3.FromYaw(180f * i / steps - 90).XZ * width / 2 + new Vector2(0, height - width / 2)),
        new(width / 2, 0),
    ];

    /// <summary>A triangle standing on the origin: the wall under a roof.</summary>
    public static Vector2[] Gable(float width, float height) => [new(-width / 2, 0), new(width / 2, 0), new(0, height)];

    /// <summary>The two slopes that lie on a <see cref="Gable"/> of this size.</summary>
    public static Vector2[] Roof(float width, float height, float thickness) =>
    [
        new(-width / 2, 0), new(0, height), new(width / 2, 0),
        new(width / 2, thickness), new(0, height + thickness), new(-width / 2, thickness),
    ];

    /// <summary>Points along +X.</summary>
    public static Vector2[] Arrow(float length, float width) =>
    [
        new(-length / 2, -width / 4), new((length - width * 1.2f) / 2, -width / 4), new((length - width * 1.2f) / 2, -width / 2),
        new(length / 2, 0),
        new((length - width * 1.2f) / 2, width / 2), new((length - width * 1.2f) / 2, width / 4), new(-length / 2, width / 4),
    ];

    /// <summary>
    /// Runs clockwise from the top right with steps + 1 points for each corner, 12 by default.
    /// Steps must be at least 1, and the radius at most half the shorter side.
    /// </summary>
    public static Vector2[] RoundedRect(float width, float height, float radius, int steps = 2) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let signs = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
           let center = new Vector2(width / 2 - radius, height / 2 - radius) * signs
           select center + Vector3.FromYaw(90 * (corner + (float)step / steps)).XZ * radius,
    ];

    /// <summary>
    /// Needs at least one corner, as Aggregate without a seed throws on an empty array.
    /// </summary>
    internal static Rect AreaOf(Vector2[] corners) => new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var corners = outline.ToArray();
        // Adds up twice the signed area, which is negative for a clockwise outline: (0, 0), (0,
        // 1), (1, 0) gives -1 and is reversed. The caller's span stays as it was, because the
        // corners are a copy.
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Turn(Vector2.Zero, corners[i], corners[(i + 1) % corners.Length]);
        if (area < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping one ear after another.</summary>
    internal static List<int> Triangulate(Vector2[] corners)
    {
        var (left, triangles) = (Enumerable.Range(0, corners.Length).ToList(), new List<int>());
        // Misses counts the corners refused in a row. A full lap without an ear ends the loop, so
        // a flat or crossed remainder cannot hang it, but is left unfilled.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            misses++;
            // An ear must bend left and hold no other remaining corner, or the cut would run
            // outside the polygon.
            if (Turn(corners[a], corners[b], corners[c]) <= 0 || left.Exists(other => IsInside(corners[other], a, b, c)))
                continue;
            triangles.AddRange(a, b, c);
            // The corner after the cut one moves into place i and the loop steps past it, which
            // spreads the cuts around. A square gives 3, 0, 1 and then 1, 2, 3.
            left.RemoveAt(i);
            misses = 0;
        }

        return triangles;

        // The ear's own corners are still in the list and must not count, nor must others at the
        // same position. Points on an edge do count as inside.
        bool IsInside(Vector2 point, int a, int b, int c) =>
            point != corners[a] && point != corners[b] && point != corners[c]
            && Turn(corners[a], corners[b], point) >= 0 && Turn(corners[b], corners[c], point) >= 0
            && Turn(corners[c], corners[a], point) >= 0;
    }

    /// <summary>
    /// Twice the signed area of the triangle: positive for a left turn, zero on a straight line.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
