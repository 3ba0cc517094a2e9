using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// The still world as the sun sees it: white where something hides the ground. Ground looks itself up in it with one filtered
/// read, which needs no depth bias and is far cheaper without a graphics card than comparing depths.
/// </summary>
internal sealed class ShadowMask(Painter painter)
{
    private const float FinestTexel = 0.035f;
    private const int LargestSize = 3072;
    private const int SizeStep = 512;

    // The mask is drawn in tiles of at most this size, so that the depths it needs take a fraction of a whole mask's.
    private const int TileSize = 1024;
    private const float HeightRange = 400;

    // As shares of the span: how far ahead of the camera the middle lies, and how far it may lag before it follows.
    private const float Lead = 0.2f;
    private const float Slack = 0.22f;

    private static readonly Material Silhouette = new() { IsLit = false, TakesFog = false, IsTwoSided = true };

    // The mask keeps only red; this tint makes any vertex colour count in full.
    private static readonly Color Caster = new(255, 0, 0);

    private readonly Texture tile = new(TileSize, TileSize);
    private readonly Mesh quad = new();
    private RenderTarget? target;
    private bool hasCasters;
    private int drawnState;
    private Vector2 center;
    private float span;
    private int draws;
    private Task<(int Drawing, byte[] Pixels)>? softening;

    public long Bytes => target?.Bytes ?? 0;

    public Matrix4x4 WorldToMask { get; private set; }

    /// <summary>Draws the mask again if the still world has changed, or the camera has left the stretch that it covers.</summary>
    public void Update(List<Model> still, in Viewpoint viewpoint)
    {
        if (softening is { IsCompleted: true } done)
        {
            softening = null;
            if (done.IsCompletedSuccessfully && done.Outcome.Drawing == draws)
                target?.Write(done.Outcome.Pixels);
        }

        var sun = viewpoint.Air.SunDirection;
        var slant = Matrix4x4.Identity with { M21 = sun.X / MathF.Max(-sun.Y, 0.2f), M23 = sun.Z / MathF.Max(-sun.Y, 0.2f) };
        var (state, shadowed) = Survey(still, slant);
        hasCasters = !shadowed.IsEmpty;
        if (!hasCasters)
            return;

        var needed = MathF.Max(shadowed.Size.X, shadowed.Size.Z) + 2;
        var fits = needed <= viewpoint.Air.ShadowSpan;
        var width = fits ? needed : viewpoint.Air.ShadowSpan;
        var focus = fits ? shadowed.Center.XZ : viewpoint.Eye.XZ + viewpoint.Ahead.XZ * width * Lead;
        if (state == drawnState && width == span && Vector2.Distance(focus, center) < span * Slack)
            return;

        (drawnState, center, span) = (state, focus, width);
        Draw(still, slant);
    }

    public bool Bind()
    {
        Rlgl.ActiveTextureSlot(Shader.MaskSlot);
        Rlgl.EnableTexture(target?.TextureId ?? 0);
        Rlgl.ActiveTextureSlot(Shader.PictureSlot);
        return hasCasters;
    }

    /// <summary>A hash of all that the mask depends on, and the area where casters and ground meet.</summary>
    private static (int State, Bounds Shadowed) Survey(List<Model> still, in Matrix4x4 slant)
    {
        var state = new HashCode();
        var (casters, ground) = (Bounds.Empty, Bounds.Empty);
        state.Add(slant);
        foreach (var model in still)
        {
            var bounds = model.WorldBounds;
            state.Add(bounds);
            if (model.Material.TakesShadows)
                ground = ground.Including(bounds.Transformed(slant));
            else
                casters = casters.Including(bounds.Transformed(slant));
        }

        return (state.ToHashCode(), new Bounds(Vector3.Max(casters.Min, ground.Min), Vector3.Min(casters.Max, ground.Max)));
    }

