/*
 * Moves the kart once per physics step by adding accelerations to rb and turning the rotator.
 * OnPhysicsStep measures the velocity in the kart's own axes, works out the wanted speed, checks
 * the ground, steers, and then calls Roll on the ground or Fly off it before the boost and the
 * pose. The order matters, because later methods read localVel, grounded and compression as
 * earlier ones left them. currentGravityDir is used as an up vector, so a pull towards the ground
 * needs a negative gravityAdd.
 */
namespace Skidwell;

// The physics step, which the player's, the computer's and the online kart share.
public partial class Kart
{
    protected const float Step = Time.PhysicsStep;

    /// <summary>Turns a tuned rate into a share, or a turn speed into degrees, for one step.</summary>
    private const float RatePerStep = 100 * Step;

    public Vector3 forwardDir, upDir, rightDir, localVel, localAccel;
    public float velMag, targetInput, targetTurnSpeed, visualSteer, lastLandTime;

    protected virtual float Steering => accelSteerInput;

    protected virtual bool LevelsInAir => true;

    /// <summary>
    /// A jump keeps its ground grip while the corner casts still touch, until Fly has set
    /// leftGroundJump.
    /// </summary>
    private bool HasGrip => grounded || (jumped && airGrounded && !leftGroundJump);

    protected override void OnPhysicsStep()
    {
        ForceThrottle();
        if (rotator is null || visualHolder is null || rotator == visualHolder || wheels.Length == 0)
            return;
        KeepSweeping();
        rb.AddAcceleration(Gravity.gravityAdd * currentGravityDir);
        MeasureMotion();
        targetInput = Maths.Clamp01(accelInput + boostReserve * Boost.boostDrive) - brakeInput;
        FollowSteering();
        var cap = targetInput >= 0 ? Speed.maxSpeed : -Speed.maxReverseSpeed;
        // Coming before ApplyBrake and GroundCheck, this uses the surface speed found on the
        // previous step and a reserve that braking has not yet emptied. Without boost, on a plain
        // surface, half reverse input with a maxReverseSpeed of 8 aims for -4.
        var targetSpeed = maxGroundSpeed * (MathF.Abs(targetInput) * cap + Boost.boostSpeedAdd * Maths.Clamp01(boostReserve));
        ApplyBrake();
        RunTimers();

        var wasGrounded = grounded;
        GroundCheck();
        if (drifting && !grounded && !Drift.canDriftInAir)
            CancelDrift();
        AfterGroundCheck(wasGrounded);
        if (grounded || airGrounded)
            AlignToGround();

        // The margin stops flicker around the limit: with a limit of 1, a burnout starts below 0.9
        // and holds up to 1.1.
        var burnoutLimit = Drift.burnoutSpeedLimit + (burnout ? 0.1f : -0.1f);
        burnout = grounded && MathF.Abs(localVel.Z) < burnoutLimit && accelInput > 0.9f && brakeInput > 0.9f;
        if (burnout)
            targetSpeed = Drift.burnoutSpeed;
        Turn();
        Grip();
        if (grounded)
            Roll(targetSpeed, wasGrounded);
        else
            Fly(targetSpeed);
        StepBoost();
        PoseModel();
        // Eases off a fall rather than cutting it short: at -30 with a limit of 25, the push
        // against the fall is 5.
        if (!grounded && localVel.Y < -Speed.maxFallSpeed)
            rb.AddAcceleration(currentGravityDir * -(localVel.Y + Speed.maxFallSpeed));
        rb.AddAcceleration(upDir * Jump.jumpForce * jumpTime);
    }

    protected virtual void AfterGroundCheck(bool wasGrounded)
    {
    }

    /// <summary>
    /// Ends at exactly 0, which the tests for 0 on the timers and on boostReserve depend on.
    /// </summary>
    private static float RunDown(float value, float rate = 1) => MathF.Max(0, value - rate * Step);

    private void MeasureMotion()
    {
        var localVelPrev = localVel;
        velMag = rb.Velocity.Length();
        localVel = rotator.DirectionToLocal(rb.Velocity);
        localAccel = localVel - localVelPrev;
        (forwardDir, upDir, rightDir) = (rotator.Forward, rotator.Up, rotator.Right);
    }

