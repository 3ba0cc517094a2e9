/*
 * Builds solids and flat shapes from 2D outlines. Extrude gathers the side wall as grid rows from
 * back to front, emits them, then closes both ends with Fill; Decal is a single Fill. Outlines are
 * first made anticlockwise, which the outward normals depend on. PointOf measures U and V across
 * the outline's own rectangle, so walls and ends share one scale.
 */
namespace ZelboPark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An <see cref="Outline"/> that stands in the XY plane, made thick along Z to both sides. A bevel makes it plump. V is
    /// the height; patterns are blended, never cut.
    /// </summary>
    public void Extrude(Vector3 at, ReadOnlySpan<Vector2> outline, float depth, Paint paint, float bevel = 0)
    {
        var rim = Outline.Anticlockwise(outline);
        var (edge, face) = (new List<(Vector2 Point, Vector2 Inset, Vector2 Normal)>(), new Vector2[rim.Length]);
        // Half the depth is the limit, since a larger bevel would make the front and back rows
        // pass each other.
        bevel = IsFar ? 0 : MathF.Min(bevel, depth / 2);
        for (var i = 0; i < rim.Length; i++)
        {
            var (before, after) =
                (Outward(rim[(i + rim.Length - 1) % rim.Length], rim[i]), Outward(rim[i], rim[(i + 1) % rim.Length]));
            var middle = (before + after).Normalized;
            // Moves the corner far enough for both sides to shift by the bevel: at a right angle
            // that is 1.41 times the bevel along the diagonal. The floor of 0.4 stops sharp
            // corners at 2.5 times.
            face[i] = rim[i] - middle * bevel / MathF.Max(Vector2.Dot(middle, after), 0.4f);
            var isCrease = Vector2.Dot(before, after) < CreaseCosine;
            // A crease stores its point twice, once with each side's normal, so the light breaks
            // there instead of blending round.
            if (isCrease)
                edge.Add((rim[i], face[i], before));
            edge.Add((rim[i], face[i], isCrease ? after : middle));
        }

        // Repeating the first point closes the ring, because cells never join a row's end to its
        // start.
        edge.Add(edge[0]);
        var area = Outline.AreaOf(rim);
        if (bevel > 0)
            AddRow(-depth / 2, isInset: true);
        // Rows must run from back to front for the wall to face outwards.
        AddRow(bevel - depth / 2, isInset: false);
        AddRow(depth / 2 - bevel, isInset: false);
        if (bevel > 0)
            AddRow(depth / 2, isInset: true);
        // EmitSmooth is called directly, so the grid has to be cleared here.
        EmitSmooth(edge.Count, paint);
        grid.Clear();

        // The inset corners match the rim's by index, so the rim's triangles serve both ends.
        var triangles = Outline.Triangulate(rim);
        Fill(at + Vector3.Forward * depth / 2, face, triangles, area, paint);
        using (Scaled(1, 1, -1))
            Fill(at.WithZ(depth / 2 - at.Z), face, triangles, area, paint);

        void AddRow(float z, bool isInset)
        {
            foreach (var (point, inset, normal) in edge)
            {
                // Inset rows face straight forward or back and the others sideways, so shading
                // across the bevel looks round.
                var facing = isInset ? Vector3.Forward * Maths.Sign(z) : normal.AtDepth(0);
                grid.Add(PointOf(at.WithZ(at.Z + z), isInset ? inset : point, facing, area));
            }
        }

        // The right-hand side of the direction of travel, which is outside on an anticlockwise
        // rim: a bottom edge running along +X gives (0, -1).
        static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;
    }

    /// <summary>An outline with no thickness that faces +Z: a door, a window pane, a badge.</summary>
    public void Decal(Vector3 at, ReadOnlySpan<Vector2> outline, Paint paint)
    {
        var rim = Outline.Anticlockwise(outline);
        Fill(at, rim, Outline.Triangulate(rim), Outline.AreaOf(rim), paint);
    }

    private void Fill(Vector3 at, Vector2[] corners, List<int> triangles, Rect area, in Paint paint)
    {
        var first = Mesh.Vertices.Length;
        foreach (var corner in corners)
        {
            var point = PointOf(at, corner, Vector3.Forward, area);
            Corner(point, paint.At(point));
        }

        for (var i = 0; i < triangles.Count; i += 3)
            Face(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
    }

    private static SurfacePoint PointOf(Vector3 at, Vector2 point, Vector3 normal, Rect area)
    {
        var share = (point - area.Min) / area.Size;
        return new SurfacePoint(at + point.AtDepth(0), normal, share.X, share.Y);
    }
}
