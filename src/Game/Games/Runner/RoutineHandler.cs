/*
 * Hosts routines on a node of its own that outlives scene changes. The instance is made on first
 * use and kept while it is alive.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Runs routines that belong to no scene.</summary>
public sealed class RoutineHandler : Component
{
    private static RoutineHandler? m_Instance;

    public static RoutineHandler instance
    {
        get
        {
            if (m_Instance.IsAlive())
                return m_Instance;
            var host = Scenes.Active.Add(new Node(nameof(RoutineHandler)));
            host.OutliveScenes();
            return m_Instance = host.Attach(new RoutineHandler());
        }
    }

    public static Routine StartStaticRoutine(IEnumerable<Wait> steps) => instance.Run(steps);

    protected override void OnDisable()
    {
        Node.Destroy();
        // Forgets the destroyed host, so that the next use of instance builds a new one.
        m_Instance = null;
    }
}
