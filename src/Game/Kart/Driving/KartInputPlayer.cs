/*
 * Fills the inherited targets from the static fields of InputManager each frame.
 */
namespace Skidwell;

/// <summary>Drives by the shared commands.</summary>
public sealed class KartInputPlayer : KartInput
{
    protected override void OnUpdate()
    {
        (targetAccel, targetBrake, targetSteer) = (InputManager.accelInput, InputManager.brakeInput, InputManager.steerInput);
        (drifting, boosting) = (InputManager.driftButton, InputManager.boostButton);
        if (InputManager.itemButtonDown)
            PressItem();
        // Comes last because the base hands over the fields filled above; earlier, the kart would
        // lag a frame.
        base.OnUpdate();
    }
}