    private void Draw(List<Model> still, in Matrix4x4 slant)
    {
        var size = Math.Min((int)MathF.Ceiling(span / FinestTexel / SizeStep) * SizeStep, LargestSize);
        if (target?.Width != size)
        {
            target?.Dispose();
            target = new RenderTarget(size, size, PixelFormat.UncompressedGrayscale, hasDepth: false);
        }

        // Whole texels, so that edges do not jump when the stretch follows the camera.
        var middle = Vector2.Round(center / span * size) * span / size;
        var fromAbove = new Matrix4x4(2 / span, 0, 0, 0, 0, 0, -1 / HeightRange, 0, 0, 2 / span, 0, 0, 0, 0, 0, 1);
        var toClip = slant * Matrix4x4.CreateTranslation(-middle.X, 0, -middle.Y) * fromAbove;
        WorldToMask = toClip * Matrix4x4.CreateScale(0.5f, -0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

        var tiles = (size + TileSize - 1) / TileSize;
        var share = 2f * TileSize / size;
        for (var row = 0; row < tiles; row++)
        {
            for (var column = 0; column < tiles; column++)
            {
                var low = new Vector2(column, row) * share - Vector2.One;
                DrawTile(still, toClip, low, low + new Vector2(share));
            }
        }

        // The rim stays clear, because it is what all the ground beyond the mask reads.
        painter.DrawOn(target);
        ReadOnlySpan<Rect> rims = [new(0, 0, size, 1), new(0, size - 1, size, 1), new(0, 0, 1, size), new(size - 1, 0, 1, size)];
        foreach (var rim in rims)
        {
            painter.Clip(rim);
            painter.Clear(Color.Black);
        }

        painter.Clip(null);
        painter.Drop(tile);
        target.Finish();

        // Coarse texels would show as steps along every edge near the camera, so a softened copy follows a few frames
        // later, made off the main thread. The rim is cleared again.
        var (pixels, drawing) = (target.Read(), ++draws);
        softening = Task.Run(() =>
        {
            Softening.Soften(pixels, size, size);
            pixels.AsSpan(0, size).Clear();
            pixels.AsSpan(pixels.Length - size).Clear();
            for (var y = 1; y < size - 1; y++)
                pixels[y * size] = pixels[(y * size) + size - 1] = 0;
            return (drawing, pixels);
        });
    }

    /// <summary>Draws the part of the mask between two corners, given as the mask's clip coordinates, and copies it in.</summary>
    private void DrawTile(List<Model> still, in Matrix4x4 toClip, Vector2 low, Vector2 high)
    {
        var scale = new Vector2(2) / (high - low);
        var toTile = toClip * Matrix4x4.CreateScale(scale.X, scale.Y, 1)
            * Matrix4x4.CreateTranslation(-(low.X + high.X) / (high.X - low.X), -(low.Y + high.Y) / (high.Y - low.Y), 0);

        painter.DrawOn(painter.TargetOf(tile));
        painter.LookFrom(Viewpoint.Flat(toTile));
        painter.Clear(Color.Black);
        var covered = Bounds.Around(Vector3.Zero, new Vector3(2));
        foreach (var model in still)
        {
            if (model.Material.Blend == Blend.Opaque && model.WorldBounds.Transformed(toTile).Overlaps(covered))
                painter.Draw(
                    model, model.Mesh!, Silhouette, model.Material.TakesShadows ? Color.Black : Caster, Depth.TestAndWrite);
        }

        quad.Clear();
        quad.AddQuad(
            new Vertex(new Vector3(low.X, low.Y, 0), Vector3.UnitZ, Color.White, new Vector2(0, 0)),
            new Vertex(new Vector3(low.X, high.Y, 0), Vector3.UnitZ, Color.White, new Vector2(0, 1)),
            new Vertex(new Vector3(high.X, high.Y, 0), Vector3.UnitZ, Color.White, new Vector2(1, 1)),
            new Vertex(new Vector3(high.X, low.Y, 0), Vector3.UnitZ, Color.White, new Vector2(1, 0)));
        painter.DrawOn(target);
        painter.LookFrom(Viewpoint.Flat(Matrix4x4.Identity));
        painter.Draw(quad, 0, quad.Indices.Length, Silhouette, tile, Depth.Ignore);
    }
}
