using Strider;

namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Swings the camera round behind an avatar that hangs on a zipline, to show where it is going.</summary>
public sealed class ZiplineView : Component
{
    private const float DegreesPerSecond = 140;

    // Straight from behind, the cable would run through the camera.
    private const float DegreesAside = 30;

    public required AdvancedWalkerController walker;
    public required CameraController orbit;

    protected override void OnUpdate()
    {
        if (!walker.onZipline)
            return;

        var heading = walker.turner.Node.Forward.Yaw + DegreesAside;
        orbit.RotateTowardDirection(Quaternion.Euler(orbit.GetCurrentXAngle(), heading, 0) * Vector3.Forward, DegreesPerSecond);
    }
}
