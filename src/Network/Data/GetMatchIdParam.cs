using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The payload of "GetRealMatchId".</summary>
public sealed record GetMatchIdParam(
    [property: JsonPropertyName("custom_match_id")] string CustomMatchId);
