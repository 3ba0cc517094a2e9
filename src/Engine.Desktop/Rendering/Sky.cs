namespace ZelboPark.Engine.Desktop;

/// <summary>The sky's gradient: a coarse grid at the far end of the view, coloured by how high each corner looks.</summary>
internal sealed class Sky(Painter painter)
{
    private const int Columns = 6;
    private const int Rows = 16;
    private const float Farthest = 0.999999f;

    // The sine of the elevation at which the sky has its full colour.
    private const float Zenith = 0.42f;

    private static readonly Material Paint = new() { IsLit = false, TakesFog = false, IsTwoSided = true };

    private readonly Mesh grid = new();

    /// <summary>Fills whatever the solid world has left uncovered.</summary>
    public void Draw(Camera camera, Atmosphere air)
    {
        grid.Clear();
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var at = new Vector2((float)column / Columns, (float)row / Rows);
                var height = camera.IsOrthographic ? at.Y : camera.RayThrough(at * camera.PixelSize).Direction.Y / Zenith;
                var color = height < 0
                    ? Maths.Lerp(air.SkyHorizon, air.FogColor ?? air.SkyHorizon, -height * 4)
                    : Maths.Lerp(air.SkyHorizon, air.SkyTop, MathF.Pow(height, 0.8f));
                var corner = grid.Add(new Vertex((at * 2 - Vector2.One).AtDepth(Farthest), Vector3.Back, color));
                if (row == 0 || column == 0)
                    continue;

                var below = corner - Columns - 1;
                grid.AddTriangle(corner, below, below - 1);
                grid.AddTriangle(corner, below - 1, corner - 1);
            }
        }

        painter.LookFrom(Viewpoint.Flat(Matrix4x4.Identity));
        painter.Draw(grid, 0, grid.Indices.Length, Paint, null, Depth.Test);
    }
}
