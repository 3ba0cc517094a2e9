using Strider;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Crowd;

/// <summary>One of the crowd: strolls between idle points, leaves after a few actions, and turns up somewhere else.</summary>
public sealed class NPC : Component
{
    private const int MostActions = 6;
    private const float SecondsToSetOff = 0.4f;
    private const float WalkCheckSeconds = 0.5f;
    private const float LongestWalkSeconds = 240;
    private const float ExitCheckSeconds = 2;

    /// <summary>
    /// Metres: a child standing this near a stroller's point keeps it off the point, and a stroller this near its point
    /// then stops there rather than being pushed round and round it.
    /// </summary>
    private const float PointTaken = 1.3f;

    private const float CloseEnough = 2.5f;

    public required Navigator agent;
    public required Animator anim;

    /// <summary>The least and the most seconds of a wait.</summary>
    public required Vector2 waitTimeRange;

    public required float maxTravelDistance;

    /// <summary>How far away the child must be before the character vanishes from an exit.</summary>
    public required float minSpawnDistance;

    public readonly List<Activity> actionLog = [];
    public Node? currentTarget;

    /// <summary>The idle point that the character holds, or -1.</summary>
    public int currentTargetId = -1;

    private AnimState state;

    public enum Activity
    {
        WalkedToIdlePoint,
        Idled,
        WalkedToExit,
    }

    private enum AnimState
    {
        none,
        idle,
        walk,
    }

    private static NPCManager Crowd => NPCManager.instance;

    public void ChooseNextAction()
    {
        if (actionLog.Count > 0)
            Pause(Decide);
        else if (FindIdle())
            MoveIdle(currentTarget!);
        else
            Idle();
    }

    /// <summary>
    /// Takes a free idle point within reach: the nearest half of the time, the second nearest a quarter, and so on.
    /// </summary>
    public bool FindIdle()
    {
        var candidates = Enumerable.Range(0, Crowd.idlePoints.Length)
            .Where(i => Crowd.idleAvailable[i] && DistanceTo(Crowd.idlePoints[i]) < maxTravelDistance)
            .OrderBy(i => DistanceTo(Crowd.idlePoints[i]))
            .ToList();
        if (candidates.Count == 0)
            return false;

        FreeIdlePoint();
        currentTargetId = candidates.First(i => Rng.Shared.Range(0, 2) == 0 || i == candidates[^1]);
        currentTarget = Crowd.idlePoints[currentTargetId];
        return true;
    }

    public void MoveIdle(Node target)
    {
        Crowd.idleAvailable[currentTargetId] = false;
        actionLog.Add(Activity.WalkedToIdlePoint);
        Run(WalkTo(target, ChooseNextAction));
    }

    public void Idle()
    {
        actionLog.Add(Activity.Idled);
        Pause(ChooseNextAction);
    }

    public bool FindExit()
    {
        var exits = Crowd.exitPoints.Where(exit => DistanceTo(exit) < maxTravelDistance).ToList();
        if (exits.Count > 0)
            currentTarget = Rng.Shared.Pick(exits);
        return exits.Count > 0;
    }

    public void Exit(Node target)
    {
        FreeIdlePoint();
        actionLog.Add(Activity.WalkedToExit);
        Run(WalkTo(target, VanishUnseen));
    }

    private float DistanceTo(Node point) => Vector3.Distance(Node.Position, point.Position);

    private bool ChildStandsOn(Node point) =>
        AdvancedWalkerController.PlayerController is { } child
        && Vector2.Distance(child.Node.Position.XZ, point.Position.XZ) < PointTaken
        && Vector2.Distance(Node.Position.XZ, point.Position.XZ) < CloseEnough;

    // The point is forgotten too, or it would later be freed again under whoever has taken it since.
    private void FreeIdlePoint()
    {
        if (currentTargetId >= 0)
            Crowd.idleAvailable[currentTargetId] = true;
        currentTargetId = -1;
    }

    private void Decide()
    {
        var draw = actionLog.Count < MostActions ? Rng.Shared.Range(0, 3) : 2;
        if (draw == 0 && FindIdle())
            MoveIdle(currentTarget!);
        else if (draw != 1 && FindExit())
            Exit(currentTarget!);
        else
            Idle();
    }

    private void Pause(Action then)
    {
        if (state != AnimState.idle)
        {
            ResetAnimation();
            anim.SetTrigger("Idle");
            state = AnimState.idle;
        }

        After(Rng.Shared.Range(waitTimeRange.X, waitTimeRange.Y), then);
    }

    private void ResetAnimation()
    {
        if (state != AnimState.none)
            anim.SetTrigger("Reset");
        state = AnimState.none;
    }

    private IEnumerable<Wait> WalkTo(Node target, Action arrived)
    {
        agent.GoTo(target.Position);
        if (state != AnimState.walk)
        {
            var wasIdling = state == AnimState.idle;
            ResetAnimation();
            anim.SetTrigger("Walk");
            if (wasIdling)
                yield return Wait.Seconds(SecondsToSetOff);
            state = AnimState.walk;
        }

        for (var walked = WalkCheckSeconds; walked <= LongestWalkSeconds; walked += WalkCheckSeconds)
        {
            yield return Wait.Seconds(WalkCheckSeconds);
            if ((agent.IsPlanning || agent.HasPath) && !ChildStandsOn(target))
                continue;

            agent.Stop();
            ResetAnimation();
            arrived();
            yield break;
        }

        Crowd.SetAgent(this);
    }

    private void VanishUnseen()
    {
        if (Vector3.Distance(Node.Position, PlayerController.instance.GetPosition()) < minSpawnDistance)
            After(ExitCheckSeconds, VanishUnseen);
        else
            Crowd.SetAgent(this);
    }
}
