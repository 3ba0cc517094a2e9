namespace Skidwell;

/// <summary>How fast a kart goes and stops, in metres a second.</summary>
public sealed record KartSpeedPreset
{
    public float maxSpeed = 30;
    public float maxReverseSpeed = 10;
    public float acceleration = 1;
    public float brakeForce = 1.5f;
    public float coastingFriction = 0.5f;
    public float slopeFriction = 0.5f;
    public float airDriveFriction;
    public float autoStopSpeed = 1;
    public float autoStopForce = 1;
    public float autoStopNormalDotLimit = 0.9f;
    public float maxFallSpeed = 30;
    public float spinDecel = 1;
}
