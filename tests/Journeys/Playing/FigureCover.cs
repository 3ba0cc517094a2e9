namespace ZelboPark.Journeys;

/// <summary>
/// Tells how much of a figure a camera cannot see, by drawing the figure and what stands before it into two small depth
/// maps over the figure's own corner of the screen. It takes the same meshes, poses and culling as the renderer, so it
/// answers alike with and without a window.
/// </summary>
public sealed class FigureCover
{
    /// <summary>Cells along the longer side of the figure's corner of the screen; a nearer figure is sampled more coarsely.</summary>
    private const int MostCells = 192;

    private readonly VisibleSet visible = new();
    private readonly List<Vector3> corners = [];
    private float[] figureDepth = [];
    private float[] sceneDepth = [];
    private Camera camera = null!;
    private Matrix4x4 view;
    private Vector2 halfAtOne;
    private float bend;
    private Vector2 origin;
    private float cell;
    private int columns;
    private int rows;
    private SightWindow? fading;

    /// <summary>
    /// The share, 0 to 1, of the figure's pixels in the picture that something else drawn covers; what lies beyond the
    /// picture's edge is left out. The figure's own kin (<paramref name="kin"/>'s descendants: what it rides, holds or wears) covers nothing. A figure
    /// that is not in the picture at all is wholly hidden.
    /// </summary>
    public float HiddenShare(Camera viewer, Model figure, Node kin)
    {
        (camera, view, halfAtOne) = (viewer, viewer.ViewMatrix, viewer.HalfViewAt(1));
        bend = (viewer.Atmosphere ?? Scenes.Active.Atmosphere).Bend;
        visible.Gather(viewer);
        var drawn = visible.Solid.Find(item => item.Node == figure);
        if (drawn.Mesh is null || !Frame(figure, drawn.Mesh))
            return 1;

        Array.Fill(figureDepth, 0, 0, columns * rows);
        Array.Fill(sceneDepth, 0, 0, columns * rows);
        fading = null;
        Draw(figure, drawn.Mesh, figureDepth);
        var sight = SightWindow.Of(viewer);
        var farthest = figure.WorldBounds.Transformed(view).Max.Z;
        foreach (var item in visible.Solid)
        {
            if (item.Node is not Model model || item.Node == figure || IsKin(model, kin) || !MayCover(model, farthest))
                continue;

            // The renderer dithers it as it does, pixel by pixel, so what it leaves out hides nothing here either.
            fading = sight is { } window && window.Fades(model, viewer) ? window : null;
            Draw(model, item.Mesh!, sceneDepth);
        }

        return Count();
    }

