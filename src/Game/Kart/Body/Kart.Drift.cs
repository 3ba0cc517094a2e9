/*
 * Runs a drift from its start through its growth to its end. StartDrift can set drifting while
 * driftDir is still 0, and it may be called again until the kart is grounded and steering, when
 * the side is decided. FollowSteering then moves driftMagnitude, whose sign is the side and whose
 * size, up to 1, drives turning, posing and charging. CancelDrift ends the drift without touching
 * the boost charge, while ReleaseDrift pays it.
 */
namespace Skidwell;

// Starting, holding and ending a drift.
public partial class Kart
{
    private const float DriftGain = 0.03f;
    private const float CounterSteerGain = 0.045f;

    public float driftStartMagnitude = 0.15f;
    public float driftMin = 0.1f;
    public float driftCoeff = 0.25f;
    public float driftStartThreshold = 0.935f;
    public float driftEndThreshold = 0.1f;

    public bool drifting, driftReleased, burnout;

    /// <summary>-1 is left, 1 right, and 0 not yet decided.</summary>
    public int driftDir;
    public float driftMagnitude, driftSwingTime;

    public bool IsInDrift => drifting && driftDir != 0;

    protected virtual bool WantsDrift => MathF.Abs(accelSteerInput) > driftStartThreshold;

    protected virtual bool LetsGoOfDrift =>
        MathF.Abs(steerInput) < driftEndThreshold && MathF.Abs(driftMagnitude) < driftEndThreshold;

    /// <summary>Where a drift's turn lies between the least and the greatest drift angle. Right drifts turn harder.</summary>
    protected virtual float DriftTurnBlend =>
        MathF.Abs(0.5f * (driftMin + driftDir + driftDir * driftCoeff * MathF.Abs(driftMagnitude)));

    protected virtual float DriftPoseBlend => MathF.Abs(driftMagnitude);

    /// <summary>
    /// The shown steering points against the drift, by the square of its size: 0.5 shows as -0.25.
    /// </summary>
    protected virtual float DriftVisualSteer => -driftMagnitude * MathF.Abs(driftMagnitude);

    private bool IsTooSlowToDrift => burnout || localVel.Z < Drift.minDriftSpeed;

    public virtual void CancelDrift()
    {
        StopDriftEffects();
        (drifting, driftDir, driftSwingTime, driftMagnitude) = (false, 0, 0, 0);
        driftReleased = true;
    }

    protected virtual void WatchAutoDrift()
    {
        if (LetsGoOfDrift)
        {
            driftReleased = true;
            ReleaseDrift();
        }
        else if (IsTooSlowToDrift)
        {
            CancelDrift();
        }
    }

    protected virtual void ReleaseDrift() => EndDriftBoost();

    protected virtual void FollowSteering()
    {
        var gap = steerInput - accelSteerInput;
        // The step grows faster than the gap, so big changes are quick and small ones soft: a gap
        // of 2 closes by 1.6 in one call, a gap of 1 by about 0.34.
        accelSteerInput += 0.8f * gap * MathF.Pow(MathF.Abs(0.5f * gap), 1.25f);
        if (drifting && accelSteerInput != 0)
            GrowDrift();
        if (cameraTiltGuide is null)
            return;
        var lean = drifting ? MathF.Abs(driftMagnitude) * driftDir : accelSteerInput * driftStartMagnitude;
        var roll = Rotations.Euler(0, 0, -lean * camTiltAmount);
        cameraTiltGuide.LocalRotation = Maths.Lerp(cameraTiltGuide.LocalRotation, roll, 0.025f);
    }

    private void StartDrift()
    {
        drifting = true;
        StartDriftEffects();
        if (!grounded || jumpTime != 0 || driftDir != 0)
            return;
        if (Steering != 0)
        {
            driftDir = (int)Maths.Sign(Steering);
            driftMagnitude = driftStartMagnitude * driftDir;
            driftSwingTime = Drift.driftSwingDuration;
        }

        driftReleased = false;
    }

    private void GrowDrift()
    {
        var side = Maths.Sign(driftMagnitude);
        if (steerInput == 0)
        {
            var eased = driftMagnitude - DriftGain * side;
            // The floor of one gain keeps the side known while the steering is centred, yet lies
            // below driftEndThreshold, so the drift can be let go. From 0.15 that takes two calls:
            // 0.12, then 0.09.
            driftMagnitude = MathF.Abs(eased) < DriftGain ? DriftGain * side : eased;
        }
        else
        {
            var pull = Maths.Sign(steerInput);
            driftMagnitude += pull * (pull == side ? DriftGain : CounterSteerGain);
            // Crossing zero starts the other side at one full gain: 0.04 to the right, steered
            // left, comes to -0.005 and is set to -0.03.
            if (Maths.Sign(driftMagnitude) != side)
                driftMagnitude = -DriftGain * side;
        }

        driftMagnitude = Maths.Clamp(driftMagnitude, -1, 1);
        driftDir = (int)Maths.Sign(driftMagnitude);
    }

    private float DriftAngle(float blend) => Maths.Lerp(Drift.minDriftAngle, Drift.maxDriftAngle, blend);
}
