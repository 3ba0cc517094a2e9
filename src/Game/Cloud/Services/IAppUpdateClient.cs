namespace ZelboPark.Game.Cloud.Services;

/// <summary>A phone store's in-app updates.</summary>
public interface IAppUpdateClient
{
    bool IsSupported { get; }

    Task<AppUpdateInfo> GetUpdateInfoAsync();

    /// <returns><see cref="AppUpdateError.NoError"/> when the update is done.</returns>
    Task<AppUpdateError> StartImmediateUpdateAsync(AppUpdateInfo info, AppUpdateOptions options);
}