    private static bool IsKin(Node node, Node kin)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == kin)
                return true;
        }

        return false;
    }

    private float Count()
    {
        var (all, hidden) = (0, 0);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = (row * columns) + column;
                var pixel = origin + (new Vector2(column, row) + new Vector2(0.5f)) * cell;
                var isOutside = pixel.X < 0 || pixel.Y < 0 || pixel.X >= camera.PixelSize.X || pixel.Y >= camera.PixelSize.Y;
                if (figureDepth[at] <= 0 || isOutside)
                    continue;

                all++;
                if (sceneDepth[at] > figureDepth[at])
                    hidden++;
            }
        }

        return all == 0 ? 1 : (float)hidden / all;
    }

    /// <summary>Lays the grid over the screen box of the figure's corners that lie ahead of the camera.</summary>
    private bool Frame(Model figure, Mesh mesh)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var seen = Seen(figure, vertex);
            if (seen.Z < camera.Near)
                continue;
            var pixel = ToPixel(seen);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        if (min.X > max.X)
            return false;

        var size = max - min;
        cell = MathF.Max(1, MathF.Ceiling(MathF.Max(size.X, size.Y) / MostCells));
        (origin, columns, rows) = (min, (int)MathF.Ceiling(size.X / cell) + 1, (int)MathF.Ceiling(size.Y / cell) + 1);
        if (figureDepth.Length < columns * rows)
            (figureDepth, sceneDepth) = (new float[columns * rows], new float[columns * rows]);
        return true;
    }

    /// <summary>Whether a model's box reaches in front of the figure's far side.</summary>
    private bool MayCover(Model model, float farthest)
    {
        var seen = model.WorldBounds.Transformed(view);
        return seen.Min.Z <= farthest && seen.Max.Z >= camera.Near;
    }

    private Vector3 Seen(Model model, in Vertex vertex)
    {
        var pose = model is JointedModel jointed ? jointed.Joints[(int)vertex.Joint].WorldMatrix : model.WorldMatrix;
        var world = Vector3.Transform(vertex.Position, pose);
        var seen = Vector3.Transform(world, view);
        if (bend != 0)
            seen = Vector3.Transform(world - (Vector3.Up * bend * MathF.Max(seen.Z, 0) * seen.Z), view);
        return seen;
    }

    private Vector2 ToPixel(Vector3 seen) => (seen.XY / seen.Z / halfAtOne + Vector2.One) / 2 * camera.PixelSize;

    private void Draw(Model model, Mesh mesh, float[] depths)
    {
        var flips = model.WorldMatrix.GetDeterminant() < 0;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            corners.Clear();
            corners.Add(Seen(model, vertices[indices[i]]));
            corners.Add(Seen(model, vertices[indices[i + 1]]));
            corners.Add(Seen(model, vertices[indices[i + 2]]));
            ClipToNear();
            for (var k = 1; k + 1 < corners.Count; k++)
                Fill(corners[0], corners[k], corners[k + 1], model.Material.IsTwoSided, flips, depths);
        }
    }

    /// <summary>Cuts the polygon in <see cref="corners"/> where it passes behind the near plane.</summary>
    private void ClipToNear()
    {
        var near = camera.Near;
        if (corners.TrueForAll(corner => corner.Z >= near))
            return;

        Span<Vector3> kept = stackalloc Vector3[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 3]);
            if (a.Z >= near)
                kept[count++] = a;
            if ((a.Z >= near) != (b.Z >= near))
                kept[count++] = Vector3.Lerp(a, b, (near - a.Z) / (b.Z - a.Z));
        }

        corners.Clear();
        foreach (var corner in kept[..count])
            corners.Add(corner);
    }

    /// <summary>Writes the nearness (one over depth, so 0 is nothing) of a triangle's cells, where it faces the camera.</summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, bool isTwoSided, bool flips, float[] depths)
    {
        var (pa, pb, pc) = (Cell(a), Cell(b), Cell(c));
        var area = Cross(pb - pa, pc - pa);

        // Corners that run clockwise on a screen whose y is up give a negative area: that is the front.
        if (area == 0 || (!isTwoSided && (area < 0) == flips))
            return;

        var min = Vector2.Max(Vector2.Min(Vector2.Min(pa, pb), pc), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(pa, pb), pc), new Vector2(columns - 1, rows - 1));
        var (za, zb, zc) = (1 / a.Z, 1 / b.Z, 1 / c.Z);
        for (var row = (int)MathF.Ceiling(min.Y - 0.5f); row <= (int)MathF.Floor(max.Y - 0.5f); row++)
        {
            for (var column = (int)MathF.Ceiling(min.X - 0.5f); column <= (int)MathF.Floor(max.X - 0.5f); column++)
            {
                var p = new Vector2(column + 0.5f, row + 0.5f);
                var (wa, wb, wc) = (Cross(pb - p, pc - p) / area, Cross(pc - p, pa - p) / area, Cross(pa - p, pb - p) / area);
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;

                var (at, nearness) = ((row * columns) + column, (wa * za) + (wb * zb) + (wc * zc));
                if (nearness <= depths[at])
                    continue;

                var pixel = origin + (p * cell);
                if (fading is { } window && !SightWindow.IsDrawn(window.OpacityAt(pixel, 1 / nearness), pixel))
                    continue;
                depths[at] = nearness;
            }
        }
    }

    private Vector2 Cell(Vector3 seen) => (ToPixel(seen) - origin) / cell;

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
