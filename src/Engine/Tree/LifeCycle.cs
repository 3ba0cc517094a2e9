namespace ZelboPark.Engine;

/// <summary>Keeps the running components in order and tells them what happens.</summary>
internal static class LifeCycle
{
    private static readonly List<Component> Running = [];
    private static readonly List<Component> Newcomers = [];
    private static readonly List<(Entity Entity, double Due)> Doomed = [];

    // A callback can activate further nodes, so each level of nesting borrows its own list.
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Reset()
    {
        Running.Clear();
        Newcomers.Clear();
        Doomed.Clear();
    }

    /// <summary>Creates, enables or disables whatever in these trees is out of step with its switches.</summary>
    public static void Refresh(ReadOnlySpan<Node> trees)
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.SpreadActivity(affected);

        SortByOrder(affected, 0);
        foreach (var component in affected)
            component.Refresh();

        affected.Clear();
        SpareLists.Push(affected);
    }

    public static void Schedule(Component component)
    {
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        Newcomers.Add(component);
    }

    public static void DestroyLater(Entity entity, float seconds) => Doomed.Add((entity, Time.Elapsed + seconds));

    /// <summary>Starts the newcomers, then calls one step on every running component.</summary>
    public static void Tell(Action<Component> step)
    {
        StartNewcomers();
        foreach (var component in Running)
        {
            if (component.IsRunning)
                Guard.Run(component, step);
        }
    }

    public static void StartNewcomers()
    {
        for (var next = 0; next < Newcomers.Count;)
        {
            SortByOrder(Newcomers, next);
            for (var end = Newcomers.Count; next < end; next++)
                Admit(Newcomers[next]);
        }

        Newcomers.Clear();
    }

    public static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.Elapsed)
                Doomed[i].Entity.DestroyNow();
        }

        LetGoOfStopped();
    }

    /// <summary>Forgets what was destroyed or stopped, so that a scene just unloaded can be collected before the next frame.</summary>
    public static void LetGoOfStopped()
    {
        Doomed.RemoveAll(static doomed => doomed.Entity.IsDestroyed);
        Running.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private static void Admit(Component component)
    {
        component.IsScheduled = component.IsRunning;
        if (!component.IsRunning)
            return;

        Running.Add(component);
        SortByOrder(Running, 0, sortedUpTo: Running.Count - 1);
        component.StartOnce();
    }

    // An insertion sort: stable, and linear for the usual list in which nearly every order is 0.
    private static void SortByOrder(List<Component> list, int from, int sortedUpTo = 0)
    {
        for (var i = Math.Max(from + 1, sortedUpTo); i < list.Count; i++)
        {
            for (var j = i; j > from && list[j - 1].Order > list[j].Order; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }
}
