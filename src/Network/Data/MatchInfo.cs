using System.Text.Json;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The match record. Times are Unix milliseconds of the server's clock.</summary>
public sealed class MatchInfo
{
    public string Id { get; init; } = "";

    public string Label { get; init; } = "";

    public long MatchStartTime { get; init; }

    public long ServerTime { get; init; }

    public long TickCount { get; init; }

    public string[] TournamentIds { get; init; } = [];

    public string[] LeaderboardIds { get; init; } = [];

    /// <summary>The players in the match, this one included. The multiplayer component keeps the list current.</summary>
    public PresenceInfo[] Presences { get; set; } = [];

    /// <summary>A member that cannot be read keeps its default; text that is no JSON object throws.</summary>
    internal static MatchInfo Parse(string text)
    {
        var json = NetworkJson.Read<JsonElement>(text);
        return new MatchInfo
        {
            Id = json.MemberOr("id", ""),
            Label = json.MemberOr("label", ""),
            MatchStartTime = json.MemberOr("match_start_time", 0L),
            ServerTime = json.MemberOr("server_time", 0L),
            TickCount = json.MemberOr("tick_count", 0L),
            TournamentIds = json.MemberOr<string[]>("tournamentIds", []),
            LeaderboardIds = json.MemberOr<string[]>("leaderboardIds", []),
            Presences =
            [
                .. json.MemberOr<JsonElement[]>("presences", [])
                    .Where(presence => presence.ValueKind == JsonValueKind.Object)
                    .Select(PresenceInfo.Parse),
            ],
        };
    }
}
