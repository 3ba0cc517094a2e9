/*
 * Turns a grid of surface points, stored row after row, into coloured triangles. EmitGrid picks
 * the smooth way, where neighbouring cells share corners and colours blend, or the crisp way,
 * which resamples the grid along the pattern's edges and gives each cell corners and a colour of
 * its own. Spots are laid on top, and the grid is emptied for the next shape. The lists are shared
 * by successive calls, so a shape must be emitted before another is gathered.
 */
using System.Runtime.CompilerServices;

namespace ZelboPark.Engine;

public sealed partial class MeshBuilder
{
    private const float GoldenRatio = 0.618034f;
    /// <summary>
    /// Serves both as a share of a pattern's division in FindCuts and as a distance in
    /// FaceWithArea, so a change affects both.
    /// </summary>
    private const float Tiny = 1e-4f;

    /// <summary>The shape being drawn, row by row. Its front is Cross(along a row, up a column).</summary>
    private readonly List<SurfacePoint> grid = [];
    private readonly List<float> columnCuts = [];
    private readonly List<float> rowCuts = [];
    private readonly List<SurfacePoint> cutGrid = [];

    /// <summary>Turns the points gathered in <see cref="grid"/> into triangles.</summary>
    private void EmitGrid(int width, in Paint paint)
    {
        if (paint.IsCrisp)
            EmitCrisp(width, paint);
        else
            EmitSmooth(width, paint);
        if (paint.Spots.Count > 0 && !IsFar)
            EmitSpots(width, paint);
        // Must come last, since the spots are still sampled from the grid.
        grid.Clear();
    }

    private void EmitSmooth(int width, in Paint paint)
    {
        // Cells refer to corners by index, so the start is noted before any corner is added.
        var first = Mesh.Vertices.Length;
        foreach (var point in grid)
            Corner(point, paint.At(point));
        for (var i = 0; i < grid.Count - width; i++)
        {
            // The last point of a row has no neighbour to its right; the next index already
            // belongs to the row above.
            if (i % width < width - 1)
                Cell(first + i, first + i + 1, first + i + width + 1, first + i + width);
        }
    }

    private void EmitCrisp(int width, in Paint paint)
    {
        // The first row's U and the first column's V decide the cuts for the whole grid.
        FindCuts(columnCuts, width, paint.Columns, column => grid[column].U);
        FindCuts(rowCuts, grid.Count / width, paint.Rows, row => grid[row * width].V);
        cutGrid.Clear();
        foreach (var row in rowCuts)
        {
            foreach (var column in columnCuts)
                cutGrid.Add(Sample(width, column, row));
        }

        var across = columnCuts.Count;
        for (var i = 0; i < cutGrid.Count - across; i++)
        {
            if (i % across == across - 1)
                continue;
            var (a, b, c, d) = (cutGrid[i], cutGrid[i + 1], cutGrid[i + across + 1], cutGrid[i + across]);
            // The colour is taken from the middle of the cell, clear of the edges where the
            // pattern changes.
            var color = paint.At(a.Towards(c, 0.5f));
            Cell(Corner(a, color), Corner(b, color), Corner(c, color), Corner(d, color));
        }
    }

    private void EmitSpots(int width, in Paint paint)
    {
        var (color, radius, count) = paint.Spots;
        var sides = Segments(radius, 6);
        for (var i = 0; i < count; i++)
        {
            // Rows run evenly over the middle 70 percent of the height: five spots sit at 0.22,
            // 0.36, 0.5, 0.64 and 0.78.
            var row = (0.15f + 0.7f * (i + 0.5f) / count) * (grid.Count / width - 1);
            // Multiples of the golden ratio, less their whole part, scatter the columns without
            // chance: 0, 0.618, 0.236, 0.854 and so on.
            var spot = Sample(width, i * GoldenRatio % 1 * (width - 1), row);
            var turn = Quaternion.FromTo(Vector3.Up, spot.Normal);
            var first = Mesh.Vertices.Length;
            for (var side = 0; side < sides; side++)
            {
                // The ring is raised along the normal by 0.15 of the radius, so that the spot does
                // not sink into the surface.
                var offset = turn * (Vector3.FromYaw(360f * side / sides).WithY(0.15f) * radius);
                Corner(spot with { Position = spot.Position + offset }, color);
                // The spot is a fan around its first corner, so triangles start with the third.
                if (side >= 2)
                    Face(first, first + side - 1, first + side);
            }
        }
    }

    /// <summary>Lists the grid's own lines and, as fractions between them, those where a pattern changes colour.</summary>
    private static void FindCuts(List<float> cuts, int lines, int divisions, Func<int, float> valueAt)
    {
        cuts.Clear();
        cuts.Add(0);
        for (var line = 1; line < lines; line++)
        {
            var (from, to) = (valueAt(line - 1) * divisions, valueAt(line) * divisions);
            // With lines at 0, 0.5 and 1 and three divisions, the edges at 1 and 2 give the cuts
            // 0, 0.667, 1, 1.333 and 2. The margin drops an edge that falls on a line, which is
            // listed anyway. Edges are found only where the value rises from line to line.
            for (var edge = MathF.Floor(from + Tiny) + 1; edge < to - Tiny; edge++)
                cuts.Add(line - 1 + (edge - from) / (to - from));
            cuts.Add(line);
        }
    }

    private SurfacePoint Sample(int width, float column, float row)
    {
        // The last line is reached as a full step from the line before it, which keeps the
        // neighbours below inside the grid. It takes at least two columns and two rows.
        var (x, y) = (Math.Min((int)column, width - 2), Math.Min((int)row, grid.Count / width - 2));
        var i = y * width + x;
        var below = grid[i].Towards(grid[i + 1], column - x);
        return below.Towards(grid[i + width].Towards(grid[i + width + 1], column - x), row - y);
    }

    /// <summary>
    /// The corners go round the cell, and both triangles share the diagonal from a to c. At a pole
    /// one of them collapses and is dropped while the other remains.
    /// </summary>
    private void Cell(int a, int b, int c, int d)
    {
        FaceWithArea(a, b, c);
        FaceWithArea(a, c, d);
    }

    // Poles and creases repeat points, and the slivers between those would only cost time.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FaceWithArea(int a, int b, int c)
    {
        var corners = Mesh.Vertices;
        var (p, q, r) = (corners[a].Position, corners[b].Position, corners[c].Position);
        if (AreApart(p, q) && AreApart(q, r) && AreApart(r, p))
            Face(a, b, c);

        static bool AreApart(Vector3 one, Vector3 other) => Vector3.DistanceSquared(one, other) > Tiny * Tiny;
    }

    /// <summary>Segments for a circle, rounded so that a pattern's stripes begin and end on them.</summary>
    private int SegmentsFor(float radius, in Paint paint, int least)
    {
        var segments = Segments(radius, least);
        // Rounds to the nearest multiple, but at least one segment per column: 16 segments for 6
        // columns become 18.
        return paint.Columns > 2 ? Math.Max((segments + paint.Columns / 2) / paint.Columns, 1) * paint.Columns : segments;
    }
}
