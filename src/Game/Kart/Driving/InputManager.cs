/*
 * Gathers keys and screen buttons into static fields that other components read, such as the chase
 * camera. The screen's setters only write to MobileInputTarget; OnUpdate then reads the keys,
 * shapes the screen input into MobileInput, and combines both sources for looking back. A source
 * that is switched off is not read, so its static values stay as they were. Being static, the
 * results are shared by all instances, and the last to update wins.
 */
namespace Skidwell;

/// <summary>The driver's commands, shared by whatever gives them and the adapters that hand them to a kart.</summary>
public sealed class InputManager : Component
{
    public struct MobileInputStruct
    {
        public float accelInput, brakeInput, steerInput;
        public bool driftButton, boostButton, itemButtonDown;
    }

    public static float accelInput, brakeInput, steerInput;
    public static bool driftButton, boostButton, boostButtonDown, itemButtonDown, lookBackButton;
    public static Vector2 camRotInput;
    public static MobileInputStruct MobileInput;

    public bool enableStandardInput = true;

    /// <summary>Leaves throttle, brake and steering to the buttons on the screen.</summary>
    public bool enableMobileInput = true;

    /// <summary>The keys that stand for the named buttons; no key for restarting unless one is given.</summary>
    public Key driftButtonName = Key.Space, boostButtonName = Key.LeftShift, itemButtonName = Key.E, lookBackButtonName = Key.Q;
    public Key? restartButtonName;
    public float mobileAutoAccel, mobileSteerAccel, mobileDriftAccel, mobileBoostAccel, mobileDriftHoldSteer;
    public MobileInputStruct MobileInputTarget;

    private float lastMobileSteer;
    private bool isLookBackHeld;

    public InputManager() => Order = -2;

    public void SetAccelMobile(float value) => MobileInputTarget.accelInput = value;

    public void SetBrakeMobile(float value) => MobileInputTarget.brakeInput = value;

    public void SetSteerMobile(float value) => MobileInputTarget.steerInput = value;

    public void SetDriftMobile(bool isHeld) => MobileInputTarget.driftButton = isHeld;

    public void SetBoostMobile(bool isHeld) => MobileInputTarget.boostButton = isHeld;

    public void PressItemMobile() => MobileInputTarget.itemButtonDown = true;

    /// <summary>The look-back button, held or let go; its key looks back as well.</summary>
    public void SetLookBackMobile(bool isHeld) => isLookBackHeld = isHeld;

    public void RestartLevel() => Scenes.Load(Scenes.Active.Name);

    protected override void OnUpdate()
    {
        if (enableStandardInput)
            ReadKeys();
        if (enableMobileInput)
            ReadButtons();
        // Runs after ReadKeys and replaces the value set there, so that either the key or the
        // screen button is enough.
        lookBackButton = isLookBackHeld || (enableStandardInput && Input.Held(lookBackButtonName));
        // Cleared only after ReadButtons has copied it, so a tap is seen in one update and does
        // not repeat.
        MobileInputTarget.itemButtonDown = false;
    }

    private static float Axis(Key key) => Input.Held(key) ? 1 : 0;

    private void ReadKeys()
    {
        if (!enableMobileInput)
            (accelInput, brakeInput, steerInput) = (Axis(Key.Up), Axis(Key.Down), Axis(Key.Right) - Axis(Key.Left));
        (driftButton, lookBackButton) = (Input.Held(driftButtonName), Input.Held(lookBackButtonName));
        (boostButtonDown, itemButtonDown) = (Input.Pressed(boostButtonName), Input.Pressed(itemButtonName));
        camRotInput = new Vector2(Axis(Key.L) - Axis(Key.J), Axis(Key.I) - Axis(Key.K));
        if (restartButtonName is { } restart && Input.Pressed(restart))
            RestartLevel();
    }

    private void ReadButtons()
    {
        // Works on a copy of the struct, so the assisted steering and throttle below never feed
        // back into what the buttons hold.
        var now = MobileInputTarget;
        if (now.steerInput != 0)
            lastMobileSteer = now.steerInput;
        // Keeps a drift turning after the thumb lets go of the steering: with a hold factor of 0.5
        // and a last steer of -1, the kart goes on steering at -0.5. Steering at least as strong
        // as the remembered value is left alone.
        if (now.driftButton && mobileDriftHoldSteer > 0 && MathF.Abs(lastMobileSteer) > MathF.Abs(now.steerInput))
            now.steerInput = mobileDriftHoldSteer * lastMobileSteer;
        // The assists compete rather than add up, and the largest counts. Braking lowers only this
        // offer, not a pressed throttle: an offer of 1 with a brake of 0.4 gives 0.6, while a
        // throttle of 0.8 would stay at 0.8.
        var offered = MathF.Max(mobileAutoAccel, MathF.Abs(now.steerInput) * mobileSteerAccel);
        offered = MathF.Max(offered, MathF.Max(now.driftButton ? mobileDriftAccel : 0, now.boostButton ? mobileBoostAccel : 0));
        now.accelInput = MathF.Max(now.accelInput, offered - now.brakeInput);
        MobileInput = now;
    }
}
