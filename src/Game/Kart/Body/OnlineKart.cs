/*
 * Extends the kart with tumbling, rescue from being stuck, and a boost meter on the screen. Each
 * physics step records the rotator's heading, drops old samples and checks for sticking before the
 * base step runs. On leaving the ground, the recorded headings become a turn rate that keeps the
 * kart spinning in flight, and landing clears it. A rescue throws the kart upwards and stops the
 * tumbling, and the fixing flag asks the base class to level it until it lands.
 */
using ZelboPark.Game.Online;

namespace Skidwell;

/// <summary>The kart of the online world: it has pedals and a boost button, tumbles in the air, and frees itself.</summary>
public sealed class OnlineKart : Kart
{
    private const float StuckSeconds = 0.5f;
    private const float FixSpeed = 20;

    /// <summary>
    /// Static, so one button state serves all karts of this type.
    /// </summary>
    public static bool boostButtonOnline;

    public float rotationTimer = 0.5f;
    public float fixVelThreshold = 1;

    /// <summary>Degrees a second.</summary>
    public float panSpeed, rollSpeed;
    public float stuckTimer;
    public bool fixing;
    public int collisionCount;
    public Image? boostFill;

    private readonly Queue<(float Time, Quaternion Turn)> samples = new();

    /// <summary>The camera that follows the kart, which hears for the child while it drives.</summary>
    private Node? listener;

    protected override bool ForcesThrottle => false;

    protected override bool LevelsInAir => fixing;

    public void FixKart()
    {
        rb.AddVelocity(Vector3.Up * FixSpeed);
        (panSpeed, rollSpeed, fixing) = (0, 0, true);
    }

    /// <summary>
    /// Keeps only the last rotationTimer seconds of headings, which is the span that
    /// MeasureTurnRates divides by.
    /// </summary>
    public void CycleRotationData()
    {
        while (samples.TryPeek(out var oldest) && Time.SinceSceneLoad - oldest.Time > rotationTimer)
            samples.Dequeue();
    }

    protected override void OnStart()
    {
        boostFill = NetworkUiFinder.Find(UiType.BoostMeter) as Image;

        // The avatar's camera hears until its avatar goes, a moment later; the chase camera is the one that stays.
        listener = Scenes.All<KartCamera>().FirstOrDefault()?.Node ?? Camera.Main;
        if (listener is not null)
            Audio.Listener = listener;
    }

    protected override void OnDisable()
    {
        // Lets go of the listener only if it is still the one set in OnStart, so a listener chosen
        // since then is left alone.
        if (listener is not null && Audio.Listener == listener)
            Audio.Listener = null;
    }

    protected override void OnPhysicsStep()
    {
        samples.Enqueue((Time.SinceSceneLoad, rotator.Rotation));
        CycleRotationData();
        WatchForSticking();
        base.OnPhysicsStep();
        // Holds the guide level after the base step has moved the kart; KartCamera takes the
        // guide's up direction as its own when there is one.
        cameraTiltGuide?.Rotation = Quaternion.Identity;
        boostFill?.Fill = boostTime / Boost.maxBoosts;
    }

    protected override void WatchAutoDrift()
    {
        base.WatchAutoDrift();
        if (boostButtonOnline)
            EndDriftBoost();
    }

    protected override void ReleaseDrift() => CancelDrift();

    protected override void SettleCharge()
    {
        if (boostTime > 0 && boostButtonOnline)
            EndDriftBoost();

        // A failure lasts for its own drift only, or one scraped wall would stop every later drift from charging.
        boostFailed &= IsInDrift;
    }

    protected override void AfterGroundCheck(bool wasGrounded)
    {
        if (grounded && !wasGrounded)
            (panSpeed, rollSpeed, fixing) = (0, 0, false);
        if (wasGrounded && !grounded && samples.Count > 0)
            MeasureTurnRates();
        if (grounded || airGrounded)
            return;
        // Only the stronger of the two turns is applied, about the rotator's own axes. After a
        // rescue both speeds are zero, so this leaves the heading as it is.
        var isPanning = MathF.Abs(panSpeed) > MathF.Abs(rollSpeed);
        rotator.LocalRotation *= isPanning ? Rotations.Euler(0, panSpeed * Step, 0) : Rotations.Euler(0, 0, rollSpeed * Step);
    }

    protected override void OnContactStart(Contact contact)
    {
        // Counts contacts of every kind, paired with OnContactEnd, because WatchForSticking needs
        // to know whether anything is touching. The event below is narrower: it wants the audible
        // layer and enough speed.
        collisionCount++;
        Log.Info($"{contact.RelativeVelocity}");
        if (contact.Other.Node.Layer == KartLayers.Audible && contact.RelativeVelocity.Length() > Walls.minWallHitSpeed)
            collisionEvent?.Invoke(contact.Point, contact.RelativeVelocity);
    }

    protected override void OnContactEnd(Contact contact) => collisionCount--;

    /// <summary>
    /// Stuck means touching something, almost still and with no ground below. The timer is cleared
    /// by ground or by a rescue, not by moving, so short spells within one flight add up until they
    /// pass half a second.
    /// </summary>
    private void WatchForSticking()
    {
        if (grounded || airGrounded)
            stuckTimer = 0;
        else if (collisionCount >= 1 && rb.Velocity.Length() < fixVelThreshold)
            stuckTimer += Step;
        if (stuckTimer <= StuckSeconds)
            return;
        Log.Info("Fixing Kart");
        FixKart();
        stuckTimer = 0;
    }

    /// <summary>
    /// Sums the turn between neighbouring samples, so a spin of more than half a circle is not lost
    /// as it would be by comparing the ends. Turning 45 degrees within a window of 0.5 seconds
    /// gives 90 degrees a second. The first sample is compared with itself and adds nothing.
    /// </summary>
    private void MeasureTurnRates()
    {
        var (pan, roll, before) = (0f, 0f, samples.Peek().Turn);
        foreach (var (_, turn) in samples)
        {
            var change = before.Inverted * turn;
            var (forward, up) = (change * Vector3.Forward, change * Vector3.Up);
            pan += Maths.Clamp(MathF.Atan2(forward.X, forward.Z) * Maths.ToDegrees, -90, 90);
            roll -= Maths.Clamp(MathF.Atan2(up.X, up.Y) * Maths.ToDegrees, -90, 90);
            before = turn;
        }

        (panSpeed, rollSpeed) = (pan / rotationTimer, roll / rotationTimer);
        Log.Info($"Detected pan speed and roll speed to be : {panSpeed} , {rollSpeed}");
    }
}
