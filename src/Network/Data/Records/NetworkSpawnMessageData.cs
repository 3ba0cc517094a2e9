namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>An object to be built. A request has no network id yet and is not flagged as owned.</summary>
public readonly record struct NetworkSpawnMessageData(bool IsOwner, ushort AssetId, ushort NetworkId, ushort SceneId);
