namespace Vestrel.Chromadraw.Logic;

/// <summary>Zooms the picture's camera: by the wheel over the paper, or while a zoom button is held.</summary>
public sealed class CameraZoom
{
    /// <summary>The size at which the whole page is seen.</summary>
    public const float initialOrthographicSize = 5;

    private const float ZoomSmoothing = 5;
    private const float ButtonZoomSpeed = 5;
    private const float WheelStep = 0.2f;

    public required Widget zoomIn;
    public required Widget zoomOut;

    /// <summary>The closest and the farthest size.</summary>
    public Vector2 cameraScope = new(2, initialOrthographicSize);

    public bool enableWheelZoom = true;

    /// <summary>The size that the view moves towards.</summary>
    private float currentOrthographicSize = initialOrthographicSize;

    public void ResetZoom() => currentOrthographicSize = initialOrthographicSize;

    public void Zoom(PageCamera targetCamera)
    {
        var held = zoomIn.IsPressed ? -1 : zoomOut.IsPressed ? 1 : 0;
        var wheel = enableWheelZoom && targetCamera.drawingArea.IsHovered ? Input.Wheel : 0;
        var zoomed = currentOrthographicSize + held * ButtonZoomSpeed * Time.Delta - wheel * WheelStep;
        currentOrthographicSize = Math.Clamp(zoomed, cameraScope.X, cameraScope.Y);
        targetCamera.Size = Maths.Lerp(targetCamera.Size, currentOrthographicSize, ZoomSmoothing * Time.Delta);
    }
}
