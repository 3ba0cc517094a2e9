namespace ZelboPark.Game.Cloud.Services;

/// <summary>The sign-in of the maker of a phone's operating system.</summary>
public interface IPhoneIdentityClient
{
    bool IsSupported { get; }

    /// <param name="onReply">Gets an <see cref="IdentityCredential"/> or a credential of another kind.</param>
    void SignIn(LoginOptions options, string hashedNonce, Action<object> onReply, Action onError);

    /// <summary>Runs the callbacks of the replies that have come. Call it every frame.</summary>
    void DeliverReplies();
}
