using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The payload of "CreateRelayMatch" and "EnterRandomMatch". Collectables travel as match data instead.</summary>
public sealed record CreateMatchParams(
    [property: JsonPropertyName("matchName")] string MatchName,
    [property: JsonPropertyName("tickRate")] int TickRate,
    [property: JsonPropertyName("matchSize")] int MatchSize,
    [property: JsonPropertyName("maxPlayerCount")] int MaxPlayerCount,
    [property: JsonPropertyName("matchPrivate")] bool MatchPrivate,
    [property: JsonPropertyName("collectionLoopWaitTime")] float CollectableLoopWaitTime,
    [property: JsonPropertyName("collectableParams")] CollectableParam[]? CollectableParams = null);
