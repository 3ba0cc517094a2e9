using Strider;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>Puts an avatar that has fallen out of the world back where it last stood for a while.</summary>
public sealed class FallRescue : Component
{
    private const float SecondsBetweenMarks = 1;

    private AdvancedWalkerController walker = null!;
    private Vector3 safePoint;
    private Vector3 latestPoint;
    private float standingTime;

    /// <summary>Metres below its last footing at which the avatar counts as lost.</summary>
    public float Depth { get; set; } = 60;

    protected override void OnCreate() => walker = Node.Require<AdvancedWalkerController>();

    protected override void OnStart() => safePoint = latestPoint = Node.Position;

    protected override void OnPhysicsStep()
    {
        if (walker.IsGrounded() && !walker.disabled)
        {
            // The mark before the last is used, so that the avatar does not come back on the very edge.
            standingTime += Time.Delta;
            if (standingTime >= SecondsBetweenMarks)
                (safePoint, latestPoint, standingTime) = (latestPoint, Node.Position, 0);
        }
        else if (Node.Position.Y < latestPoint.Y - Depth && walker.GetVelocity().Y < -Depth / 2)
        {
            walker.ResetMovement();
            Node.Position = latestPoint = safePoint;
        }
    }
}
