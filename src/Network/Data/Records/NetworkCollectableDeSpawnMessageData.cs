namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>A collectable that goes.</summary>
public readonly record struct NetworkCollectableDeSpawnMessageData(ushort NetworkId, ushort AssetId, ushort SceneId);
