using System.Text.Json;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Module;

/// <summary>A stranger who scans for private matches, or asks for matches by the thousand.</summary>
public sealed class FloodTests : IDisposable
{
    private readonly ServerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AScanAtFullSpeedFindsNoPrivateMatchInTenMinutesWhileAFriendGetsInAtOnce()
    {
        var host = rig.Connect();
        var number = host.Call("CreateRelayMatch", ServerRig.MatchRequest(isPrivate: true));
        host.Join(number);
        using var scanner = new BareSocket(rig);

        var (found, answered) = (0, 0);
        for (var second = 0; second < 600; second++, rig.Skip(1))
        {
            // As fast as one connection is let ask, with the right number among the tries now and then.
            for (var i = 0; i < 20; i++)
            {
                var guess = i == 7 ? number : $"{100000 + second * 20 + i}";
                var answer = Ask(scanner, Find(guess));
                found += answer.TryGetProperty("rpc", out _) ? 1 : 0;
                answered += IsLimited(answer) ? 0 : 1;
            }
        }

        Assert.Equal(0, found);
        Assert.InRange(answered, 1, 10 * 5);
        var friend = rig.Connect();
        Assert.Equal(host.MatchId, friend.RealId(number));
    }

    [Fact]
    public void ManyAccountsBehindOneAddressAreRefusedTogether()
    {
        for (var account = 0; account < 4; account++)
        {
            using var scanner = new BareSocket(rig);
            for (var i = 0; i < 5; i++)
                Assert.False(IsLimited(Ask(scanner, Find($"{100000 + account * 5 + i}"))));
            Assert.True(IsLimited(Ask(scanner, Find("100000"))));
        }

        using var fifth = new BareSocket(rig);
        Assert.True(IsLimited(Ask(fifth, Find("100000"))));
    }

    [Fact]
    public void OnePlayerOwnsFewOpenMatchesHoweverFastItAsks()
    {
        using var flood = new BareSocket(rig);
        var request = ServerRig.MatchRequest();
        var created = 0;
        for (var second = 0; second < 10; second++, rig.Skip(1))
        {
            for (var i = 0; i < 100; i++)
                created += Ask(flood, Call("CreateRelayMatch", request)).TryGetProperty("rpc", out _) ? 1 : 0;
        }

        Assert.Equal(4, created);
    }

    private static string Find(string number) => Call("GetRealMatchId", $$"""{"custom_match_id":"{{number}}"}""");

    private static string Call(string function, string payload) =>
        JsonSerializer.Serialize(new { cid = "1", rpc = new { id = function, payload } });

    private static JsonElement Ask(BareSocket socket, string frame)
    {
        socket.Send(frame);
        return socket.Read();
    }

    private static bool IsLimited(JsonElement answer) =>
        answer.TryGetProperty("error", out var error) && error.GetProperty("message").GetString()!.StartsWith("Too many");
}
