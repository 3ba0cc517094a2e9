namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>A claim; <c>AssetId</c> is the claim id.</summary>
public readonly record struct NetworkClaimMessageData(bool IsOwner, ushort AssetId, ushort SceneId);
