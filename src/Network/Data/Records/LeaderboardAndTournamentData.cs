using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The leaderboards and tournaments that belong to a match.</summary>
public readonly record struct LeaderboardAndTournamentData(
    [property: JsonPropertyName("leaderboardIds")] string[] LeaderboardIds,
    [property: JsonPropertyName("tournamentIds")] string[] TournamentIds);
