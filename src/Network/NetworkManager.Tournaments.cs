using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.Data.NetworkMessages;

namespace Quillmoor.NakamaNetworkManager;

// Tournaments. The game writes and lists their records itself, through Client and Session.
public sealed partial class NetworkManager
{
    /// <summary>Times are in seconds; a start of 0 is now, and an end or a size of 0 is none.</summary>
    /// <returns>The tournament's id, or null.</returns>
    public Task<string?> CreateTournament(
        string title, string description, byte category, int startTime, int endTime, int duration,
        int maxSize, int maxNumScore, bool joinRequired, bool enableRanks) =>
        CallTournamentFunction("CreateTournament", "Could not create the tournament.", new CreateTournamentParams(
            title, description, category, startTime, endTime, duration, maxSize, maxNumScore, joinRequired, enableRanks));

    /// <summary>The server lets only its creator delete a tournament.</summary>
    public async Task<bool> DeleteTournament(string tournamentId) => await CallTournamentFunction(
        "DeleteTournament", "Could not delete the tournament.", new DeleteTournamentParams(tournamentId)) is not null;

    public async Task<bool> JoinTournament(string tournamentId)
    {
        try
        {
            await Client!.JoinTournamentAsync(Session, tournamentId);
            return !HasGone("Joining the tournament");
        }
        catch (Exception error)
        {
            return !HasGone("Joining the tournament") && Fail($"Could not join the tournament. Error: {error.Message}");
        }
    }

    /// <summary>The match keeps the first tournament that it is given, and answers another with a fresh match record.</summary>
    public void SetLeaderBoardsAndTournaments(string[] leaderboardIds, string[] tournamentIds) =>
        Enqueue(new NetworkSetLeaderBoardAndTournamentsMessage(leaderboardIds, tournamentIds));

    private async Task<string?> CallTournamentFunction<T>(string function, string failure, T request)
    {
        if (!RequireSocket())
            return null;

        try
        {
            var payload = NetworkJson.ToText(request);
            Log.Info(payload);
            var reply = await CallServer(function, payload);
            if (HasGone(function))
                return null;
            if (reply is not null)
                return reply;
            Log.Error($"{failure} Check the logs for more information.");
        }
        catch (Exception error)
        {
            if (!HasGone(function))
                Log.Error($"{failure} Error: {error.Message}");
        }

        return null;
    }
}
