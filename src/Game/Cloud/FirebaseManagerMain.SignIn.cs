/*
 * Signs the parent in or out, creates an account or deletes it, and keeps the panels in step.
 * Anonymous and mail sign-ins go through WatchSignIn, which shows the busy indicator for the task
 * and runs a second routine that registers the parent once user is set. The game service sign-in
 * registers the parent itself after its last step. Each successful way in assigns user, whose
 * setter forgets the child ids if the parent is a different one.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

// The ways in and out of the parent's account. The buttons of the sign-in panels call them.
public sealed partial class FirebaseManagerMain
{
    public const string BusyFinished = "CheckFinish";

    private const float BusyLingerSeconds = 0.2f;

    public TextField? email_text;
    public TextField? password_text;

    /// <summary>The busy indicator.</summary>
    public Animator? ConnectionCheckImage;

    public void AnonymousSignIn()
    {
        Log.Info("AnonymousSignIn started");
        WatchSignIn(SignInAnonymouslyAsync());
    }

    public void SignUpWithMail() => WatchSignIn(CreateAccountAsync(email_text?.Text ?? "", password_text?.Text ?? ""));

    public void SignInPlayGames()
    {
        SignInWithGameServiceAsync().Forget();
        // Runs while the sign-in is still under way, so it shows the panels for the present user;
        // SignInWithGameServiceAsync calls it again after success.
        CheckAuthForUI();
    }

    public void SignOut()
    {
        if (Services.Auth.CurrentUser is null)
        {
            Log.Info(NobodySignedIn);
            return;
        }

        // Leaves user alone here; OnAuthStateChanged copies the service's current user into it.
        Services.Auth.SignOut();
        Log.Info("User signed out successfully.");
    }

    public void UserDelete()
    {
        if (Services.Auth.CurrentUser is not null)
            DeleteAccountAsync().Forget();
    }

    public void WaitForAuthAndCheckInitializer() => Run(WaitForAuthAndCheck());

    public void callAuthCheckAnimationCoroutine(Task task) => Run(WaitForAuthAndCheckAnimation(task));

    private void WatchSignIn(Task signIn)
    {
        signIn.Forget();
        callAuthCheckAnimationCoroutine(signIn);
        WaitForAuthAndCheckInitializer();
    }

    private IEnumerable<Wait> WaitForAuthAndCheck()
    {
        // Looks at user, not at the task, so a failed attempt does not end the wait, while a
        // parent already present ends it.
        yield return Wait.Until(() => user is not null);
        NewParent_DB();
        CheckAuthForUI();
    }

    private IEnumerable<Wait> WaitForAuthAndCheckAnimation(Task task)
    {
        if (ConnectionCheckImage is not { IsDestroyed: false } indicator)
            yield break;

        indicator.Node.Active = true;
        yield return Wait.For(task);
        indicator.SetBool(BusyFinished, true);
        yield return Wait.Seconds(BusyLingerSeconds);
        // The scene may have changed during the waits, so the node is hidden through SetShown,
        // which passes over a panel that is gone.
        SetShown(indicator.Node, false);
        indicator.SetBool(BusyFinished, false);
    }

    private async Task SignInAnonymouslyAsync()
    {
        if (await AuthCall.TryAsync(Services.Auth.SignInAnonymouslyAsync(), "SignInAnonymouslyAsync") is not { } signedIn)
            return;

        user = signedIn;
        Log.Info($"User signed in successfully: {signedIn}");
    }

    private async Task CreateAccountAsync(string email, string password)
    {
        try
        {
            user = await Services.Auth.CreateUserAsync(email, password);
            Log.Info($"Firebase user created successfully: {user.DisplayName}{user.UserId}");
            Log.Info("Checking ui elements.");
        }
        catch (OperationCanceledException)
        {
            Log.Info("SignInWithEmail was canceled.");
        }
        catch (CloudException error)
        {
            Log.Info(error.Message);
        }
    }

    private async Task SignInWithGameServiceAsync()
    {
        // The indicator callback is handed over, so that the steps inside can show it for their
        // own tasks; null means that no user came out and nothing is registered.
        if (await GameServiceSignIn.RunAsync(Services, callAuthCheckAnimationCoroutine) is not { } signedIn)
            return;

        user = signedIn;
        NewParent_DB();
        CheckAuthForUI();
    }

    private async Task DeleteAccountAsync()
    {
        if (await AuthCall.TryAsync(Services.Auth.DeleteUserAsync(), "DeleteAsync"))
            Log.Info("User deleted successfully.");
    }
}
