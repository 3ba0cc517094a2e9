using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>Draws a frame: cameras with a target, the screen's cameras in their order, then the screen canvases.</summary>
public sealed class Renderer : IRenderer
{
    // A texture's copy goes once it has not been drawn for 120 to 240 frames, so that a menu's pictures do not stay on the
    // card for long after it closes; a texture is quick to upload again. A mesh, such as scenery out of view, stays longer.
    private const int FramesBetweenDrops = 120;
    private const int IdleFramesBeforeMeshDrop = 900;

    private static readonly Comparison<Camera> TargetsFirstThenByOrder = (a, b) =>
        (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order));

    private readonly Painter painter;
    private readonly ShadowMask shadows;
    private readonly Sky sky;
    private readonly CanvasPainter canvases;
    private readonly VisibleSet visible = new();
    private readonly List<Camera> cameras = [];
    private Scene? drawnScene;
    private int lastDrop;

    internal Renderer(bool isSoftware)
    {
        painter = new Painter(isSoftware);
        (shadows, sky, canvases) = (new ShadowMask(painter), new Sky(painter), new CanvasPainter(painter));
    }

    /// <summary>Of the last frame, without the still world's shadows, which are not drawn every frame.</summary>
    public int Triangles { get; private set; }

    /// <inheritdoc cref="Triangles"/>
    public int DrawCalls { get; private set; }

    /// <summary>Called as each frame or picture begins to be drawn, before anything is drawn on a surface.</summary>
    internal Action? BeforeDrawing
    {
        set => painter.BeforeDrawing = value;
    }

    /// <summary>What the renderer keeps in memory now.</summary>
    public RendererMemory Held => painter.Held with { MaskBytes = shadows.Bytes };

    public void Capture(Camera camera, Texture picture)
    {
        using var target = new RenderTarget(picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8);
        Draw(camera, target, isFirst: true);
        target.Finish();
        target.CopyTo(picture);
    }

    public void CaptureScreen(Texture picture)
    {
        using var target = new RenderTarget(picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8);
        DrawFrame(target);

        // The depths go before the pixels are read back, so that a screen's size is not held four times at once.
        target.Finish();
        target.CopyTo(picture);
    }

    /// <remarks>
    /// The frame is drawn again where the window draws it, and read from there before it is shown, which takes neither a
    /// surface of the screen's size nor its depths: the next frame draws over it.
    /// </remarks>
    public void WriteScreen(Stream png)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        DrawFrame(null);
        PngWriter.Write(png, width, height, (top, rows, rgba) => Gl.ReadRows(height - top - rows, width, rows, rgba));
    }

    public void DropAll()
    {
        painter.DropUnusedSince(int.MaxValue);
        SystemHeap.GiveBack();
    }

    /// <summary>Draws the frame on a surface; null is the window.</summary>
    internal void DrawFrame(RenderTarget? screen)
    {
        (Triangles, DrawCalls) = (0, 0);
        cameras.AddRange(Camera.All);
        cameras.Sort(TargetsFirstThenByOrder);

        var isScreenBlank = true;
        foreach (var camera in cameras)
        {
            if (!camera.Enabled)
                continue;

            Draw(
                camera,
                camera.Target is null ? screen : painter.TargetOf(camera.Target),
                camera.Target is not null || isScreenBlank);
            isScreenBlank &= camera.Target is not null;
        }

        cameras.Clear();
        painter.DrawOn(screen);
        if (isScreenBlank)
            painter.Clear(Scenes.Active.Atmosphere.SkyHorizon);

        visible.Gather(null);
        DrawOverlays(null, Viewpoint.OfScreen());
        DropUnused();
    }

    private void Draw(Camera camera, RenderTarget? surface, bool isFirst)
    {
        var viewpoint = Viewpoint.Of(camera);
        visible.Gather(camera);

        // Only a camera that sees the world's ground may move the mask, or a portrait would drag it away from the child.
        var hasShadows = visible.Solid is [.., { Node: Model { Material.TakesShadows: true } }];
        if (hasShadows)
            shadows.Update(visible.Still, viewpoint);

        painter.ResetCounts();
        painter.DrawOn(surface);
        painter.Clear(BackdropOf(camera, isOnScreen: camera.Target is null, isFirst));
        var sight = SightWindow.Of(camera);
        painter.ViewPixels = camera.PixelSize;
        painter.LookFrom(viewpoint, hasShadows ? shadows : null);
        foreach (var item in visible.Solid)
            painter.Draw((Model)item.Node, item.Mesh!, Fading((Model)item.Node, camera, sight));

        if (camera.Backdrop == Backdrop.Sky)
            sky.Draw(camera, viewpoint.Air);

        painter.LookFrom(viewpoint, hasShadows ? shadows : null);
        foreach (var item in visible.Blended)
        {
            if (item.Node is not ICanvas canvas)
                painter.Draw((Model)item.Node, item.Mesh!, Fading((Model)item.Node, camera, sight));
            else if (canvases.Draw(canvas, camera, viewpoint, visible))
                painter.LookFrom(viewpoint, hasShadows ? shadows : null);
        }

        DrawOverlays(camera, viewpoint);
    }

    private static SightWindow? Fading(Model model, Camera camera, SightWindow? sight) =>
        sight is { } window && window.Fades(model, camera) ? window : null;

    private static Color? BackdropOf(Camera camera, bool isOnScreen, bool isFirst) => camera.Backdrop switch
    {
        Backdrop.None when !isFirst => null,
        _ => isOnScreen ? camera.BackdropColor.WithAlpha(1) : camera.BackdropColor,
    };

    private void DrawOverlays(Camera? camera, in Viewpoint viewpoint)
    {
        foreach (var item in visible.Overlays)
            canvases.Draw((ICanvas)item.Node, camera, viewpoint, visible);

        Triangles += painter.Triangles;
        DrawCalls += painter.DrawCalls;
        painter.ResetCounts();
    }

    /// <remarks>
    /// What the copies took goes back to the C library's heap, which keeps the pages of the smaller ones until it is trimmed,
    /// so it is trimmed after a drop: otherwise a scene keeps their pages until the next load.
    /// </remarks>
    private void DropUnused()
    {
        var isSameScene = drawnScene == Scenes.Active;
        if (isSameScene && Time.Frame < lastDrop + FramesBetweenDrops)
            return;

        if (!isSameScene)
            painter.DropUnusedSince(Time.Frame);
        else if (painter.DropUnusedSince(lastDrop, Time.Frame - IdleFramesBeforeMeshDrop))
            SystemHeap.GiveBackBeside();

        (drawnScene, lastDrop) = (Scenes.Active, Time.Frame);
    }
}
