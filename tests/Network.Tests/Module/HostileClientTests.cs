/*
 * Sends the server what a faulty or ill-meaning client might, and checks that it is dropped or
 * refused while other players and the socket carry on. Peers from rig.Match act as ordinary
 * players whose Heard shows what reached them, and BareSocket sends frames that the Nakama client
 * would not produce. The later tests cover sign-in: keys, tokens, passwords and usernames, with
 * refusals read from the HTTP status or from a socket that fails to open.
 */
using System.Net.WebSockets;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Module;

public sealed class HostileClientTests : IDisposable
{
    private readonly ServerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void RecordsOfTheWrongLengthAndUnknownOpsAreDropped()
    {
        var peers = rig.Match(2);
        var (vandal, ben) = (peers[0], peers[1]);
        // These three are sound and give the broken records below something to refer to, so that
        // silence later is due to their length and not to a missing object.
        vandal.Send(101, "00 01 00 00 00 01 00");
        vandal.Send(201, "00 07 00 01 00");
        vandal.Send(22, Wire.Definition(wait: 0, life: 500, x: 1));
        // Takes what the sound records caused out of both queues, so the checks at the end see
        // only what came after.
        Array.ForEach(peers, peer => peer.Heard());
        (int Op, string Hex)[] sound =
        [
            (22, Wire.Definition(0, 500, 2)), (100, "01 00"), (101, "00 01 00 00 00 01 00"), (102, "01 00 01 00"),
            (103, Wire.Move(1, 4)), (200, ""), (201, "00 08 00 01 00"), (202, "00 07 00 01 00"), (300, ""),
            (303, "00 02 00 00 00 01 00"),
        ];

        // Each record goes out one byte too long and then at every shorter length: 100, which has
        // two bytes, is sent with three, none and one. For the empty 200 and 300 only the longer
        // form exists.
        foreach (var (op, hex) in sound)
        {
            var bytes = Peer.Bytes(hex);
            vandal.Send(op, [.. bytes, 0]);
            for (var length = 0; length < bytes.Length; length++)
                vandal.Send(op, bytes[..length]);
        }

        // These are 20 and 256 bytes long, too short and too long for a 104; 256 is also one more
        // than a length byte can hold.
        vandal.Send(104, [1, 0, .. new byte[18]]);
        vandal.Send(104, [1, 0, .. new byte[254]]);
        // Ops that a client may not send, among them the server's own match record (10) and
        // batches (105 to 107), and numbers that stand for nothing.
        foreach (var op in new long[] { -1, 0, 1, 10, 11, 105, 106, 107, 203, 301, 302, 304, 305, 999, long.MaxValue })
            vandal.Send(op, "02 00 09 00 01 00");

        Assert.Empty(vandal.Heard());
        Assert.Empty(ben.Heard());
    }

    [Fact]
    public void MalformedFramesAndFunctionCallsAreRefusedAndTheSocketGoesOn()
    {
        var ann = rig.Match(1)[0];
        using var vandal = new BareSocket(rig);
        // The frames go wrong at different depths: text that is not JSON, JSON of the wrong shape,
        // an unknown function, half a surrogate pair, and payloads whose own JSON has wrong types.
        string[] frames =
        [
            "", "{", "[]", "null", """{"cid":7}""", """{"rpc":{"id":"Nothing"}}""", """{"rpc":{"id":"\ud800"}}""",
            """{"match_join":{"match_id":5}}""", """{"rpc":{"id":"CreateRelayMatch","payload":"null"}}""",
            """{"rpc":{"id":"EnterRandomMatch","payload":"{\"matchName\":{},\"matchSize\":2,\"maxPlayerCount\":2}"}}""",
            """{"rpc":{"id":"GetRealMatchId","payload":"{\"custom_match_id\":[]}"}}""",
            """{"rpc":{"id":"CreateTournament","payload":"{\"duration\":-1}"}}""",
            """{"rpc":{"id":"DeleteTournament","payload":"{}"}}""",
            $$$"""{"match_data_send":{"match_id":"{{{ann.MatchId}}}","op_code":"x"}}""",
            $$$"""{"match_data_send":{"match_id":"{{{ann.MatchId}}}","op_code":"20","data":"*"}}""",
        ];

        // The vandal never joined this match, so neither this nor the two match_data_send frames
        // may reach ann.
        vandal.SendData(ann.MatchId, 20, "68 69");
        foreach (var frame in frames)
        {
            vandal.Send(frame);
            // An error for each frame also shows that the socket outlived the one before. The
            // frame is the message if the check fails.
            Assert.True(vandal.Read().TryGetProperty("error", out _), frame);
        }

        Assert.Empty(ann.Heard());
    }

