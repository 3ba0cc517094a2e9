/*
 * Builds the JSON frames sent to clients, as UTF-8 bytes ready for ClientSocket.Send. Most are
 * assembled as a JsonObject and end in the Frame helpers, which strip default members before
 * serializing. Pong and MatchData go around those helpers, the first to keep its empty body and
 * the second to save work. The class holds no state.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZelboPark.Server.Realtime.Sockets;

/// <summary>The frames that the server sends. An answer repeats its request's "cid".</summary>
internal static class Envelopes
{
    private const int MatchDataOverhead = 512;

    public static byte[] Done(string cid) => Frame(new JsonObject { ["cid"] = cid });

    // An empty answer that is still there, unlike the empty members of every other frame.
    public static byte[] Pong(string cid) => JsonSerializer.SerializeToUtf8Bytes(cid == ""
        ? new JsonObject { ["pong"] = new JsonObject() }
        : new JsonObject { ["cid"] = cid, ["pong"] = new JsonObject() });

    /// <summary>
    /// The enum's number goes over the wire, so renumbering SocketError changes what clients see.
    /// </summary>
    public static byte[] Error(string cid, SocketError error, string message) =>
        Frame(cid, "error", new JsonObject { ["code"] = (int)error, ["message"] = message });

    public static byte[] Rpc(string cid, string function, string payload) =>
        Frame(cid, "rpc", new JsonObject { ["id"] = function, ["payload"] = payload });

    /// <summary>
    /// The others must not include self, which is counted and listed apart: three others give a
    /// size of 4.
    /// </summary>
    public static byte[] Joined(string cid, string matchId, string label, ClientSocket self, ClientSocket[] others) =>
        Frame(cid, "match", new JsonObject
        {
            ["match_id"] = matchId,
            ["authoritative"] = true,
            ["label"] = label,
            ["size"] = others.Length + 1,
            ["presences"] = new JsonArray([.. others.Select(Presence)]),
            ["self"] = Presence(self),
        });

    public static byte[] Join(string matchId, ClientSocket client) => PresenceEvent(matchId, "joins", client);

    public static byte[] Leave(string matchId, ClientSocket client) => PresenceEvent(matchId, "leaves", client);

    // Nearly all traffic is this frame, so it is written without building a tree first.
    public static byte[] MatchData(string matchId, long opCode, ReadOnlySpan<byte> data)
    {
        // Base64 turns 3 bytes into 4 characters, so 300 bytes of data reserve 400 + 512 = 912.
        // This is only a starting size; the buffer grows when needed.
        var buffer = new ArrayBufferWriter<byte>(MatchDataOverhead + data.Length * 4 / 3);
        // The writer must be disposed before the buffer is read, since that flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteStartObject("match_data");
            json.WriteString("match_id", matchId);
            // Sent as a string, because a JavaScript number cannot hold every 64-bit integer
            // exactly.
            json.WriteString("op_code", opCode.ToString(CultureInfo.InvariantCulture));
            if (!data.IsEmpty)
                json.WriteBase64String("data", data);
            json.WriteBoolean("reliable", true);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private static byte[] PresenceEvent(string matchId, string change, ClientSocket client) =>
        Frame("", "match_presence_event", new JsonObject { ["match_id"] = matchId, [change] = new JsonArray(Presence(client)) });

    /// <summary>
    /// The session id tells apart two sockets of the same player.
    /// </summary>
    private static JsonObject Presence(ClientSocket client) =>
        new() { ["user_id"] = client.Player.Id, ["session_id"] = client.SessionId, ["username"] = client.Player.Username };

    private static byte[] Frame(string cid, string kind, JsonObject body) =>
        Frame(new JsonObject { ["cid"] = cid, [kind] = body.WithoutDefaults() });

    private static byte[] Frame(JsonObject envelope) => JsonSerializer.SerializeToUtf8Bytes(envelope.WithoutDefaults());
}
