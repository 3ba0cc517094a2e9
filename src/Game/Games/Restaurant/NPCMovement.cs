/*
 * Compares the node's position with that of the frame before, so whatever moves the customer need
 * not know about its rotation or animator.
 */
namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Turns a customer the way it walks, and tells its animator whether it does.</summary>
public sealed class NPCMovement : Component
{
    private const float LeastStep = 0.00001f;
    private const float WalkingSpeed = 0.5f;

    public required Node childToRotate;
    public required Animator anim;
    public Vector3 lastPosition;
    public Vector3 initialRotation;

    protected override void OnStart() => (lastPosition, initialRotation) = (Node.Position, childToRotate.LocalEuler);

    protected override void OnUpdate()
    {
        var step = Node.Position - lastPosition;
        var isWalking = step.Length() >= LeastStep;
        // Only the child turns. At rest it goes back to the rotation that OnStart recorded.
        childToRotate.LocalEuler = isWalking ? new Vector3(0, step.Yaw, 0) : initialRotation;
        anim.SetFloat("Speed", isWalking ? WalkingSpeed : 0);
        lastPosition = Node.Position;
    }
}
