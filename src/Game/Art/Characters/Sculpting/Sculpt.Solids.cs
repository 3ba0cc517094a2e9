/*
 * Turns simple measures into surfaces and hands them to Lay, which scales the grid chosen here to
 * the sculpt's detail. Token alone builds its triangles itself. Sizes are judged by the arguments,
 * before the place's own scaling, so a solid on an enlarged place still gets the grid of its
 * unscaled size.
 */
namespace ZelboPark.Game.Art.Characters.Sculpting;

// Ready-made solids. Each picks its own grid by its size, and the smallest are left out from afar.
public sealed partial record Sculpt
{
    private const float SmallestFromAfar = 5.5f;

    public void Ball(float radius, Cloth cloth) => Ball(radius, radius, radius, cloth);

    public void Ball(float x, float y, float z, Cloth cloth, float roundness = 1)
    {
        var size = MathF.Max(x, MathF.Max(y, z));
        // The first match wins, so a cushion larger than 8 gets 12 by 6 whatever its size, to hold
        // its squarer shape. A plain ball of radius 16 gets 10 by 6.
        var (columns, rows) = size switch
        {
            _ when roundness < 1 && size > 8 => (12, 6),
            < 4 => (5, 3),
            < 9 => (7, 4),
            < 14 => (8, 5),
            < 24 => (10, 6),
            _ => (16, 10),
        };
        if (!IsFar || size >= SmallestFromAfar)
            Lay(Surfaces.Ball(new Vector3(x, y, z), roundness), columns, rows, cloth);
    }

    /// <summary>
    /// The outline runs from the top down and needs at least two points, since each span between
    /// neighbours becomes one row. End it at radius 0 to close it.
    /// </summary>
    public void Lathe(Cloth cloth, params (float Radius, float Y)[] outline)
    {
        var columns = outline.Max(point => point.Radius) switch { < 13 => 8, < 30 => 12, _ => 16 };
        Lay(Surfaces.Lathe(outline), columns, outline.Length - 1, cloth);
    }

    public void Tube(Cloth cloth, params (float X, float Y, float Z, float Radius)[] path)
    {
        var radius = path.Max(point => point.Radius);
        // A path that bends gets more rows than it has spans, to keep the curve smooth; two points
        // make a straight tube, for which one row will do.
        if (!IsFar || radius >= 1.5f)
            Lay(Surfaces.Tube(path), radius < 4 ? 4 : radius < 9 ? 6 : 8, path.Length > 2 ? path.Length + 1 : 1, cloth);
    }

    /// <summary>A level ring.</summary>
    public void Ring(float radius, float thickness, Cloth cloth)
    {
        // A thin ring is a hem, whose inner side is never seen.
        var (ring, columns) = (Surfaces.Ring(radius, thickness), radius < 12 ? 8 : radius < 30 ? 12 : 16);
        // Four rows go once round the section: top, outermost, bottom, innermost. The thin band
        // below covers only the outer half, from just inside the top to just inside the bottom.
        if (thickness >= 3)
            Lay(ring, columns, 4, cloth);
        else if (!IsFar)
            Lay(ring.Between(-0.06f, 0.56f), columns, 2, cloth);
    }

    /// <summary>A soft cone that stands on this place.</summary>
    public void Spike(float radius, float height, Cloth cloth) =>
        Lay(
            Surfaces.Lathe((0, height),
            (radius * 0.4f, height * 0.8f), (radius * 0.85f, height * 0.35f), (radius, 0)), 6, 3, cloth);

    /// <summary>A limb with round ends that hangs from this place.</summary>
    public void Limb(float length, float top, float bottom, Cloth cloth)
    {
        // The caps pass the joint and the far end by 0.7 of the radius there: Limb(15, 8.5, 8.5)
        // runs from 5.95 down to -20.95. From afar the outline has three points and stays open at
        // both ends.
        var (shoulder, tip) = ((0f, top * 0.7f), (0f, -length - bottom * 0.7f));
        var (upper, lower) = ((top, 0.5f), (bottom, -length - 0.5f));
        (float, float)[] outline = (Detail, cloth.Weave) switch
        {
            (Detail.Far, _) => [(top * 0.8f, top / 2), Part(0.5f), (bottom, -length - 2)],
            (_, Weave.Plain or Weave.Bars) => [shoulder, upper, lower, tip],
            _ => [shoulder, upper, Part(1 / 3f), Part(2 / 3f), lower, tip],
        };
        // Normals come from Barrel rather than the limb's own outline, so other pieces lit by
        // Barrel join it without a visible seam.
        Lay(Surfaces.Lathe(outline), 8, outline.Length - 1, cloth, Surfaces.Barrel);

        (float, float) Part(float t) => (Maths.Lerp(top, bottom, t) * 1.04f, -length * t);
    }

    /// <summary>A ribbon bow that faces +Z.</summary>
    public void Bow(float size, Cloth cloth)
    {
        foreach (var side in BothSides)
        {
            var loop = Surfaces.Lathe((0, size), (size * 0.46f, size * 0.85f), (size * 0.34f, size * 0.4f), (size * 0.1f, 0));
            side.Turned(0, 0, -84).Scaled(1, 1, 0.55f).Lay(loop, 6, 3, cloth);
        }

        Ball(size * 0.26f, cloth.Trim);
    }

    /// <summary>A motif as a plump, two-sided token that faces +Z.</summary>
    public void Token(Vector2[] outline, float size, Color color)
    {
        foreach (var facing in new[] { Vector3.Forward, Vector3.Back })
        {
            var middle = AddVertex(facing * size * 0.35f, facing, color.Lighter(0.2f));
            // Both faces have rims at the same points but with their own normals, leaning outward
            // and to their side, which makes the flat token look plump.
            var rim = Array.ConvertAll(outline, point => AddVertex(point.AtDepth(0) * size, point.AtDepth(facing.Z), color));
            for (var i = 0; i < rim.Length; i++)
                AddTriangle(middle, rim[i], rim[(i + 1) % rim.Length]);
        }
    }
}
