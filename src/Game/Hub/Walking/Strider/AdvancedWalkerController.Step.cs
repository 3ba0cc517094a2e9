/*
 * ControllerUpdate is the walker's step while it is not disabled. It looks for ground, lets that
 * ground act on the avatar, decides the state, and then works out momentum and jumps from that
 * state before it gives the mover one velocity. The order matters: a bounce has to change momentum
 * before the state is decided, and the air time has to be counted before HandleJumping compares it
 * with the edge's grace.
 */
using ZelboPark.Game.Hub.Sound;
using ZelboPark.Game.Hub.Walking;

namespace Strider;

// One physics step: the ground, the state that follows from it, and the velocity.
public partial class AdvancedWalkerController
{
    private const float FallAnnouncedAfter = 0.25f;
    private const float RisingSpeed = 0.1f;
    private const float MountRollingLoss = 1;

    private Vector3 savedVelocity;
    private Vector3 savedMovementVelocity;
    private Vector3 mountMomentum;
    private float timeSinceGrounded;
    private float fallTime;
    private bool isSpedUp;

    public enum ControllerState
    {
        Grounded,
        Sliding,
        Falling,
        Rising,
        Jumping,
    }

    /// <summary>
    /// Starting in the air makes the first ground that is found count as a landing.
    /// </summary>
    public ControllerState currentControllerState { get; private set; } = ControllerState.Falling;

    public override Vector3 GetVelocity() => savedVelocity;

    public override Vector3 GetMovementVelocity() => savedMovementVelocity;

    /// <summary>
    /// Sliding counts as grounded here, but ground friction, the edge's grace and the return of the
    /// air jump need the Grounded state itself.
    /// </summary>
    public override bool IsGrounded() => currentControllerState is ControllerState.Grounded or ControllerState.Sliding;

    public bool IsSliding() => currentControllerState == ControllerState.Sliding;

    protected override void OnContactStart(Contact contact)
    {
        if (contact.Other.Node is { Tag: GroundTags.TurningCircle, Parent: { } platform })
            Node.SetParent(platform);
    }

    protected override void OnContactEnd(Contact contact)
    {
        // Boarding a ride switches the collider off, which ends the contact too.
        if (contact.Other.Node is { Tag: GroundTags.TurningCircle } touched && Node.Parent == touched.Parent)
            Detach();
    }

    private void ControllerUpdate()
    {
        mover.CheckForGround();
        // Without ground the avatar lets go of its platform, except on a zipline, where
        // OnPhysicsStep holds it at its parent's origin.
        if (mover.isGrounded)
            HandleGround(mover.GetGroundCollider().Node);
        else if (!onZipline)
            ClearParent();

        currentControllerState = DetermineControllerState();
        CountAirTime();
        HandleMomentum();
        HandleJumping();

        var velocity = inEmote ? Vector3.Zero : CalculateMovementVelocity();
        // The calls above may have started a sharp turn, whose stop must not be overwritten with a
        // new velocity.
        if (disabled)
            return;

        if (mounted)
        {
            // The blend gives a slow start and the fixed loss a full stop. With the default values
            // a steady push of 10 settles at 9, where the blend gains just what rolling loses.
            mountMomentum = Maths.Lerp(mountMomentum, velocity, mountAcceleration * Time.Delta);
            velocity = mountMomentum = Maths.MoveTowards(mountMomentum, Vector3.Zero, MountRollingLoss * Time.Delta);
        }

        savedVelocity = velocity + GetMomentum();
        mover.SetExtendSensorRange(IsGrounded());
        mover.SetVelocity(savedVelocity);
        // Taken afresh, because velocity may have been zeroed by an emote or slowed by the mount.
        // OnGroundContactLost carries this value into the air in a later step.
        savedMovementVelocity = CalculateMovementVelocity();
        // These flags keep a press or release that fell between two steps, so they are cleared
        // only after the state and the jump have read them.
        jumpKeyWasPressed = jumpKeyWasLetGo = false;
        ceilingDetector?.ResetFlags();
    }

    private void HandleGround(Node ground)
    {
        if (mover.groundTag == GroundTags.TurningCircle)
            Node.SetParent(ground);
        else
            SetSpedUp(mover.groundTag == GroundTags.SpeedPad);

        if (ground.Tag != GroundTags.BouncePad)
            return;

        ground.Get<TrampolineAudioController>()?.PlayBounceSFX();
        (savedVelocity.Y, savedMovementVelocity.Y, momentum.Y) = (0, 0, 0);
        // The old vertical speed is wiped first, so a fall at 5 or at 20 gets the same push: the
        // pad's own force, or bouncePadForce without one.
        var pad = ground.Get<BouncePadForce>();
        AddMomentum(Node.Up * (pad?.force ?? bouncePadForce));
        pad?.Bounced?.Invoke();
    }

    private void SetSpedUp(bool isOnPad)
    {
        if (!isOnPad)
            ClearParent();

        // Written only on the ground, so a jump off a pad keeps the higher speed until the avatar
        // lands elsewhere.
        speedZone = isOnPad ? 1 : 0;
        if (isOnPad && !isSpedUp)
            footstepController?.TriggerSpeedPadEntry();
        else if (!isOnPad && isSpedUp)
            footstepController?.TriggerSpeedPadExit();
        isSpedUp = isOnPad;
    }

    private void ClearParent()
    {
        if (!IsCarried)
            return;

        Log.Debug("Clear Parent");
        Detach();
    }

    private void CountAirTime()
    {
        timeSinceGrounded = currentControllerState == ControllerState.Grounded ? 0 : timeSinceGrounded + Time.Delta;
        fallTime = currentControllerState == ControllerState.Falling ? fallTime + Time.Delta : 0;
        // Raised again in each step of a long fall, so listeners must bear repeats.
        if (fallTime > FallAnnouncedAfter)
            OnFall?.Invoke(Vector3.Zero);
    }

    private ControllerState DetermineControllerState()
    {
        var state = currentControllerState;
        if (state == ControllerState.Jumping)
            return IsJumpOver ? ControllerState.Rising : UnlessCeilingHit(state);

        var isRising = VectorMath.GetDotProduct(GetMomentum(), Node.Up) > RisingSpeed;
        if (state == ControllerState.Rising && isRising)
            return UnlessCeilingHit(state);

        // Rising is tested before the ground, or a bounce would be taken for standing while the
        // pad is still underfoot. A slope of exactly slopeLimit still counts as Grounded.
        var next = isRising ? ControllerState.Rising
            : !mover.isGrounded ? ControllerState.Falling
            : Vector3.Angle(mover.GetGroundNormal(), Node.Up) > slopeLimit ? ControllerState.Sliding
            : ControllerState.Grounded;

        // IsGrounded still answers for the old state here, as the new one is stored only after the
        // return. Going from Grounded to Sliding therefore also turns the walk into momentum.
        if (next != state && next == ControllerState.Grounded)
            OnGroundContactRegained();
        else if (next != state && IsGrounded())
            OnGroundContactLost();
        return next;
    }

    private ControllerState UnlessCeilingHit(ControllerState state)
    {
        if (ceilingDetector is not { ceilingWasHit: true })
            return state;

        OnCeilingContact();
        return ControllerState.Falling;
    }

    /// <summary>The head has hit something: what was left of the rise is gone.</summary>
    private void OnCeilingContact() => SetMomentum(VectorMath.RemoveDotVector(GetMomentum(), Node.Up));

    private void OnGroundContactRegained()
    {
        footstepController?.Land();
        (jumpCount, airJumped) = (0, false);
        OnLand?.Invoke(GetMomentum());
    }
}
