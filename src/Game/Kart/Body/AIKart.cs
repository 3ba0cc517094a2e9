/*
 * The overrides swap the shared kart's steering, drift and boost rules for ones driven by plain
 * input fields. Beside them, a routine started on creation rubber-bands the kart: it regularly
 * compares race progress with the player's and rewrites the acceleration.
 */
using ZelboPark.Game.Kart.Race;

namespace Skidwell;

/// <summary>A computer's kart: it drifts by the button, takes its steering as it comes, and keeps near the player.</summary>
public sealed class AIKart : Kart
{
    public float baseAcc;

    protected override bool ForcesThrottle => false;

    protected override bool HasFlourishes => false;

    protected override float Steering => steerInput;

    protected override bool WantsDrift => driftButton;

    protected override bool LetsGoOfDrift => !driftButton;

    /// <summary>
    /// With driftDir at 1, steerInput of 1, 0 and -1 gives 1, 0.5 and 0, so steering against the
    /// drift straightens it.
    /// </summary>
    protected override float DriftTurnBlend => MathF.Abs(0.5f * (steerInput + driftDir));

    protected override float DriftPoseBlend => DriftTurnBlend;

    protected override float DriftVisualSteer => -(steerInput + driftDir);

    protected override float ChargeRate => 1;

    protected override float EarnedShare => 1;

    protected override (float Boost, float Push) DriftPay => (Boost.boostPower * boostCount, boostCount);

    /// <summary>The next drift needs a fresh press of the button.</summary>
    public override void CancelDrift()
    {
        // Saved around the base call, so that whatever the base does to the flag has no lasting
        // effect.
        var wasReleased = driftReleased;
        base.CancelDrift();
        driftReleased = wasReleased;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Run(speedAdjustment());
    }

    protected override void FollowSteering()
    {
    }

    protected override void Rebound(Contact contact)
    {
    }

    protected override void EnterBoostZone(string tag)
    {
        // Adds a fifth of the limit, capped at the limit; other tags do nothing.
        if (tag == "Boost")
            boostReserve = MathF.Min(boostReserve + Boost.boostReserveLimit / 5, Boost.boostReserveLimit);
    }

    private IEnumerable<Wait> speedAdjustment()
    {
        yield return Wait.Seconds(5);
        var race = RaceManager_sc.instance;
        var (rc, playerRc) = (Node.Require<RaceCar_sc>(), race.player.Require<RaceCar_sc>());
        var wpCount = race.waypoints.Length;
        Speed.acceleration = baseAcc = Rng.Shared.Range(0.9f, 1.1f);
        while (playerRc.lapCount < race.maxLaps)
        {
            yield return Wait.Seconds(1);
            // Waypoints by which the player leads, negative when this kart is ahead. With 20
            // waypoints, a player at 3 and one lap up on a kart at 18 leads by 3 + 20 - 18 = 5,
            // which adds 2.5 to baseAcc. A lead of -5 would take off 2.5, so the floor of 0.2
            // keeps the kart moving.
            var lead = playerRc.wayPointNum + (playerRc.lapCount - rc.lapCount) * wpCount - rc.wayPointNum;
            Speed.acceleration = MathF.Max(0.2f, baseAcc + 10f * lead / wpCount);
        }
    }
}
