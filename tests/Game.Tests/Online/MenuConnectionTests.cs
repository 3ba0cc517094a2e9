using Quillmoor.NakamaNetworkManager;
using ZelboPark.Game.Art;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Entry;
using ZelboPark.Game.Online.Presents;
using ZelboPark.Game.Online.Scene;

namespace ZelboPark.Game.Tests.Online;

public sealed class MenuConnectionTests : OnlineFixture
{
    // The home button, the notice of a lost connection or the airship may end the visit while the server still makes the match
    // that the child asked for. Nobody is left to play in it then: no tournament is made for it, and nothing tries to join it.
    [Fact]
    public void AVisitThatEndsWhileItsMatchIsMadeEndsQuietly()
    {
        Open(OnlineScenes.Map);
        var creating = Scenes.All<MultiplayerEntryUI>().Single().CreateMatch();
        OnlineVisit.End();
        World.Await(() => creating.IsCompleted);
        World.Play(1.5f);

        Assert.Null(OnlineVisit.Network);
        Assert.False(World.Log.Holds("Player tournament created"));
        Assert.Empty(World.Log.UnexpectedErrors);
    }

    // The server may go away while the child is still at the menu, before or while a match is made: the child is told so, over
    // everything else, and a way home is offered.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatGoesAwayAtTheMenuIsShown(bool whileMaking)
    {
        Array.ForEach(
            ["WebSocket connection", "Socket is not opened", "Could not create the match", "Could not create the tournament",
             "Could not join the match"], World.Log.Expect);
        Open(OnlineScenes.Map);
        var entry = Scenes.All<MultiplayerEntryUI>().Single();
        var creating = whileMaking ? entry.CreateMatch() : Task.CompletedTask;
        StopServer();
        World.Await(() => Subscriber.connectionLostPanel!.IsActive && creating.IsCompleted);

        var again = entry.CreateMatch();
        World.Await(() => again.IsCompleted);
        World.Play(0.5f);

        Assert.True(entry.disconnectImage.IsActive);
        Assert.Null(Network.MatchInfo);
    }

    protected override void Furnish(Engine.Scene scene)
    {
        var site = new OnlineSite(scene);
        scene.Add(Solid.Box(Vector3.Down, new Vector3(200, 1, 200)));
        if (scene.Name != OnlineScenes.Map)
            return;

        var presents = scene.Add(new Node("Hiding places")).Attach(new NetworkCollectableLister
        {
            collectable = Present.Template,
            collectableSettings = OnlineVisit.Network!.Node.Require<CollectableSettings>(),
            collectableSceneID = scene.Index,
            randomCount = 0,
            lifeTime = 1,
        });
        site.Land.Screens.Add(new EntryMenu(site, presents));
    }
}