    [Fact]
    public void AClientThatStopsReadingIsDroppedWhileTheOthersPlayOn()
    {
        var peers = rig.Match(2);
        var (ann, ben) = (peers[0], peers[1]);
        using var deaf = new BareSocket(rig);
        deaf.Join(ann.MatchId);
        deaf.SendData(ann.MatchId, 101, "00 01 00 00 00 01 00");
        // Once ben has this, the deaf client is in the match and owns an object, whose removal
        // (102) later tells that the client was dropped.
        ben.Next(101);
        var isDropped = false;
        ben.Socket.ReceivedMatchState += state => isDropped |= state.OpCode == 102;

        // Up to 50 MB, far more than the socket's buffers and the server's queue hold together.
        for (var round = 0; round < 100 && !isDropped; round++)
        {
            for (var i = 0; i < 100; i++)
                ann.Send(20, new byte[4096]);
            // Ben reads all 100 messages before the next round, so his own queue never grows, and
            // a lost or shortened one fails here.
            for (var i = 0; i < 100; i++)
                Assert.Equal(4096, ben.Next(20).Length);
        }

        Assert.True(isDropped);
    }

    [Fact]
    public void AWrongKeyAndAForgedOrEndedTokenAreRefused()
    {
        var (ann, ben) = (rig.Connect().Session, rig.Connect().Session);
        var client = rig.NewClient();
        var parts = ann.AuthToken.Split('.');
        // The header and signature are ann's but the claims are ben's, so the signature no longer
        // fits what it signs.
        var forged = $"{parts[0]}.{ben.AuthToken.Split('.')[1]}.{parts[2]}";
        ServerRig.Run(() => client.SessionLogoutAsync(ben));

        AssertUnauthorized(() => rig.NewClient("guess").AuthenticateDeviceAsync("a-long-enough-id"));
        // Ann's session is still good, so the wrong server key is the only ground for refusal.
        AssertUnauthorized(() => rig.NewClient("guess").SessionRefreshAsync(ann));
        AssertUnauthorized(() => client.SessionRefreshAsync(ben));
        AssertUnauthorized(() => client.JoinTournamentAsync(Nakama.Session.Restore(forged), "any"));
        // Ann's refresh token is genuine but of the wrong kind for a socket, and ben's token ended
        // with his logout.
        foreach (var token in new[] { "", forged, ann.RefreshToken, ben.AuthToken })
            Assert.Throws<WebSocketException>(() => new BareSocket(rig, token));

        var lapsed = ann.AuthToken;
        // Three hours end the session token but not the refresh token, which still gets a new one
        // that opens a socket.
        rig.Skip(3 * 3600);
        Assert.Throws<WebSocketException>(() => new BareSocket(rig, lapsed));
        new BareSocket(rig, ServerRig.Run(() => client.SessionRefreshAsync(ann)).AuthToken).Dispose();

        // The first sign-in creates the account, so the second can fail only on the password.
        ServerRig.Run(() => client.AuthenticateEmailAsync("someone@test.invalid", "the right one"));
        AssertUnauthorized(() => client.AuthenticateEmailAsync("someone@test.invalid", "the wrong one"));
    }

    [Fact]
    public void TheSocketAnswersAPingAsSoonAsItOpens()
    {
        using var socket = new BareSocket(rig);
        socket.Send("""{"cid":"1","ping":{}}""");
        Assert.Equal("""{"cid":"1","pong":{}}""", socket.Read().GetRawText());
    }

    [Fact]
    public void ADeviceSignInKeepsTheUsernameOfTheAccountItCreates()
    {
        var client = rig.NewClient();
        var session = ServerRig.Run(() => client.AuthenticateDeviceAsync("a-device-with-a-name", "tulip"));
        Assert.Equal(("tulip", true), (session.Username, session.Created));
        Assert.Equal("tulip", ServerRig.Run(() => client.AuthenticateDeviceAsync("a-device-with-a-name", "other")).Username);

        // The device is new, so an account must be created and the name matters. The refused
        // attempt must leave no account behind, or the next call would sign in to it and not fail.
        var taken = Assert.Throws<Nakama.ApiResponseException>(
            () => ServerRig.Run(() => client.AuthenticateDeviceAsync("another-named-device", "tulip")));
        var spaced = Assert.Throws<Nakama.ApiResponseException>(
            () => ServerRig.Run(() => client.AuthenticateDeviceAsync("another-named-device", "two words")));
        Assert.Equal((409, 400), (taken.StatusCode, spaced.StatusCode));
    }

    private static void AssertUnauthorized(Func<Task> request) =>
        Assert.Equal(401, Assert.Throws<Nakama.ApiResponseException>(() => ServerRig.Run(request)).StatusCode);
}
