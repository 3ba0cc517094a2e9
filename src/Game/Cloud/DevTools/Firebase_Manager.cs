/*
 * Keeps a copy of the signed-in user and follows the authentication service's state changes from
 * OnCreate to OnDestroy. SignUp reads the input fields into emailAddress and password, and the
 * account and sign-in calls work from those stored values. A token sign-in runs as a routine and,
 * once it succeeds, writes the user's display name to the profile.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>A bare sign-in component, by e-mail or with a social network's access token. It is in no scene.</summary>
public sealed class Firebase_Manager : Component
{
    /// <summary>The e-mail address, then the password.</summary>
    public required TextField[] inputFields;

    public IAuthentication? auth;
    public CloudUser? newUser;
    public CloudUser? user;
    public string displayName = "";
    public string emailAddress = "";

    private string password = "";

    public CloudServices Services { get; init; } = CloudServices.Default;

    public void SignUp()
    {
        emailAddress = inputFields[0].Text;
        password = inputFields[1].Text;
        SignUpNewUser();
    }

    public void SignUpNewUser() => CreateAccountAsync().Forget();

    /// <summary>
    /// Uses the stored address and password, not the input fields, so SignUp must have filled them
    /// first.
    /// </summary>
    public void SignInUser() => LegacyAuth.SignInWithEmailAsync(Services.Auth, emailAddress, password).Forget();

    public IEnumerable<Wait> Authanticate_cor(string token)
    {
        auth = Services.Auth;
        var signIn = LegacyAuth.SignInWithTokenAsync(auth, token);
        yield return Wait.For(signIn);
        // A null outcome means that the sign-in failed and was already logged, so newUser keeps
        // its value.
        if (signIn.Outcome is not { } signedIn)
            yield break;

        newUser = signedIn;
        CreateUserProfile(signedIn);
    }

    public void CreateUserProfile(CloudUser user) => LegacyAuth.NameUserAsync(Services.Auth, user, user.DisplayName).Forget();

    public void onHideGame(bool shown) => Time.Scale = shown ? 1 : 0;

    protected override void OnCreate()
    {
        auth = Services.Auth;
        auth.StateChanged += OnAuthStateChanged;
        // Called once by hand to take over a user who was signed in before the subscription.
        OnAuthStateChanged();
    }

    protected override void OnDestroy()
    {
        auth?.StateChanged -= OnAuthStateChanged;
        auth = null;
    }

    private void OnAuthStateChanged()
    {
        var current = Services.Auth.CurrentUser;
        // Repeated events for the same user end here, as does null against null.
        if (current?.UserId == user?.UserId)
            return;

        // The old user must be logged before the next line replaces it. Signing out keeps the last
        // name and address.
        Log.Info(current is null ? $"Signed out {user?.UserId}" : $"Signed in {current.UserId}");
        user = current;
        if (current is not null)
            (displayName, emailAddress) = (current.DisplayName, current.Email);
    }

    private async Task CreateAccountAsync()
    {
        var call = Services.Auth.CreateUserAsync(emailAddress, password);
        if (await AuthCall.TryAsync(call, "CreateUserWithEmailAndPasswordAsync") is { } created)
            Log.Info($"Firebase user created successfully: {created}");
    }
}
