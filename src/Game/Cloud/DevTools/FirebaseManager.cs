/*
 * Offers sign-up, sign-in and sign-out as methods without results, which start the asynchronous
 * work and let it run on. Most of the sign-in work is passed to LegacyAuth, which logs the
 * outcome; sign-up handles its own errors and shows them in logText. The e-mail methods read the
 * text fields at the moment of the call. OnStart checks the cloud dependencies and logs an error
 * if they are unavailable.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>A test console for sign-in, the web interface and the level record. It is in no scene.</summary>
public sealed partial class FirebaseManager : Component
{
    public required TextField email_text;
    public required TextField password_text;
    public required Label logText;
    public IAuthentication? auth;
    public CloudUser? parentUser;

    public CloudServices Services { get; init; } = CloudServices.Default;

    public string TestDisplayName { get; init; } = "Test Parent";

    public void SignUpWithMail() => SignUpAsync().Forget();

    public void SignInWithMail() => SignInAsync().Forget();

    public void AnonymousAuth() =>
        LegacyAuth.SignInAsync(Services.Auth.SignInAnonymouslyAsync(), "SignInAnonymouslyAsync").Forget();

    public void SignOut() => Services.Auth.SignOut();

    public void SignInPlayGames() => GameServiceSignIn.RunAsync(Services).Forget();

    /// <summary>
    /// Nothing happens until the routine is stepped: auth is set and the sign-in starts on the
    /// first step.
    /// </summary>
    public IEnumerable<Wait> Authanticate_cor(string token)
    {
        auth = Services.Auth;
        yield return Wait.For(LegacyAuth.SignInWithTokenAsync(auth, token));
    }

    public void CreateUserProfile(CloudUser user) => LegacyAuth.NameUserAsync(Services.Auth, user, TestDisplayName).Forget();

    /// <summary>
    /// True lets game time run and false stops it, despite the method's name.
    /// </summary>
    public void onHideGame(bool shown) => Time.Scale = shown ? 1 : 0;

    protected override void OnStart() => CheckDependenciesAsync().Forget();

    private async Task CheckDependenciesAsync()
    {
        var status = await Services.Platform.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    private async Task SignUpAsync()
    {
        try
        {
            var user = await Services.Auth.CreateUserAsync(email_text.Text, password_text.Text);
            Log.Info($"Firebase user created successfully: {user.DisplayName}{user.UserId}");
        }
        catch (OperationCanceledException)
        {
            logText.Text += "SignInWithEmail was canceled.";
        }
        catch (CloudException error)
        {
            logText.Text += error.Message;
        }
    }

    /// <summary>
    /// The await binds before the ??, so a refused or canceled sign-in, which gives null, keeps the
    /// previous parentUser.
    /// </summary>
    private async Task SignInAsync() =>
        parentUser = await LegacyAuth.SignInWithEmailAsync(Services.Auth, email_text.Text, password_text.Text) ?? parentUser;
}
