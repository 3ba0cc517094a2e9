/*
 * Runs the mascot's day on a timer: Decide calls CheckActions with none at a fixed interval, which
 * picks a walk only when he is free. Walk looks for a point with a full path, moves there and then
 * asks for idle, whose timer sets the state back to none so that the next decision can start a
 * walk. The shared state field is the gate between these steps, and StopAction has to clear it
 * before another action sets it.
 */
namespace ZelboPark.Game.Hub.Mascot;

/// <summary>The mascot's day: he strolls through his areas and idles. How he greets the child is in the other half.</summary>
public sealed partial class ZelboMan : Component
{
    private const float SwapChance = 0.2f;
    private const float ShortestWalk = 5;
    private const float PathTolerance = 0.05f;
    private const float WalkCheckSeconds = 0.5f;

    // The animator's "Speed" is 10 at full pace.
    private const float SpeedUnit = 0.1f;

    /// <summary>Boxes whose position is their centre and whose scale is their width and depth.</summary>
    public required Node[] areas;

    public required Navigator ai;
    public required Animator anim;
    public required float actionUpdateFrequency;
    public required float idleTime;
    public required float moveSpeed;

    public int currentArea;
    public ZelboState state = ZelboState.none;

    private Routine? walkRoutine;
    private Routine? idleRoutine;
    private Vector3 lastPos;

    /// <summary>Starts an action; <see cref="ZelboState.none"/> lets him choose a walk if he is free.</summary>
    public void CheckActions(ZelboState target)
    {
        // While he is busy, the timer's none and a repeat of the current action are dropped; a
        // different named action interrupts him.
        if (state != ZelboState.none && (target == state || target == ZelboState.none))
            return;
        if (target == ZelboState.none)
            target = Rng.Shared.Chance(SwapChance) ? ZelboState.swap : ZelboState.walk;

        StopAction();
        switch (target)
        {
            case ZelboState.idle:
                state = target;
                idleRoutine = After(idleTime, () => state = ZelboState.none);
                break;
            case ZelboState.swap or ZelboState.walk:
                if (target == ZelboState.swap)
                    currentArea = Rng.Shared.Range(0, areas.Length);
                anim.SetTrigger("Walk");
                ChooseWalkPoint(currentArea);
                state = target;
                walkRoutine = Run(Walk());
                break;
        }
    }

    public void StopAction()
    {
        // Stopping the idle timer matters, since its late callback would set the state to none in
        // the middle of the next action.
        idleRoutine?.Stop();
        if (state is ZelboState.walk or ZelboState.swap)
        {
            ai.Stop();
            anim.SetTrigger("Stop");
            walkRoutine?.Stop();
        }

        state = ZelboState.none;
    }

    public void ChooseWalkPoint(int area)
    {
        var share = new Vector3(Rng.Shared.Range(-0.5f, 0.5f), 0, Rng.Shared.Range(-0.5f, 0.5f));
        // The offset is a share of the box: with a centre at x 10, a width of 8 and a share of
        // 0.25, he heads for x 12. Y stays at his own height.
        ai.GoTo((areas[area].Position + share * areas[area].LocalScale).WithY(Node.Position.Y));
    }

    protected override void OnStart()
    {
        lastPos = Node.Position;
        ClosePlace();
        Run(Decide());
        Run(WatchDistance());
    }

    protected override void OnPhysicsStep()
    {
        // At a moveSpeed of 2 and a step of 0.02 s, full pace covers 0.04, and 0.04 / (0.04 * 0.1)
        // gives 10.
        anim.SetFloat("Speed", Vector2.Distance(Node.Position.XZ, lastPos.XZ) / (moveSpeed * Time.PhysicsStep * SpeedUnit));
        lastPos = Node.Position;
    }

    private IEnumerable<Wait> Decide()
    {
        while (true)
        {
            yield return Wait.Seconds(actionUpdateFrequency);
            CheckActions(ZelboState.none);
        }
    }

    private IEnumerable<Wait> Walk()
    {
        // Zero speed holds him still while points are tried, as GoTo was already called before
        // this routine began.
        ai.Speed = 0;
        Log.Debug("Stopped agent, calculating");
        while (true)
        {
            do
                yield return Wait.Frame;
            while (ai.IsPlanning);

            var isFarEnough = Vector3.Distance(ai.Destination, Node.Position) >= ShortestWalk;
            // A path that ends away from its destination does not reach it, so another point in
            // the same area is tried.
            if (isFarEnough && Vector3.Distance(ai.PathEnd, ai.Destination) <= PathTolerance)
                break;

            Log.Debug("Found invalid path, retrying");
            ChooseWalkPoint(currentArea);
        }

        ai.Speed = moveSpeed;
        do
            yield return Wait.Seconds(WalkCheckSeconds);
        while (ai.IsMoving);
        // This goes through StopAction while the state is still walk or swap, which is what stops
        // the agent and fires the "Stop" trigger.
        CheckActions(ZelboState.idle);
    }
}
