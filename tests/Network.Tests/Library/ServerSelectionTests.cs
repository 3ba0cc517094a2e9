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
        using var world = new TestWorld();
        world.Log.Expect("No server is reachable");
        var servers = times.Select((_, index) => new ServerSetting { ServerPort = index }).ToArray();

        var chosen = world.Await(FastestServer.Among(servers, server => Task.FromResult(times[server.ServerPort])));

        Assert.Equal(expected, chosen?.ServerPort);
        Assert.Equal(expected is null, world.Log.Errors.Any());
    }

    [Fact]
    public void AWebProbeTellsAnAnswerFromAFailureAndAnUnreadableListIsNone()
    {
        using var online = new OnlineWorld();
        var address = $"127.0.0.1:{online.Server.Setting.ServerPort}";
        var selector = new OnlineServerSelector { _url = $"http://{address}/ping" };

        Assert.True(online.World.Await(selector.PingServer(new ServerSetting { ServerIP = $"{address}/ping" })) > 0);
        Assert.Equal(-1, online.World.Await(selector.PingServer(new ServerSetting { ServerIP = $"{address}/nothing" })));
        Assert.Null(online.World.Await(selector.GetServers()));
    }
}
