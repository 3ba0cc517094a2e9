namespace ZelboPark.Engine;

/// <summary>
/// What a widget paints with: the canvas's list, the camera that looks (null on the screen) and the inherited opacity.
/// </summary>
public readonly record struct Brush(DrawList List, Camera? Viewer, float Opacity)
{
    public Color Faded(Color color) => color.WithAlpha(color.A * Opacity);
}
