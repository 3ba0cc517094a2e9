/*
 * Holds one set of boost tunings. KartPresetControl copies the whole record with a
 * with-expression, so each kart it loads gets an instance of its own, and changing that one leaves
 * the shared preset as it was.
 */
namespace Skidwell;

/// <summary>How a kart earns and burns boost.</summary>
public sealed record KartBoostPreset
{
    public KartBoostType boostType = KartBoostType.DriftAuto;
    public bool canBoost = true;
    public float boostSpeedAdd = 10;
    public float boostAccelAdd = 1;
    public float boostDrive = 1;
    public float boostPower = 1;
    public int maxBoosts = 3;
    public float autoBoostInterval = 1;
    public float driftManualBoostLimit = 0.5f;
    public bool driftManualFailCancel = true;
    public float boostRate = 1;
    public float boostBurnRate = 1;
    public float boostGroundPush = 10;
    public float boostAirPush = 5;
    public float airLandBoost = 2;
    public float driftBoostAdd = 1;
    public float boostAmount = 10;
    public float boostAmountLimit = 10;
    /// <summary>
    /// Starts at infinity, which no finite reserve can exceed.
    /// </summary>
    public float boostReserveLimit = float.PositiveInfinity;
    public bool brakeCancelsBoost = true;
    public bool wallCollisionCancelsBoost;
    public float boostWheelie = 0.5f;
}
