namespace ZelboPark.Engine;

/// <summary>What the engine needs of whatever draws it.</summary>
public interface IRenderer
{
    /// <summary>Draws a camera's view, with its world and camera canvases, into the pixels of a texture.</summary>
    void Capture(Camera camera, Texture picture);

    /// <summary>Draws the whole frame, screen canvases included, into the pixels of a texture of the screen's shape.</summary>
    void CaptureScreen(Texture picture);

    /// <summary>
    /// Draws the whole frame as <see cref="CaptureScreen"/> does and writes it as a picture file, a band of rows at a time, so
    /// that no copy of the whole screen is made.
    /// </summary>
    void WriteScreen(Stream png);

    /// <summary>Lets go of every copy on the graphics card, so that a scene that is gone holds no memory.</summary>
    void DropAll();
}

/// <summary>Holds the renderer: the window's, or a stand-in that gives plain pictures.</summary>
public static class Graphics
{
    public static IRenderer Renderer { get; set; } = new NoRenderer();

    public static Texture CaptureScreen(int scale = 1)
    {
        var picture = new Texture(Screen.Width * scale, Screen.Height * scale);
        Renderer.CaptureScreen(picture);
        return picture;
    }

    /// <inheritdoc cref="IRenderer.WriteScreen"/>
    public static void WriteScreen(Stream png) => Renderer.WriteScreen(png);

    private sealed class NoRenderer : IRenderer
    {
        public void Capture(Camera camera, Texture picture) => picture.Paint(canvas =>
            canvas.Clear(camera.Backdrop == Backdrop.Sky ? Scenes.Active.Atmosphere.SkyTop : camera.BackdropColor));

        public void CaptureScreen(Texture picture) => picture.Paint(canvas => canvas.Clear(Color.White));

        public void WriteScreen(Stream png) =>
            PngWriter.Write(png, Screen.Width, Screen.Height, static (_, _, rgba) => rgba.Fill(255));

        public void DropAll()
        {
        }
    }
}
