/*
 * Speaks the server's socket protocol as plain JSON text, for tests that need to send raw
 * envelopes or vanish without closing. The constructor signs in a new device unless it is given a
 * token, then connects. Sends return once the text is written, and answers stay unread until Read
 * is called.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace ZelboPark.Network.Tests.Rig;

/// <summary>A socket without the client library, which sends any text and reads only when asked to.</summary>
public sealed class BareSocket : IDisposable
{
    private readonly ClientWebSocket socket = new();

    public BareSocket(ServerRig rig, string? token = null)
    {
        token ??= ServerRig.Run(() => rig.NewClient().AuthenticateDeviceAsync(Guid.NewGuid().ToString())).AuthToken;
        ServerRig.Run(() => socket.ConnectAsync(new Uri($"ws://127.0.0.1:{rig.Setting.ServerPort}/ws?token={token}"), default));
    }

    public void Send(string text) =>
        ServerRig.Run(() => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default));

    public void Join(string matchId) =>
        Send(JsonSerializer.Serialize(new { cid = "1", match_join = new { match_id = matchId } }));

    /// <summary>
    /// The serializer writes the byte array as base64, and the op code goes as a string.
    /// </summary>
    public void SendData(string matchId, long op, string hex) => Send(JsonSerializer.Serialize(
        new { match_data_send = new { match_id = matchId, op_code = $"{op}", data = Peer.Bytes(hex) } }));

    /// <summary>
    /// Parses the result of a single receive, so a message has to fit into 64 KiB. A close frame
    /// has no bytes and ends in a JsonException.
    /// </summary>
    public JsonElement Read()
    {
        var buffer = new byte[64 * 1024];
        var length = ServerRig.Run(() => socket.ReceiveAsync(buffer, default)).Count;
        return JsonSerializer.Deserialize<JsonElement>(buffer.AsSpan(0, length));
    }

    /// <summary>Drops the connection without a goodbye.</summary>
    public void Dispose() => socket.Dispose();
}
