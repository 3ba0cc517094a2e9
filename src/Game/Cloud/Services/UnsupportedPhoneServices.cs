/*
 * Answers for three phone services on a device without them. IsSupported lets callers leave a
 * feature out, as SignInPanelManager does with its buttons, and a call made anyway ends at once
 * with a status, a failed task or the error callback.
 */
namespace ZelboPark.Game.Cloud.Services;

/// <summary>A desktop has none of a phone's own services.</summary>
internal sealed class UnsupportedPhoneServices : IGameServiceClient, IPhoneIdentityClient, IAppUpdateClient
{
    public bool IsSupported => false;

    public Task<SignInStatus> AuthenticateAsync() => Task.FromResult(SignInStatus.NotSupported);

    /// <summary>
    /// A plain string has no room for a status, so the failure appears when the task is awaited.
    /// </summary>
    public Task<string> RequestServerSideAccessAsync(bool forceRefresh) =>
        Task.FromException<string>(new CloudException("The game service is not supported here."));

    /// <summary>
    /// The callback runs before SignIn returns, not from DeliverReplies.
    /// </summary>
    public void SignIn(LoginOptions options, string hashedNonce, Action<object> onReply, Action onError) => onError();

    public void DeliverReplies()
    {
    }

    public Task<AppUpdateInfo> GetUpdateInfoAsync() => Task.FromResult(new AppUpdateInfo(false, AppUpdateError.NotSupported));

    public Task<AppUpdateError> StartImmediateUpdateAsync(AppUpdateInfo info, AppUpdateOptions options) =>
        Task.FromResult(AppUpdateError.NotSupported);
}
