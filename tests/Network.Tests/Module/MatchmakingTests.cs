/*
 * Checks which match a player is put into, how long a match and its held seats last, and what a
 * joiner receives and in which order. Players come from rig.Connect or rig.Match and ask through
 * server functions; CreateRelayMatch and EnterRandomMatch give out the number that Join takes. The
 * rig's clock is moved on by Skip, so the tests count its seconds, while AssertCloses polls in
 * real time until a number is no longer found.
 */
using System.Net.WebSockets;
using System.Text.Json;
using Quillmoor.NakamaNetworkManager.Data;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Module;

public sealed class MatchmakingTests : IDisposable
{
    private readonly ServerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ARandomMatchIsTheOldestPublicOneOfItsNameWithRoom()
    {
        var host = rig.Connect();
        string[] requests =
        [
            ServerRig.MatchRequest(isPrivate: true), ServerRig.MatchRequest("elsewhere"),
            ServerRig.MatchRequest(size: 1), ServerRig.MatchRequest(limit: 2),
        ];
        var ids = Array.ConvertAll(requests, request =>
        {
            // A second between the requests gives each match a different age, so that "oldest" has
            // one answer.
            rig.Skip(1);
            return host.Call("CreateRelayMatch", request);
        });

        // Nobody has joined yet: the seats are held from the moment they are handed out.
        var answers = Enumerable.Range(0, 4).Select(_ => EnterRandom(rig.Connect())).ToList();

        Assert.All(ids, id => Assert.Matches(@"^\d{6}$", id));
        // The private match and the one named otherwise are passed over. The third has room for
        // one and takes the first player, the fourth takes the next two, and the last player gets
        // a new match.
        Assert.Equal([new(ids[2], false), new(ids[3], false), new(ids[3], false)], answers[..3]);
        Assert.True(answers[3].IsCreatedMatch);
        // The match is empty but its only seat is held for the first player. Eleven seconds later
        // the hold has lapsed and the host gets in.
        Assert.Contains("full", Assert.Throws<WebSocketException>(() => host.Join(ids[2])).Message);
        rig.Skip(11);
        host.Join(ids[2]);
    }

    // The server runs functions at once, so two presses of "Play" together both find no match and both open one. Each round
    // has a pair of its own, since a player may own only a few open matches.
    [Fact]
    public void TwoPlayersWhoPressPlayTogetherMeet()
    {
        for (var round = 0; round < 50; round++)
        {
            Peer[] pair = [rig.Connect(), rig.Connect()];
            // A name for each round keeps a pair from being sent into an earlier pair's match.
            var request = ServerRig.MatchRequest($"pair {round}");
            var answers = ServerRig.Run(() =>
                Task.WhenAll(pair.Select(peer => Task.Run(() => peer.Socket.RpcAsync("EnterRandomMatch", request)))));
            var entered = answers.Select(answer => JsonSerializer.Deserialize<RandomMatchResponse>(answer.Payload)!).ToArray();

            Assert.Equal(entered[0].CustomMatchId, entered[1].CustomMatchId);
            // Just one of the two may be told that it created the match, even if both opened one.
            Assert.Single(entered, answer => answer.IsCreatedMatch);
        }
    }

    [Fact]
    public void AMatchClosesWhenEmptiedOrNeverJoinedOrWithItsServer()
    {
        var ann = rig.Match(1)[0];
        var unjoined = ann.Call("CreateRelayMatch", ServerRig.MatchRequest());
        // At 50 seconds the unjoined match must still be there while the emptied one closes; 11
        // more take it past a minute, and it closes too.
        rig.Skip(50);
        ann.Settle();
        ann.Leave();
        AssertCloses(ann, ann.CustomId);
        Assert.NotEmpty(ann.RealId(unjoined));

        rig.Skip(11);
        AssertCloses(ann, unjoined);

        ann.Join(EnterRandom(ann).CustomMatchId);
        rig.Restart();
        // Ann's match had room, so a new player would have been sent there had it outlived the
        // restart.
        Assert.True(EnterRandom(rig.Connect()).IsCreatedMatch);
    }

    [Fact]
    public void TheRecordComesBeforeTheAnswerAndTheJoinerHearsOfItself()
    {
        var ann = rig.Match(1)[0];
        using var ben = new BareSocket(rig);

        ben.Join("no-such-match");
        Assert.Equal("""{"cid":"1","error":{"code":4,"message":"Match not found"}}""", ben.Read().GetRawText());
        ben.Join(ann.MatchId);

        // Replies are read strictly in order: the match record, the answer to the join, then the
        // presence event. The op code is text because 64-bit numbers are written as strings in
        // this JSON.
        Assert.Equal("10", ben.Read().GetProperty("match_data").GetProperty("op_code").GetString());
        var match = ben.Read().GetProperty("match");
        // The answer lists only those who were there before; the joiner stands apart under "self".
        Assert.Equal(ann.UserId, match.GetProperty("presences").EnumerateArray().Single().GetProperty("user_id").GetString());
        Assert.Equal(
            match.GetProperty("self").GetRawText(),
            ben.Read().GetProperty("match_presence_event").GetProperty("joins")[0].GetRawText());
        Assert.Empty(ann.Heard());
    }

    [Fact]
    public void APlayerWhoComesBackTakesThePlaceOfItsOldSession()
    {
        var before = rig.Connect("the-same-tablet");
        // With a limit of one, the second session can join only if the first gives up its place.
        before.Join(before.Call("CreateRelayMatch", ServerRig.MatchRequest(limit: 1)));
        before.Send(201, "00 07 00 01 00");
        before.Next(201);

        var after = rig.Connect("the-same-tablet").Join(before.CustomId);
        after.Send(201, "00 07 00 01 00");

        Assert.Equal(1, after.NextJson(10).GetProperty("presences").GetArrayLength());
        // The old session held 07, so this grant to the new one shows that the hold went with it.
        // NextJson has already taken the match record out of the queue.
        Assert.Equal(["201: 01 07 00 01 00"], after.Heard());
    }

    private static RandomMatchResponse EnterRandom(Peer peer) =>
        JsonSerializer.Deserialize<RandomMatchResponse>(peer.Call("EnterRandomMatch", ServerRig.MatchRequest()))!;

    // Asks no faster than a connection may, so that the answer is the match's and not a refusal to answer at all.
    private static void AssertCloses(Peer asker, string customId) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Thread.Sleep(150);
            // Only a "not found" error ends the wait; an answer or any other refusal leads to
            // another try.
            return Record.Exception(() => asker.RealId(customId)) is WebSocketException { Message: var message }
                && message.Contains("not found", StringComparison.OrdinalIgnoreCase);
        },
        TimeSpan.FromSeconds(10)));
}
