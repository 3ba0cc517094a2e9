/*
 * Copies InputManager.MobileInput into the inherited targets each frame, then calls base.OnUpdate
 * last so that the kart gets this frame's values.
 */
namespace Skidwell;

/// <summary>Drives by the touch commands alone.</summary>
public sealed class KartInputMobile : KartInput
{
    protected override void OnUpdate()
    {
        var touch = InputManager.MobileInput;
        (targetAccel, targetBrake, targetSteer) = (touch.accelInput, touch.brakeInput, touch.steerInput);
        (drifting, boosting) = (touch.driftButton, touch.boostButton);
        if (touch.itemButtonDown)
            PressItem();
        base.OnUpdate();
    }
}
