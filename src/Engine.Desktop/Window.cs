using System.Diagnostics;
using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>The game's one window. It shows frames, and reports its size and the player's input to the engine.</summary>
public sealed class Window : IDisposable
{
    private const int UsualWidth = 1280;
    private const int UsualHeight = 720;

    // What the title bar and a task bar take of the desktop's height.
    private const int DesktopMargin = 80;

    private readonly WindowOptions options;
    private readonly WindowInput input = new();
    private bool showsPointer = true;
    private bool isDrawn;
    private long paced;

    public Window(WindowOptions options)
    {
        this.options = options;
        NativeLog.Listen(options.GiveUp);

        // Only an open window tells who draws it, and only a new one can be multisampled.
        Open(default);
        if (!NativeLog.IsSoftwareRenderer)
        {
            Raylib.CloseWindow();
            Open(ConfigFlags.Msaa4xHint);
        }

        WindowErrors.Listen();
        if (options.Size is null)
            FitDesktop();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (options.IsFullscreen)
            Raylib.ToggleBorderlessWindowed();

        Graphics.Renderer = Renderer = new Renderer(NativeLog.IsSoftwareRenderer) { BeforeDrawing = Present };
        ReportSize();
    }

    public Renderer Renderer { get; }

    /// <summary>Runs the game until the window is closed or the game quits.</summary>
    public void Run(Action afterFrame)
    {
        Action show = Show;
        var last = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !Runtime.WantsToQuit)
        {
            ReportInput();
            var (elapsed, wasLoading) = (Stopwatch.GetElapsedTime(last), Scenes.IsLoading);
            last = Stopwatch.GetTimestamp();
            if (wasLoading)
                Present();
            Runtime.Step((float)elapsed.TotalSeconds, show);
            afterFrame();

            // Building a scene is no play time.
            if (wasLoading)
                last = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>
    /// Draws the present state, and shows it just before the next frame draws anything: a software renderer's drawing threads
    /// finish it while the game takes its next step and sorts what it sees. What waits for the end of the frame, or a load,
    /// has it shown at once.
    /// </summary>
    public void Show()
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
            Guard.Run(Renderer, static renderer => renderer.DrawFrame(null));

        // The frame before, if drawing this one did not show it first.
        Present();
        Rlgl.DrawRenderBatchActive();
        isDrawn = true;
        if (Routine.IsAnyAtEndOfFrame)
            Present();
        else if (OperatingSystem.IsLinux())
            Gl.Flush();

        Raylib.PollInputEvents();
        KeepPace();
    }

    /// <summary>Shows the frame last drawn, once its drawing is done.</summary>
    public void Present()
    {
        if (!isDrawn)
            return;

        isDrawn = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Hands the engine what the player has done up to the last <see cref="Show"/>.</summary>
    public void ReportInput()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
            Raylib.ToggleBorderlessWindowed();
        if (!Raylib.IsWindowMinimized())
            ReportSize();
        if (showsPointer != Screen.ShowsPointer)
            ShowPointer(showsPointer = Screen.ShowsPointer);
        input.Report();
    }

    // Keeps frames from coming quicker than the screen's rate, the drawing threads working on while this thread waits.
    private void KeepPace()
    {
        if (!options.KeepsPace || Screen.TargetFrameRate <= 0)
            return;

        var left = (1.0 / Screen.TargetFrameRate) - Stopwatch.GetElapsedTime(paced).TotalSeconds;
        if (left > 0)
            Raylib.WaitTime(left);
        paced = Stopwatch.GetTimestamp();
    }

    private static void ShowPointer(bool shows)
    {
        if (shows)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Screen.Resize(width, height);
    }

    public void Dispose()
    {
        input.Dispose();
        Raylib.CloseWindow();
    }

    // The engine counts in the surface's own pixels, of which a dense display has several to a point.
    private static void ReportSize() => Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static void FitDesktop()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var density = OperatingSystem.IsMacOS() ? 1 : MathF.Max(Raylib.GetWindowScaleDPI().Y, 1);
        var scale = MathF.Min(density, MathF.Min(desktop.X / UsualWidth, (desktop.Y - DesktopMargin * density) / UsualHeight));
        if (scale is 1 or <= 0)
            return;

        var size = new Vector2(UsualWidth, UsualHeight) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (desktop - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void Open(ConfigFlags extras)
    {
        var (width, height) = options.Size ?? (UsualWidth, UsualHeight);
        var pace = options.KeepsPace ? ConfigFlags.VSyncHint : default;

        SystemHeap.Prepare();

        // The game keeps running while minimised, so that online play does not time out.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | pace | extras);
        Raylib.InitWindow(width, height, options.Title);
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
