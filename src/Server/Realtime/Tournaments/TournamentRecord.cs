/*
 * Holds one player's result and rank in a tournament and turns it into the JSON that clients
 * receive.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace ZelboPark.Server.Realtime.Tournaments;

/// <summary>One player's standing in a tournament. Times are Unix seconds.</summary>
internal sealed record TournamentRecord(
    string OwnerId, string Username, long Score, long Subscore, long NumScore, long Created, long Updated, long Rank)
{
    /// <summary>
    /// The id and the score limit come from the argument, so pass the tournament that the record
    /// belongs to.
    /// </summary>
    public JsonObject ToJson(Tournament tournament) => new JsonObject
    {
        ["leaderboard_id"] = tournament.Id,
        ["owner_id"] = OwnerId,
        ["username"] = Username,
        ["score"] = WireJson.Int64(Score),
        ["subscore"] = WireJson.Int64(Subscore),
        ["num_score"] = NumScore,
        ["metadata"] = "{}",
        ["create_time"] = Timestamp(Created),
        ["update_time"] = Timestamp(Updated),
        ["rank"] = WireJson.Int64(Rank),
        ["max_num_score"] = tournament.MaxNumScore,
    }.WithoutDefaults();

    /// <summary>
    /// The time is in UTC, which makes the literal Z true: 0 gives 1970-01-01T00:00:00Z.
    /// </summary>
    private static string Timestamp(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
}
