/*
 * Holds one set of drift tunings, which KartPresetControl copies as a whole record to and from a
 * kart.
 */
namespace Skidwell;

/// <summary>How a kart drifts. Angles are in radians.</summary>
public sealed record KartDriftPreset
{
    public bool canDrift = true;
    public bool canDriftInAir = true;
    /// <summary>
    /// About 29 degrees; the 1.5 of maxDriftAngle is about 86.
    /// </summary>
    public float minDriftAngle = 0.5f;
    public float maxDriftAngle = 1.5f;
    public float visualDriftFactor = 0.5f;
    public float visualDriftAirFactor = 0.5f;
    public float driftSwingDuration = 0.5f;
    public float driftSwingForce = 1;
    public float minDriftSpeed = 5;
    public bool wallCollisionCancelsDrift = true;
    public bool brakeCancelsDrift;
    public float burnoutSpeed = 1;
    public float burnoutSpeedLimit = 5;
}
