namespace ZelboPark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A hose with open ends through some points. For a smooth one, pass <see cref="Spline.Points"/>.</summary>
    public void Tube(ReadOnlySpan<Vector3> points, float radius, Paint paint, float? endRadius = null)
    {
        var sides = SegmentsFor(MathF.Max(radius, endRadius ?? 0), paint, least: 3);
        var (turn, heading) = (Quaternion.Identity, Vector3.Up);
        for (var i = 0; i < points.Length; i++)
        {
            var tangent = TangentOf(points, i);
            (turn, heading) = (Quaternion.FromTo(heading, tangent) * turn, tangent);
            var v = (float)i / (points.Length - 1);
            for (var side = 0; side <= sides; side++)
            {
                var u = (float)side / sides;
                var normal = turn * Vector3.FromYaw(360 * u);
                grid.Add(new SurfacePoint(points[i] + normal * Maths.Lerp(radius, endRadius ?? radius, v), normal, u, v));
            }
        }

        EmitGrid(sides + 1, paint);
    }

    /// <summary>
    /// A one-sided band through some points, or <paramref name="offset"/> to their right. It faces up unless told.
    /// </summary>
    public void Ribbon(ReadOnlySpan<Vector3> points, float width, Paint paint, float offset = 0, Vector3? facing = null)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var tangent = TangentOf(points, i);
            var right = Vector3.Cross(facing ?? Vector3.Up, tangent).Normalized;
            var normal = Vector3.Cross(tangent, right);
            var v = (float)i / (points.Length - 1);
            grid.Add(new SurfacePoint(points[i] + right * (offset + width / 2), normal, 0, v));
            grid.Add(new SurfacePoint(points[i] + right * (offset - width / 2), normal, 1, v));
        }

        EmitGrid(2, paint);
    }

    /// <summary>Any surface, from a point for each U and V. With U along +X and V along +Y it faces +Z.</summary>
    public void Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Paint paint, bool isTwoSided = false)
    {
        var (du, dv) = (0.25f / columns, 0.25f / rows);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var across = pointAt(MathF.Min(u + du, 1), v) - pointAt(MathF.Max(u - du, 0), v);
                var up = pointAt(u, MathF.Min(v + dv, 1)) - pointAt(u, MathF.Max(v - dv, 0));
                grid.Add(new SurfacePoint(pointAt(u, v), Vector3.Cross(across.Normalized, up.Normalized).Normalized, u, v));
            }
        }

        var first = (Mesh.Vertices.Length, Mesh.Indices.Length);
        EmitGrid(columns + 1, paint);
        if (isTwoSided)
            AddBack(first);
    }

    /// <summary>Ground over an area of the map, in cells of about a size.</summary>
    public void HeightField(Rect area, float cellSize, Func<Vector2, float> heightAt, Paint paint)
    {
        var cells = Vector2.Max(Vector2.Round(area.Size / cellSize), Vector2.One);
        Sheet((int)cells.Y, (int)cells.X, PointAt, paint);

        Vector3 PointAt(float u, float v)
        {
            var point = area.Min + area.Size * new Vector2(v, u);
            return point.AtHeight(heightAt(point));
        }
    }

    /// <summary>A level rectangle that faces up. A pattern's columns run along X and its rows along Z.</summary>
    public void Floor(Vector3 center, float width, float depth, Paint paint) =>
        Ribbon([center - Vector3.Forward * depth / 2, center + Vector3.Forward * depth / 2], width, paint);

    /// <summary>A flat triangle that shows from both sides: a pennant, a blade of grass.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Quad(a, b, c, c, paint);

    /// <summary>A flat patch that shows from both sides. V runs from the edge a-b to the edge d-c.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint)
    {
        var normal = Vector3.Cross((b - a).Normalized, (d - a).Normalized).Normalized;
        grid.AddRange([new(a, normal, 0, 0), new(b, normal, 1, 0), new(d, normal, 0, 1), new(c, normal, 1, 1)]);
        var first = (Mesh.Vertices.Length, Mesh.Indices.Length);
        EmitGrid(2, paint);
        AddBack(first);
    }

    /// <summary>Repeats everything from a vertex and an index on, facing the other way.</summary>
    private void AddBack((int Vertex, int Index) first)
    {
        var (count, end) = (Mesh.Vertices.Length - first.Vertex, Mesh.Indices.Length);
        for (var i = 0; i < count; i++)
        {
            var vertex = Mesh.Vertices[first.Vertex + i];
            Mesh.Add(vertex with { Normal = state.IsSunlit ? vertex.Normal : -vertex.Normal });
        }

        for (var i = first.Index; i < end; i += 3)
            Mesh.AddTriangle(Mesh.Indices[i] + count, Mesh.Indices[i + 2] + count, Mesh.Indices[i + 1] + count);
    }

    private static Vector3 TangentOf(ReadOnlySpan<Vector3> points, int i)
    {
        var last = points.Length - 1;
        var isSeamOfLoop = (i == 0 || i == last) && last > 2 && Vector3.DistanceSquared(points[0], points[last]) < Tiny * Tiny;
        var (before, after) = isSeamOfLoop ? (last - 1, 1) : (Math.Max(i - 1, 0), Math.Min(i + 1, last));
        return (points[after] - points[before]).Normalized;
    }
}
