namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Sends its node's navigator after a target.</summary>
public sealed class AgentTest : Component
{
    public Node? target;

    protected override void OnUpdate()
    {
        // A search takes some frames, and would never end if it were begun anew in each.
        var agent = Node.Require<Navigator>();
        if (target.IsAlive() && !agent.IsPlanning && agent.Destination != target.Position)
            agent.GoTo(target.Position);
    }
}
