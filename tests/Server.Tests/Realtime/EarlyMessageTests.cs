/*
 * Drives a MatchScript directly, without a server or network, to put messages ahead of joins. The
 * constructor builds the module's runtime on a database in a temporary folder and passes this
 * class as the match's dispatcher. What the script broadcasts therefore lands in a list, which the
 * test compares in order.
 */
using System.Net.WebSockets;
using ZelboPark.Server.Realtime.Accounts;
using ZelboPark.Server.Realtime.Matches;
using ZelboPark.Server.Realtime.Scripting;
using ZelboPark.Server.Realtime.Sockets;
using ZelboPark.Server.Realtime.Tournaments;
using ZelboPark.Server.Security;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Tests.Realtime;

/// <summary>
/// A server that runs in parallel may hand the module a message before the join of its sender, which this server never does;
/// so these call the module's handlers in that order themselves.
/// </summary>
public sealed class EarlyMessageTests : IDisposable, IMatchDispatcher
{
    private static readonly byte[] Spawn = [0, 1, 0, 0, 0, 1, 0];

    private readonly string folder = Directory.CreateTempSubdirectory("zelbo-module-").FullName;
    private readonly Database database;
    private readonly MatchScript match;
    /// <summary>
    /// One entry for each receiver of a broadcast, in order of sending; the data is not kept.
    /// </summary>
    private readonly List<(long Op, string Receiver)> sent = [];

    public EarlyMessageTests()
    {
        // Opens in its own folder whether or not the tests were given a PostgreSQL database.
        database = Database.Open(folder);
        var options = new ServerOptions { DataFolder = folder };
        var context = new ServerContext(options, database, TokenSigner.Open(database, options.Time), CancellationToken.None);
        // The match module and the script's services share this one store, so both work on the
        // same tournaments.
        var tournaments = new TournamentStore(database, options.Time);
        var services = new ModuleServices(new MatchModule(context, tournaments), new ModuleStorage(database), tournaments);
        var runtime = new ModuleRuntime(context, services);
        const string Request = """
            {"customId": "123456", "name": "park", "capacity": 25, "isPrivate": false, "seatFor": "", "tickRate": 10, "loopWait": 0}
            """;
        match = new MatchScript(runtime, "relay", "early", Request, this);
    }

    [Fact]
    public void AMessageBeforeItsSendersJoinWaitsForItAndOneWithoutAnAcceptedJoinIsDropped()
    {
        var (early, stranger) = (Client("ann"), Client("bob"));
        // Null means that the join is accepted. Only "ann" asks; "bob" never does, which is the
        // whole difference between the two.
        Assert.Null(match.JoinAttempt(early));

        match.Loop([Message(early), Message(stranger)]);
        // Neither sender has joined, so nothing with code 101 may go out yet.
        Assert.DoesNotContain(sent, message => message.Op == 101);

        match.Join(early);
        match.Join(stranger);
        // Brings no new messages, so a 101 sent now can only come from one that was held back.
        match.Loop([]);
        // Each client gets one 10, then one 101 message goes to both. Had the message of "bob"
        // been kept too, there would be two more entries with 101.
        Assert.Equal([(10, early.SessionId), (10, stranger.SessionId), (101, early.SessionId), (101, stranger.SessionId)], sent);
    }

    public void Dispose()
    {
        // The database closes first, as its open files could keep the folder from being deleted.
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void IMatchDispatcher.Broadcast(long opCode, ReadOnlySpan<byte> data, IEnumerable<string>? receivers) =>
        sent.AddRange(receivers!.Select(receiver => (opCode, receiver)));

    void IMatchDispatcher.Kick(string sessionId)
    {
    }

    /// <summary>
    /// The socket runs over an empty memory stream, so a client exists without a connection; its
    /// callback does nothing.
    /// </summary>
    private static ClientSocket Client(string name) =>
        new(new Player(name, name), WebSocket.CreateFromStream(new MemoryStream(), new WebSocketCreationOptions()), () => { });

    private static MatchMessage Message(ClientSocket sender) => new(sender, 101, Spawn, 0);
}
