/*
 * Tests how a network manager signs in, opens its socket, enters and leaves matches and goes away,
 * against a test server. xUnit makes a new instance of the class for each test and disposes it
 * afterwards, so no test shares its OnlineWorld with another. A test drives the world through
 * World.Await, Play and Step, then checks the manager's events, the log, or what another
 * connection may still do. Errors that a test provokes are named to World.Log.Expect beforehand.
 */
using Quillmoor.NakamaNetworkManager;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Library;

public sealed class ConnectionTests : IDisposable
{
    private readonly OnlineWorld online = new();

    private TestWorld World => online.World;

    public void Dispose() => online.Dispose();

    [Fact]
    public void ADeviceIsTheSamePlayerOnItsNextVisitAndSignsOutWhenItGoes()
    {
        // Starts from an id that is no GUID, so the last check proves that the manager replaced it
        // and stored the new one.
        Settings.SetString("deviceId", "n/a");
        var first = online.Ready(testMode: false);
        var intruder = World.Attach(new NetworkManager());
        // The second manager gives way: it destroys itself but leaves its node alone, and the
        // first remains the instance.
        Assert.Equal((true, false, first), (intruder.IsDestroyed, intruder.Node.IsDestroyed, NetworkManager.Instance));

        first.Node.Destroy();
        // Signing out takes a while after the node has gone. Each try opens a socket with the old
        // token, and the wait ends when the server refuses it.
        World.Await(() => Record.Exception(() => new BareSocket(online.Server, first.Session!.AuthToken).Dispose()) is not null);

        Assert.Equal(first.ClientId, online.Ready(testMode: false).ClientId);
        Assert.True(Guid.TryParse(Settings.GetString("deviceId"), out _));
    }

    [Fact]
    public void AManagerThatDoesNotStartByItselfStartsOnceWhenAsked()
    {
        World.Log.Expect("Network Manager is already started.");
        var manager = online.Add(autoStart: false);
        var readiness = 0;
        manager.OnNetworkReady += () => readiness++;
        // Half a second of play gives an unwanted start the time to show itself.
        World.Play(0.5f);
        Assert.Null(manager.Client);

        manager.StartNetworkManager();
        // No frame passes between the calls, so the second one comes while the first start is
        // still under way.
        manager.StartNetworkManager();
        World.Await(() => manager.IsReady);

        Assert.Equal(1, readiness);
        Assert.Single(World.Log.Errors, "Network Manager is already started.");
    }

    [Fact]
    public void AFailedSignInIsReportedAndNothingBecomesReady()
    {
        World.Log.Expect("Authentication failed.");
        var manager = online.Add(server: online.Server.Setting with { ServerKey = "guess" });

        World.Await(() => World.Log.Holds("Authentication failed."));

        Assert.False(manager.IsReady);
        Assert.Contains("Error authenticating with Device ID: Server key invalid", World.Log.Warnings);
    }

    // The match is not joined again by itself: the game leaves it and enters afresh.
    [Fact]
    public void ALostSocketIsAnnouncedAndReopenedWhenTheWindowComesBack()
    {
        World.Log.Expect("");
        var ann = online.Ready();
        online.Enter(ann);
        var isAnnounced = false;
        ann.OnSockedClosed += () => isAnnounced = true;

        online.Server.Restart();
        World.Await(() => isAnnounced);
        // With its socket gone the manager cannot leave, and says so with false instead of
        // throwing.
        Assert.False(World.Await(ann.LeaveMatch()));

        // A step after each change lets the manager notice that focus went before it returns.
        foreach (var hasFocus in new[] { false, true })
        {
            InputDevice.SetFocus(hasFocus);
            World.Step();
        }

        World.Await(ann.IsSocketOpened);
        // The failed leave kept the manager in its match. While there it may not enter another, so
        // this second leave has to succeed first.
        Assert.True(ann.IsInMatch);
        Assert.True(World.Await(ann.LeaveMatch()));
        Assert.NotNull(World.Await(ann.EnterRandomMatch("park", 30, 25)));
    }

    // Leaving signs out, which refuses a socket still on its way: nothing is wrong then.
    [Fact]
    public void LeavingWhileTheSocketOpensIsNoError()
    {
        using var slow = new SlowUpgrades(online.Server);
        var ann = online.Add(server: slow.Setting);
        // By now the manager has signed in and has a session, but its socket is held up on the
        // way.
        World.Await(() => slow.IsHolding);
        ann.Node.Destroy();
        // Waits until the token is refused before letting the socket through, so that it arrives
        // signed out for certain.
        World.Await(() => Record.Exception(() => new BareSocket(online.Server, ann.Session!.AuthToken).Dispose()) is not null);
        slow.Release();
        World.Await(() => World.Log.Holds("the network manager closed meanwhile"));

        Assert.Empty(World.Log.Errors);
        Assert.False(ann.IsSocketOpened());
    }

    /// <summary>
    /// Each name picks an arm of the switch below. The last has no arm of its own and takes the
    /// default, as would a new name without one.
    /// </summary>
    public static TheoryData<string> CallsOnTheirWay =>
        ["create", "enter any", "enter by number", "leave", "create a tournament", "join a tournament"];

