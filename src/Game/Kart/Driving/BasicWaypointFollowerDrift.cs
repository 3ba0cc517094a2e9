namespace Skidwell;

/// <summary>The computer's driver: it wanders between three or more racing lines and drifts through sharp bends.</summary>
public sealed class BasicWaypointFollowerDrift : BasicWaypointFollower
{
    public required Node[] targetParents;
    public BasicWaypoint? nextPoint;
    public float driftStartThreshold = 1, driftEndThreshold = 0.2f;
    public float driftSpeedMultiplier = 0.02f, driftSpeedMultiplierCap = 2;
    public float distanceAdvanceFactor = 0.05f;
    public int passed, randomLine, dice;

    /// <summary>Set by the lap tracker once this kart has driven its last lap; steering goes on regardless.</summary>
    public bool maxLapReached;

    protected override void OnCreate()
    {
        base.OnCreate();
        nextPoint = targetPoint?.nextPoint;
        randomLine = Rng.Shared.Range(0, targetParents.Length - 1);
    }

    protected override bool Navigate()
    {
        if (targetPoint is null || nextPoint is null)
        {
            Log.Info("Need ");
            return false;
        }

        var nearness = 1 - Vector3.Distance(Node.Position, targetPoint.Node.Position) * distanceAdvanceFactor;
        var aim = Maths.Lerp(targetPoint.Node.Position, nextPoint.Node.Position, nearness);
        if (targetPoint.Contains(Node.Position))
            SwitchNode();
        var wasReversing = reversing;
        var side = DriveTo(aim);
        if (wasReversing)
        {
            drifting = false;
        }
        else if (theKart is AIKart && targetPoint is not null && nextPoint is not null)
        {
            var ahead = theKart.rotator.DirectionToLocal((nextPoint.Node.Position - targetPoint.Node.Position).Normalized);
            var bend = MathF.Abs(side + ahead.X) * MathF.Min(theKart.velMag * driftSpeedMultiplier, driftSpeedMultiplierCap);
            drifting = drifting ? bend >= driftEndThreshold : bend > driftStartThreshold;
        }

        return true;
    }

    private void SwitchNode()
    {
        if (--dice <= 0)
        {
            PickNearLine();
            dice = Rng.Shared.Range(0, 4);
        }

        var line = targetParents[randomLine].Children;
        passed = (passed + 1) % line.Count;
        targetPoint = line[passed].Require<BasicWaypoint>().nextPoint;
        nextPoint = targetPoint?.nextPoint;
    }

    /// <summary>The line itself or a neighbour; from an outer line, one of the three nearest that edge.</summary>
    private int PickNearLine() => randomLine = Math.Clamp(randomLine, 1, targetParents.Length - 2) + Rng.Shared.Range(-1, 2);
}
