namespace ZelboPark.Engine;

/// <summary>
/// An object of a scene: a name, a pose, components and children. A new tree is inert, so it can be wired in peace; it comes
/// to life when it is added to a scene or to a live node.
/// </summary>
public partial class Node(string name = "") : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private List<Routine>? routines;
    private Scene? sceneOfRoot;
    private bool isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    /// <summary>The node's own switch. Switching it off ends the routines of the whole subtree.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True while the node is in a running scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public Scene? Scene => Root.sceneOfRoot;

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>The place among the parent's children. Later widgets are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The children, for engine loops that must not allocate an enumerator.</summary>
    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    internal List<Routine> Routines => routines ??= [];

    internal override Node Host => this;

    private List<Node>? Siblings => Parent?.children ?? sceneOfRoot?.RootList;

    /// <summary>Adds a child, which keeps its local pose.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the node under another one, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true) => Move(parent, parent is null ? Scene : null, keepWorldPose);

    /// <summary>Makes the node a root that no scene load destroys.</summary>
    public void OutliveScenes() => Move(null, Scenes.Lasting, keepWorldPose: true);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;

        Retire();
        Finish();
        Siblings?.Remove(this);
        (Parent, sceneOfRoot) = (null, null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>For kinds of node that keep a registry. Called before any component of the tree hears of the change.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Lets the widgets of this tree find their places after something above them has changed.</summary>
    protected internal virtual void Settle()
    {
        foreach (var child in children)
            child.Settle();
    }

    internal void Move(Node? parent, Scene? scene, bool keepWorldPose)
    {
        if (isDying || (parent == Parent && scene == sceneOfRoot))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become its own descendant.");

        var world = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        (Parent, sceneOfRoot) = (parent, scene);
        Siblings?.Add(this);
        MarkMoved();
        Settle();
        if (keepWorldPose)
            SetWorldPose(world.Position, world.Rotation, world.WorldScale);

        OnParentChanged();
        if (parent is { IsDestroyed: true })
            DestroyNow();
        else
            RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>The first half of destruction: the subtree is disabled for good, but still in place.</summary>
    internal void Retire()
    {
        isDying = true;
        RefreshActivity();
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        isDying = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
        MarkDestroyed();
    }

    /// <summary>
    /// Lets go of the parent, the children, the components and the scene of a destroyed subtree, once all of it has been told,
    /// so that what still points at one node of it can reach neither up nor down the old tree.
    /// </summary>
    internal void Disown()
    {
        if (!IsDestroyed)
            return;

        foreach (var child in children)
            child.Disown();
        children.Clear();
        components.Clear();
        (Parent, sceneOfRoot) = (null, null);
        OnDisowned();
    }

    /// <summary>For kinds of node that keep lists of their own of the nodes below them: let go of those too.</summary>
    protected virtual void OnDisowned()
    {
    }

    /// <summary>Brings <see cref="IsActive"/> up to date through the subtree and lists the components to be told.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            StopRoutinesOf(null);
        OnActivityChanged();
        affected.AddRange(components);
        for (var i = 0; i < children.Count; i++)
            children[i].SpreadActivity(affected);
    }

    /// <summary>Stops the routines of one owner on this node, or with null those of all.</summary>
    internal void StopRoutinesOf(Entity? owner)
    {
        while (routines is not null && LastRoutineOf(owner) is { } routine)
            routine.Stop();
    }

    private bool ShouldBeActive => Active && !isDying && (Parent?.IsActive ?? sceneOfRoot is { IsRunning: true });

    private Routine? LastRoutineOf(Entity? owner)
    {
        for (var i = Routines.Count - 1; i >= 0; i--)
        {
            if (owner is null || Routines[i].Owner == owner)
                return Routines[i];
        }

        return null;
    }

    private void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
            LifeCycle.Refresh([this]);
    }
}