    // A child may go home while the server still answers a call. Going away closes the socket and signs out, so the answer, or the
    // failure that the closing brings, comes to a manager that has gone: it means nothing to anybody then, and is no error.
    [Theory]
    [MemberData(nameof(CallsOnTheirWay))]
    public void LeavingWhileACallIsOnItsWayRaisesNothingAndIsNoError(string call)
    {
        var ann = online.Ready();
        // Made over another connection, so that there is a match to enter by number before the
        // manager has made any call.
        var number = online.Server.Connect().Call("CreateRelayMatch", ServerRig.MatchRequest());
        if (call == "leave")
            online.Enter(ann);
        var cup = call == "join a tournament" ? World.Await(ann.CreateTournament("Cup", "", 0, 0, 0, 60, 0, 9, false, true)) : "";
        List<string> events = [];
        // Subscribed after the preparations, so that entering a match for the "leave" case is not
        // recorded.
        ann.OnMatchCreated += () => events.Add("created");
        ann.OnEnterMatch += id => events.Add($"entered {id}");
        ann.OnLeaveMatch += id => events.Add($"left {id}");
        ann.OnGetMatchInfo += _ => events.Add("record");

        Task<bool> outcome = call switch
        {
            "create" => Succeeds(ann.CreateMatch("park", 30, 25, isPrivate: false)),
            "enter any" => Succeeds(ann.EnterRandomMatch("park", 30, 25)),
            "enter by number" => ann.EnterMatch(number),
            "leave" => ann.LeaveMatch(),
            "create a tournament" => Succeeds(ann.CreateTournament("Cup", "", 0, 0, 0, 60, 0, 9, false, true)),
            _ => ann.JoinTournament(cup!),
        };
        // No frame is stepped between the call and this, so the manager goes while the call is
        // still open.
        ann.Node.DestroyNow();

        Assert.False(World.Await(outcome));
        // Leaves time for a late answer to raise an event or log an error before both are checked.
        World.Play(0.5f);
        Assert.Empty(events);
        Assert.Empty(World.Log.Errors);
        Assert.True(World.Log.Holds("the network manager closed meanwhile"));

        // Turns the calls that return an id or null into true or false, so that one check fits all
        // six cases.
        static async Task<bool> Succeeds(Task<string?> call) => await call is not null;
    }

    [Fact]
    public void MatchOperationsRaiseTheirEventsInOrderAndFailWithoutThrowing()
    {
        string[] errors = ["Could not get the match id. Error: Match not found.", "Enter a match before spawning objects."];
        Array.ForEach([.. errors, "Could not join the match."], World.Log.Expect);
        var ann = online.Ready();
        List<string> events = [];
        ann.OnMatchCreated += () => events.Add("created");
        ann.OnEnterMatch += id => events.Add($"entered {id}");
        ann.OnGetMatchInfo += _ => events.Add("record");
        ann.OnLeaveMatch += id => events.Add($"left {id}");

        Assert.False(World.Await(ann.EnterMatch("000000")));
        ann.SpawnNetworkObject(OnlineWorld.AvatarAsset, 1);
        var customId = online.Enter(ann);
        // A manager already in a match gets null, and the list of events below shows that this
        // attempt raised none.
        Assert.Null(World.Await(ann.EnterRandomMatch("park", 30, 25)));
        Assert.True(World.Await(ann.LeaveMatch()));
        Assert.False(World.Await(ann.LeaveMatch()));

        // Entering reports the custom id but leaving the match's own id, which MatchInfo still
        // holds afterwards.
        Assert.Equal(["created", $"entered {customId}", "record", $"left {ann.MatchInfo!.Id}"], events);
        Assert.All(errors, error => Assert.Contains(error, World.Log.Errors));
        Assert.InRange(ann.MatchTimeInMilliseconds, ann.MatchStartTimeInMilliseconds, online.Server.Now.ToUnixTimeMilliseconds());
    }

    [Fact]
    public void ATournamentReachesLaterJoinersThroughTheMatchRecord()
    {
        var (ann, ben) = (online.Ready(), online.Ready());
        var id = World.Await(ann.CreateTournament("Cup", "", 0, 0, 0, 315_360_000, 0, 9999, false, true))!;
        // Set before entering, so that the ids are in the record that Ben receives when he joins.
        ann.SetLeaderBoardsAndTournaments([], [id]);

        online.Enter(ann);
        online.Enter(ben);

        Assert.Equal([id], ben.MatchInfo!.TournamentIds);
        Assert.True(World.Await(ben.JoinTournament(id)));
        Assert.True(World.Await(ann.DeleteTournament(id)));
    }

    [Fact]
    public void EachTickSendsItsShareOfTheQueueAndAnOversizedMessageIsRefused()
    {
        var ann = online.Ready();
        var peer = online.Server.Connect().Join(online.Enter(ann));
        World.Await(() => ann.MatchInfo!.Presences.Length == 2);
        // Lets the traffic of joining go out, and the next line throws it away, so that only the
        // 40 messages below are counted.
        World.Play(0.5f);
        peer.Heard();

        for (var i = 0; i < 40; i++)
            ann.SendCustomMessage([(byte)i]);
        World.Step(frameTime: 0.1f);
        // While the peer waits for messages, frames of no length keep the sockets going without
        // bringing another tick. So 16 of the 40 messages arrive and the other 24 stay queued.
        online.Server.Idle = () => World.Step(frameTime: 0);

        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal([(byte)i], peer.Next(20)));
        Assert.Empty(peer.Heard());
        // 4096 bytes is the largest size that passes; one more throws in the caller.
        ann.SendCustomMessage(new byte[4096]);
        var refusal = Assert.Throws<ArgumentException>(() => ann.SendCustomMessage(new byte[4097]));
        Assert.Contains("Your size is 4097", refusal.Message);
    }
}
