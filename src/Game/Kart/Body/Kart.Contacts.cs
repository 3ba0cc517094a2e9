/*
 * Responds to what the kart touches: hazards spin it out, tagged walls and karts knock it back,
 * walls turn and slow it, and pads and zones pay boost. The physics callbacks share the timers
 * wallHitTime and boostPadTimer, which RunTimers counts down and which hold back repeated hit
 * events and payments. WallPoint decides whether a contact counts as a wall.
 */
namespace Skidwell;

// Walls, other karts, hazards and pads.
public partial class Kart
{
    public const string KartTag = "Kart";
    public const string BounceWallTag = "BounceWall";

    public float wallBounceTurn, wallHitTime, boostPadTimer;
    public bool boostPadUsed;

    private WallCollision wallDetector = null!;

    protected override void OnContactStart(Contact contact)
    {
        MeetHazard(contact.Other);
        Rebound(contact);
        // The timer holds back just the event; the hazard check and the rebound above have already
        // run for this contact.
        if (wallHitTime != 0 || contact.RelativeVelocity.Length() <= Walls.minWallHitSpeed)
            return;
        if ((F.IsKart(contact.Other) ? contact.Point : WallPoint(contact)?.Point) is not { } point)
            return;
        wallHitTime = Walls.wallHitDuration;
        collisionEvent?.Invoke(point, contact.RelativeVelocity);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (F.IsKart(contact.Other) || WallPoint(contact) is not { } wall)
            return;
        if (Drift.wallCollisionCancelsDrift)
        {
            CancelDrift();
            CancelDriftBoost(failed: true);
        }

        if (Boost.wallCollisionCancelsBoost)
            EmptyBoostReserve();
        // A wall on the right gives -1, which turns the kart left. Head on, the dot product is -1
        // and the turn is at its largest for that speed; sliding along the wall brings it close to
        // 0. PoseModel adds the result to the steering.
        var away = rotator.ToLocal(wall.Point).X > 0 ? -1 : 1;
        var turn = contact.RelativeVelocity.Length() * -Vector3.Dot(forwardDir, wall.Normal) * away * Walls.wallBounceTurnAmount;
        wallBounceTurn = F.MaxAbs(wallBounceTurn, turn);
        if (grounded && !spinningOut)
            rb.AddAcceleration(-rb.Velocity.WithY(0) * Walls.wallFriction);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        MeetHazard(other);
        EnterBoostZone(other.Node.Tag);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Boost.canBoost || !grounded || spinningOut || other.Node.Get<BoostPad>() is not { } pad)
            return;
        // A continuous pad pays a slice per step. Any other pays once, then waits until
        // boostPadUsed is cleared, by leaving a pad or finishing a spin, and the delay has run
        // out.
        if (pad.continuous)
            Earn(pad.boostAmount * Step);
        else if (!boostPadUsed && boostPadTimer == 0)
            Earn(pad.boostAmount, pad.boostForce);
        else
            return;
        if (!boostPadUsed)
            boostStartEvent?.Invoke();
        (boostPadUsed, boostPadTimer) = (true, pad.delayInterval);
    }

    protected override void OnTriggerExit(Collider other) => boostPadUsed &= other.Node.Get<BoostPad>() is null;

    /// <summary>
    /// Poses as a drift with a charge of 2, replacing any charge in progress, so that EndDriftBoost
    /// pays it. A running drift ends with it.
    /// </summary>
    protected virtual void EnterBoostZone(string tag)
    {
        if (tag != "boost")
            return;
        (boostCount, boostTime) = (2, 2);
        EndDriftBoost();
    }

    protected virtual void Rebound(Contact contact)
    {
        if (contact.Other.Node.Tag == BounceWallTag)
        {
            rb.Velocity *= 0.7f;
            rb.AddImpulse(25 * contact.Normal);
            PlayOneOfThree(WallKnocks);
            EmptyBoostReserve();
        }
        else if (contact.Other.Node.Tag == KartTag)
        {
            rb.AddImpulse(10 * contact.Normal);
            PlayOneOfThree(KartKnocks);
        }
    }

    private void MeetHazard(Collider other)
    {
        if (other.Node.Get<Hazard>() is { } hazard)
            SpinOut(hazard.spinAxis, hazard.spinCount);
    }

    private ContactPoint? WallPoint(Contact contact)
    {
        if (F.IsSpawnedProjectileItem(contact.Other))
            return null;
        var up = Walls.localUpWallDotComparison ? upDir : currentGravityDir;
        foreach (var point in contact.Points[..Math.Min(contact.Points.Length, Dimensions.maxCollisionContactPoints)])
        {
            if (wallDetector.WallTest(Walls.wallCollisionProps.For(point, up)))
                return point;
        }

        return null;
    }
}
