/*
 * Keeps one flag for each on-screen control, changed by its press and release methods, and copies
 * them every frame into static fields of InputManager and OnlineKart. KartInputPlayer reads the
 * steering, brake and throttle values from there.
 */
namespace Skidwell;

/// <summary>Turns the driving buttons, and the keys A and D, into commands.</summary>
public sealed class KartControls : Component
{
    public bool right, left, accel, brake, boost;

    /// <summary>
    /// Changes the flag of the given side alone, so both sides can be held at once; values other
    /// than 1 and -1 change nothing.
    /// </summary>
    public void SetDirection(int direction) => (right, left) = (right || direction == 1, left || direction == -1);

    public void ResetDirection(int direction) => (right, left) = (right && direction != 1, left && direction != -1);

    public void SetAccel() => accel = true;

    public void ResetAccel() => accel = false;

    public void SetBrake() => brake = true;

    public void ResetBrake() => brake = false;

    public void SetBoost() => boost = true;

    public void ResetBoost() => boost = false;

    protected override void OnUpdate()
    {
        // Right gives 1, left gives -1 and both together give 0; a button and its key held
        // together count once.
        InputManager.steerInput = (right || Input.Held(Key.D) ? 1 : 0) - (left || Input.Held(Key.A) ? 1 : 0);
        InputManager.brakeInput = brake ? 1 : 0;
        InputManager.accelInput = accel ? 1 : 0;
        OnlineKart.boostButtonOnline = boost;
    }

    // A button that is hidden while held never hears its release.
    protected override void OnDisable()
    {
        right = left = accel = brake = boost = OnlineKart.boostButtonOnline = false;
        InputManager.steerInput = InputManager.brakeInput = InputManager.accelInput = 0;
    }
}
