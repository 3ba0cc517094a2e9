using System.Text.Json;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Scores;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online;

// Every player's record, and the score buckets that are made from them.
public sealed partial class NetworkManagerSubscriber
{
    private const string NoBuckets = "scoresDictionary is empty or null.";

    public readonly PlayerMetaData selfMetaData = new();

    /// <summary>The scenes in the order of their score slots.</summary>
    public string[] multiplayerSceneNames = OnlineScenes.Courses;

    /// <summary>By user id.</summary>
    public Dictionary<string, PlayerMetaData> playerMetas = [];

    /// <summary>By slot; null before the first match record.</summary>
    public Dictionary<ushort, PlayerScores>? scoresDictionary;

    public void SetSelfName(string name) => selfMetaData.name = name;

    public void SetMetaScore(int slot, int value) => selfMetaData.scores[slot] = value;

    public void IncrementScore(int slot, int value) => selfMetaData.scores[slot] += value;

    /// <summary>The server does not echo the record, so the local buckets are updated here.</summary>
    public void SendMetaData()
    {
        Network?.UpdateUserMeta(selfMetaData.ToBytes());
        if (!selfMetaData.IsInTeam)
            PutInBuckets(selfMetaData);
    }

    public void HandleSingleMeta(string userId, byte[] bytes)
    {
        PlayerMetaData record;
        try
        {
            record = PlayerMetaData.Read(bytes);
        }
        catch (JsonException error)
        {
            Log.Warning($"The record of {userId} was dropped. {error.Message}");
            return;
        }

        Log.Info($"<color=purple>PlayerId on handlesinglemeta: </color>{userId}");
        playerMetas[userId] = record;
        UpdateSinglePlayerName(userId);
        if (!CheckTeamGameMeta(record))
            PutInBuckets(record);
    }

    public void UpdateSinglePlayerName(string userId)
    {
        if (playerMetas.TryGetValue(userId, out var record))
            AvatarOf(record.playerNetworkId)?.SetName(record.name);
    }

    /// <returns>Whether the record was placed in a team of this scene's game.</returns>
    public bool CheckTeamGameMeta(PlayerMetaData record)
    {
        if (record.IsInTeam)
            return NetworkTeamManager.Instance?.Admit(record) ?? false;

        Log.Info("Meta data does not contain a player thats in a team match");
        return false;
    }

    public void UpdateSingleScore(ushort slot, string playerName, int value)
    {
        if (scoresDictionary is null)
            return;

        if (!scoresDictionary.TryGetValue(slot, out var bucket))
            scoresDictionary[slot] = bucket = new PlayerScores();
        bucket.Set(playerName, value);
        ShowCurrentSlot();
    }

    public void UpdateScores()
    {
        Log.Info($"Player meta length: {playerMetas.Count}");
        foreach (var (position, record) in playerMetas.Values.Index())
        {
            Log.Info($"Player Meta: {position}{record.playerNetworkId}");
            if (record.name != "")
                PutInBuckets(record);
        }
    }

    public void RemovePlayerFromAllScores(string playerName)
    {
        if (scoresDictionary is not { Count: > 0 })
        {
            Log.Warning(NoBuckets);
            return;
        }

        Log.Info($"<color=yellow> Player ID: </color>{playerName}");
        var wasListed = false;
        foreach (var _ in scoresDictionary.Values.Where(bucket => bucket.Remove(playerName)))
        {
            Log.Info("<color=yellow>Removed " + playerName + " from scoreId {kvp.Key}.</color>");
            wasListed = true;
        }

        if (!wasListed)
            Log.Info($"<color=yellow>Player {playerName} not found in any bucket.</color>");
        ShowCurrentSlot();
    }

    /// <summary>The active scene's score slot, or -1.</summary>
    public int GetMultiplayerScoreIndex() => Array.IndexOf(multiplayerSceneNames, Scenes.Active.Name);

    /// <summary>Clears the local slots, and releases each value as a claim, since one of them may be a team place.</summary>
    public void DeclaimScores()
    {
        Log.Info("<color=yellow> Declaiming scores. </color>");
        foreach (var value in selfMetaData.scores.Where(value => value != 0))
        {
            // On the map, a handful of presents must not be taken for the child's name.
            if (Scenes.Active.Name != OnlineScenes.Map || value >= OnlineIds.NameCount)
                Network?.DeClaimNetworkObject((ushort)value, OnlineVisit.SceneId);
        }

        Array.Clear(selfMetaData.scores);
        ParkourClaimManager.Instance?.ResetRanks();
    }

    private void PutInBuckets(PlayerMetaData record)
    {
        foreach (var (slot, value) in record.scores.Index())
            UpdateSingleScore((ushort)slot, record.name, value);
    }

    // An unlisted scene becomes slot 65535, which has no bucket.
    private void ShowCurrentSlot() => leaderBoard?.currentScoreId = (ushort)GetMultiplayerScoreIndex();

    private void PrintScoresDictionary()
    {
        if (scoresDictionary is not { Count: > 0 })
            Log.Info(NoBuckets);
        foreach (var (slot, bucket) in scoresDictionary ?? [])
        {
            Log.Info($"–– Score ID {slot} ––");
            foreach (var (name, value) in bucket.playerIDs.Zip(bucket.playerScores))
                Log.Info($"    {name} : {value}");
        }
    }
}
