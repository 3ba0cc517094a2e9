namespace ZelboPark.Game.Hub.Guidance;

/// <summary>
/// A window on a picture that is dragged both ways. Along an axis where the picture fits, it stays in the middle.
/// </summary>
public sealed class MapView : Widget
{
    public MapView(Widget content) : base("Map view")
    {
        Content = Add(content);
        Dragged = drag => Content.Offset += drag.Delta / Canvas.ScreenScale;
    }

    public Widget Content { get; }

    private Vector2 Slack => Vector2.Max(Content.Size - Size, Vector2.Zero) / 2;

    /// <summary>Brings a point into view, given in fractions of the picture.</summary>
    public void ScrollTo(Vector2 point) => Content.Offset = (Vector2.One - 2 * point) * Slack;

    protected override void OnLayout() => Content.Offset = Vector2.Clamp(Content.Offset, -Slack, Slack);
}
