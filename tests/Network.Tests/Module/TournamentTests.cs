/*
 * Checks tournaments through the client library against a real server: scores, paging, limits and
 * deletion. Tournaments are created and deleted by calls over the socket, while joins, scores and
 * lists are requests of the client, so a refusal shows up as a different exception in each case.
 * The helpers at the end wrap these calls and block until the answer is there.
 */
using System.Net.WebSockets;
using System.Text.Json;
using Nakama;
using Quillmoor.NakamaNetworkManager.Data;
using ZelboPark.Network.Tests.Rig;

namespace ZelboPark.Network.Tests.Module;

public sealed class TournamentTests : IDisposable
{
    private readonly ServerRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ScoresAreSetListedByOwnerAndKeptOverARestart()
    {
        // The fixed device id lets Ann sign in to the same account after the restart, where a
        // random one would make a new user.
        var (ann, ben, cem) = (rig.Connect("anns-tablet"), rig.Connect(), rig.Connect());
        var id = Create(ann, new CreateTournamentParams(MaxSize: 0, JoinRequired: false));
        Write(ann, id, 50);
        Write(ben, id, 5_000_000_000);
        // SET replaces, so the lower 15 takes the place of 50 and the record counts two writes.
        var record = Write(ann, id, 15);
        Assert.Equal(("15", "2", 2, "2"), (record.Score, record.Subscore, record.NumScore, record.Rank));

        rig.Restart();
        ann = rig.Connect("anns-tablet");
        var first = List(limit: 1, cursor: null);
        var second = List(limit: 1, first.NextCursor);

        // The limit of 1 does not cut the owners' records. They come by rank, not in the order
        // asked for, and Cem, who has no score, is left out.
        Assert.Equal([(ben.UserId, "5000000000"), (ann.UserId, "15")], first.OwnerRecords.Select(r => (r.OwnerId, r.Score)));
        Assert.Equal([ben.UserId, ann.UserId], first.Records.Concat(second.Records).Select(r => r.OwnerId));
        Assert.Null(second.NextCursor);

        ServerRig.Run(() => ann.Client.DeleteTournamentRecordAsync(ann.Session, id));
        Assert.Equal(ben.UserId, List(limit: 100, cursor: null).OwnerRecords.Single().OwnerId);

        // It captures the variable ann, so after the restart it uses her new session.
        IApiTournamentRecordList List(int limit, string? cursor) => ServerRig.Run(() =>
            ann.Client.ListTournamentRecordsAsync(ann.Session, id, [ann.UserId, ben.UserId, cem.UserId], null, limit, cursor));
    }

    [Fact]
    public void ATournamentKeepsItsRulesAndOnlyItsCreatorDeletesIt()
    {
        var (ann, ben) = (rig.Connect(), rig.Connect());
        var id = Create(ann, new CreateTournamentParams(MaxSize: 1, MaxNumScore: 1));
        var deletion = JsonSerializer.Serialize(new DeleteTournamentParams(id));

        AssertRefused(400, () => Write(ann, id, 1));
        Join(ann);
        Write(ann, id, 1);
        AssertRefused(400, () => Write(ann, id, 2));
        AssertRefused(400, () => Join(ben));

        Assert.Throws<WebSocketException>(() => ben.Call("DeleteTournament", deletion));
        Assert.NotEmpty(ann.Call("DeleteTournament", deletion));
        AssertRefused(404, () => Join(ann));

        void Join(Peer peer) => ServerRig.Run(() => peer.Client.JoinTournamentAsync(peer.Session, id));
    }

    private static string Create(Peer peer, CreateTournamentParams rules) =>
        peer.Call("CreateTournament", JsonSerializer.Serialize(rules));

    private static IApiLeaderboardRecord Write(Peer peer, string id, long score) =>
        ServerRig.Run(() => peer.Client.WriteTournamentRecordAsync(peer.Session, id, score, 2, null, ApiOperator.SET));

    /// <summary>
    /// Assert.Throws wants the exact type. This works because ServerRig.Run rethrows the original
    /// exception and does not wrap it in an AggregateException.
    /// </summary>
    private static void AssertRefused(int status, Action request) =>
        Assert.Equal(status, Assert.Throws<ApiResponseException>(request).StatusCode);
}
