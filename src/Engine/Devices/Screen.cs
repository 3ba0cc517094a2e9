namespace ZelboPark.Engine;

/// <summary>The window's drawing surface, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The most frames a second that the window draws.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the desktop's own pointer shows over the window; a scene that draws its own turns it off.</summary>
    public static bool ShowsPointer { get; set; } = true;

    /// <summary>Called by the window, or by a test in its place.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
