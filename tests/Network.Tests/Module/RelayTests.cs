/*
 * Runs matches on a real server and checks the exact bytes that each peer hears. A test takes its
 * peers from the rig, sends op codes with hex payloads, and compares what Heard or Next returns.
 * Heard settles first, so an empty result means that the match has dealt with that peer's sends
 * and told it nothing. Where the order between peers matters, one settles before the next sends.
 * xUnit makes a new instance for each test, so no two tests share a server.
 */
using System.Text;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Module;

/// <summary>
/// Numbers in the payloads are little-endian: 2C 01 is 300. A spawn under op 101 reads as one own
/// flag, then asset, network id and scene in two bytes each.
/// </summary>
public sealed class RelayTests : IDisposable
{
    private readonly ServerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyAnOwnerMovesOrDespawnsItsObject()
    {
        var peers = rig.Match(3);
        var (ann, ben, cem) = (peers[0], peers[1], peers[2]);
        // Ann asks for id 0x63 and gets 1, and Ben sends a flag of 0 but reads back 1: the server
        // sets both, with flag 1 only for the spawner.
        ann.Send(101, "01 05 00 63 00 02 00");
        Assert.Equal(["101: 01 05 00 01 00 02 00"], ann.Heard());
        ben.Send(101, "00 06 00 00 00 02 00");
        Assert.Equal(["101: 00 05 00 01 00 02 00", "101: 01 06 00 02 00 02 00"], ben.Heard());
        ann.Heard();
        cem.Heard();

        var animation = $"01 00 03 00 {Wire.NoTime} 01 00 00 00 00 00 00 00 01";
        ann.Send(103, Wire.Move(1, 4));
        ann.Settle();
        ann.Send(104, animation);
        ben.Send(103, Wire.Move(1, 9));
        ben.Send(104, animation);
        ben.Send(102, "01 00 02 00");
        Assert.Empty(ann.Heard());
        // The leading byte is the length of the record after it: 0x19 is 25 for the move, 0x15 is
        // 21 for the animation. Ben's x of 9 must not show up.
        Assert.Equal([$"105: 19 {Wire.Move(1, 4)}", $"106: 15 {animation}"], ben.Heard());
        Assert.Equal([$"105: 19 {Wire.Move(1, 4)}", $"106: 15 {animation}"], cem.Heard());

        ann.Send(102, "01 00 02 00");
        Assert.All(peers, peer => Assert.Equal(["102: 01 00 02 00"], peer.Heard()));
    }

    [Fact]
    public void EverybodyGetsTheRecordsOfAllTheOthersInOrder()
    {
        var peers = rig.Match(3);
        foreach (var peer in peers)
        {
            peer.Send(101, "00 01 00 00 00 01 00");
            // Settling after each spawn fixes the ids, so that peers[i] owns object i + 1.
            peer.Settle();
        }

        Array.ForEach(peers, peer => peer.Heard());
        for (var step = 0; step < 20; step++)
        {
            for (var i = 0; i < peers.Length; i++)
                peers[i].Send(103, Wire.Move(i + 1, step));
        }

        Array.ForEach(peers, peer => peer.Settle());
        for (var i = 0; i < peers.Length; i++)
        {
            // A batch may hold several records, so each is cut into 26 bytes: one for the length
            // and 25 for the move. Byte 1 is the low byte of the id, and OrderBy is stable, so
            // sorting by it keeps each sender's steps in arrival order.
            var records = peers[i].Heard().SelectMany(batch => Peer.Bytes(batch["105:".Length..]).Chunk(26));
            var expected = from id in Enumerable.Range(1, 3)
                           where id != i + 1
                           from step in Enumerable.Range(0, 20)
                           select $"19 {Wire.Move(id, step)}";
            Assert.Equal(expected, records.OrderBy(record => record[1]).Select(record => Peer.Hex(record)));
        }
    }

