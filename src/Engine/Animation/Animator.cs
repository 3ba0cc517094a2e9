namespace ZelboPark.Engine;

/// <summary>
/// A state machine that poses things. Deactivating its node puts states and parameters back to their start; disabling only
/// pauses it.
/// <code>
/// new Animator
/// {
///     States =
///     [
///         new("Hidden", 0, _ => icon.LocalScale = Vector3.Zero),
///         new("Popping", 0.3f, t => icon.LocalScale = new(Ease.OutBack.At(t))) { On = "Enter", Then = "Shown" },
///         new("Shown", 2, t => icon.LocalEuler = new(0, 0, 5 * Maths.Sin(360 * t))) { Loops = true },
///     ],
///     Transitions = [new("Shown", "Hidden") { When = a => a.GetBool("Away") }],
/// }
/// </code>
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<AnimatorLayer> layers = [new()];
    private JointPoses? rest;

    /// <summary>The states of the first layer, which begins in the first of them.</summary>
    public IReadOnlyList<AnimatorState> States
    {
        get => layers[0].States;
        set => layers[0].States = value;
    }

    /// <inheritdoc cref="AnimatorLayer.Transitions"/>
    public IReadOnlyList<Transition> Transitions
    {
        get => layers[0].Transitions;
        set => layers[0].Transitions = value;
    }

    /// <summary>Further layers, each posed over those before it.</summary>
    public IReadOnlyList<AnimatorLayer> Overlays
    {
        init => layers.AddRange(value);
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Nodes that return to the pose they have now before each frame is posed, and blend from state to state.</summary>
    public IReadOnlyList<Node> Joints
    {
        get;
        init => (field, rest) = (value, new JointPoses(value));
    } = [];

    /// <summary>Seconds in which the joints blend into a new state.</summary>
    public float Fade { get; init; } = 0.15f;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it goes on in a pause.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>The current state of the first layer.</summary>
    public AnimatorState State => layers[0].State;

    /// <inheritdoc cref="AnimatorLayer.NormalizedTime"/>
    public float NormalizedTime => layers[0].NormalizedTime;

    /// <summary>The id of a state's or parameter's name: its FNV-1a hash, which is the same in every process.</summary>
    public static int IdOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool IsIn(AnimationKey state, int layer = 0) => layers[layer].State.Id == state.Id;

    /// <summary>
    /// Goes to a state at once; an unknown one is ignored. Without a time, a state that is still playing just goes on.
    /// </summary>
    public void Play(AnimationKey state, float? normalizedTime = null, int layer = 0)
    {
        var machine = layers[layer];
        if (machine.Find(state) is not { } next)
            return;

        var isPlaying = ReferenceEquals(next, machine.State) && (next.Loops || machine.NormalizedTime < 1);
        if (normalizedTime is not null || !isPlaying)
            machine.Enter(this, next, normalizedTime is { } time && float.IsFinite(time) ? time : 0);
    }

    protected override void OnEnable() => Pose();

    protected internal override void OnAnimate()
    {
        var seconds = (IsUnscaled ? Time.RealDelta : Time.Delta) * Speed;
        foreach (var layer in layers)
        {
            if (IsRunning)
                layer.Advance(this, seconds);
        }

        if (IsRunning)
            Pose();
    }

    protected override void OnDisable()
    {
        if (Node.IsActive)
            return;

        ResetParameters();
        foreach (var layer in layers)
            layer.Rewind();
    }

    private void Pose()
    {
        rest?.Restore();
        foreach (var layer in layers)
            layer.Pose(this);
    }
}
