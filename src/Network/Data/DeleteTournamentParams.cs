using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The payload of "DeleteTournament".</summary>
public sealed record DeleteTournamentParams(
    [property: JsonPropertyName("tournament_id")] string TournamentId);
