/*
 * Steers towards the current waypoint and moves on to the next once inside its radius. Navigate
 * picks the aim and DriveTo turns it into throttle, brake and steering targets; the base update is
 * skipped when the chain has ended.
 */
namespace Skidwell;

/// <summary>Drives along one chain of nodes, and backs out when stuck.</summary>
public class BasicWaypointFollower : KartInput
{
    public BasicWaypoint? targetPoint;
    public float steerAmount = 10, maxBrake = 0.2f, minAccel = 0.5f;
    public float reverseSpeedLimit = 5, reverseTimeThreshold = 3, reverseDuration = 1;
    public bool reversing;
    public float reverseTime, reverseSteer = 1;

    protected override void OnUpdate()
    {
        if (Navigate())
            base.OnUpdate();
    }

    /// <returns>False when there is nowhere to go.</returns>
    protected virtual bool Navigate()
    {
        if (targetPoint is not { } target)
            return false;
        if (target.Contains(Node.Position))
            targetPoint = target.nextPoint;
        DriveTo(target.Node.Position);
        return true;
    }

    /// <returns>How far the aim lies to the right, from -1 to 1.</returns>
    protected float DriveTo(Vector3 aim)
    {
        var way = theKart.rotator.DirectionToLocal((aim - Node.Position).Normalized);
        // One timer serves both phases: it counts slow driving until reversing starts, then the
        // reversing itself. By default, 3 seconds below a speed of 5 lead to 1 second of backing
        // out.
        reverseTime = reversing || theKart.velMag < reverseSpeedLimit ? reverseTime + Time.Delta : 0;
        if (reversing)
        {
            (targetAccel, targetBrake, targetSteer) = (0, 1, reverseSteer);
            if (reverseTime > reverseDuration)
                (reversing, reverseTime) = (false, 0);
            return way.X;
        }

        // Steers away from the aim while backing, which swings the nose towards it.
        if (reverseTime > reverseTimeThreshold)
            (reversing, reverseTime, reverseSteer) = (true, 0, -Maths.Sign(way.X));
        targetAccel = Maths.Clamp(way.Z, minAccel, 1);
        targetBrake = Maths.Clamp(-way.Z * theKart.velMag, 0, maxBrake);
        // An aim behind the kart gets full lock, since its sideways part alone shrinks to nothing
        // when it lies straight behind.
        targetSteer = way.Z > 0 ? way.X * steerAmount : Maths.Sign(way.X);
        return way.X;
    }
}
