/*
 * OnUpdate drives a run: it requests segments and clouds, and while moving it advances the
 * distances, places the character on the path, removes what lies behind and updates speed, rank
 * and multiplier. The character follows the first segment in m_Segments; passed segments wait in
 * m_PastSegments until they are far enough back. StartMove and StopMove only switch the movement,
 * so the chain still fills while the runner stands.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Carries the character along an endless chain of segments, ever faster, and keeps the score.</summary>
public sealed partial class TrackManager : Component
{
    public delegate int MultiplierModifier(int current);

    /// <summary>
    /// Compared with a squared length, so the world is moved back once the runner is more than 100
    /// metres from the origin.
    /// </summary>
    private const float k_FloatingOriginThreshold = 10000;
    private const float k_SegmentRemovalDistance = -30;
    private const float k_Acceleration = 0.1f;
    private const int RankDistance = 300;

    public static TrackManager instance = null!;

    public required CharacterInputController characterController;
    public float minSpeed = 5;
    public float maxSpeed = 10;
    public int speedStep = 4;
    public float laneOffset = 1;

    /// <summary>Each in turn maps the multiplier to a new one.</summary>
    public readonly List<MultiplierModifier> modifyMultiply = [];

    private readonly List<TrackSegment> m_Segments = [];
    private readonly List<TrackSegment> m_PastSegments = [];
    private float m_CurrentZoneDistance;
    private float m_ScoreAccum;

    /// <summary>Raised with the new first segment.</summary>
    public event Action<TrackSegment>? currentSegementChanged;

    public int score { get; private set; }

    public int multiplier { get; private set; } = 1;

    public float speed { get; private set; }

    public float speedRatio => (speed - minSpeed) / (maxSpeed - minSpeed);

    public float currentSegmentDistance { get; private set; }

    public float worldDistance { get; private set; }

    public int currentZone { get; private set; }

    public bool isMoving { get; private set; }

    /// <summary>
    /// Throws while the chain is empty, so it can be read only after the first segment has been
    /// added.
    /// </summary>
    public TrackSegment currentSegment => m_Segments[0];

    public IReadOnlyList<TrackSegment> segments => m_Segments;

    public void StartMove(bool isRestart)
    {
        characterController.StartMoving();
        isMoving = true;
        // Without a restart the speed reached before the stop is kept.
        if (isRestart)
            speed = minSpeed;
    }

    public void StopMove() => isMoving = false;

    public void ChangeZone()
    {
        currentZone = (currentZone + 1) % currentTheme.zones.Length;
        m_CurrentZoneDistance = 0;
    }

    public void AddScore(int amount) => score += amount * multiplier;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (!isRerun)
            Init();
    }

    protected override void OnUpdate()
    {
        RequestSegments();
        SpawnClouds();
        if (!isMoving)
            return;

        // The order matters: Advance may change the current segment, PlaceCharacter may shift the
        // world, and the removals need the position after that shift.
        Advance(speed * Time.Delta);
        var position = PlaceCharacter();
        RemoveCloudsBehind(position);
        RemoveSegmentsBehind(position);
        PowerupSpawnUpdate();
        if (!isTutorial)
        {
            // From 5 to 10 this takes 50 seconds; a frame that overshoots is set back to maxSpeed
            // in the next.
            speed = speed < maxSpeed ? speed + k_Acceleration * Time.Delta : maxSpeed;
            UpdateRank();
        }

        // Worked out afresh each frame, so modifiers do not pile up: halfway between the speeds,
        // with four steps, it is 3, and a doubling makes it 6.
        multiplier = 1 + (int)MathF.Floor(speedRatio * speedStep);
        foreach (var modify in modifyMultiply)
            multiplier = modify(multiplier);
        MusicPlayer.instance.UpdateVolumes(speedRatio);
    }

    private void Advance(float distance)
    {
        m_ScoreAccum += distance;
        // Only whole metres score and the fraction is carried on: 0.9 plus 0.3 gives one point and
        // leaves 0.2.
        var points = (int)m_ScoreAccum;
        AddScore(points);
        m_ScoreAccum -= points;
        m_CurrentZoneDistance += distance;
        currentSegmentDistance += distance;
        worldDistance += distance;
        if (currentSegmentDistance <= currentSegment.worldLength)
            return;

        // The excess goes over to the next segment: 20.3 metres on one of 20 leaves 0.3. The
        // length must be taken before RemoveAt, which changes currentSegment.
        currentSegmentDistance -= currentSegment.worldLength;
        m_PastSegments.Add(currentSegment);
        m_Segments.RemoveAt(0);
        // Lets RequestSegments add a new segment at the far end in the next frame.
        _spawnedSegments--;
        currentSegementChanged?.Invoke(currentSegment);
    }

    private Vector3 PlaceCharacter()
    {
        currentSegment.GetPointAtInWorldUnit(currentSegmentDistance, out var position, out var rotation);
        var runner = characterController.Node;
        var isFarOut = position.LengthSquared() > k_FloatingOriginThreshold;
        // Needs the runner's old position, so it comes before that is set. Clouds get their share
        // of the step and, when the world is moved back, the same full shift as the segments.
        MoveClouds(parallaxRatio * (position - runner.Position) - (isFarOut ? position : Vector3.Zero));
        if (isFarOut)
        {
            foreach (var segment in m_Segments.Concat(m_PastSegments))
                segment.Node.Position -= position;
            // The path has moved with its segment, so the point is read again.
            currentSegment.GetPointAtInWorldUnit(currentSegmentDistance, out position, out rotation);
        }

        (runner.Rotation, runner.Position) = (rotation, position);
        return position;
    }

    private void RemoveSegmentsBehind(Vector3 position)
    {
        // Segments were passed in order, so the search can stop at the first that is near enough;
        // Cleanup frees its coins to the pool before destroying it.
        while (m_PastSegments is [var oldest, ..] && oldest.Node.Position.Z - position.Z < k_SegmentRemovalDistance)
        {
            oldest.Cleanup();
            m_PastSegments.RemoveAt(0);
        }
    }

    private void UpdateRank()
    {
        // Rank 2 rises once the run is past 900 metres, by one step a frame at most.
        if (worldDistance <= (PlayerData.instance.rank + 1f) * RankDistance)
            return;
        PlayerData.instance.rank++;
        PlayerData.instance.Save();
    }
}
