namespace ZelboPark.Engine;

/// <summary>A behaviour on a node. Override the steps that it needs; they are listed in the order in which they run.</summary>
public abstract partial class Component : Entity
{
    private Node? node;
    private bool isStarted;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. It runs only while its node is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower goes first, in creation and in every step. Equals go in tree order, parents before children.</summary>
    public int Order { get; init; }

    internal bool IsCreated { get; private set; }

    internal bool IsScheduled { get; set; }

    internal override Node Host => Node;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        Finish();
        node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node?.ToString() ?? "no node"}";

    /// <summary>
    /// Keeps one of a kind alive across scenes. While <paramref name="kept"/> is another one that is still alive, this one is
    /// discarded (its node destroyed, unless <paramref name="discard"/> says otherwise) and the answer is false. Otherwise this
    /// node outlives scenes and the answer is true: the caller then makes this the kept one.
    /// </summary>
    protected bool KeepAcrossScenes(Component? kept, Action? discard = null)
    {
        if (kept.IsAlive() && kept != this)
        {
            (discard ?? Node.Destroy)();
            return false;
        }

        Node.OutliveScenes();
        return true;
    }

    /// <summary>Once, when the node first becomes active, also for a disabled component.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step, when everything that came with this component has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Each frame after routines and animation: the place for cameras and followers.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>The window gained or lost the keyboard's focus.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>The game is about to close; every scene is still whole.</summary>
    protected internal virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second node.");
        node = owner;
    }

    /// <summary>Tells the component whatever it has not been told about its own and its node's state.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !IsDestroyed && Node.IsActive)
        {
            IsCreated = true;
            Guard.Run(this, static c => c.OnCreate());
        }

        var shouldRun = Enabled && !IsDestroyed && Node.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            LifeCycle.Schedule(this);
            Guard.Run(this, static c => c.OnEnable());
        }
        else
        {
            Guard.Run(this, static c => c.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (isStarted)
            return;

        isStarted = true;
        Guard.Run(this, static c => c.OnStart());
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        node?.StopRoutinesOf(this);
        MarkDestroyed();
        if (IsCreated)
            Guard.Run(this, static c => c.OnDestroy());
    }
}
