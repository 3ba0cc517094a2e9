/*
 * Poses visualHolder, the model, on top of the rotator: PoseModel leans it in turns and yaws it in
 * drifts, and KeepOnWheels shifts it to make up for the tilt. PoseModel also turns the rotator by
 * the steering, and brakes the body during a spin. SpinOut drops the drift and the boost and
 * starts SpinRound, which advances by physics steps and hands its pose to PoseModel through
 * spinForward, spinUp and spinOffset while spinningOut is true.
 */
namespace Skidwell;

// Tilting, swinging and spinning the model, which never touches the physics.
public partial class Kart
{
    public bool spinningOut;
    public float sideTilt;

    private Vector3 spinForward = Vector3.Forward, spinUp = Vector3.Up, spinOffset;

    public void SpinOut(SpinAxis spinType, int spinCount)
    {
        if (spinningOut)
            return;
        CancelDrift();
        driftReleased = true;
        // CancelDrift leaves the charge behind, and without this SettleCharge could pay it out
        // during the spin.
        CancelDriftBoost(failed: true);
        EmptyBoostReserve();
        Run(SpinRound(spinType, Math.Max(spinCount, 0) * MathF.Tau));
        spinOutEvent?.Invoke();
    }

    private IEnumerable<Wait> SpinRound(SpinAxis axis, float maxSpin)
    {
        spinningOut = true;
        var way = Rng.Shared.Chance(0.5f) ? 1 : -1;
        for (var spin = 0f; spin < maxSpin;)
        {
            // The spin slows over its last radian. The floor of 0.1 lets it finish, since steps in
            // proportion to what is left would keep shrinking short of maxSpin.
            spin += Step * Maths.Clamp(maxSpin - spin, 0.1f, 1) * Dimensions.spinRate;
            var (sin, cos) = MathF.SinCos(spin * way);
            (spinForward, spinUp) = axis switch
            {
                SpinAxis.Yaw => (new Vector3(sin, 0.2f * sin * cos, cos), Vector3.Up),
                SpinAxis.Pitch => (new Vector3(0, sin, cos), new Vector3(0, cos, -sin)),
                _ => (spinForward, new Vector3(sin, cos, 0)),
            };
            // Half a sine wave lifts the model from 0 to spinHeight midway and back down; a yaw
            // spin stays level.
            if (axis != SpinAxis.Yaw)
                spinOffset = Vector3.Up * Dimensions.spinHeight * MathF.Sin(spin / maxSpin * MathF.PI);
            yield return Wait.PhysicsStep;
        }

        (spinningOut, boostPadUsed) = (false, false);
        (spinForward, spinUp, spinOffset) = (Vector3.Forward, Vector3.Up, Vector3.Zero);
    }

    private void PoseModel()
    {
        var pace = Maths.Clamp01(velMag / MathF.Max(Steer.turnTiltReferenceSpeed, 0.01f)) * Maths.Sign(localVel.Z);
        var lean = Steer.turnTiltAmount * Maths.Clamp(targetTurnSpeed, -1, 1) * pace;
        lean += Steer.accelTiltAmount * Maths.Clamp(localAccel.X, -1, 1);
        sideTilt = Maths.Lerp(sideTilt, lean, Steer.turnTiltRate * RatePerStep);
        // Returning early also skips the rotator's turn below, so neither steering nor a wall
        // bounce turns the kart here during a spin.
        if (spinningOut)
        {
            visualHolder.LocalRotation = Maths.Lerp(visualHolder.LocalRotation, Rotations.Facing(spinForward, spinUp), 20 * Step);
            visualHolder.LocalPosition = Maths.Lerp(visualHolder.LocalPosition, spinOffset, 20 * Step);
            rb.AddAcceleration(-rb.Velocity.WithY(0) * Speed.spinDecel);
            return;
        }

        var (sin, cos) = MathF.SinCos(ModelYaw());
        // The nose lifts for a reserve above 1: at 1.5 by half of boostWheelie, from 2 on by all
        // of it.
        var forwardTilt = Boost.boostWheelie * Maths.Clamp01(boostReserve - 1);
        forwardTilt += Steer.accelTiltAmount * Maths.Clamp(localAccel.Z, -1, 1);
        var targetForward = new Vector3(sin, forwardTilt, cos);
        var target = Rotations.Facing(targetForward) * Rotations.Euler(0, 0, -sideTilt);
        visualHolder.LocalRotation = Maths.Lerp(visualHolder.LocalRotation, target, Dimensions.visualRotationRate * RatePerStep);
        KeepOnWheels(MathF.Abs(cos));
        rotator.LocalRotation *= Rotations.Euler(0, (targetTurnSpeed + wallBounceTurn) * RatePerStep, 0);
    }

    private float ModelYaw()
    {
        if (IsInDrift)
            return Drift.visualDriftFactor * driftDir * DriftAngle(DriftPoseBlend);
        var isAirDrift = !grounded && Drift.canDrift && driftButton && localVel.Z >= Drift.minDriftSpeed;
        return isAirDrift ? Drift.visualDriftAirFactor * Drift.minDriftAngle * Steering : 0;
    }

    /// <summary>
    /// Reads the rotation just set, so it has to run after that. A raised nose is measured against
    /// the back length and a lowered one against the front; a model 2 wide, rolled by 10 degrees,
    /// gets a side offset of about 0.18.
    /// </summary>
    private void KeepOnWheels(float straightness)
    {
        var turn = visualHolder.LocalRotation;
        var (nose, side) = (turn * Vector3.Forward, turn * Vector3.Right);
        var pitch = MathF.Atan2(nose.Y, nose.Z);
        var pitchOff = MathF.Tan(pitch) * (pitch > 0 ? Dimensions.backLength : Dimensions.frontLength);
        var sideOff = 0.5f * Dimensions.sideWidth * MathF.Tan(MathF.Atan2(side.Y, side.X));
        var lift = MathF.Abs(pitchOff) + MathF.Abs(sideOff) * (Steer.invertTurnTiltHeightOffset ? -1 : 1);
        visualHolder.LocalPosition = new Vector3(-2 * Steer.turnTiltSideOffsetFactor * sideOff * straightness, lift, -pitchOff)
            - turn * Vector3.Up * MathF.Abs(sideOff) * Steer.localTiltOffsetCompensation;
    }
}
