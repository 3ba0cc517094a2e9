/*
 * Creates, joins and deletes a team and a player tournament through NetworkManager, and writes,
 * reads and deletes score records through its Nakama client. The create methods store the new ids
 * in the two id fields, which the delete methods and the team join use later, so creation or an
 * assignment must come first. The methods for scores, and the player join, take the id from their
 * caller instead. An id that is not set is logged and ends the call before the server is asked.
 */
using System.Globalization;
using Nakama;
using Quillmoor.NakamaNetworkManager;

namespace ZelboPark.Game.Online.Scores;

/// <summary>Keeps team-game scores on the game server. Every failure is logged, and none reaches the caller.</summary>
public sealed class TournamentsManager : Component
{
    private const string Prefix = "[TournamentsManager] ";
    private const string NoTournament = "No tournamentId set!";
    private const int PageSize = 100;

    /// <summary>
    /// These settings are read at the moment a tournament is created; a later change does not alter
    /// one that exists.
    /// </summary>
    public string teamTournamentTitle = "Team Matches";
    public string teamTournamentDescription = "Aggregated team scores per lobby";
    public string playerTournamentTitle = "Player Matches";
    public string playerTournamentDescription = "Individual player scores per lobby";
    public byte category;
    public int startTime;
    public int endTime;

    /// <summary>Seconds: ten years.</summary>
    public int duration = 315_360_000;

    public int maxSize;
    public int maxNumScore = 9999;
    public bool joinRequired;
    public bool enableRanks = true;
    public string teamTournamentId = "";
    public string playerTournamentId = "";

    /// <summary>
    /// Looked up at each use, so nothing here holds on to an old manager. The score methods use it
    /// inside their try blocks, where a missing manager is caught and logged like a server error.
    /// </summary>
    private static NetworkManager Network => NetworkManager.Instance!;

    public async Task CreatePlayerTournamentAsync()
    {
        playerTournamentId = await Create(playerTournamentTitle, playerTournamentDescription);
        Log.Info($"{Prefix}Player tournament created: {playerTournamentId}");
    }

    public async Task CreateTeamTournamentAsync()
    {
        teamTournamentId = await Create(teamTournamentTitle, teamTournamentDescription);
        Log.Info($"{Prefix}Team tournament created: {teamTournamentId}");
    }

    /// <summary>
    /// Unlike the team join it takes an id, so a player can join a tournament that this component
    /// did not create.
    /// </summary>
    public Task<bool> JoinPlayerTournamentAsync(string id) => Join("player", id);

    public Task<bool> JoinTeamTournamentAsync() => Join("team", teamTournamentId);

    public Task<bool> DeletePlayerTournamentAsync() => Delete("player", playerTournamentId);

    public Task<bool> DeleteTeamTournamentAsync() => Delete("team", teamTournamentId);

    /// <summary>Replaces the local player's record.</summary>
    public async Task SubmitPlayerScoreAsync(long score, long teamCode, string tournamentId)
    {
        if (!IsSet(tournamentId, "No playerTournamentId set!"))
            return;

        try
        {
            // SET overwrites the stored score even when the new one is lower. The team code
            // travels as the record's subscore, so 40 points for team 3 are stored as score 40,
            // subscore 3.
            await Network.Client!.WriteTournamentRecordAsync(
                Network.Session, tournamentId, score, teamCode, null, ApiOperator.SET);
            Log.Info($"{Prefix}Submitted player score {score}");
        }
        catch (Exception error)
        {
            Log.Error($"{Prefix}Failed to submit player score: {error.Message}");
        }
    }

    /// <summary>A player without a record has 0.</summary>
    public async Task<ScoreListing> GetPlayerScoresAsync(IEnumerable<string?> userIds, string tournamentId)
    {
        var scores = new ScoreListing();
        // Null and empty ids are dropped, and the array fixes the list, which is gone through
        // again after the request.
        string[] owners = [.. userIds.OfType<string>().Where(id => id != "")];
        // Without a tournament or any owner the listing comes back empty, with HasFailed still
        // false.
        if (!IsSet(tournamentId, NoTournament) || owners.Length == 0)
            return scores;

        try
        {
            await ReadPages(scores, owners, tournamentId);
        }
        catch (Exception error)
        {
            // Pages read before the error stay in the listing; the flag tells the caller that the
            // zeros added below may be wrong.
            scores.HasFailed = true;
            Log.Error($"{Prefix}Error fetching scores: {error.Message}");
        }

        // TryAdd leaves fetched scores alone and passes over repeated ids. If A, B and C were
        // asked for and only A has a record of 30, the result is A = 30, B = 0, C = 0.
        foreach (var owner in owners)
            scores.TryAdd(owner, 0);
        Log.Info($"[GetPlayerScoresAsync] fetched {scores.Count} entries:");
        foreach (var (owner, score) in scores)
            Log.Info($"    userId = {owner}, score = {score}");
        return scores;
    }

    public async Task<bool> DeletePlayerRecordAsync(string tournamentId)
    {
        if (!IsSet(tournamentId, NoTournament))
            return false;

        try
        {
            await Network.Client!.DeleteTournamentRecordAsync(Network.Session, tournamentId);
            Log.Info($"{Prefix}Deleted my record from tournament {tournamentId}");
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Prefix}Failed to delete record: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Fills the caller's listing page by page instead of returning one, so that a failure midway
    /// keeps what has arrived.
    /// </summary>
    private static async Task ReadPages(ScoreListing scores, string[] owners, string tournamentId)
    {
        string? cursor = null;
        do
        {
            var page = await Network.Client!.ListTournamentRecordsAsync(
                Network.Session, tournamentId, owners, null, PageSize, cursor);
            // The score arrives as text. One that is no whole number throws, which ends the
            // reading and marks the listing as failed.
            foreach (var record in page.OwnerRecords)
                scores[record.OwnerId] = long.Parse(record.Score ?? "0", CultureInfo.InvariantCulture);
            // The cursor asks for the following page; a null or empty one ends the loop.
            cursor = page.NextCursor;
        }
        while (!string.IsNullOrEmpty(cursor));
    }

    /// <summary>
    /// The &amp;&amp; stops at an unset id, so no request is made and the result is false.
    /// </summary>
    private static async Task<bool> Join(string kind, string id) =>
        IsSet(id, $"No {kind}TournamentId set!") && Report(
            await Network.JoinTournament(id), "Joined", "Failed to join", kind, id);

    private static async Task<bool> Delete(string kind, string id) =>
        IsSet(id, $"No {kind}TournamentId set!") && Report(
            await Network.DeleteTournament(id), "Deleted", "Failed to delete", kind, id);

    /// <summary>
    /// Passes the result through unchanged, so that Join and Delete can log and return in one
    /// expression.
    /// </summary>
    private static bool Report(bool isDone, string success, string failure, string kind, string id)
    {
        Log.Info($"{Prefix}{(isDone ? success : failure)} {kind} tournament {id}");
        return isDone;
    }

    private static bool IsSet(string id, string complaint)
    {
        if (id == "")
            Log.Error(complaint);
        return id != "";
    }

    /// <summary>
    /// A null id becomes the empty one, which IsSet later takes for not set.
    /// </summary>
    private async Task<string> Create(string title, string description) => await Network.CreateTournament(
        title, description, category, startTime, endTime, duration, maxSize, maxNumScore, joinRequired, enableRanks) ?? "";
}
