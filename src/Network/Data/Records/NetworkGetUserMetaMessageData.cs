using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The answer to a request for a player's metadata; in the request the metadata is empty.</summary>
public readonly record struct NetworkGetUserMetaMessageData(
    [property: JsonPropertyName("user_id")] string UserId,
    [property: JsonPropertyName("meta_data")] string MetaDataBase64);
