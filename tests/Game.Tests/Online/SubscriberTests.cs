/*
 * Checks how the subscriber and its helpers treat messages, scores, prizes, a lost connection and
 * the match clock. Most tests enter a scene through the fixture, feed in peer data with Receive or
 * HandleGetRawMessage, or bring the avatar into contact with an object through Touch. Prizes are
 * read back from the saved profile, so a payment that stayed in memory would fail. The inMenu
 * callback runs before the match is joined, for checks on what must wait for it.
 */
using System.Text;
using NetworkDataClasses;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Online;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Guides;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Online.Scores;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Online;

public class SubscriberTests : OnlineFixture
{
    [Fact]
    public void RubbishFromPeersIsDroppedAndCannotTouchTheOwnAvatar()
    {
        Enter(OnlineScenes.Map);
        var own = NetworkSceneManager.instance!.playerObject!;
        // These range from empty and cut-off text to JSON of the wrong shape; the last is a proper
        // envelope whose body does not fit its type.
        string[] rubbish = ["", "null", "[1]", "{", """{"scores":"x"}""", """{"Type":"EmojiData","JsonData":"{\"emoji\":[]}"}"""];
        World.Log.Expect("Unknown data type received");

        foreach (var bytes in rubbish.Select(Encoding.UTF8.GetBytes))
            Subscriber.HandleGetRawMessage(bytes);
        // The last entry is left out because, read as a player record, it is a plain object with
        // unknown names, which would be accepted with default values.
        foreach (var bytes in rubbish.SkipLast(1).Select(Encoding.UTF8.GetBytes))
            Subscriber.HandleSingleMeta("peer", bytes);
        // This message is well formed but names the player's own avatar, which a peer must not be
        // able to hide.
        Subscriber.HandleGetRawMessage(NetworkPayload.Wrap(new CarState($"{own.NetworkId}", 0)));

        Assert.False(Subscriber.playerMetas.ContainsKey("peer"));
        Assert.True(own.Node.IsActive);
    }

    [Fact]
    public void APortalTakesTheAvatarAlongAndTheMatchKeepsItsOneTournament()
    {
        Enter(OnlineScenes.Map);
        var (manager, before) = (NetworkSceneManager.instance!, NetworkSceneManager.instance!.playerObject);
        var nowhere = new SceneChangeInteractable { sceneToLoad = "Nowhere" };
        nowhere.TransactionSuccessful();
        // An unknown scene must leave the trigger unset, so that the portal is not used up by a
        // failed attempt.
        Assert.False(nowhere.changeTriggered);

        new SceneChangeInteractable { sceneToLoad = OnlineScenes.SecondParkour }.TransactionSuccessful();
        // The old avatar is replaced by a new object in the target scene, so the wait compares
        // with the one held before.
        World.Await(() => manager.playerObject != before);

        Assert.Equal(OnlineScenes.SecondParkour, manager.playerObject!.Node.Scene!.Name);
        Assert.Equal("Me", Assert.Single(Subscriber.reactionManagerList).nameText.Text);
        Assert.True(Subscriber.leaderBoard.IsAlive() && Subscriber.connectionLostPanel.IsAlive());
        // One creation line after two scenes shows that the change of scene stayed within the
        // tournament already made.
        Assert.Single(World.Log.Lines, line => line.Contains("Player tournament created"));
    }

    [Fact]
    public void TheOwnScoreReachesTheBarsAndItsAwardIsSaved()
    {
        Enter(OnlineScenes.SecondParkour);
        var (board, coins) = (Subscriber.leaderBoard!, DataManager.currentUser.inventory.money);
        // Four bars for three scores leave one bar hidden, which is why the names are read from
        // the active bars.
        board.barSlots = [.. Enumerable.Range(0, 4).Select(_ => new BarUI(new(), new(), new(), new()))];
        Receive("Ann", 0, 0, 0, 12);
        Receive("Ben", 0, 0, 0, 5);

        // The own 7 falls between Ann's 12 and Ben's 5, and second place pays 100.
        World.Attach(new ParkourClaimManager { ranks = [400] }).UpdateScore(7);
        board.RefreshLeaderboard();
        board.CheckAward("Me");

        Assert.Equal(["Ann", "Me", "Ben"], board.barSlots.Where(bar => bar.barObject.Active).Select(bar => bar.playerText.Text));
        Assert.Equal(coins + 100, PreparedProfile.Saved().money);

        // Ben moves up to the second bar; the third, now hidden, still bears his name and pays nothing.
        Subscriber.RemovePlayerFromAllScores("Me");
        board.RefreshLeaderboard();
        board.CheckAward("Ben");
        Assert.Equal(coins + 200, PreparedProfile.Saved().money);
    }

