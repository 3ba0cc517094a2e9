/*
 * Turns driver input into jumps, drifts and boosts. The setters store clamped input, or zero while
 * the kart is inactive, and OnUpdate then reads it in a fixed order: throttle, jump, drift, and
 * last the boost check that suits the boost type. OnCreate must run first, since it fetches the
 * body and builds the hit buffer, wheel points and wall detector from the presets. Subclasses
 * alter the throttle rule through ForcesThrottle.
 */
namespace Skidwell;

/// <summary>Drives a body whose rotation is frozen: the rotator holds its heading, and the visual holder its model.</summary>
public partial class Kart : Component
{
    public enum GravityMode { Initial, NearestSurface, LastSetDirection }

    public enum SpinAxis { Yaw, Pitch, Roll }

    public KartDimensionsPreset Dimensions = new();
    public KartSpeedPreset Speed = new();
    public KartSteerPreset Steer = new();
    public KartSuspensionPreset Suspension = new();
    public KartWheelsPreset WheelCasts = new();
    public KartJumpPreset Jump = new();
    public KartGravityPreset Gravity = new();
    public KartDriftPreset Drift = new();
    public KartBoostPreset Boost = new();
    public KartWallsPreset Walls = new();

    public bool active = true;
    public Node rotator = null!;
    public Node visualHolder = null!;
    public Node? cameraTiltGuide;
    public KartWheel[] wheels = [];
    public float camTiltAmount = 10;

    public Action? jumpEvent, landEvent, boostStartEvent, boostFailEvent, spinOutEvent;

    /// <summary>A hit on a wall or a kart, with its point and relative velocity.</summary>
    public Action<Vector3, Vector3>? collisionEvent;

    public Body rb = null!;
    public float accelInput, brakeInput, steerInput, accelSteerInput;
    public bool driftButton, driftButtonDown, boostButton, boostButtonDown;
    public float jumpTime, airTime;
    public bool jumped, leftGroundJump;

    /// <summary>Whether the throttle is fully open for as long as the kart is active.</summary>
    protected virtual bool ForcesThrottle => true;

    public void SetAccel(float value) => accelInput = active ? Maths.Clamp01(value) : 0;

    public void SetBrake(float value) => brakeInput = active ? Maths.Clamp01(value) : 0;

    public void SetSteer(float value) => steerInput = active ? Maths.Clamp(value, -1, 1) : 0;

    /// <summary>
    /// The press flag compares with the state left by the previous call, so it must be worked out
    /// before driftButton is overwritten. It stays set until the next call: true, true, false gives
    /// pressed, held, released. A caller has to repeat the call each frame for a press to last one
    /// frame.
    /// </summary>
    public void SetDrift(bool pressed)
    {
        driftButtonDown = pressed && active && !driftButton;
        driftButton = pressed && active;
    }

    public void SetBoost(bool pressed)
    {
        boostButtonDown = pressed && active && !boostButton;
        boostButton = pressed && active;
    }

    public bool IsWheelSliding() => Array.Exists(wheels, static wheel => wheel.sliding);

    /// <summary>
    /// Takes the first match in array order. The result can be null even with a wheel on the
    /// ground, when that wheel has no surface preset.
    /// </summary>
    public GroundSurfacePreset? GetWheelSurface(bool onlySliding = false)
    {
        foreach (var wheel in wheels)
        {
            if (wheel.grounded && (wheel.sliding || !onlySliding))
                return wheel.surfaceProps;
        }

        return null;
    }

    public float GetVisualSteer() => visualSteer;

    public float GetJumpedAirTime() => jumped ? airTime : 0;

    protected override void OnCreate()
    {
        rb = Node.Require<Body>();
        rb.Frozen |= Axes.Turn;
        groundHits = new Hit[WheelCasts.maxWheelCastHits];
        // Measured in the rotator's space from where the wheels stand now, so the wheels and the
        // rotator must be assigned before creation.
        stableWheelPoints = [.. wheels.Select(wheel => rotator.ToLocal(wheel.Node.Position))];
        wallDetector = WallCollision.CreateFromType(Walls.wallCollisionProps.wallDetectionType);
        currentGravityDir = Gravity.gravityDir.Normalized;
        KeepSweeping();
    }

    protected override void OnUpdate()
    {
        ForceThrottle();
        // A kart that has just left the ground may still jump until airTime passes the limit; the
        // test of jumped below stops a second jump within that time.
        var isNearGround = grounded || airGrounded || airTime <= Jump.airJumpTimeLimit;
        if (Jump.canJump && driftButtonDown && !jumped && !spinningOut && isNearGround)
        {
            (jumped, leftGroundJump, boostPadUsed) = (true, false, false);
            jumpTime = Jump.jumpDuration;
            jumpEvent?.Invoke();
        }

        if (Drift.canDrift && (grounded || Drift.canDriftInAir) && WantsDrift && driftReleased && !spinningOut)
            StartDrift();
        if (Boost.boostType == KartBoostType.DriftAuto)
            WatchAutoDrift();
        else
            WatchButtons();
    }

    private void ForceThrottle()
    {
        if (ForcesThrottle)
            accelInput = active ? 1 : 0;
    }
}
