/*
 * Holds one set of steering, tilt and grip tunings. KartPresetControl copies the whole record, so
 * a kart loaded from it can be tuned without changing the preset.
 */
namespace Skidwell;

/// <summary>How a kart turns and grips. Turn limits are in hundreds of degrees a second.</summary>
public sealed record KartSteerPreset
{
    public float steerRate = 1;
    /// <summary>
    /// At the scale given above, 1 is 100 degrees a second, and the 0.5 of minSteer is 50.
    /// </summary>
    public float maxSteer = 1;
    public float minSteer = 0.5f;
    public float airSteer = 0.5f;
    public float steerSpeedLimit = 30;
    public float steerSlowLimit = 5;
    public float brakeSteerIncrease = 0.5f;
    public bool dontInvertSteerReverseAccel = true;
    public float visualSteerRate = 0.1f;
    public float visualSteerSpeedLimit = 10;
    public float turnTiltAmount;
    public float turnTiltReferenceSpeed = 20;
    public float turnTiltRate = 1;
    public float turnTiltSideOffsetFactor = 1;
    public bool invertTurnTiltHeightOffset;
    public float localTiltOffsetCompensation;
    public float accelTiltAmount;
    public float sidewaysFriction = 10;
    public float airSidewaysFriction = 5;
    public float brakeSlipAmount;
}
