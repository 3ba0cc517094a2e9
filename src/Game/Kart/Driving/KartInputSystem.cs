namespace Skidwell;

/// <summary>Drives by commands that are pushed to it as they change.</summary>
public sealed class KartInputSystem : KartInput
{
    public void OnAccel(float value) => targetAccel = value;

    public void OnBrake(float value) => targetBrake = value;

    public void OnSteer(float value) => targetSteer = value;

    public void OnDrift(bool isHeld) => drifting = isHeld;

    public void OnBoost(bool isHeld) => boosting = isHeld;

    public void OnItemPress() => PressItem();
}
