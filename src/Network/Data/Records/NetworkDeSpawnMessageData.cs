namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>An object to be removed.</summary>
public readonly record struct NetworkDeSpawnMessageData(ushort NetworkId, ushort SceneId);
