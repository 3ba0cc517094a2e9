/*
 * HandleMomentum runs once in each full physics step, after the state is decided and before
 * HandleJumping, so a jump begun in that step is not worn down by it. It splits momentum along the
 * node's up, treats the two parts by state, and stores the sum, to which ControllerUpdate adds the
 * walking velocity.
 */
namespace Strider;

// Momentum is all the velocity that does not come from the input: gravity, jumps, pushes and the run-up to a jump.
public partial class AdvancedWalkerController
{
    private const float AirControlAboveTopSpeed = 0.25f;

    private Vector3 momentum;

    /// <summary>In the world's space, like the two below.</summary>
    public Vector3 GetMomentum() => useLocalMomentum ? Node.DirectionToWorld(momentum) : momentum;

    public void SetMomentum(Vector3 value) => momentum = useLocalMomentum ? Node.DirectionToLocal(value) : value;

    public void AddMomentum(Vector3 value) => SetMomentum(GetMomentum() + value);

    private void HandleMomentum()
    {
        var (up, isStanding) = (Node.Up, currentControllerState == ControllerState.Grounded);
        var vertical = VectorMath.ExtractDotVector(GetMomentum(), up);
        var horizontal = GetMomentum() - vertical;

        vertical -= up * gravity * Time.Delta;
        // Only the downward part is dropped, so gravity does not pile up while the avatar stands.
        if (isStanding && Vector3.Dot(vertical, up) < 0)
            vertical = Vector3.Zero;

        if (!IsGrounded())
            horizontal = SteeredInTheAir(horizontal);
        if (IsSliding())
            horizontal += CalculateMovementVelocity().OnPlane(mover.GetGroundNormal().OnPlane(up)) * Time.Delta;

        var friction = isStanding ? groundFriction : airFriction;
        var total = VectorMath.IncrementVectorTowardTargetVector(horizontal, friction, Time.Delta, Vector3.Zero) + vertical;
        if (IsSliding())
            total = Slid(total, up);
        // Gravity is overruled for as long as the jump lasts, so holding the key jumps higher: 10
        // metres a second for at most 0.2 seconds gives about 2 metres before the rise starts to
        // slow.
        if (currentControllerState == ControllerState.Jumping)
            total = VectorMath.RemoveDotVector(total, up) + up * jumpSpeed;
        SetMomentum(total);
    }

    private Vector3 SteeredInTheAir(Vector3 horizontal)
    {
        var wish = CalculateMovementVelocity();
        if (horizontal.Length() <= scaledMoveSpeed)
            return (horizontal + wish * Time.Delta * airControlRate).LimitedTo(scaledMoveSpeed);

        // Above top speed a push along the flight adds nothing, while one sideways or backwards
        // still steers, at a quarter of the rate.
        if (Vector3.Dot(wish, horizontal) > 0)
            wish = VectorMath.RemoveDotVector(wish, horizontal);
        return horizontal + wish * Time.Delta * airControlRate * AirControlAboveTopSpeed;
    }

    private Vector3 Slid(Vector3 total, Vector3 up)
    {
        var normal = mover.GetGroundNormal();
        total = total.OnPlane(normal);
        // A slide must not carry the avatar uphill, so any climb left along the slope is
        // flattened.
        if (Vector3.Dot(total, up) > 0)
            total = total.OnPlane(up);
        return total + (-up).OnPlane(normal).Normalized * slideGravity * Time.Delta;
    }

    /// <summary>Carries the walking speed into the air, without adding to momentum that already goes that way.</summary>
    private void OnGroundContactLost()
    {
        var walk = GetMovementVelocity();
        // Momentum against the walk counts as 0, so the whole walk is then added.
        var alreadyGoing = MathF.Max(VectorMath.GetDotProduct(GetMomentum(), walk), 0);
        AddMomentum(Maths.MoveTowards(walk, Vector3.Zero, alreadyGoing));
    }
}
