using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The answer of "EnterRandomMatch".</summary>
public sealed record RandomMatchResponse(
    [property: JsonPropertyName("custom_match_id")] string CustomMatchId,
    [property: JsonPropertyName("created_match")] bool IsCreatedMatch);
