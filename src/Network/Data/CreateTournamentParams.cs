using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The payload of "CreateTournament". Times are in seconds; a start of 0 is now, an end of 0 is never.</summary>
public sealed record CreateTournamentParams(
    [property: JsonPropertyName("title")] string? Title = null,
    [property: JsonPropertyName("description")] string? Description = null,
    [property: JsonPropertyName("category")] byte Category = 0,
    [property: JsonPropertyName("start_time")] int StartTime = 0,
    [property: JsonPropertyName("end_time")] int EndTime = 0,
    [property: JsonPropertyName("duration")] int Duration = 3600,
    [property: JsonPropertyName("max_size")] int MaxSize = 10000,
    [property: JsonPropertyName("max_num_score")] int MaxNumScore = 1000000,
    [property: JsonPropertyName("join_required")] bool JoinRequired = true,
    [property: JsonPropertyName("enable_ranks")] bool EnableRanks = false);
