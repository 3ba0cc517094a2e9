/*
 * Sets the camera's local Z once, at start, by blending two distances according to the screen's
 * aspect ratio.
 */
namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Backs a camera away on a squarer screen.</summary>
public sealed class CameraAdjuster : Component
{
    public required Camera cam;
    public float baseCameraDistance = -1578;
    public float baseAspectRatio = 2.1635513f;
    public float minCameraDistance = -2050;
    public float minAspectRatio = 4 / 3f;

    protected override void OnStart()
    {
        // At 4:3 the share is 0 and Z becomes -2050; at about 2.16 it is 1, giving -1578.
        var share = MathF.Abs(minAspectRatio - Screen.Size.X / Screen.Size.Y) / MathF.Abs(baseAspectRatio - minAspectRatio);
        var distance = Maths.Lerp(minCameraDistance, baseCameraDistance, share);
        cam.LocalPosition = cam.LocalPosition.WithZ(MathF.Max(distance, minCameraDistance));
    }
}
