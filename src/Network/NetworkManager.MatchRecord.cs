/*
 * Turns match records, presence changes and metadata replies into the state that the game reads.
 * ProcessMatchInfo replaces MatchInfo as a whole, sets the times and then queues what this client
 * has to send; ApplyPresenceChange and StoreUserMeta edit that same record. The order of arrival
 * matters, so presence changes that come while a record waits in the queue go in behind it.
 */
using System.Text;
using Nakama;
using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager;

// The match record, the players in it, and what this client sends when it learns where it is.
public sealed partial class NetworkManager
{
    /// <summary>
    /// The integer division rounds down, so a message holds only whole definitions and stays within
    /// 2048 bytes.
    /// </summary>
    private const int DefinitionsPerMessage = 2048 / NetworkMessageSerializer.DefinitionBytes;

    /// <summary>The last match record, with its list of players kept current.</summary>
    public MatchInfo? MatchInfo { get; private set; }

    public DateTime MatchStartTime { get; private set; }

    public long MatchStartTimeInMilliseconds { get; private set; }

    private void ProcessMatchInfo(byte[] payload)
    {
        var text = Encoding.Latin1.GetString(payload);
        Log.Info($"Match Info: {text}");
        var info = MatchInfo.Parse(text);
        (MatchStartTime, MatchTime) = (ToUtc(info.MatchStartTime), ToUtc(info.ServerTime));
        MatchInfo = info;
        MatchTick = info.TickCount;
        MatchStartTimeInMilliseconds = info.MatchStartTime;
        // A time of 0 is not taken as a reading, because ServerNowInMilliseconds treats 0 as no
        // reading yet.
        if (info.ServerTime > 0)
            ReadServerClock(info.ServerTime);
        Raise(OnGetMatchInfo, info);

        // Only a client that is alone in the match sends the definitions, and they are queued
        // ahead of the request for the world state.
        if (info.Presences.Length == 1)
            SetCollectables();
        RequestWorldState();
    }

    // The last message is never a full one, and may be empty.
    private void SetCollectables()
    {
        var definitions = _collectableSettings?.GetCollectablesAsParam() ?? [];
        // If 100 definitions fitted, 250 would go out as 100, 100 and 50, and 200 as 100, 100 and
        // 0. The <= gives that empty last message, also when there are no definitions at all.
        for (var sent = 0; sent <= definitions.Length; sent += DefinitionsPerMessage)
        {
            var share = definitions.Skip(sent).Take(DefinitionsPerMessage)
                .SelectMany(NetworkMessageSerializer.SerializeCollectableDefinition);
            Enqueue(new NetworkAddCollectableMessage([.. share]));
        }
    }

    private void RequestWorldState()
    {
        Enqueue(new NetworkCheckOtherObjectsMessage(SceneId));
        Enqueue(new NetworkCheckClaimsMessage());
        Enqueue(new NetworkCheckCollectablesMessage());
    }

    private void OnActiveSceneChanged(Scene former, Scene active)
    {
        _networkCollectableController.ClearCollectables();
        RequestWorldState();
    }

    private void OnReceivedMatchPresence(IMatchPresenceEvent change)
    {
        // Applied at once, the change would go into the old record and be lost when the waiting
        // one replaces it.
        if (_isMatchRecordWaiting)
            NetworkMessageBufferController.AddReceivedMessage(new DeferredPresenceMessage(change));
        else
            ApplyPresenceChange(change);
    }

    private void ApplyPresenceChange(IMatchPresenceEvent change)
    {
        // Before the first record there is no list to change, so the change is dropped.
        if (MatchInfo is null)
            return;

        var presences = MatchInfo.Presences.ToList();
        foreach (var joiner in change.Joins)
        {
            // The server tells a joiner of its own join too, which its record already lists.
            if (presences.Exists(listed => listed.UserId == joiner.UserId))
                continue;

            // This only queues a request, so the joiner is listed by the time the answer reaches
            // StoreUserMeta, which ignores unlisted users.
            GetUserMetadata(joiner.UserId);
            presences.Add(new PresenceInfo { UserId = joiner.UserId, Username = joiner.Username });
            Log.Info($"Join UserId: {joiner.UserId}");
        }

        // Leaves are handled after joins, so a user in both lists of one event ends up removed.
        foreach (var leaver in change.Leaves)
        {
            presences.RemoveAll(listed => listed.UserId == leaver.UserId);
            Log.Info($"Leave UserId: {leaver.UserId}");
        }

        MatchInfo.Presences = [.. presences];
    }

    private void ProcessUpdateUserMeta(byte[] payload)
    {
        var (userId, base64) = new NetworkUserMetaMessage(payload).MessageData;
        StoreUserMeta(userId, base64, OnUpdateUserMetaData);
    }

    private void ProcessGetUserMeta(byte[] payload)
    {
        var (userId, base64) = new NetworkGetUserMetaMessage(payload).MessageData;
        StoreUserMeta(userId, base64, OnGetUserMetaData);
    }

    private void StoreUserMeta(string userId, string base64, Action<string, byte[]>? handlers)
    {
        // Decoded before anything is stored: malformed base64 throws here, leaves the presence
        // untouched and is logged by ProcessReceivedMessages.
        var metaData = Convert.FromBase64String(base64);
        if (MatchInfo?.Presences.FirstOrDefault(listed => listed.UserId == userId) is not { } presence)
            return;

        presence.MetaDataBase64 = base64;
        Raise(handlers, userId, metaData);
    }
}
