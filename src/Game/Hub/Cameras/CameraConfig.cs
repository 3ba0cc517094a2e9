/*
 * Copies its settings into a follow camera once, at start, so a field changed later does not reach
 * the camera by itself.
 */
namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Sets a follow camera up to trail a target as if on a lead.</summary>
public sealed class CameraConfig : Component
{
    public required FollowCamera virtualCam;
    public required Node toFollow;
    public Vector3 followOffset = new(0, 2, -6);
    public bool avoidObstables = true;
    public float cameraRadius = 0.3f;
    public float damping = 0.35f;
    public float dampingWhenOccluded;
    public float optimalTargetDistance;

    /// <summary>
    /// Both get the same node, so the camera looks along its own lagging aim instead of straight at
    /// the target.
    /// </summary>
    public void FollowPlayer(Node target) => virtualCam.Follow = virtualCam.LookAt = target;

    public void DontFollow() => virtualCam.Follow = virtualCam.LookAt = null;

    protected override void OnStart()
    {
        FollowPlayer(toFollow);
        // Once placed, only the offset's height and horizontal length count: 2 up and 6 away.
        virtualCam.Binding = FollowCamera.BindingMode.SimpleFollowWithWorldUp;
        virtualCam.Offset = followOffset;
        virtualCam.AvoidsObstacles = avoidObstables;
        virtualCam.Radius = cameraRadius;
        virtualCam.Damping = damping;
        virtualCam.DampingWhenOccluded = dampingWhenOccluded;
        virtualCam.OptimalTargetDistance = optimalTargetDistance;
    }
}
