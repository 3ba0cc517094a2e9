/*
 * Keeps the chain of segments ahead of the runner filled. RequestSegments starts a SpawnNewSegment
 * routine for each missing one, which picks a template, joins it to the end of the chain and has
 * SpawnObstacle start the routines for obstacles and, after a short delay, for coins and
 * power-ups. The choices here draw from Rng.Shared, so adding or reordering draws changes the
 * track that a seed gives.
 */
namespace ZelboPark.Game.Games.Runner;

public sealed partial class TrackManager
{
    private const int k_DesiredSegmentCount = 10;
    private const int TutorialSegmentCount = 4;
    private const int LaneCount = 3;
    private const float CoinSpacing = 1.5f;
    private const float CoinlessEnd = 2;

    /// <summary>Seconds by which a segment's obstacles are in place.</summary>
    private const float CoinDelay = 0.2f;

    /// <summary>At each place for a coin, for each second without a power-up.</summary>
    private const float PowerupChance = 0.0005f;

    private static readonly Vector3 _offScreenSpawnPos = new(-100);
    private static readonly Vector3 LaneProbe = new(0.1f, 0.1f, 7);

    public required ConsumableDatabase consumableDatabase;
    public LayerMask coinAvoidMask;
    public float m_TimeSincePowerup;

    /// <summary>
    /// Counts segments requested and not yet passed, including those still waiting to be spawned;
    /// counting m_Segments instead would request too many during that wait.
    /// </summary>
    private int _spawnedSegments;
    private int m_SafeSegementLeft;
    private int m_PreviousSegment = -1;

    public event Action<TrackSegment>? newSegmentCreated;

    public void PowerupSpawnUpdate() => m_TimeSincePowerup += Time.Delta;

    private void RequestSegments()
    {
        for (; _spawnedSegments < (isTutorial ? TutorialSegmentCount : k_DesiredSegmentCount); _spawnedSegments++)
            Run(SpawnNewSegment());
    }

    private IEnumerable<Wait> SpawnNewSegment()
    {
        if (!isTutorial && m_CurrentZoneDistance > currentTheme.zones[currentZone].length)
            ChangeZone();

        var templates = currentTheme.zones[currentZone].prefabList;
        var choice = Rng.Shared.Range(0, templates.Length);
        // A repeat moves on to the next template: with three, a second 2 becomes 0. A lone
        // template does repeat, as 1 % 1 is 0.
        m_PreviousSegment = choice = choice == m_PreviousSegment ? (choice + 1) % templates.Length : choice;
        yield return Wait.Frame;

        var segment = templates[choice].Spawn(_offScreenSpawnPos, Quaternion.Identity);
        var (exit, heading) = (Node.Position, Node.Rotation);
        // The first segment has none to join, so it starts at the manager's own node.
        if (m_Segments.Count > 0)
            m_Segments[^1].GetPointAt(1, out exit, out heading);
        // Turned before its entry is read, since turning moves the entry; the shift by exit -
        // entry then closes the gap.
        segment.Node.Rotation = heading;
        segment.GetPointAt(0, out var entry, out _);
        segment.Node.Position += exit - entry;
        segment.manager = this;

        // Mirrored twice, what stands on the segment keeps its left and right.
        segment.Node.LocalScale = segment.objectRoot.LocalScale = new Vector3(Rng.Shared.Value() > 0.5f ? -1 : 1, 1, 1);
        // A safe segment gets neither obstacles nor coins, as SpawnObstacle starts both.
        if (m_SafeSegementLeft > 0)
            m_SafeSegementLeft--;
        else
            SpawnObstacle(segment);

        m_Segments.Add(segment);
        newSegmentCreated?.Invoke(segment);
    }

    private void SpawnObstacle(TrackSegment segment)
    {
        for (var i = 0; segment.possibleObstacles.Length > 0 && i < segment.obstaclePositions.Length; i++)
            Run(SpawnFromAssetReference(Rng.Shared.Pick(segment.possibleObstacles), segment, i));
        Run(SpawnCoinAndPowerup(segment));
    }

    /// <summary>Places an obstacle at one of the segment's obstacle positions.</summary>
    private static IEnumerable<Wait> SpawnFromAssetReference(Obstacle reference, TrackSegment segment, int posIndex) =>
        reference.Spawn(segment, segment.obstaclePositions[posIndex]);

    private IEnumerable<Wait> SpawnCoinAndPowerup(TrackSegment segment)
    {
        // FreeSpot probes for obstacles, so they have to be standing before coins are laid.
        yield return Wait.Seconds(CoinDelay);
        if (isTutorial)
            yield break;

        var lane = Rng.Shared.Range(0, LaneCount);
        // Whole seconds count: after 40.7 seconds each place has a chance of 0.02, and in the
        // first second none.
        var chance = Maths.Clamp01(MathF.Floor(m_TimeSincePowerup) * PowerupChance);
        // On a segment of 20 metres the places run from 0 to 16.5, twelve in all.
        for (var along = 0f; along < segment.worldLength - CoinlessEnd; along += CoinSpacing)
        {
            segment.GetPointAtInWorldUnit(along, out var middle, out var rotation);
            // The lane is passed by reference, so coins stay in one lane until it is blocked and
            // then carry on in the next free one.
            if (FreeSpot(middle, rotation, ref lane) is not { } spot)
                continue;

            if (!Rng.Shared.Chance(chance))
            {
                var coin = Coin.coinPool!.Get(spot, rotation);
                coin.SetParent(segment.collectibleTransform);
                coin.Require<Coin>().SphereCast();
            }
            else if (Rng.Shared.Pick(consumableDatabase.consumables)() is { canBeSpawned: true } powerup)
            {
                // Clearing the chance as well leaves only coins for the rest of this segment. A
                // pick that cannot be spawned leaves the place empty and the time running.
                m_TimeSincePowerup = chance = 0;
                (powerup.Node.LocalPosition, powerup.Node.LocalRotation) = (spot, rotation);
                Scenes.Active.Add(powerup.Node).SetParent(segment.Node);
            }
        }
    }

    /// <summary>Tries the lanes from the given one on, which is left as it was when all are taken.</summary>
    private Vector3? FreeSpot(Vector3 middle, Quaternion rotation, ref int lane)
    {
        for (var tried = 0; tried < LaneCount; tried++, lane = (lane + 1) % LaneCount)
        {
            // Lanes 0, 1 and 2 lie at -1, 0 and 1 times laneOffset from the middle.
            var spot = middle + rotation * Vector3.Right * ((lane - 1) * laneOffset);
            if (!Physics.CheckBox(spot, LaneProbe, Quaternion.Identity, coinAvoidMask))
                return spot;
        }

        return null;
    }
}
