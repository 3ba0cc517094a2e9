/*
 * Checks how a parent's three children are registered, remembered and dropped. The server's
 * playerRelationsTemp document holds the list of children, and the backend's childIds must follow
 * it. The tests bring about registrations that overlap, a restarted game, an unknown session and a
 * sign-out in the middle of a registration.
 */
namespace ZelboPark.Game.Tests.Cloud;

public class RegistrationTests : CloudTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void RegistrationsAtOnceKeepTheListedChildrenAndAgreeOnTheRest(int listed)
    {
        StartBackend();
        var parent = World.Await(Backend.Services.Auth.SignInAnonymouslyAsync()).UserId;
        string[] children = [.. Enumerable.Range(0, listed).Select(number => $"child{number}")];
        if (listed > 0)
            Store("playerRelationsTemp", new { children }, parent, owner: parent);

        // The second registration starts without waiting for the first, so both may find the list
        // still short.
        Backend.NewParent_DB();
        AwaitLog("Child ID 2: ", Backend.NewParent_DB);

        var stored = Stored<string[]>("playerRelationsTemp", parent, "children");
        // A list of 0 or 1 is filled up to 3, while a list of 5 keeps its length and the backend
        // takes the first three.
        Assert.Equal(Math.Max(listed, 3), stored.Distinct().Count());
        Assert.Equal(children, stored[..listed]);
        Assert.Equal(stored[..3], Backend.childIds);
        Assert.Equal(parent, Stored<string>("playerRelations", parent, "userId"));
    }

    [Fact]
    public void ARememberedParentGetsTheMainPanelAndTheSameChildren()
    {
        StartSignedIn();
        var children = Backend.childIds;

        // The server runs on, so the new backend can find the same parent through what the phone
        // has stored.
        World.Restart();
        StartBackend();
        AwaitChildIds();

        Assert.True(Backend.MainUIObject!.Active);
        Assert.Equal(children, Backend.childIds);
    }

    [Fact]
    public void ASessionThatTheServerDoesNotKnowLeadsToSignIn()
    {
        Storage.Write("sign-in/test.token", "a.b.c"u8.ToArray());

        StartBackend();

        Assert.True(Backend.AuthUIObject!.Active);
    }

    [Fact]
    public void TheChildrenLeaveWithTheirParentEvenWhenARegistrationIsUnderWay()
    {
        StartSignedIn();
        Log.Expect("Failed to ensure user document");

        Backend.EnsureUserDocumentAndChildren();
        Thread.Sleep(200); // The answer comes, but no frame takes it in yet.
        Backend.Services.Auth.SignOut();
        // Waiting for another request lets frames pass, so the late answer has its chance to fill
        // in the ids before they are checked.
        World.Await(Backend.CheckVersionCodeAsync());

        Assert.Equal(["", "", ""], Backend.childIds);
        AwaitLog("No user is currently signed in.", Backend.NewParent_DB);
        AwaitLog("No user is currently signed in.", Backend.NewParent);
    }
}
