namespace ZelboPark.Engine;

/// <summary>
/// A swarm of small pictures that face the viewer, drawn in one call. Lengths are in the node's own scale, so the same effect
/// serves under a canvas once it is scaled up. Playing and stopping also reach the particles below this node.
/// </summary>
public sealed partial class Particles : FlatModel
{
    private const int MaxCount = 300;

    private float clock;
    private float owed;
    private bool isBurstDue;

    public Particles(string name = "Particles") : base(name) => Attach(new Driver(this));

    public bool PlaysOnEnable { get; set; }

    /// <summary>Emits until it is stopped, with a burst at the start of each <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>A loop starts as if it had been playing for a while.</summary>
    public bool StartsWarm { get; set; }

    /// <summary>Seconds for which it emits after <see cref="Play"/>.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>Particles all at once when it begins.</summary>
    public int Burst { get; set; }

    /// <summary>Moves on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Destroys the node once it has played and its last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts emitting afresh; a loop that is emitting just goes on.</summary>
    public void Play() => Tell(this, static particles => particles.Begin());

    /// <summary>Stops emitting. The particles live out their time.</summary>
    public void Stop() => Tell(this, static particles => particles.IsEmitting = false);

    /// <summary>Stops emitting and removes every particle.</summary>
    public void Clear() => Tell(this, static particles => particles.Empty());

    private static void Tell(Node node, Action<Particles> order)
    {
        if (node is Particles particles)
            order(particles);
        foreach (var child in node.ChildList)
            Tell(child, order);
    }

    private void Begin()
    {
        if (!(Loop && IsEmitting))
            (IsEmitting, isBurstDue, clock, owed) = (true, true, 0, 0);
    }

    private void Empty() => (IsEmitting, Count) = (false, 0);

    private void Step(float seconds)
    {
        if (!IsPlaying)
            return;

        if (isBurstDue && Loop && StartsWarm && Count == 0)
            WarmUp();
        Advance(seconds);
        if (DestroysWhenDone && !IsPlaying)
            Destroy();
    }

    private void WarmUp()
    {
        const int steps = 30;
        for (var i = 0; i < steps; i++)
            Advance(Lifetime.Max / steps);
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        if (!IsEmitting)
            return;

        owed += Rate * (Loop ? seconds : MathF.Min(seconds, Duration - clock));
        Emit((int)owed + (isBurstDue ? Burst : 0));
        owed %= 1;
        clock += seconds;
        isBurstDue = clock >= Duration;
        if (isBurstDue)
            (IsEmitting, clock) = (Loop, 0);
    }

    /// <summary>Steps the swarm late in the frame, when its node has been put where it belongs.</summary>
    private sealed class Driver(Particles particles) : Component
    {
        protected override void OnEnable()
        {
            if (particles.PlaysOnEnable)
                particles.Begin();
        }

        protected internal override void OnLateUpdate() => particles.Step(particles.IsUnscaled ? Time.RealDelta : Time.Delta);

        protected override void OnDisable() => particles.Empty();
    }
}
