/*
 * Checks how a server is picked: by comparing probe times, from a predefined list, and from a list
 * fetched over HTTP. Each test runs the selector's task through the test world's Await, which
 * hands back the result. The first test makes up its probe times; the others probe loopback
 * addresses, with the rig's server or the small ListServer below answering.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Quillmoor.NakamaNetworkManager.Data;
using Quillmoor.NakamaNetworkManager.ServerSelector;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Library;

public sealed class ServerSelectionTests
{
    [Theory]
    [InlineData(2, 30.0, -1.0, 12.0)]
    [InlineData(0, 5.0, 5.0)]
    [InlineData(null, -1.0, -1.0)]
    [InlineData(null)]
    public void TheFastestServerThatAnswersIsChosen(int? expected, params double[] times)
    {
        // ServerPort only carries the index of a server's time here. In the first case 30, -1 and
        // 12 give index 2: -1 means no answer, so it must not win as the lowest. Equal times go to
        // the earlier server.
        using var world = new TestWorld();
        world.Log.Expect("No server is reachable");
        var servers = times.Select((_, index) => new ServerSetting { ServerPort = index }).ToArray();

        var chosen = world.Await(FastestServer.Among(servers, server => Task.FromResult(times[server.ServerPort])));

        Assert.Equal(expected, chosen?.ServerPort);
        // The error is logged exactly when no server is chosen, be it that all failed or that the
        // list was empty.
        Assert.Equal(expected is null, world.Log.Errors.Any());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePredefinedServerThatAnswersAPingIsChosen(bool debugInfo)
    {
        using var world = new TestWorld();
        world.Log.Expect("Ping to  failed. Exception: ");
        var answers = new ServerSetting { ServerIP = "127.0.0.1", ServerPort = 7351 };
        var selector = new PredefinedServerSelector { _debugInfo = debugInfo, _serverSettings = [new() { ServerIP = "" }, answers] };

        Assert.Same(answers, world.Await(selector.GetServerSetting()));
        // The failed ping is logged whatever debugInfo says; the successful one only when it is
        // on.
        Assert.Single(world.Log.Errors);
        Assert.Equal(
            debugInfo,
            world.Log.Lines.Any(line => Regex.IsMatch(line, @"^Ping to 127\.0\.0\.1 successful\. Roundtrip time: \d+ ms\. Address: 127\.0\.0\.1$")));
    }

    [Fact]
    public void AWebProbeTellsAnAnswerFromAFailureAndAnUnreadableListIsNone()
    {
        using var online = new OnlineWorld();
        var address = $"127.0.0.1:{online.Server.Setting.ServerPort}";
        // The list's address leads to the ping page, whose answer is no server list, so GetServers
        // must return null rather than throw.
        var selector = new OnlineServerSelector { _url = $"http://{address}/ping" };

        // The address carries its own port and path, so a probe of a missing page differs from the
        // good one by its path alone.
        Assert.True(online.World.Await(selector.PingServer(new ServerSetting { ServerIP = $"{address}/ping" })) > 0);
        Assert.Equal(-1, online.World.Await(selector.PingServer(new ServerSetting { ServerIP = $"{address}/nothing" })));
        Assert.Null(online.World.Await(selector.GetServers()));
    }

    [Fact]
    public void AFetchedListIsReadWholeAndItsServerThatAnswersIsChosen()
    {
        using var online = new OnlineWorld();
        var answers = $"127.0.0.1:{online.Server.Setting.ServerPort}/ping";
        // With two dollar signs, single braces are JSON and only double ones are filled in. The
        // two entries differ in every field, so a value taken from the wrong entry shows in the
        // comparison.
        using var list = new ListServer($$"""
            [{"Scheme":"http","ServerIP":"127.0.0.1:1/ping","ServerPort":7352,"ServerKey":"a"},
             {"Scheme":"https","ServerIP":"{{answers}}","ServerPort":7351,"ServerKey":"b"}]
            """);

        var chosen = online.World.Await(new OnlineServerSelector { _url = list.Url }.GetServerSetting());

        Assert.Equal(new ServerSetting { Scheme = "https", ServerIP = answers, ServerPort = 7351, ServerKey = "b" }, chosen);
    }

    /// <summary>Answers every request on a free loopback port with the same JSON.</summary>
    private sealed class ListServer : IDisposable
    {
        private readonly HttpListener listener = new();

        public ListServer(string json)
        {
            var body = Encoding.UTF8.GetBytes(json);
            Url = $"http://127.0.0.1:{FreePort()}/";
            listener.Prefixes.Add(Url);
            // Listening starts before the constructor returns, so Url can be fetched at once, even
            // if the loop below has not begun.
            listener.Start();
            Task.Run(async () =>
            {
                try
                {
                    // Requests are answered one after another until Dispose closes the listener,
                    // which makes the pending wait throw and ends the task.
                    while (true)
                    {
                        var context = await listener.GetContextAsync();
                        context.Response.ContentType = "application/json";
                        await context.Response.OutputStream.WriteAsync(body);
                        context.Response.Close();
                    }
                }
                catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
                {
                    // The listener has been closed.
                }
            });
        }

        public string Url { get; }

        public void Dispose() => listener.Close();

        private static int FreePort()
        {
            // Port 0 lets the system pick a free port. The probe is disposed on return, which
            // releases the port for the HttpListener, whose prefix needs a definite number.
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }
    }
}
