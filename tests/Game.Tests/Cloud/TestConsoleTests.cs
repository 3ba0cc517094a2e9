/*
 * Drives the two developer consoles against the server: one uploads a chosen profile and edits the
 * level record, the other signs in with a social token. Their methods are run as button presses
 * would run them, and the log line each one writes tells when it is done. The order of presses
 * matters, since some of them use what an earlier one has loaded.
 */
using ZelboPark.Game.Cloud.DevTools;
using ZelboPark.Game.Profile;
using ZelboPark.Server.Cloud.Accounts;

namespace ZelboPark.Game.Tests.Cloud;

public class TestConsoleTests : CloudTest
{
    [Fact]
    public void TheConsoleUploadsTheChosenProfileAndChangesTheLevelRecord()
    {
        var console = World.Attach(new FirebaseManager
        {
            Services = Connect(),
            email_text = new(),
            password_text = new(),
            logText = new(),
            indexText = new(),
            currentUserText = new(),
            userDatas = [new UserData(), new UserData { playerName = "Can", gender = Genders.Boy }],
        });
        AwaitLog("User signed in successfully: ", console.AnonymousAuth);

        // One press moves the choice to the second profile, so "Can" must come back from the
        // server.
        console.chooseUser();
        AwaitLog("\"status\":true", console.SendCreateRequest);
        AwaitLog("Name: Can, age: ", console.SendReadRequest);
        Assert.True(Log.Holds("gender: F"));

        // Fails because no counts have been fetched yet; the same press works after
        // GetLevelPlayerCounts.
        AwaitLog("is no whole number", console.IncreasePlayerCount);
        AwaitLog("playercount", console.GetLevelPlayerCounts);
        AwaitLog("\"status\":true", console.IncreasePlayerCount);
        var levels = Stored("playersoflevels")!["data"]!;
        // The counts are stored as text, and the first level alone goes up.
        Assert.Equal("""["1","0","0","0","0"]""", levels["playercount"]!.ToJsonString());
        Assert.Equal("House", (string?)levels["levelname"]![1]);
    }

    [Fact]
    public void ASocialTokenSignsInAndKeepsTheName()
    {
        Options.IdentityProviders[IIdentityProvider.SocialNetwork] = new FakePhone();
        var console = World.Attach(new Firebase_Manager { Services = Connect(), inputFields = [] });

        // "forged" lacks the prefix that FakePhone asks for, so it is refused; the next token has
        // it and brings the name "Ada".
        AwaitLog("SignInWithCredentialAsync encountered an error: ", () => console.Run(console.Authanticate_cor("forged")));
        AwaitLog("User profile created.", () => console.Run(console.Authanticate_cor($"{FakePhone.Secret}token")));

        Assert.Equal("Ada", console.displayName);
        Assert.False(Log.Holds(FakePhone.Secret));
    }
}