    private void ApplyBrake()
    {
        if (brakeInput <= 0.1f)
            return;
        if (Boost.brakeCancelsBoost)
            EmptyBoostReserve();
        if (Drift.brakeCancelsDrift)
            CancelDrift();
    }

    private void RunTimers()
    {
        jumpTime = RunDown(jumpTime);
        driftSwingTime = RunDown(driftSwingTime);
        wallHitTime = RunDown(wallHitTime);
        boostPadTimer = RunDown(boostPadTimer);
        wallBounceTurn = Maths.Lerp(wallBounceTurn, 0, Walls.wallBounceTurnDecayRate * Step);
    }

    private void AlignToGround()
    {
        var rate = Dimensions.rotationRateFactor * Vector3.Dot(rb.Velocity, groundNormal);
        LevelTowards(groundNormal, Maths.Clamp(rate, Dimensions.minRotationRate, Dimensions.maxRotationRate));
        rotator.Rotation = Rotations.Euler(groundAngVel * Maths.ToDegrees * Step) * rotator.Rotation;
    }

    private void LevelTowards(Vector3 up, float share) =>
        rotator.Rotation = Maths.Lerp(rotator.Rotation, Rotations.Facing(forwardDir.OnPlane(up).Normalized, up), share);

    private void Turn()
    {
        targetTurnSpeed = Maths.Lerp(targetTurnSpeed, burnout ? Steering : TurnTarget(), Steer.steerRate * RatePerStep);
        var calm = Maths.Clamp01(Steer.visualSteerSpeedLimit / MathF.Max(MathF.Abs(localVel.Z), 0.001f));
        visualSteer =
            Maths.Lerp(visualSteer, IsInDrift ? DriftVisualSteer : Steering * calm, Steer.visualSteerRate * RatePerStep);
    }

    private float TurnTarget()
    {
        var speed = MathF.Abs(localVel.Z);
        var turn = Maths.Lerp(Steer.maxSteer, Steer.minSteer, speed / MathF.Max(Steer.steerSpeedLimit, 0.01f));
        if (MathF.Abs(targetInput) > 0.001f && Maths.Sign(targetInput) != Maths.Sign(localVel.Z))
            turn *= 1 + Steer.brakeSteerIncrease;
        // In a drift the steering counts through driftDir and driftMagnitude alone, so the turn
        // goes on while the steering is centred.
        if (IsInDrift)
            return turn * driftDir * DriftAngle(DriftTurnBlend);
        if (grounded)
        {
            turn *= Steer.dontInvertSteerReverseAccel && accelInput > 0 ? 1 : Maths.Sign(localVel.Z);
            turn *= Steer.steerSlowLimit > 0 ? Maths.Clamp01(speed / MathF.Max(Steer.steerSlowLimit, 0.01f)) : 1;
        }

        return turn * Steering * (HasGrip ? 1 : Steer.airSteer);
    }

    private void Grip()
    {
        var pedal = localVel.Z > 0 ? brakeInput : accelInput;
        // The pedal that works against the motion costs grip, with its full effect from a speed of
        // 10. There, a full pedal with a brakeSlipAmount of 0.5 leaves 0.5; with no pedal the cap
        // holds grip at 0.9.
        var grip = Maths.Clamp(1 - Steer.brakeSlipAmount * pedal * Maths.Clamp01(velMag * 0.1f), 0, 0.9f);
        // The negative factor throws the kart outwards: a right drift first swings it left, fading
        // as the timer drops below 1.
        var swing = Drift.driftSwingForce * Maths.Clamp01(driftSwingTime) * driftDir * -100;
        var friction = HasGrip
            ? Steer.sidewaysFriction * (grounded ? maxGroundFriction : 1)
            : Steer.airSidewaysFriction * (1 - MathF.Abs(Vector3.Dot(rightDir, currentGravityDir)));
        rb.AddAcceleration(rightDir * (swing - grip * localVel.X * friction));
    }

