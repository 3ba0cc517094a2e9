/*
 * Turns drifting, button presses, pads and landings into boostReserve, which StepBoost spends as
 * forward acceleration on each physics step. In the drift schemes boostTime holds the charge and
 * boostCount the level or the number of presses, and CancelDriftBoost clears both. The automatic
 * scheme pays the charge when the drift ends, the manual drift scheme when the button is pressed
 * at a ready meter. The Manual scheme banks into Boost.boostAmount, and holding the button turns
 * that into reserve.
 */
namespace Skidwell;

// The three boost schemes.
public partial class Kart
{
    public float driftBoostCoeff = 2;
    public float boostPushMagnitude = 0.06f;
    public float boostAddMult = 0.75f;

    public int boostCount;
    public float boostTime, boostReserve;
    public bool boostFailed, validBoost;

    protected virtual float ChargeRate => MathF.Abs(driftMagnitude * driftBoostCoeff);

    /// <summary>The share of a boost from its own driving that reaches the reserve.</summary>
    protected virtual float EarnedShare => boostAddMult;

    protected virtual (float Boost, float Push) DriftPay
    {
        get
        {
            // The boost grows in line with the charge but the push with its square, so a charge of
            // 2 pays twice the boost and four times the push of a charge of 1.
            var charge = MathF.Min(boostTime, Boost.maxBoosts);
            return (Boost.boostPower * charge, Speed.maxSpeed * boostPushMagnitude * charge * charge);
        }
    }

    public void AddBoost(float boostToAdd, float pushForce = 0) => Fill(boostToAdd, pushForce, boostAddMult);

    public void EmptyBoostReserve() => boostReserve = 0;

    public void EndDriftBoost()
    {
        // Ending the drift leaves boostTime and boostCount alone, and the payment below still
        // needs them, so CancelDriftBoost has to come last.
        CancelDrift();
        if (Boost.canBoost)
        {
            var (boost, push) = DriftPay;
            Earn(boost, push);
            if (boostCount >= 1)
            {
                LightFlames();
                boostStartEvent?.Invoke();
            }
        }

        CancelDriftBoost(failed: false);
    }

    /// <summary>
    /// With failed set during a drift, the drift itself goes on, but boostFailed blocks charging
    /// until a later call clears it, once the kart is out of the drift.
    /// </summary>
    public void CancelDriftBoost(bool failed)
    {
        StopDriftEffects();
        (boostFailed, boostCount, boostTime) = (failed, 0, 0);
    }

    public virtual float GetBoostValue() => Boost.boostType switch
    {
        KartBoostType.Manual => Boost.boostAmount / MathF.Max(Boost.boostAmountLimit, 0.01f),
        KartBoostType.DriftManual => boostTime,
        _ when boostCount >= Boost.maxBoosts => 1,
        _ => Maths.Repeat(boostTime, Boost.autoBoostInterval) / MathF.Max(Boost.autoBoostInterval, 0.01f),
    };

    public bool IsBoostReady() => Boost.boostType switch
    {
        KartBoostType.Manual => Boost.boostAmount > 0,
        KartBoostType.DriftManual => boostTime >= Boost.driftManualBoostLimit,
        _ => boostCount > 0,
    };

    /// <summary>Pays the charge of a drift that was cut short.</summary>
    protected virtual void SettleCharge()
    {
        if (IsInDrift)
            return;
        if (boostTime > 0)
            EndDriftBoost();
        else
            CancelDriftBoost(failed: false);
    }

    private void Earn(float boost, float push = 0) => Fill(boost, push, EarnedShare);

    /// <summary>
    /// The share scales what goes into boostReserve, while the Manual amount takes the boost in
    /// full. The push changes the velocity directly in either case.
    /// </summary>
    private void Fill(float boost, float push, float share)
    {
        if (!Boost.canBoost)
            return;
        if (Boost.boostType == KartBoostType.Manual)
            Boost.boostAmount = MathF.Min(Boost.boostAmount + boost, Boost.boostAmountLimit);
        else
            boostReserve = MathF.Min(boostReserve + share * boost, Boost.boostReserveLimit);
        if (push != 0)
            rb.AddVelocity(forwardDir * push);
    }

