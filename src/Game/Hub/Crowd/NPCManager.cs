using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Crowd;

/// <summary>Owns the crowd's points, and lets its characters appear where the child does not see them arrive.</summary>
public sealed class NPCManager : Component
{
    private const float SecondsBetweenArrivals = 1;

    public static NPCManager instance = null!;

    public required NPC[] npcs;
    public required Node[] enterPoints;
    public required Node[] exitPoints;
    public required Node[] idlePoints;
    public required float minSpawnDistance;

    /// <summary>For each idle point, whether it is free.</summary>
    public bool[] idleAvailable = [];

    private bool[] enterAvailable = [];
    private int enterCount;

    /// <summary>Puts a character on an entry point away from the child, and sets it off.</summary>
    public void SetAgent(NPC npc)
    {
        npc.agent.Enabled = false;
        npc.Node.Position = DrawDistantEntry().Position;
        npc.actionLog.Clear();
        npc.agent.Enabled = true;
        npc.ChooseNextAction();
    }

    /// <summary>Draws an entry point. In each cycle all but one are drawn once.</summary>
    public int PickEnter()
    {
        if (enterCount + 1 >= enterPoints.Length)
        {
            Array.Fill(enterAvailable, true);
            enterCount = 0;
        }

        var index = Rng.Shared.Pick([.. Enumerable.Range(0, enterPoints.Length).Where(i => enterAvailable[i])]);
        enterAvailable[index] = false;
        enterCount++;
        return index;
    }

    protected override void OnStart()
    {
        instance = this;
        idleAvailable = [.. idlePoints.Select(_ => true)];
        enterAvailable = new bool[enterPoints.Length];
        enterCount = enterPoints.Length - 1;
        Run(LetEveryoneIn());
    }

    private static float DistanceToChild(Node point) => Vector3.Distance(point.Position, PlayerController.instance.GetPosition());

    private IEnumerable<Wait> LetEveryoneIn()
    {
        foreach (var npc in npcs)
        {
            SetAgent(npc);
            yield return Wait.Seconds(SecondsBetweenArrivals);
        }
    }

    private Node DrawDistantEntry()
    {
        for (var draw = 0; draw < 2 * enterPoints.Length; draw++)
        {
            var point = enterPoints[PickEnter()];
            if (DistanceToChild(point) >= minSpawnDistance)
                return point;
        }

        return enterPoints.MaxBy(DistanceToChild)!;
    }
}
