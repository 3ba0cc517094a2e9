namespace Vestrel.Chromadraw.Logic;

/// <summary>Zooms and pans the paper behind its window, and keeps the magnifier on the pointer.</summary>
public sealed class PageCamera : Component
{
    private const float initialOrthographicSize = 5;
    private const float ZoomSmoothing = 5;
    private const float ButtonZoomSpeed = 5;
    private const float WheelStep = 0.2f;
    private const float PanSmoothing = 10;
    private const float CoastFrames = 5;
    private const float LensSmoothing = 10;

    public required Widget window;
    public required Widget paper;
    public required Widget magnified;
    public required Widget zoomIn;
    public required Widget zoomOut;

    /// <summary>The closest and the farthest size.</summary>
    public Vector2 cameraScope = new(2, initialOrthographicSize);

    public bool enableWheelZoom = true;

    /// <summary>The size that the view moves towards.</summary>
    private float currentOrthographicSize = initialOrthographicSize;
    private Vector2 target;
    private Vector2 lastMove;
    private Vector2 lens;
    /// <summary>A press is being followed.</summary>
    private bool touchBegan;
    private bool rightClickBegan;

    /// <summary>Half the height of what is seen, in page units.</summary>
    public float Size { get; private set; } = initialOrthographicSize;

    public Vector2 Center { get; private set; }

    /// <summary>Where the pointer is on the page.</summary>
    public Vector2 Pointer => Center + (window.PixelToLocal(Input.Pointer) ?? default) / Scale;

    private float Scale => window.Height / 2 / Size;

    public void ResetZoom() => currentOrthographicSize = initialOrthographicSize;

    public void BeginDrag() => (touchBegan, target, lastMove) = (true, Center, Vector2.Zero);

    public void EndDrag()
    {
        if (touchBegan)
            target += lastMove * CoastFrames;
        (touchBegan, rightClickBegan) = (false, false);
    }

    protected override void OnLateUpdate()
    {
        var held = zoomIn.IsPressed ? -1 : zoomOut.IsPressed ? 1 : 0;
        var wheel = enableWheelZoom && window.IsHovered ? Input.Wheel : 0;
        var zoomed = currentOrthographicSize + held * ButtonZoomSpeed * Time.Delta - wheel * WheelStep;
        currentOrthographicSize = Math.Clamp(zoomed, cameraScope.X, cameraScope.Y);
        Size = Maths.Lerp(Size, currentOrthographicSize, ZoomSmoothing * Time.Delta);

        FollowRightButton();
        if (touchBegan && !Input.PointerPressed && !Input.RightPressed)
        {
            lastMove = -Input.PointerDelta / Canvas.ScreenScale / Scale;
            target += lastMove;
        }

        var room = Vector2.Max(PageView.PageSize / 2 * (1 - Size / initialOrthographicSize), Vector2.Zero);
        target = Vector2.Clamp(target, -room, room);
        Center = Vector2.Clamp(Maths.Lerp(Center, target, PanSmoothing * (touchBegan ? 1 : 0.5f) * Time.Delta), -room, room);
        (paper.Size, paper.Offset) = (PageView.PageSize * Scale, -Center * Scale);

        lens = Maths.Lerp(lens, Pointer, LensSmoothing * Time.Delta);
        (magnified.Size, magnified.Offset) = (paper.Size * 2, -lens * Scale * 2);
    }

    // The right button pans whatever the tool.
    private void FollowRightButton()
    {
        if (Input.RightPressed && window.IsHovered)
        {
            BeginDrag();
            rightClickBegan = true;
        }
        else if (rightClickBegan && !Input.RightHeld)
        {
            EndDrag();
        }
    }
}
