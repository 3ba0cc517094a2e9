namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>A collectable that appears, and where.</summary>
public readonly record struct NetworkCollectableSpawnMessageData(
    ushort NetworkId, ushort AssetId, ushort SceneId, byte[] TransformBytes);
