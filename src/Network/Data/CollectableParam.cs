using System.Text.Json.Serialization;

namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>A collectable definition as the server gets it. Times are in seconds.</summary>
public sealed record CollectableParam(
    [property: JsonPropertyName("assetId")] ushort AssetId,
    [property: JsonPropertyName("sceneId")] ushort SceneId,
    [property: JsonPropertyName("waitTime")] float WaitTime,
    [property: JsonPropertyName("lifeTime")] float LifeTime,
    [property: JsonPropertyName("transformBytes")] byte[] TransformBytes);
