/*
 * Copies tuning records between its preset fields and the kart on the same node. OnCreate loads
 * all ten when loadOnAwake is set, and the Load and Save methods can also be called one at a time.
 * Each copy comes from an empty with-expression, which makes a new record, so tuning a kart
 * afterwards doesn't write to the preset or to other karts loaded from it.
 */
namespace Skidwell;

/// <summary>Copies shared tunings onto the kart beside it, and back.</summary>
public sealed class KartPresetControl : Component
{
    /// <summary>
    /// When false, OnCreate leaves the kart's tunings alone, and they change only through a call to
    /// a Load method.
    /// </summary>
    public bool loadOnAwake = true;
    public KartDimensionsPreset? dimensionsPreset;
    public KartSpeedPreset? speedPreset;
    public KartSteerPreset? steerPreset;
    public KartSuspensionPreset? suspensionPreset;
    public KartWheelsPreset? wheelsPreset;
    public KartJumpPreset? jumpPreset;
    public KartGravityPreset? gravityPreset;
    public KartDriftPreset? driftPreset;
    public KartBoostPreset? boostPreset;
    public KartWallsPreset? wallsPreset;

    // The kart sizes its buffers from the presets when it is created.
    public KartPresetControl() => Order = -1;

    /// <summary>
    /// Looked up at each use. It is null when the node has no kart, and a load then does nothing.
    /// </summary>
    private Kart? Kart => Node.Get<Kart>();

    /// <summary>
    /// A null preset gives the kart a copy of its own current tuning, so an unset field changes no
    /// values. Without a kart, the conditional assignment skips its right-hand side too, so
    /// Kart.Dimensions is not read from null. The other Load methods work the same way.
    /// </summary>
    public void LoadDimensionsPreset(KartDimensionsPreset? preset) => Kart?.Dimensions = (preset ?? Kart.Dimensions) with { };

    /// <summary>
    /// The caller's variable is pointed at a new record, and the record it held before is not
    /// written to. Without a kart, it gets a copy of what it held.
    /// </summary>
    public void SaveDimensionsPreset(ref KartDimensionsPreset preset) => preset = (Kart?.Dimensions ?? preset) with { };

    public void LoadSpeedPreset(KartSpeedPreset? preset) => Kart?.Speed = (preset ?? Kart.Speed) with { };

    public void SaveSpeedPreset(ref KartSpeedPreset preset) => preset = (Kart?.Speed ?? preset) with { };

    public void LoadSteerPreset(KartSteerPreset? preset) => Kart?.Steer = (preset ?? Kart.Steer) with { };

    public void SaveSteerPreset(ref KartSteerPreset preset) => preset = (Kart?.Steer ?? preset) with { };

    public void LoadSuspensionPreset(KartSuspensionPreset? preset) => Kart?.Suspension = (preset ?? Kart.Suspension) with { };

    public void SaveSuspensionPreset(ref KartSuspensionPreset preset) => preset = (Kart?.Suspension ?? preset) with { };

    public void LoadWheelsPreset(KartWheelsPreset? preset) => Kart?.WheelCasts = (preset ?? Kart.WheelCasts) with { };

    public void SaveWheelsPreset(ref KartWheelsPreset preset) => preset = (Kart?.WheelCasts ?? preset) with { };

    public void LoadJumpPreset(KartJumpPreset? preset) => Kart?.Jump = (preset ?? Kart.Jump) with { };

    public void SaveJumpPreset(ref KartJumpPreset preset) => preset = (Kart?.Jump ?? preset) with { };

    public void LoadGravityPreset(KartGravityPreset? preset) => Kart?.Gravity = (preset ?? Kart.Gravity) with { };

    public void SaveGravityPreset(ref KartGravityPreset preset) => preset = (Kart?.Gravity ?? preset) with { };

    public void LoadDriftPreset(KartDriftPreset? preset) => Kart?.Drift = (preset ?? Kart.Drift) with { };

    public void SaveDriftPreset(ref KartDriftPreset preset) => preset = (Kart?.Drift ?? preset) with { };

    public void LoadBoostPreset(KartBoostPreset? preset) => Kart?.Boost = (preset ?? Kart.Boost) with { };

    public void SaveBoostPreset(ref KartBoostPreset preset) => preset = (Kart?.Boost ?? preset) with { };

    public void LoadWallsPreset(KartWallsPreset? preset) => Kart?.Walls = (preset ?? Kart.Walls) with { };

    public void SaveWallsPreset(ref KartWallsPreset preset) => preset = (Kart?.Walls ?? preset) with { };

    protected override void OnCreate()
    {
        if (!loadOnAwake)
            return;
        LoadDimensionsPreset(dimensionsPreset);
        LoadSpeedPreset(speedPreset);
        LoadSteerPreset(steerPreset);
        LoadSuspensionPreset(suspensionPreset);
        LoadWheelsPreset(wheelsPreset);
        LoadJumpPreset(jumpPreset);
        LoadGravityPreset(gravityPreset);
        LoadDriftPreset(driftPreset);
        LoadBoostPreset(boostPreset);
        LoadWallsPreset(wallsPreset);
    }
}
