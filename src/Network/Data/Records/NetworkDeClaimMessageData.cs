namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The release of a claim; <c>AssetId</c> is the claim id.</summary>
public readonly record struct NetworkDeClaimMessageData(bool IsOwner, ushort AssetId, ushort SceneId);
