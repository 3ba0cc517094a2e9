namespace ZelboPark.Game.Cloud.Services;

/// <summary>What the store knows about a newer version.</summary>
public sealed record AppUpdateInfo(bool IsUpdateAvailable, AppUpdateError Error = AppUpdateError.NoError);
