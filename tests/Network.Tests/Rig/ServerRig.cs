using System.Text.Json;
using Nakama;
using Quillmoor.NakamaNetworkManager.Data;
using ZelboPark.Server;
using ZelboPark.Server.Tests;

namespace ZelboPark.Network.Tests.Rig;

/// <summary>A real server on a free loopback port, and its peers. An error in its log fails the test.</summary>
public sealed class ServerRig : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly RecordingLog log = new();
    private readonly ShiftedClock clock = new();
    private readonly string? database = TestDatabase.Fresh();
    private LocalServer server;

    public ServerRig() => server = Start(port: 0);

    public ServerSetting Setting => new() { ServerPort = server.Port };

    /// <summary>What a peer does while it waits. A test with an engine steps it here.</summary>
    public Action Idle { get; set; } = () => Thread.Sleep(1);

    public DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>Waits for a task without the engine's main thread, which a blocked test would starve.</summary>
    public static T Run<T>(Func<Task<T>> work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();

    public static void Run(Func<Task> work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();

    public static string MatchRequest(string name = "park", int size = 30, int limit = 25, bool isPrivate = false) =>
        JsonSerializer.Serialize(new CreateMatchParams(name, TickRate: 60, size, limit, isPrivate, CollectableLoopWaitTime: 100));

    public Client NewClient(string? key = null) => new("http", Setting.ServerIP, Setting.ServerPort, key ?? Setting.ServerKey);

    public Peer Connect(string? deviceId = null) => new(this, deviceId ?? Guid.NewGuid().ToString());

    /// <summary>Peers in one new match, who have heard nothing since the last of them joined.</summary>
    public Peer[] Match(int players)
    {
        var peers = Enumerable.Range(0, players).Select(_ => Connect()).ToArray();
        var customId = peers[0].Call("CreateRelayMatch", MatchRequest());
        foreach (var peer in peers)
            peer.Join(customId);
        foreach (var peer in peers)
            peer.Next(10);
        return peers;
    }

    public void Skip(double seconds) => clock.Shift += TimeSpan.FromSeconds(seconds);

    public void Stop() => Run(() => server.DisposeAsync().AsTask());

    public void Restart()
    {
        Stop();
        server = Start(server.Port);
    }

    public void Dispose()
    {
        Stop();
        folder.Dispose();
        Assert.True(!log.Errors.Any(), string.Join("\n", log.Errors));
    }

    private LocalServer Start(int port) => Run(() =>
        LocalServer.StartAsync(new ServerOptions
        {
            DataFolder = folder.Path,
            Database = database,
            Port = port,
            Logger = log,
            Time = clock,
        }));

    private sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Shift;
    }
}
