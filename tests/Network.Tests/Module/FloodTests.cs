/*
 * Plays clients that ask too much of the server and checks the caps on match lookups and on open
 * matches, per player and per address. Most requests are raw frames on a BareSocket, built by Find
 * or Call and sent by Ask, which waits for one reply; the tests of simultaneous calls send all
 * their frames before reading any. A reply with "rpc" is a success, and IsLimited picks out
 * refusals. Time passes for the server through rig.Skip, so ten minutes need no real waiting.
 */
using System.Diagnostics;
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
        // Each round is one second of the rig's clock: 600 rounds of 20 tries make 12,000 guesses,
        // 600 of them the right number.
        for (var second = 0; second < 600; second++, rig.Skip(1))
        {
            // As fast as one connection is let ask, with the right number among the tries now and then.
            for (var i = 0; i < 20; i++)
            {
                // The right number comes eighth in each second, behind seven others that use up
                // whatever tries are left.
                var guess = i == 7 ? number : $"{100000 + second * 20 + i}";
                var answer = Ask(scanner, Find(guess));
                found += answer.TryGetProperty("rpc", out _) ? 1 : 0;
                // A reply that the match was not found counts as answered, since the server did
                // look it up.
                answered += IsLimited(answer) ? 0 : 1;
            }
        }

        Assert.Equal(0, found);
        // Five lookups a minute for ten minutes allow 50 at most; the lower bound shows that the
        // scanner was not simply shut out.
        Assert.InRange(answered, 1, 10 * 5);
        var friend = rig.Connect();
        Assert.Equal(host.MatchId, friend.RealId(number));
    }

    [Fact]
    public void ManyAccountsBehindOneAddressAreRefusedTogether()
    {
        // Four accounts with five lookups each make 20 from one address. Each account's sixth is
        // refused by its own cap, and the fifth account's very first by the shared one. The clock
        // is not moved, so nothing lapses in between.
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

        // Nobody joins these matches, yet they count as open: 4 of the 1,000 requests succeed, and
        // waiting a second between bursts gains nothing.
        Assert.Equal(4, created);
    }

    [Fact]
    public void APlayerScanningOnManySocketsAtOnceGetsNoMoreTriesThanOnOne()
    {
        var token = ServerRig.Run(() => rig.NewClient().AuthenticateDeviceAsync(Guid.NewGuid().ToString())).AuthToken;
        var sockets = Enumerable.Range(0, 10).Select(_ => new BareSocket(rig, token)).ToArray();
        try
        {
            // All 30 frames go out before any reply is read, so the sockets' calls can overlap.
            // Were the cap kept per socket, all three tries on each would pass.
            foreach (var (socket, i) in sockets.Select((socket, i) => (socket, i)))
            {
                for (var j = 0; j < 3; j++)
                    socket.Send(Find($"{100000 + i * 3 + j}"));
            }

            var answered = sockets.Sum(socket => Enumerable.Range(0, 3).Count(call => !IsLimited(socket.Read())));

            Assert.Equal(5, answered);
        }
        finally
        {
            foreach (var socket in sockets)
                socket.Dispose();
        }
    }

    [Fact]
    public void EachPlayerKeepsItsOwnCapWhenTheirCallsRunAtOnce()
    {
        // Calls of one socket come in turn, so each player asks on several sockets, and both players at the same moment.
        const int Sockets = 5, CallsEach = 4;
        // The ToArray calls sign in and open the sockets once; lazy queries would do so again on
        // each later pass.
        var players = new[] { Guid.NewGuid().ToString(), Guid.NewGuid().ToString() }
            .Select(device => ServerRig.Run(() => rig.NewClient().AuthenticateDeviceAsync(device)).AuthToken)
            .Select(token => Enumerable.Range(0, Sockets).Select(_ => new BareSocket(rig, token)).ToArray())
            .ToArray();
        try
        {
            var request = Call("CreateRelayMatch", ServerRig.MatchRequest());
            foreach (var socket in players.SelectMany(sockets => sockets))
            {
                for (var i = 0; i < CallsEach; i++)
                    socket.Send(request);
            }

            // Each player sent 20 calls and may own 4 matches, so 16 are refused. A cap shared by
            // both would give fewer than 4 to one of them.
            var created = players.Select(sockets => sockets.Sum(socket =>
                Enumerable.Range(0, CallsEach).Count(call => socket.Read().TryGetProperty("rpc", out _)))).ToArray();

            Assert.Equal([4, 4], created);
        }
        finally
        {
            foreach (var socket in players.SelectMany(sockets => sockets))
                socket.Dispose();
        }
    }

    [Fact]
    public void APlayerRefusedAMatchLeavesTheNameFreeForTheNext()
    {
        using var flood = new BareSocket(rig);
        for (var i = 0; i < 4; i++)
            Assert.True(Ask(flood, Call("CreateRelayMatch", ServerRig.MatchRequest())).TryGetProperty("rpc", out _));

        // The four open matches have another name, so entering "pond" would need a fifth and is
        // refused.
        var refused = Ask(flood, Call("EnterRandomMatch", ServerRig.MatchRequest("pond")));
        using var next = new BareSocket(rig);
        // This measures real time, and only after the socket is open, so connecting does not count
        // against the second allowed.
        var asked = Stopwatch.StartNew();
        var entered = Ask(next, Call("EnterRandomMatch", ServerRig.MatchRequest("pond")));

        Assert.Equal("Too many open matches.", refused.GetProperty("error").GetProperty("message").GetString());
        Assert.True(entered.TryGetProperty("rpc", out _), entered.ToString());
        Assert.True(asked.Elapsed < TimeSpan.FromSeconds(1), $"The next player waited {asked.Elapsed}.");
    }

    private static string Find(string number) => Call("GetRealMatchId", $$"""{"custom_match_id":"{{number}}"}""");

    /// <summary>
    /// The payload is JSON held in a string, so it is escaped once more within the frame.
    /// </summary>
    private static string Call(string function, string payload) =>
        JsonSerializer.Serialize(new { cid = "1", rpc = new { id = function, payload } });

    private static JsonElement Ask(BareSocket socket, string frame)
    {
        socket.Send(frame);
        return socket.Read();
    }

    /// <summary>
    /// Both the lookup limit and the cap on open matches have messages that start this way.
    /// </summary>
    private static bool IsLimited(JsonElement answer) =>
        answer.TryGetProperty("error", out var error) && error.GetProperty("message").GetString()!.StartsWith("Too many");
}
