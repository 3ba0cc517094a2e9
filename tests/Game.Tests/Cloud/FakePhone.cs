/*
 * Plays both ends of a phone sign-in: as the client it hands out codes and tokens, and as the
 * provider it says whose they are. A code has to equal the starting one, while a token need just
 * begin with Secret. Replies to SignIn wait in a queue until DeliverReplies runs them.
 */
using System.Text;
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Server.Cloud.Accounts;

namespace ZelboPark.Game.Tests.Cloud;

/// <summary>A phone's sign-in clients and store, and the provider that vouches for what they hand out.</summary>
internal sealed class FakePhone : IGameServiceClient, IPhoneIdentityClient, IAppUpdateClient, IIdentityProvider
{
    /// <summary>
    /// Opens the starting code and the tokens, so a test can search the log for this one text.
    /// </summary>
    public const string Secret = "hush-";

    private readonly Queue<Action> replies = new();

    public bool IsSupported => true;

    public string Code { get; set; } = $"{Secret}code";

    public string? HashedNonce { get; private set; }

    public AppUpdateInfo UpdateInfo { get; init; } = new(false);

    public Task<SignInStatus> AuthenticateAsync() => Task.FromResult(SignInStatus.Success);

    public Task<string> RequestServerSideAccessAsync(bool forceRefresh) => Task.FromResult(Code);

    public void SignIn(LoginOptions options, string hashedNonce, Action<object> onReply, Action onError)
    {
        HashedNonce = hashedNonce;
        // For the nonce "abc" the token is "hush-abc"; VerifyTokenAsync cuts the prefix off and
        // hands "abc" back with the identity.
        var identity = new IdentityCredential(Encoding.UTF8.GetBytes(Secret + hashedNonce), Encoding.UTF8.GetBytes(Code));
        replies.Enqueue(() => onReply(identity));
    }

    public void DeliverReplies()
    {
        while (replies.TryDequeue(out var reply))
            reply();
    }

    public Task<AppUpdateInfo> GetUpdateInfoAsync() => Task.FromResult(UpdateInfo);

    public Task<AppUpdateError> StartImmediateUpdateAsync(AppUpdateInfo info, AppUpdateOptions options) =>
        Task.FromResult(AppUpdateError.UserCanceled);

    public Task<ProvenIdentity?> RedeemCodeAsync(string code) =>
        Task.FromResult(code == $"{Secret}code" ? new ProvenIdentity("ada") : null);

    public Task<ProvenIdentity?> VerifyTokenAsync(string token) =>
        Task.FromResult(token.StartsWith(Secret) ? new ProvenIdentity("ada", "Ada", token[Secret.Length..]) : null);
}