    [Fact]
    public void RanksGoInOrderOfFinishingAndTheLastFinisherIsStillPaid()
    {
        Enter(OnlineScenes.SecondParkour);
        var (ranks, coins) =
            (World.Attach(new ParkourClaimManager { ranks = [400, 401] }), DataManager.currentUser.inventory.money);
        World.Step();
        // A peer takes the first rank, leaving 401 as the one the player can still get.
        ranks.OnClaimed(400, isOwner: false);

        Touch(new ParkourClaimable());
        // The second contact waits until both ranks are taken, so it finds none left.
        World.Await(() => ranks.claimedRanks.Count == 2);
        Touch(new ParkourClaimable());
        // A peer giving up 400 must neither change the player's rank nor put 400 back among the
        // remaining ones.
        ranks.OnDeClaimed(400, isOwner: false);

        Assert.Equal(401, ranks.rank);
        Assert.Empty(ranks.remainingRanks);
        Assert.Equal(coins + 300, PreparedProfile.Saved().money);
    }

    [Fact]
    public void AFinishWithoutRanksPaysOnceAndAsksForNoRank()
    {
        Enter(OnlineScenes.Map);
        var coins = DataManager.currentUser.inventory.money;
        var finish = Touch(new ParkourOfflineCheckpoint { leaderboard = Subscriber.leaderBoard });
        var avatar = NetworkSceneManager.instance!.playerObject!.Node;
        // Stepping 10 units away and back makes a second contact with the same finish, which must
        // not pay again.
        avatar.Position += Vector3.Right * 10;
        World.Step(3);
        avatar.Position -= Vector3.Right * 10;
        World.Step(3);

        Assert.True(finish.rankClaimed);
        Assert.Equal(coins + ParkourClaimable.Prize, PreparedProfile.Saved().money);
        Assert.Null(ParkourClaimManager.Instance);
    }

    [Fact]
    public void TheWatchdogWaitsForAMatchAndThenForSilence()
    {
        Enter(OnlineScenes.Map, inMenu: () =>
        {
            // Twenty seconds of silence in the menu must not bring up the button, because no match
            // has been joined yet.
            World.Play(20);
            Assert.False(NetworkWatchdog.instance!.reconnectButton!.Active);
        });
        var button = NetworkWatchdog.instance!.reconnectButton!;

        // Without its first letter the text fits both "Socket" and "socket".
        World.Log.Expect("ocket");
        World.Log.Expect("Error sending");
        StopServer();
        World.Await(() => button.Active && Subscriber.connectionLostPanel!.Active);
    }

    [Fact]
    public void TheCountdownAndTheBadgeWaitForTheServersClock()
    {
        var timer = new Label();
        Sprite[] sprites = [Icons.Disc, Icons.Star];
        Image[] images = [new(), new(), new()];
        var badge = new GameEventIndicator
        {
            fillImage = images[0],
            eventStatusImage = images[1],
            eventFrameImage = images[2],
            statusSprites = sprites,
            frameSprites = sprites,
        };
        Enter(OnlineScenes.Map, inMenu: () =>
        {
            World.Add(new Node { Children = [timer, .. images], Components = [new MatchCountDown { timerText = timer }, badge] });
            World.Play(2);
            // Before the match there is no server time, so the label stays empty and elapsed stays
            // null instead of showing a made-up time.
            Assert.Equal(("", null), (timer.Text, badge.elapsed));
        });
        World.Play(1.5f);

        // The match has only just begun.
        Assert.Matches("^(01:00|00:5[0-9])$", timer.Text);
        Assert.InRange(badge.elapsed!.Value, 0, 15);
        Assert.Same(sprites[1], images[1].Sprite);
    }

    [Theory]
    [InlineData(100, "00:00", 1, 0)]
    [InlineData(200, "00:40", 0, 1)]
    [InlineData(222, "00:18", 1, 0.5f)]
    [InlineData(225, "00:15", 1, 0)]
    public void TheCountdownFollowsTheLoop(int elapsed, string text, float red, float green)
    {
        var timer = new Label();
        // The time is set directly, so no world or server is needed. The later rows count towards
        // 240: 200 leaves 40 seconds in green, 222 leaves 18 halfway to red, and 225 leaves 15 in
        // full red. At 100 nothing is left, and the text stops at 00:00.
        new MatchCountDown { timerText = timer, elapsedTime = elapsed }.ResetCountdown();

        Assert.Equal((text, red, green), (timer.Text, timer.Color.R, timer.Color.G));
    }
}
