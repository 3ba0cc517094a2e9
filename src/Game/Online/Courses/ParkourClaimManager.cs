using Quillmoor.NakamaNetworkManager;

namespace ZelboPark.Game.Online.Courses;

/// <summary>Keeps a course's finishing ranks. Each is a claim, so the server decides who came first.</summary>
public sealed class ParkourClaimManager : Component
{
    private static ParkourClaimManager? instance;

    /// <summary>The scenes in which claims are followed.</summary>
    public IReadOnlyList<string> sceneNames = OnlineScenes.Courses;

    /// <summary>The claim ids, best first; see <see cref="OnlineIds.FirstRankOf"/>.</summary>
    public required IReadOnlyList<int> ranks;

    public List<int> remainingRanks = [];
    public readonly List<int> claimedRanks = [];

    /// <summary>The rank last asked for.</summary>
    public int rank;

    public int scoreIndex;

    private NetworkManager? network;

    /// <summary>The server granted the child a rank; with its position in <see cref="ranks"/>.</summary>
    public event Action<int>? Ranked;

    public static ParkourClaimManager? Instance => instance.IsAlive() ? instance : null;

    private bool IsFollowing => sceneNames.Contains(Scenes.Active.Name);

    public bool CheckSceneIndex()
    {
        scoreIndex = Array.IndexOf(OnlineScenes.Courses, Scenes.Active.Name);
        if (scoreIndex < 0)
            Log.Error("Scene name mismatch.");
        return scoreIndex >= 0;
    }

    /// <summary>Asks for the best free rank, if there is one.</summary>
    public void CheckRank()
    {
        if (!CheckSceneIndex() || remainingRanks.Count == 0)
            return;

        rank = remainingRanks.Min();
        Log.Info($"rank: {rank}");
        network?.ClaimNetworkObject((ushort)rank, OnlineVisit.SceneId);
    }

    public void UpdateScore(int score)
    {
        if (!CheckSceneIndex() || NetworkManagerSubscriber.Instance is not { } subscriber)
            return;

        subscriber.IncrementScore(scoreIndex, score);
        subscriber.SendMetaData();
    }

    public void ResetRanks()
    {
        if (CheckSceneIndex() && NetworkManagerSubscriber.Instance is { } subscriber)
        {
            subscriber.SetMetaScore(scoreIndex, 0);
            subscriber.UpdateSingleScore((ushort)scoreIndex, subscriber.selfMetaData.name, 0);
        }

        claimedRanks.ForEach(taken => network?.DeClaimNetworkObject((ushort)taken, OnlineVisit.SceneId));
        claimedRanks.Clear();
        remainingRanks = [.. ranks];
        Scenes.All<ParkourClaimable>().FirstOrDefault()?.rankClaimed = false;
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Destroy();
        else
            instance = this;
    }

    protected override void OnStart()
    {
        remainingRanks = [.. ranks];
        network = OnlineVisit.Network;
        network?.OnClaimed += OnClaimed;
        network?.OnDeClaimed += OnDeClaimed;
    }

    protected override void OnDestroy()
    {
        network?.OnClaimed -= OnClaimed;
        network?.OnDeClaimed -= OnDeClaimed;
    }

    internal void OnClaimed(ushort id, bool isOwner)
    {
        Log.Info($"<color=orange> Claim: </color>{id}");
        if (!IsFollowing || !ranks.Contains(id))
            return;

        claimedRanks.Add(id);
        remainingRanks.Remove(id);
        if (!isOwner)
            return;

        Log.Info($"<color=green> Player rank: {id}");
        Ranked?.Invoke(ranks.ToList().IndexOf(id));
    }

    // A freed rank is not offered again: the next finisher still comes after those before it.
    internal void OnDeClaimed(ushort id, bool isOwner)
    {
        if (!IsFollowing)
            return;

        claimedRanks.Remove(id);
        if (remainingRanks.Count > 0)
            remainingRanks.Add(remainingRanks.Max() + 1);
    }
}
