namespace ZelboPark.Game.Hub.Guidance;

/// <summary>
/// The map's settings for dragging and zooming by touch. It does nothing itself: the view drags, and the wheel zooms.
/// </summary>
public sealed class MapTouchController : Component
{
    public required Widget mapRectTransform;
    public required Widget canvasRectTransform;
    public float zoomSpeed = 0.1f;
    public float minZoom = 0.5f;
    public float maxZoom = 2;
    public Vector2 lastTouchPosition;
    public Vector2 lastDragDelta;
}
