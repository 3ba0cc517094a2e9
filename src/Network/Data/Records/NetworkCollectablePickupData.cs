namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>A pickup, flagged as owned for the client that was awarded it.</summary>
public readonly record struct NetworkCollectablePickupData(bool IsOwner, ushort NetworkId, ushort AssetId, ushort SceneId);
