namespace ZelboPark.Game.Cloud.Services;

/// <summary>How the store may carry out an immediate update.</summary>
public sealed record AppUpdateOptions(bool AllowAssetPackDeletion);