    private void Roll(float targetSpeed, bool wasGrounded)
    {
        // While jumpTime runs, a rise is not damped, or the suspension would hold the jump back.
        var rise = Maths.Clamp(localVel.Y, Suspension.springDampVelMin, jumpTime == 0 ? Suspension.springDampVelMax : 0);
        var spring = 1 - compression * Maths.Clamp01(Suspension.compressionSpringFactor) - Suspension.springDampening * rise;
        rb.AddAcceleration(groundNormal * Suspension.springForce * spring);
        if (jumpTime == 0)
        {
            // This has to run before jumped and airTime are reset below, which also makes a jump
            // pay once. The push is worked out from the reserve as it was before this payment, so
            // landing with an empty one gives no push.
            if (Boost.canBoost && jumped && leftGroundJump && Boost.airLandBoost > 0 && !spinningOut)
            {
                Earn(Boost.boostPower * MathF.Min(Boost.airLandBoost, airTime), Boost.airLandBoost * Maths.Clamp01(boostReserve));
                boostStartEvent?.Invoke();
            }

            Stick(Suspension.groundStickForce * Maths.Clamp01(compression - Suspension.groundStickCompression));
            jumped = false;
        }

        airTime = 0;
        if (!spinningOut)
        {
            Drive(targetSpeed, maxGroundFriction);
            HoldOnSlope();
        }

        if (wasGrounded || Time.SinceSceneLoad - lastLandTime < 0.2f || localVel.Y >= -1)
            return;
        lastLandTime = Time.SinceSceneLoad;
        landEvent?.Invoke();
    }

    private void Fly(float targetSpeed)
    {
        if (!airGrounded)
        {
            if (LevelsInAir)
                LevelTowards(currentGravityDir, Dimensions.airFlattenRate * RatePerStep);
            leftGroundJump = true;
        }
        else if (jumped && jumpTime == 0)
        {
            Stick(Jump.jumpStickForce);
        }

        airTime += Step;
        if (Speed.airDriveFriction > 0)
            Drive(targetSpeed, Speed.airDriveFriction);
    }

    /// <summary>
    /// The force is full where the ground faces along currentGravityDir and fades to nothing at a
    /// vertical wall.
    /// </summary>
    private void Stick(float force) =>
        rb.AddAcceleration(-groundNormal * force * Maths.Clamp01(Vector3.Dot(groundNormal, currentGravityDir)));

    /// <summary>
    /// Accelerates in proportion to the gap between the target and the current speed. The
    /// acceleration setting applies while the kart is too slow in the wanted direction; above the
    /// target, as after a boost, pull is 1 and the kart eases down.
    /// </summary>
    private void Drive(float targetSpeed, float friction)
    {
        var isSameWay = MathF.Sign(targetSpeed) == MathF.Sign(localVel.Z);
        var shortfall = MathF.Abs(targetSpeed) - MathF.Abs(localVel.Z);
        var pull = isSameWay && shortfall > 0 ? Speed.acceleration + Boost.boostAccelAdd * Maths.Clamp01(boostReserve) : 1;
        var brake = Maths.Sign(targetInput) != Maths.Sign(localVel.Z) ? Speed.brakeForce : 1;
        var coast = targetInput != 0 || (isSameWay && shortfall < 0) ? 1 : Speed.coastingFriction;
        // Climbing weakens the drive: a dot product of 0.5 with a slopeFriction of 0.2 leaves 0.7
        // when driving forwards.
        var slope = Maths.Clamp01(1 + Speed.slopeFriction - Maths.Sign(targetSpeed) * Vector3.Dot(forwardDir, currentGravityDir));
        rb.AddAcceleration(forwardDir * (targetSpeed - localVel.Z) * pull * friction * brake * coast * slope);
    }

    private void HoldOnSlope()
    {
        var isGentle = Vector3.Dot(groundNormal, currentGravityDir) > Speed.autoStopNormalDotLimit;
        if (MathF.Abs(targetInput) >= 0.001f || velMag >= Speed.autoStopSpeed || !isGentle)
            return;
        // Cancelling the part of the weight that runs along the slope keeps a stopped kart from
        // creeping, so this has to include the same gravityAdd term that OnPhysicsStep applies.
        var weight = (rb.UsesGravity ? Physics.Gravity : Vector3.Zero) + currentGravityDir * Gravity.gravityAdd;
        rb.AddAcceleration(-rb.Velocity * Speed.autoStopForce - weight.OnPlane(groundNormal));
    }
}
