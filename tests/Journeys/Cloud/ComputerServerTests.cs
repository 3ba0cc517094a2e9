/*
 * Lets several ComputerServer objects stand for the windows of one computer. Windows with the same
 * data folder find each other through a note in its "server" folder, which gives the address and
 * process id of the server they share; the server ends after the last window closes. The tests
 * follow that life through closing, killing, a late arrival, a taken port and a damaged database.
 * xUnit makes a new instance for each test, so each has its own folder and log.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using ZelboPark.App;
using ZelboPark.Server;

namespace ZelboPark.Journeys;

/// <summary>The windows of one computer and the server that they share, which runs in a process of its own.</summary>
public sealed class ComputerServerTests : IDisposable
{
    /// <summary>
    /// Goes without a proxy, so that requests to this computer do not leave it through the system's
    /// settings.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly ScratchFolder computer = new();
    private readonly RecordingLog log = new();

    /// <summary>
    /// Port 0 leaves the choice of port to the system, so tests do not collide. The grace of one
    /// second keeps the waits for the server's end short.
    /// </summary>
    private ComputerServer.Options Options => new() { DataFolder = computer.Path, Port = 0, Grace = TimeSpan.FromSeconds(1) };

    private string ServerFolder => Path.Combine(computer.Path, "server");

    private string NotePath => Path.Combine(ServerFolder, "address");

    /// <returns>The process that the server's note names, or 0 while there is none.</returns>
    private int ServerId()
    {
        try
        {
            // The id is the third line of the note. A note with fewer lines counts as none.
            return File.ReadAllLines(NotePath) is [_, _, var id, ..] ? int.Parse(id) : 0;
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Runs after each test, and fails it for any error that was not announced with log.Expect.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(log.UnexpectedErrors);
        computer.Dispose();
    }

    [Fact]
    public async Task ClosingTheWindowThatStartedTheServerSignsNobodyOutAndDropsNoSocket()
    {
        var host = new ComputerServer(Options, log);
        var address = await host.Address ?? throw new InvalidOperationException("No server started.");
        await using var guest = new ComputerServer(Options, log);
        Assert.Equal(address, await guest.Address);

        // Two sign-ins and an open socket are made while the host window lives, and used again
        // after it has closed. A server that had restarted in between would have dropped the
        // socket.
        var cloud = await PostAsync(address, "/cloud/auth/anonymous", null);
        var game = await PostAsync(address, "/v2/account/authenticate/device?create=true&", "Basic dmV4bG9ybjo=", new { id = "a-window-of-its-own" });
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{address.Authority}/ws?token={game["token"]}"), default);

        await host.DisposeAsync();
        // Two seconds, twice the grace: long enough for the server to have ended if the guest did
        // not count as a window.
        await Task.Delay(2 * Options.Grace);

        await PostAsync(address, "/cloud/auth/renew", $"Bearer {cloud["token"]}");
        await socket.SendAsync("""{"cid":"1","ping":{}}"""u8.ToArray(), WebSocketMessageType.Text, true, default);
        // The expected pong takes 21 bytes, so 64 hold it whole. Without the five-second limit a
        // silent server would hang the test.
        var answer = new byte[64];
        var length = (await socket.ReceiveAsync(answer, new CancellationTokenSource(TimeSpan.FromSeconds(5)).Token)).Count;
        Assert.Equal("""{"cid":"1","pong":{}}""", Encoding.UTF8.GetString(answer, 0, length));
        Assert.True(File.Exists(Path.Combine(ServerFolder, "server.db")));

        await guest.DisposeAsync();
        await AwaitAsync(async () => await ServerProbe.ProbeAsync(address) == PortState.Free, "the server to end after the last window");
        Assert.False(File.Exists(NotePath));
    }

    [Fact]
    public async Task AServerThatEndsWhileAWindowPlaysIsStartedAgain()
    {
        var window = new ComputerServer(Options, log);
        await window.Address;
        var first = ServerId();

        Process.GetProcessById(first).Kill();
        // The id is 0 while there is no note and still the first one until the old note is
        // replaced, so both are ruled out.
        await AwaitAsync(() => Task.FromResult(ServerId() is var again && again != first && again != 0), "the server to start again");
        // Read from the note, since with port 0 the new server may listen on another port than the
        // first.
        var address = new Uri(File.ReadAllLines(NotePath)[0]);
        Assert.Equal(PortState.OurServer, await ServerProbe.ProbeAsync(address));
        Assert.Contains(log.Warnings, warning => warning.Contains("starts again"));

        await window.DisposeAsync();
        await AwaitAsync(async () => await ServerProbe.ProbeAsync(address) == PortState.Free, "the server to end");
    }

    // A window may come just as the server ends, which takes its note away first and lets go of the folder last.
    [Fact]
    public async Task AWindowThatComesWhileTheServerEndsStartsTheNextOne()
    {
        // Holding the lock file with no sharing plays a server that has not quite ended. The
        // window must keep trying through the three seconds and start its own server once the file
        // is let go.
        var ending = new FileStream(
            Path.Combine(Directory.CreateDirectory(ServerFolder).FullName, "in-use.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite,
            FileShare.None);
        await using var window = new ComputerServer(Options, log);
        await Task.Delay(TimeSpan.FromSeconds(3));
        await ending.DisposeAsync();

        var address = await window.Address.WaitAsync(TimeSpan.FromSeconds(15));
        Assert.Equal(PortState.OurServer, await ServerProbe.ProbeAsync(address!));
    }

    [Fact]
    public async Task WindowsMeetOnAFreePortWhenAnotherProgramHoldsTheUsualOne()
    {
        // A listener on port 0 gets a free port and keeps it, which makes sure that the port both
        // windows ask for is taken.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var held = ((IPEndPoint)other.LocalEndpoint).Port;

        await using var first = new ComputerServer(Options with { Port = held }, log);
        await using var second = new ComputerServer(Options with { Port = held }, log);

        var address = await first.Address;
        Assert.NotEqual(held, address!.Port);
        Assert.Equal(address, await second.Address);
    }

    [Fact]
    public async Task ADamagedDatabaseLeavesTheWindowOfflineAndTheFileAlone()
    {
        var database = Path.Combine(Directory.CreateDirectory(ServerFolder).FullName, "server.db");
        File.WriteAllText(database, "no database at all");
        // Must come before the window is made, or the logged error would fail the test in Dispose.
        // A null address is how the window says that it is offline.
        log.Expect("did not start");

        await using var window = new ComputerServer(Options, log);

        Assert.Null(await window.Address.WaitAsync(TimeSpan.FromSeconds(15)));
        Assert.Equal("no database at all", File.ReadAllText(database));
    }

    /// <summary>
    /// Sends an empty JSON object when there is no body, and fails with the route, status and
    /// answer unless the request succeeds.
    /// </summary>
    private static async Task<JsonNode> PostAsync(Uri server, string route, string? authorization, object? body = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route)) { Content = JsonContent.Create(body ?? new { }) };
        if (authorization is not null)
            request.Headers.Authorization = AuthenticationHeaderValue.Parse(authorization);
        using var response = await Http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, $"{route}: {(int)response.StatusCode} {text}");
        return JsonNode.Parse(text)!;
    }

    /// <summary>
    /// Tries up to 100 times with a tenth of a second between, so about ten seconds and the time
    /// that the condition itself takes.
    /// </summary>
    private static async Task AwaitAsync(Func<Task<bool>> condition, string what)
    {
        for (var tries = 0; tries < 100; tries++)
        {
            if (await condition())
                return;
            await Task.Delay(100);
        }

        Assert.Fail($"Waited in vain for {what}.");
    }
}
