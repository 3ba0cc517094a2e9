/*
 * Places a missile in a random lane and holds it there until the run comes near. Spawn works on
 * the copy it places, not on itself, and Setup makes that copy ready. OnUpdate then waits for the
 * right segment, starts the animation and sound once, and from the next frame flies straight
 * ahead. It stands still whenever the track does.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Waits in a lane, and comes towards the character from one segment away.</summary>
public sealed class Missile : Obstacle
{
    private const float missleSpeed = 5;

    private static readonly int deathAnimationHash = Animator.IdOf("Death");
    private static readonly int runAnimationHash = Animator.IdOf("Run");

    public Animator? animator;
    public Clip[] movingSound = [];
    public TrackSegment currentSegment = null!;

    public bool isReady { get; set; }

    public bool isMoving { get; private set; }

    public override IEnumerable<Wait> Spawn(TrackSegment segment, float t)
    {
        var missile = (Missile)PlaceCopy(segment, t, RandomLane());
        missile.Node.Forward = -missile.Node.Forward;
        // Must be set before Setup, because OnUpdate reads the segment as soon as isReady is true.
        missile.currentSegment = segment;
        missile.Setup();
        yield break;
    }

    public override void Setup() => isReady = true;

    public override void Impacted()
    {
        base.Impacted();
        animator?.SetTrigger(deathAnimationHash);
    }

    protected override void OnUpdate()
    {
        if (!isReady || !currentSegment.manager.isMoving)
            return;

        // With segments A, B and C in the list, a missile on B sets off and one on C waits until A
        // is gone. A list of fewer than two starts nothing.
        if (isMoving)
        {
            Node.Position += Node.Forward * (missleSpeed * Time.Delta);
        }
        else if (currentSegment.manager.segments is [_, var next, ..] && next == currentSegment)
        {
            animator?.SetTrigger(runAnimationHash);
            LoopOneOf(movingSound);
            isMoving = true;
        }
    }
}