    private void WatchButtons()
    {
        if (!driftButton || IsTooSlowToDrift)
            CancelDrift();
        if (!Boost.canBoost || !boostButtonDown)
            return;
        if (Boost.boostType == KartBoostType.DriftManual)
        {
            FireMeter();
        }
        else if (Boost.boostAmount > 0 && !spinningOut)
        {
            validBoost = true;
            boostStartEvent?.Invoke();
        }
    }

    private void FireMeter()
    {
        // Counting first multiplies the pay by the number of presses: a second press at a meter of
        // 0.8 earns 1.6 times the boost power, before EarnedShare, and a push of 2. Missed presses
        // count too, unless driftManualFailCancel resets the count.
        boostCount++;
        if (IsBoostReady())
        {
            Earn(Boost.boostPower * boostTime * boostCount, boostCount);
            boostTime = 0;
            boostStartEvent?.Invoke();
            return;
        }

        if (IsInDrift && boostTime > 0)
            boostFailEvent?.Invoke();
        boostTime = 0;
        if (Boost.driftManualFailCancel)
            CancelDriftBoost(failed: true);
    }

    private void StepBoost()
    {
        if (Boost.boostType != KartBoostType.Manual)
        {
            boostReserve = RunDown(boostReserve, Boost.boostBurnRate);
            if (boostReserve == 0)
                DouseFlames();
        }

        // The force is capped at a reserve of 1, so more reserve lasts longer rather than pushing
        // harder: at a burn rate of 1, a reserve of 3 gives two seconds of full push and fades
        // over the third.
        rb.AddAcceleration(forwardDir * Maths.Clamp01(boostReserve) * (grounded ? Boost.boostGroundPush : Boost.boostAirPush));
        if (Boost.boostType == KartBoostType.DriftAuto)
            ChargeLevels();
        else if (Boost.boostType == KartBoostType.DriftManual)
            ChargeMeter();
        else
            BurnAmount();
    }

    private void ChargeLevels()
    {
        if (IsInDrift && !boostFailed)
        {
            boostTime += Boost.boostRate * Step * ChargeRate;
            boostCount = Math.Min((int)(boostTime / MathF.Max(Boost.autoBoostInterval, 0.0001f)), Boost.maxBoosts);
            ShowLevel();
        }

        SettleCharge();
    }

    private void ChargeMeter()
    {
        if (!IsInDrift)
            CancelDriftBoost(failed: false);
        else if (!boostFailed)
            boostTime = Maths.Clamp01(boostTime + Boost.boostRate * Step);
        // A full meter is a miss. The cancel below empties it, so the event fires once, and
        // boostFailed keeps it empty until the drift is over.
        if (boostTime >= 1)
            boostFailEvent?.Invoke();
        if (boostTime >= 1 || boostCount >= Boost.maxBoosts)
            CancelDriftBoost(failed: true);
    }

    private void BurnAmount()
    {
        var refill = IsInDrift ? Boost.driftBoostAdd * Step : 0;
        Earn(refill);
        // While drifting, an amount burnt down to zero holds one refill by now, so stopping at two
        // ends the burn. Clearing validBoost means that a held button does nothing more until it
        // is pressed again.
        if (!boostButton || Boost.boostAmount <= 2 * refill || !validBoost)
        {
            boostReserve = RunDown(boostReserve, Boost.boostBurnRate);
            validBoost = false;
        }
        else if (!spinningOut)
        {
            Boost.boostAmount = RunDown(Boost.boostAmount, Boost.boostBurnRate);
            boostReserve = MathF.Min(boostReserve + Boost.boostRate * Step, Boost.boostReserveLimit);
        }
    }
}
