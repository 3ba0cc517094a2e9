using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>A player's new metadata.</summary>
public readonly record struct NetworkUserMetaMessageData(
    [property: JsonPropertyName("user_id")] string UserId,
    [property: JsonPropertyName("meta_data")] string MetaDataBase64);
