/*
 * Plays one user through the plain client library and keeps each match message in an inbox until a
 * test takes it. The constructor signs in and connects; Join must come before any Send, because it
 * sets the match id that Send uses. Next removes one message by op code, while Heard empties the
 * whole inbox. The inbox is filled by the socket's event and read by the test, so both sides lock
 * it.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Nakama;

namespace ZelboPark.Network.Tests.Rig;

/// <summary>Another player, on the bare client library: it sends and sees exact bytes, written as "101: 00 05 00".</summary>
public sealed class Peer
{
    private const int TickOp = 2;

    private readonly ServerRig rig;
    private readonly List<IMatchState> inbox = [];

    public Peer(ServerRig rig, string deviceId)
    {
        this.rig = rig;
        Client = rig.NewClient();
        Session = ServerRig.Run(() => Client.AuthenticateDeviceAsync(deviceId));
        Socket = Nakama.Socket.From(Client, new WebSocketStdlibAdapter());
        // Subscribed before connecting, so that no early message is missed.
        Socket.ReceivedMatchState += state =>
        {
            lock (inbox)
                inbox.Add(state);
        };
        ServerRig.Run(() => Socket.ConnectAsync(Session));
    }

    public Client Client { get; }

    public ISession Session { get; }

    public ISocket Socket { get; }

    public string UserId => Session.UserId;

    public string CustomId { get; private set; } = "";

    public string MatchId { get; private set; } = "";

    /// <summary>
    /// Spaces are dropped, and an empty string gives an empty payload. An odd number of digits
    /// throws a FormatException.
    /// </summary>
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static string Hex(ReadOnlySpan<byte> bytes) => BitConverter.ToString(bytes.ToArray()).Replace('-', ' ');

    public string Call(string function, string payload) => ServerRig.Run(() => Socket.RpcAsync(function, payload)).Payload;

    public string RealId(string customId) => Call("GetRealMatchId", $$"""{"custom_match_id":"{{customId}}"}""");

    public Peer Join(string customId)
    {
        CustomId = customId;
        MatchId = RealId(customId);
        ServerRig.Run(() => Socket.JoinMatchAsync(MatchId));
        return this;
    }

    public void Leave() => ServerRig.Run(() => Socket.LeaveMatchAsync(MatchId));

    public void Close() => ServerRig.Run(Socket.CloseAsync);

    public void Send(long op, string hex = "") => Send(op, Bytes(hex));

    public void SendJson(long op, string json) => Send(op, Encoding.UTF8.GetBytes(json));

    public void Send(long op, byte[] payload) => ServerRig.Run(() => Socket.SendMatchStateAsync(MatchId, op, payload));

    /// <summary>Takes the oldest message with this op code, when there is one.</summary>
    public byte[] Next(long op)
    {
        // Idle runs between two looks and outside the lock, so messages can come in meanwhile.
        // Messages with other op codes stay in the inbox.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 20; rig.Idle())
        {
            lock (inbox)
            {
                if (inbox.Find(state => state.OpCode == op) is { } found && inbox.Remove(found))
                    return found.State ?? [];
            }
        }

        throw new TimeoutException($"No op {op} arrived.");
    }

    public JsonElement NextJson(long op) => JsonSerializer.Deserialize<JsonElement>(Next(op));

    /// <summary>Waits until the match has dealt with all that this peer has sent, and has finished that tick.</summary>
    public void Settle()
    {
        // The first echo shows that the earlier sends were read. The second is asked for only
        // after it, so the rest of that tick's output can arrive ahead.
        for (var i = 0; i < 2; i++)
        {
            Send(TickOp);
            Next(TickOp);
        }
    }

    /// <summary>Settles, then takes everything that has arrived.</summary>
    public string[] Heard()
    {
        Settle();
        lock (inbox)
        {
            // An empty payload leaves no trailing space: op 304 without bytes reads as "304:".
            string[] heard = [.. inbox.Select(state => $"{state.OpCode}: {Hex(state.State)}".TrimEnd())];
            inbox.Clear();
            return heard;
        }
    }
}
