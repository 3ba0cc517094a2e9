/*
 * Checks the ways into and out of an account: anonymous, by mail, through the game service and
 * through the phone platform, as well as deletion and the store's update prompt. One FakePhone
 * serves as the phone's clients and as the server's identity providers, so changing its Code
 * decides whether a sign-in is accepted. AwaitSignInPanel and AwaitMainPanel wait for the busy
 * sign to go and then check which panel is up. AwaitMainPanel also searches the log for secrets.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Server.Cloud.Accounts;

namespace ZelboPark.Game.Tests.Cloud;

public class SignInTests : CloudTest
{
    private readonly FakePhone phone = new();

    public SignInTests()
    {
        // The base constructor has already started the server, so the providers must reach it
        // through the collection that the copied Options still shares.
        Options.IdentityProviders[IIdentityProvider.GameService] = phone;
        Options.IdentityProviders[IIdentityProvider.PhonePlatform] = phone;
        StartBackend(Connect() with { GameService = phone, PhoneIdentity = phone });
        Backend.ConnectionCheckImage = Panel().Attach(new Animator { States = [new("Busy")] });
    }

    private bool IsBusy => Backend.ConnectionCheckImage!.Node.Active;

    [Fact]
    public void TwoTapsOnTheAnonymousButtonMakeOneFamilyWhichDeletionRemoves()
    {
        // No frame passes between the taps, so the second one arrives while the first is still at
        // work.
        Backend.AnonymousSignIn();
        Backend.AnonymousSignIn();
        Assert.True(IsBusy);
        AwaitMainPanel();
        // The relation is written during registration, so counting before the last child is logged
        // could miss a second family.
        World.Await(() => Log.Holds("Child ID 2: "));
        Assert.Single(Server.Documents.All("playerRelations"));

        AwaitLog("User deleted successfully.", Backend.UserDelete);

        Assert.Null(Backend.user);
        Assert.Equal(["", "", ""], Backend.childIds);
        Assert.Empty(Server.Documents.All("playerRelationsTemp"));
    }

    [Fact]
    public void AFailedSignUpLeavesThePanelUpAndASignedOutParentIsNotRemembered()
    {
        Backend.email_text = new TextField { Text = "ada" };
        // The password carries the Secret prefix, so the log search in AwaitMainPanel covers it
        // too.
        Backend.password_text = new TextField { Text = $"{FakePhone.Secret}password" };
        AwaitLog("badly formatted", Backend.SignUpWithMail);
        AwaitSignInPanel();

        // Just the address changes: "ada" is no mail address, and the same password is accepted
        // with a proper one.
        Backend.email_text.Text = "ada@example.org";
        Backend.SignUpWithMail();
        AwaitMainPanel();
        World.Await(() => Log.Holds("Child ID 2: "));

        AwaitLog("Signed out ", Backend.SignOut);
        World.Restart();
        StartBackend();
        Assert.True(Backend.AuthUIObject!.Active);
    }

    [Theory]
    [InlineData(true, "\nerror HTTP 401")]
    [InlineData(false, "Firebase auth failed")]
    public void APhonesIdentitySignsInOnlyWithAGoodCode(bool gameService, string refusal)
    {
        var platform = World.Attach(new AppleManager { Services = Backend.Services });
        World.Step();
        Action signIn = gameService ? Backend.SignInPlayGames : platform.PerformLoginWithAppleIdAndFirebase;
        var goodCode = phone.Code;

        // The token stays good in both cases, so the refusal must come from the code.
        phone.Code = "forged";
        AwaitLog(refusal, signIn);
        AwaitSignInPanel();

        phone.Code = goodCode;
        signIn();
        AwaitMainPanel();
    }

    [Fact]
    public void ALaterStartScreenHandsItsPanelsToTheFirstBackend()
    {
        Scenes.Load("UIstartScene");
        World.Step();

        // Stands for the backend that comes with a start screen loaded again. It is destroyed, but
        // its panels go on being used by the first backend.
        var copy = World.Attach(new FirebaseManagerMain { AuthUIObject = Panel(), MainUIObject = Panel() });
        World.Step();
        Assert.True(copy.IsDestroyed && copy.AuthUIObject!.Active);

        Backend.AnonymousSignIn();
        AwaitChildIds();
        Assert.True(copy.MainUIObject!.Active);
    }

    [Fact]
    public void ANonceDropsBytesBeyondItsAlphabet() =>
        Assert.Equal("_0X_", AppleManager.GenerateRandomString(4, _ => [200, 63, 64, 0, 32]));

    [Theory]
    [InlineData(false, AppUpdateError.NoError, "No Update Available")]
    [InlineData(false, AppUpdateError.Unknown, "Failed to get app update info: Unknown")]
    [InlineData(true, AppUpdateError.NoError, "Update failed: UserCanceled")]
    public void TheStoreIsAskedOnlyWhenTheSwitchIsOn(bool available, AppUpdateError error, string status)
    {
        var services = Backend.Services with { AppUpdates = new FakePhone { UpdateInfo = new(available, error) } };
        var text = new Label();
        Backend.inAppUpdateManager = World.Attach(new InAppUpdateManager { Services = services, textMesh = text });

        // The switch is still off here, so the label must stay empty whatever the store would
        // answer.
        AwaitLog("Update in app status: False", Backend.CheckInAppUpdateAvailability);
        Assert.Equal("", text.Text);

        Store("UpdatePopUp_Enabled", new { enabled = true });
        AwaitLog(status, Backend.CheckInAppUpdateAvailability);
        Assert.Equal(status, text.Text);
    }

    private void AwaitSignInPanel()
    {
        World.Await(() => !IsBusy);
        Assert.Equal((true, false), (Backend.AuthUIObject!.Active, Backend.MainUIObject!.Active));
    }

    private void AwaitMainPanel()
    {
        AwaitChildIds();
        World.Await(() => !IsBusy);
        Assert.Equal((false, true), (Backend.AuthUIObject!.Active, Backend.MainUIObject!.Active));

        var token = File.ReadAllText(Storage.PathOf("sign-in/test.token"));
        // The nonce is null unless a phone sign-in took place; the token then stands in, as
        // Contains cannot search for null.
        string[] secrets = [FakePhone.Secret, token, phone.HashedNonce ?? token];
        Assert.DoesNotContain(secrets, Log.Holds);
    }
}
