namespace Skidwell;

/// <summary>A trigger that boosts karts driving over it, once or for as long as they stay.</summary>
public sealed class BoostPad : Component
{
    public float boostAmount = 1;
    public float boostForce = 1;
    public float delayInterval = 1;
    public bool continuous;
}
