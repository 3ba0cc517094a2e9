/*
 * Swings an obstacle across all three lanes at a steady speed. Spawn places a copy in the middle
 * lane and Setup moves it to the right one, then draws the time for a round trip and derives the
 * speed from it. OnUpdate adds up the distance walked and folds it into the road's width, until
 * Impacted stops it.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Walks from the right lane to the left one and back until it is hit.</summary>
public sealed class PatrollingObstacle : Obstacle
{
    private const float laneOffsetToFullWidth = 2;

    private static readonly int speedRatioAnimationHash = Animator.IdOf("SpeedRatio");
    private static readonly int deadAnimationHash = Animator.IdOf("Dead");

    // Seconds for the way there and back.
    public float minTime = 2;
    public float maxTime = 5;

    public Animator? animator;
    public Clip[] patrollingSound = [];
    public TrackSegment currentSegment = null!;

    private Vector3 originalPosition;
    private float maxSpeed;
    private float currentPosition;
    private bool isMoving;

    private float FullWidth => currentSegment.manager.laneOffset * laneOffsetToFullWidth;

    public override IEnumerable<Wait> Spawn(TrackSegment segment, float t)
    {
        var patrol = (PatrollingObstacle)PlaceCopy(segment, t);
        // Setup reads the lane offset through this segment, so it has to be set first.
        patrol.currentSegment = segment;
        patrol.Setup();
        yield break;
    }

    public override void Setup()
    {
        LoopOneOf(patrollingSound);
        originalPosition = Node.LocalPosition += Node.Right * currentSegment.manager.laneOffset;
        var seconds = Rng.Shared.Range(minTime, maxTime);
        // A round trip covers the width twice. With a lane offset of 1.5 the width is 3, and a
        // draw of 4 seconds gives 6 / 4 = 1.5 units a second.
        maxSpeed = 2 * FullWidth / seconds;
        // Fits the animation to the walk: a state 1 second long and a trip of 4 seconds give a
        // ratio of 0.25.
        animator?.SetFloat(speedRatioAnimationHash, animator.State.Length / seconds);
        isMoving = true;
    }

    public override void Impacted()
    {
        isMoving = false;
        base.Impacted();
        animator?.SetTrigger(deadAnimationHash);
    }

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        currentPosition += maxSpeed * Time.Delta;
        Node.LocalPosition = originalPosition - Node.Right * Maths.PingPong(currentPosition, FullWidth);
    }
}
