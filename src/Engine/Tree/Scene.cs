namespace ZelboPark.Engine;

/// <summary>A loaded scene: its root nodes and its weather.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The scene's place in the game's list, equal on every machine; -1 for one that is not listed.</summary>
    public int Index { get; }

    public Atmosphere Atmosphere { get; set; } = new();

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>False while the scene is being built, so that nothing in it is told before all is wired.</summary>
    internal bool IsRunning { get; set; }

    public T Add<T>(T root) where T : Node
    {
        root.Move(null, this, keepWorldPose: false);
        return root;
    }

    public void Add(Node first, Node second, params IEnumerable<Node> more) => Add([first, second, .. more]);

    public void Add(IEnumerable<Node> roots)
    {
        foreach (var root in roots)
            Add(root);
    }

    /// <summary>Disables everything before destroying anything, so that no component meets a half-dead neighbour.</summary>
    internal void Unload()
    {
        List<Node> gone = [];
        while (RootList.Count > 0)
        {
            var roots = RootList.ToArray();
            foreach (var root in roots)
                root.Retire();
            foreach (var root in roots)
                root.Finish();
            RootList.RemoveAll(root => root.IsDestroyed);
            gone.AddRange(roots);
        }

        // A static or a lasting object that still points at something of this scene would otherwise keep all of it.
        foreach (var root in gone)
            root.Disown();

        IsRunning = false;
    }
}
