using System.Runtime.CompilerServices;

namespace ZelboPark.Game.Art.Characters;

/// <summary>
/// A character, drawn in one call: feet at the origin, facing +Z. It stands still until it is given an animator.
/// </summary>
public partial class Figure : JointedModel
{
    // Each figure of a build has the same joints at rest: those of a tree of joints that nothing draws.
    private static readonly ConditionalWeakTable<Physique, Node[]> RestPoses = [];

    private readonly Node[] joints;

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public Figure(Physique physique, string name) : base(null, name)
    {
        Physique = physique;
        Joints = joints = physique.BuildJoints(this);
        Reach = new Bounds(new Vector3(-1.1f, -0.7f, -1.1f), new Vector3(1.1f, 2.4f, 1.1f));
        FarDistance = 12;
        Attach(new Face(this)).Show(Mood);
    }

    /// <summary>A foot has come down in a walk or a run.</summary>
    public event Action? Stepped;

    public Physique Physique { get; }

    /// <summary>Set by the pose that is playing, unless the figure has no animator.</summary>
    public Mood Mood { get; set; }

    /// <summary>Switch it off for a photograph.</summary>
    public bool Blinks { get; set; } = true;

    /// <summary>The animator that was last given to the figure.</summary>
    public Animator Animator => Require<Animator>();

    /// <summary>A joint's node: the place to hang a helmet or a prop.</summary>
    public Node this[Joint joint] => joints[(int)joint];

    /// <summary>A state that plays a pose on this figure. Add triggers and the like with a <c>with</c> expression.</summary>
    public AnimatorState State(string name, Pose pose) =>
        new(name, pose.Length, t => Strike(pose, t))
        {
            Loops = pose.Loops,
            Events = pose.HasSteps ? [(0.25f, Step), (0.75f, Step)] : [],
        };

    /// <summary>Gives the figure an animator that fades between these states, in place of any that it had.</summary>
    public Animator Perform(IReadOnlyList<AnimatorState> states, params IReadOnlyList<Transition> transitions)
    {
        Get<Animator>()?.DestroyNow();
        Relax();
        return Attach(new Animator { Joints = joints[..(int)Joint.OpenEyes], States = states, Transitions = transitions });
    }

    /// <summary>Plays one pose for ever, as the state "Idle", from a time between 0 and 1.</summary>
    public Figure Doing(Pose pose, float phase = 0)
    {
        Perform([State("Idle", pose) with { Loops = true }]).Play("Idle", phase);
        return this;
    }

    private void Strike(Pose pose, float t)
    {
        Mood = pose.Mood;
        pose.Apply(this, t);
    }

    private void Step() => Stepped?.Invoke();

    private void Relax()
    {
        var rest = RestPoses.GetValue(Physique, static physique => physique.BuildJoints(new Node()));
        for (var i = 0; i < (int)Joint.OpenEyes; i++)
        {
            joints[i].LocalPosition = rest[i].LocalPosition;
            joints[i].LocalRotation = rest[i].LocalRotation;
            joints[i].LocalScale = Vector3.One;
        }
    }
}
