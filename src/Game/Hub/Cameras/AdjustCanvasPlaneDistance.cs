namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Moves a camera's canvas away in step with the camera's orthographic size.</summary>
public sealed class AdjustCanvasPlaneDistance : Component
{
    public required Camera cam;
    public required Canvas canvas;

    private float initialCameraSize;
    private float initialPlaneDistance;

    protected override void OnStart() => (initialCameraSize, initialPlaneDistance) = (cam.OrthographicSize, canvas.Distance);

    protected override void OnUpdate() => canvas.Distance = initialPlaneDistance * cam.OrthographicSize / initialCameraSize;
}