    [Fact]
    public void ALateJoinerLearnsTheWorldAndOwnersAreAskedForTheirState()
    {
        var ann = rig.Match(1)[0];
        ann.Send(22, Wire.Definition(wait: 0, life: 500, x: 3));
        // The collectable must take id 1 first. Both kinds draw on one counter, which is why the
        // object in scene 1 is expected with id 2.
        ann.Settle();
        ann.Send(101, "00 05 00 00 00 01 00");
        ann.Send(101, "00 05 00 00 00 02 00");
        ann.Send(201, "00 2C 01 01 00");
        ann.SendJson(401, """{"user_id":"","meta_data":"aGk="}""");
        ann.Heard();

        var ben = rig.Connect().Join(ann.CustomId);
        var record = ben.NextJson(10);
        ben.Send(100, "01 00");
        ben.Send(100, "07 00");
        ben.Send(200);
        ben.Send(300);

        // Scene 7 holds nothing and still gets an answer, an empty 107. Ann is asked only about
        // scene 1, where she owns an object.
        Assert.Equal(
            ["107: 00 05 00 02 00 01 00", "107:", "203: 01 00 00 2C 01 01 00", $"304: 01 00 09 00 01 00 {Wire.PoseAt(3)}"],
            ben.Heard());
        Assert.Equal(["100: 01 00"], ann.Heard());
        Assert.Equal("[]", record.GetProperty("tournamentIds").GetRawText());
        Assert.Equal(
            [$"{ann.UserId} aGk=", $"{ben.UserId} "],
            record.GetProperty("presences").EnumerateArray()
                .Select(p => $"{p.GetProperty("user_id")} {p.GetProperty("meta_data")}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverGoesLosesItsObjectsAndClaims(bool saysGoodbye)
    {
        var ann = rig.Match(1)[0];
        using var ben = new BareSocket(rig);
        ben.Join(ann.MatchId);
        ben.SendData(ann.MatchId, 101, "00 05 00 00 00 02 00");
        ben.SendData(ann.MatchId, 201, "00 07 00 02 00");
        // Ann waits until the object and the claim exist, or there would be nothing to lose.
        ann.Next(101);
        ann.Next(201);

        if (saysGoodbye)
            ben.Send($$$"""{"cid":"2","match_leave":{"match_id":"{{{ann.MatchId}}}"}}""");
        else
            ben.Dispose();

        Assert.Equal("01 00 02 00", Peer.Hex(ann.Next(102)));
        Assert.Equal("00 07 00 02 00", Peer.Hex(ann.Next(202)));
    }

    [Fact]
    public void AClaimBelongsToOneHolderInOneScene()
    {
        var peers = rig.Match(2);
        var (ann, ben) = (peers[0], peers[1]);
        ann.Send(201, "00 07 00 01 00");
        ann.Settle();
        // Refusals are silent: Ben's claim on Ann's key 7 and his release of it reach nobody. The
        // same key in scene 2 is a separate claim, so that one succeeds.
        ben.Send(201, "01 07 00 01 00");
        ben.Send(202, "01 07 00 01 00");
        ben.Send(201, "00 07 00 02 00");
        ben.Settle();
        ann.Send(202, "00 07 00 01 00");

        Assert.Equal(["201: 01 07 00 01 00", "201: 00 07 00 02 00", "202: 01 07 00 01 00"], ann.Heard());
        Assert.Equal(["201: 00 07 00 01 00", "201: 01 07 00 02 00", "202: 00 07 00 01 00"], ben.Heard());
    }

    [Fact]
    public void OfTwentyFiveRacersExactlyOneWinsAClaimAndOneAPickup()
    {
        var peers = rig.Match(25);
        peers[0].Send(22, Wire.Definition(wait: 0, life: 500, x: 3));
        Array.ForEach(peers, peer => peer.Next(304));

        // All peers send from parallel tasks, since Peer.Send would block and let them go one by
        // one. Each sends its claim before its pickup, so the first 201 comes ahead of the 303.
        ServerRig.Run(() => Task.WhenAll(peers.Select(peer => Task.Run(async () =>
        {
            await peer.Socket.SendMatchStateAsync(peer.MatchId, 201, Peer.Bytes("00 07 00 01 00"));
            await peer.Socket.SendMatchStateAsync(peer.MatchId, 303, Peer.Bytes("00 01 00 00 00 01 00"));
        }))));

        Array.ForEach(peers, peer => peer.Settle());
        var heard = peers.Select(peer => peer.Heard()).ToList();
        Assert.All(heard, messages => Assert.Matches(
            @"^201: 0. 07 00 01 00\|303: 0. 01 00 09 00 01 00\|302: 01 00 09 00 01 00$", string.Join('|', messages)));
        Assert.Single(heard, messages => messages[0].StartsWith("201: 01"));
        Assert.Single(heard, messages => messages[1].StartsWith("303: 01"));
    }

    [Fact]
    public void CollectablesCycleFromTheMatchsStartAndAreDefinedOnce()
    {
        var peers = rig.Match(2);
        var (ann, ben) = (peers[0], peers[1]);
        // With no wait this collectable would show at once, so the empty 304 answers below prove
        // that Ben's upload was not taken.
        ben.Send(22, Wire.Definition(wait: 0, life: 900, x: 7));
        ben.Settle();
        for (var upload = 0; upload < 2; upload++)
        {
            ann.Send(22, $"{Wire.Definition(wait: 100, life: 100, x: 1)} {Wire.Definition(wait: 100, life: 300, x: 2)}");
            ann.Send(300);
        }

        Assert.Equal(["304:", "304:"], ann.Heard());
        // The clock stands at 110, 210, 220, 550 and 610 s after these steps. Both appear at 100;
        // the first ends at 200, and the second, due to end at 400, is picked up. The next period
        // starts at 500, so its waits end at 600. Real time runs on too, hence the margins of 10 s
        // or more.
        Assert.Equal([$"304: 01 00 09 00 01 00 {Wire.PoseAt(1)} 02 00 09 00 01 00 {Wire.PoseAt(2)}"], After(110));
        Assert.Equal(["305: 01 00 09 00 01 00"], After(100));
        ann.Send(303, "00 02 00 00 00 01 00");
        Assert.Equal(["303: 01 02 00 09 00 01 00", "302: 02 00 09 00 01 00"], After(10));

        // The period is the longest end, 400 s, and the loop wait of 100 s.
        Assert.Empty(After(330));
        Assert.Equal([$"304: 03 00 09 00 01 00 {Wire.PoseAt(1)} 04 00 09 00 01 00 {Wire.PoseAt(2)}"], After(60));

        string[] After(int seconds)
        {
            rig.Skip(seconds);
            return ann.Heard();
        }
    }

    [Fact]
    public void MessagesAndMetadataGoToTheRightPlayersUnderTheSendersOwnName()
    {
        var peers = rig.Match(3);
        var (ann, ben, cem) = (peers[0], peers[1], peers[2]);
        ben.Send(101, "00 01 00 00 00 01 00");
        ben.Settle();
        Array.ForEach(peers, peer => peer.Heard());

        ann.Send(20, "68 69");
        // The leading 01 00 is the id of Ben's object. The message reaches Ben alone, as op 20 and
        // without those two bytes.
        ann.Send(21, "01 00 70 73 74");
        ann.SendJson(401, $$"""{"user_id":"{{ben.UserId}}","meta_data":"aGk="}""");
        ann.SendJson(401, """{"user_id":"","meta_data":"not base64"}""");
        Assert.Empty(ann.Heard());
        // The answer still holds aGk=, so the metadata that was not base64 has replaced nothing.
        cem.SendJson(402, $$"""{"user_id":"{{ann.UserId}}","meta_data":""}""");

        var meta = Peer.Hex(Encoding.UTF8.GetBytes($$"""{"user_id":"{{ann.UserId}}","meta_data":"aGk="}"""));
        Assert.Equal(["20: 68 69", $"401: {meta}", $"402: {meta}"], cem.Heard());
        Assert.Equal(["20: 68 69", "20: 70 73 74", $"401: {meta}"], ben.Heard());
    }

    [Fact]
    public void TheFirstTournamentStandsAndARivalGetsAFreshAsciiRecord()
    {
        var peers = rig.Match(2);
        var (ann, ben) = (peers[0], peers[1]);
        // The empty id must not count as the first, and the repeat must cause no message.
        foreach (var id in new[] { "", "kupa-ş", "kupa-ş" })
            ann.SendJson(500, $$"""{"leaderboardIds":[],"tournamentIds":["{{id}}"]}""");
        Assert.Empty(ann.Heard());

        ben.SendJson(500, """{"leaderboardIds":[],"tournamentIds":["other"]}""");

        // The raw literal expects the six characters of the escape itself. Latin1 turns each byte
        // into one character, so an unescaped letter in UTF-8 would not match.
        Assert.Contains("""
            "tournamentIds":["kupa-\u015f"]
            """, Encoding.Latin1.GetString(ben.Next(10)));
        Assert.Empty(ann.Heard());
    }
}
