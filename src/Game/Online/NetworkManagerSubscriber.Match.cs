/*
 * Rebuilds the player records and score buckets whenever match info arrives, and settles which
 * tournament the match uses. After a short delay it takes the first tournament id in the match
 * info, or creates and registers one if there is none and no offer stands. Names and scores are
 * refreshed last, from the records just read.
 */
using System.Text.Json;
using Quillmoor.NakamaNetworkManager.Data;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online;

// The match record, and the one tournament in which all players of a match score.
public sealed partial class NetworkManagerSubscriber
{
    private const float MatchRecordDelay = 1;

    private Task? tournamentCreation;

    /// <summary>
    /// An offer stands while creation is running, or once it has ended with an id. A finished
    /// attempt that left the id empty does not count, so the next match info without a tournament
    /// tries again.
    /// </summary>
    private bool HasOfferedTournament =>
        tournamentCreation is { } creation && (!creation.IsCompleted || tournamentManager.playerTournamentId != "");

    private void HandleMatchCreate()
    {
        tournamentCreation = CreateAndRegisterTournament();
        tournamentCreation.Forget();
    }

    private void HandleOnLeaveMatch(string matchId)
    {
        Log.Info($"Left the match {matchId}.");
        tournamentCreation = null;
    }

    private void HandleMatchInfo(MatchInfo info)
    {
        (playerMetas, scoresDictionary) = ([], []);
        // The leaderboard must be handed the new dictionary, or it would go on showing the old
        // one.
        leaderBoard?.scoresDictionary = scoresDictionary;
        After(MatchRecordDelay, () =>
        {
            FindTournament(info);
            foreach (var presence in info.Presences)
                playerMetas[presence.UserId] = RecordOf(presence);
            UpdatePlayerNames();
            UpdateScores();
        });
    }

    private static PlayerMetaData RecordOf(PresenceInfo presence)
    {
        try
        {
            var record = PlayerMetaData.Read(presence.MetaData);
            record.userId = presence.UserId;
            return record;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            Log.Info(error.Message);
            // One unreadable record must not stop the loop over the others, so that player gets a
            // default record instead.
            return new PlayerMetaData();
        }
    }

    private void FindTournament(MatchInfo info)
    {
        if (info.TournamentIds is [var first, ..])
        {
            tournamentManager.playerTournamentId = first;
        }
        else if (!HasOfferedTournament)
        {
            Log.Error("ingo.TournamentIds array returns null.");
            Log.Info("<color=yellow> Creating tournament since it is not found on the match.</color>");
            HandleMatchCreate();
        }
    }

    private async Task CreateAndRegisterTournament()
    {
        await tournamentManager.CreatePlayerTournamentAsync();
        // The component may have been destroyed during the await, and a failed creation may leave
        // no id to register.
        if (!IsDestroyed && tournamentManager.playerTournamentId != "")
            Network?.SetLeaderBoardsAndTournaments([], [tournamentManager.playerTournamentId]);
    }
}
