/*
 * Changes of the local score go through SetScore, which writes the record, redraws the panel and
 * submits the number. After a submission, and at intervals while the refresh routine runs,
 * UpdateTeamScoresAsync fetches the members' scores, adds them up by team and has the board
 * redraw. Listings can overlap, so they are numbered by the order of asking.
 */
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Teams;

// The local score, and the totals, which are the sums of the members' tournament records.
public sealed partial class NetworkTeamManager
{
    private Routine? _autoRefresh;
    private int listingsAsked;
    private int newestListing;

    public void AddScore(int points) => SetScore(Self.TeamScore + points);

    public void ResetScores() => SetScore(0);

    public void TestAddScore() => AddScore(1);

    public Task<bool> JoinPlayerTournamentAsync() => tournamentManager.JoinPlayerTournamentAsync(playerTournamentId);

    /// <summary>Asks the server for every member's score. A failed listing, or one that was overtaken, changes nothing.</summary>
    public async Task UpdateTeamScoresAsync()
    {
        var userIds = teams.SelectMany(team => team.teamPlayers, (_, member) => member.userId).Where(id => id is not (null or ""))
            .ToList();
        foreach (var (position, id) in userIds.Index())
            Log.Info($"userId {position} : {id}");

        // If listings 1 and 2 are both out and 2 answers first, newestListing becomes 2 and the
        // late 1 is dropped, so the totals do not jump back.
        var number = ++listingsAsked;
        var scores = await tournamentManager.GetPlayerScoresAsync(userIds, playerTournamentId);
        if (IsDestroyed || scores.HasFailed || number < newestListing)
            return;

        newestListing = number;
        foreach (var team in teams)
            team.teamScore = team.teamPlayers.Sum(member => Count(member, team, scores));
        Board?.Refresh();
    }

    /// <summary>Sums what the members' records say, without asking the server.</summary>
    public void UpdateTeamScores()
    {
        foreach (var team in teams)
            team.teamScore = team.teamPlayers.Sum(member => member.TeamScore);
        Board?.Refresh();
    }

    public void StartAutoRefresh(float interval)
    {
        if (_autoRefresh is not { IsRunning: true })
            _autoRefresh = Run(KeepRefreshing(interval));
    }

    public void StopAutoRefresh()
    {
        _autoRefresh?.Stop();
        _autoRefresh = null;
    }

    /// <summary>
    /// Also sets the avatar's team image and copies the listed score into the member's record,
    /// where UpdateTeamScores and the end screen read it. A member missing from the listing counts
    /// 0, but its record stays as it was.
    /// </summary>
    private static int Count(PlayerMetaData member, Team team, ScoreListing scores)
    {
        if (member.userId is null || !scores.TryGetValue(member.userId, out var listed))
            return 0;

        NetworkManagerSubscriber.Instance?.AvatarOf(member.playerNetworkId)?.SetTeamImage(team.teamName);

        // The local score is ahead of any listing.
        if (member == Self)
            return member.TeamScore;

        // A peer can write any number, and a sum must not overflow.
        var score = (int)Math.Clamp(listed, 0, short.MaxValue);
        if (member.scores.Length > PlayerMetaData.ScoreSlot)
            member.scores[PlayerMetaData.ScoreSlot] = score;
        return score;
    }

    private void SetScore(int score)
    {
        Self.scores[PlayerMetaData.ScoreSlot] = score;
        Board?.SetPlayerPanel(Self);
        SubmitAndRefresh(Self).Forget();
    }

    /// <summary>
    /// Unlike SetScore it also sends the metadata, because the team slot has changed and peers seat
    /// the player by it.
    /// </summary>
    private void Publish(PlayerMetaData record)
    {
        Board?.SetPlayerPanel(record);
        NetworkManagerSubscriber.Instance?.SendMetaData();
        SubmitAndRefresh(record).Forget();
    }

    private async Task SubmitAndRefresh(PlayerMetaData record)
    {
        // Awaited first, so that the listing is asked for only after the new score has been handed
        // in.
        await tournamentManager.SubmitPlayerScoreAsync(record.TeamScore, record.TeamNumber, playerTournamentId);
        if (!IsDestroyed)
            await UpdateTeamScoresAsync();
    }

    private IEnumerable<Wait> KeepRefreshing(float interval)
    {
        while (true)
        {
            var refresh = UpdateTeamScoresAsync();
            refresh.Forget();
            // The pause starts when the refresh has ended, so a slow answer stretches the cycle
            // instead of piling up requests.
            yield return Wait.For(refresh);
            yield return Wait.Seconds(interval);
        }
    }
}
