/*
 * Gives online tests a world, a local server and short ways to the visit's managers. The
 * constructor only registers the scenes and a child. Open starts the server, makes it the default
 * cloud service and loads a scene; Enter calls Open, then joins a match and spawns the avatar. A
 * test has to call one of them before it uses the managers.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Art;
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Game.Online.Scores;
using ZelboPark.Game.Online.Teams;
using ZelboPark.Server;

namespace ZelboPark.Game.Tests.Online;

/// <summary>One client with the visit's managers, in bare scenes, and in a match on a real server if asked.</summary>
public abstract class OnlineFixture : IDisposable
{
    private readonly ScratchFolder serverData = new();
    /// <summary>
    /// Read when the fixture is created, before Open replaces the default, so that Dispose can put
    /// it back.
    /// </summary>
    private readonly CloudServices usualServices = CloudServices.Default;
    /// <summary>
    /// Null before Open and after StopServer; otherwise the start may still be under way, so users
    /// await it.
    /// </summary>
    private Task<LocalServer>? server;

    protected OnlineFixture()
    {
        // All scenes share one builder, so an override that furnishes them differently has to look
        // at the scene's name.
        World = new TestWorld([.. OnlineScenes.Courses.Append(OnlineScenes.Map).Select(name => new SceneRecipe(name, Furnish))]);
        World.Log.Expect("Train curve followers are not assigned.");
        World.WithChild();
    }

    protected static NetworkManagerSubscriber Subscriber => NetworkManagerSubscriber.Instance!;

    protected static NetworkTeamManager Teams => NetworkTeamManager.Instance!;

    protected static NetworkManager Network => OnlineVisit.Network!;

    protected static PlayerMetaData Self => Subscriber.selfMetaData;

    protected TestWorld World { get; }

    public void Dispose()
    {
        // The client's world goes before the server it talks to, and the data folder only after
        // the server that uses it.
        World.Dispose();
        StopServer();
        serverData.Dispose();
        CloudServices.Default = usualServices;
        GC.SuppressFinalize(this);
    }

    protected void StopServer()
    {
        // Blocking on a pool task keeps the continuations off the caller's context, where they
        // could deadlock. With the field cleared, a second call, as from Dispose after a test's
        // own, does nothing.
        Task.Run(async () =>
        {
            if (server is not null)
                await (await server).DisposeAsync();
        }).Wait();
        server = null;
    }

    /// <summary>Opens a scene, creates a match and spawns the avatar, whose name is "Me".</summary>
    protected void Enter(string scene, Action? inMenu = null)
    {
        Open(scene);
        // Runs while the network is ready but no match has been entered.
        inMenu?.Invoke();
        World.Await(Network.EnterRandomMatch(MatchTerms.Name, MatchTerms.Size, MatchTerms.MostPlayers));
        Subscriber.SetSelfName("Me");
        NetworkSceneManager.instance!.OnClickBtnSpawnPlayer();
        World.Await(() => NetworkSceneManager.instance.playerObject is not null && Subscriber.playerMetas.Count > 0);
        // The clock and the tournament id may come later than the avatar, and tests can rely on
        // both once Enter returns.
        World.Await(() => Network.HasClock && Subscriber.tournamentManager.playerTournamentId != "");
    }

    /// <summary>Opens a scene on a fresh server, and waits until the network is ready.</summary>
    protected void Open(string scene)
    {
        // Port 0 lets the system pick a free port, so the address is known only once the server
        // has started.
        server = Task.Run(() => LocalServer.StartAsync(new() { DataFolder = serverData.Path, Port = 0, Logger = new RecordingLog() }));
        CloudServices.Default = CloudServices.Connect(AddressOf(server), "test");
        Scenes.Load(scene);
        World.Await(() => OnlineVisit.Network is { IsReady: true });
    }

    private static async Task<Uri?> AddressOf(Task<LocalServer> server) => (await server).BaseAddress;

    /// <summary>Drops a trigger on the avatar.</summary>
    protected T Touch<T>(T rule)
        where T : Component
    {
        // Needs an avatar, so Enter must come first. The sphere is centred on it and overlaps at
        // once, without any walking.
        var at = NetworkSceneManager.instance!.playerObject!.Node.Position;
        World.Add(new Node { LocalPosition = at, Components = [new SphereCollider { IsTrigger = true, Radius = 2 }, rule] });
        World.Step(3);
        return rule;
    }

    /// <summary>
    /// Hands over the bytes as if another player had sent them, so no second client is needed; the
    /// name doubles as the user id.
    /// </summary>
    protected static void Receive(string name, params int[] scores) =>
        Subscriber.HandleSingleMeta(name, new PlayerMetaData { userId = name, name = name, scores = scores }.ToBytes());

    protected virtual void Furnish(Engine.Scene scene)
    {
        _ = new OnlineSite(scene);
        scene.Add(Solid.Box(Vector3.Down, new Vector3(200, 1, 200)));
    }
}
