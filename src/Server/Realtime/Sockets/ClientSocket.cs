using System.Net.WebSockets;
using System.Threading.Channels;
using ZelboPark.Server.Realtime.Accounts;

namespace ZelboPark.Server.Realtime.Sockets;

/// <summary>One client's open socket. Sending never waits: a client that lets too much pile up is dropped.</summary>
internal sealed class ClientSocket(Player player, WebSocket socket, Action abort)
{
    private const int MaxFrameBytes = 8 * 1024;
    private const int MaxUnsentBytes = 4 * 1024 * 1024;

    private readonly Channel<byte[]> unsent = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly byte[] frame = new byte[MaxFrameBytes];
    private int unsentBytes;

    public Player Player => player;

    public string SessionId { get; } = Guid.NewGuid().ToString();

    public void Send(byte[] envelope)
    {
        if (Interlocked.Add(ref unsentBytes, envelope.Length) <= MaxUnsentBytes)
            unsent.Writer.TryWrite(envelope);
        else if (unsent.Writer.TryComplete())
            abort();
    }

    /// <returns>The next frame, valid until the next call; null when the client has closed or sent one too large.</returns>
    public async ValueTask<ReadOnlyMemory<byte>?> ReceiveAsync(CancellationToken cancellation)
    {
        for (var length = 0; length < frame.Length;)
        {
            var part = await socket.ReceiveAsync(frame.AsMemory(length), cancellation);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;

            length += part.Count;
            if (part.EndOfMessage)
                return frame.AsMemory(0, length);
        }

        return null;
    }

    /// <summary>Writes what is sent until <see cref="Close"/>, then says goodbye.</summary>
    public async Task WriteAllAsync(CancellationToken cancellation)
    {
        try
        {
            await foreach (var envelope in unsent.Reader.ReadAllAsync(cancellation))
            {
                await socket.SendAsync(envelope, WebSocketMessageType.Text, endOfMessage: true, cancellation);
                Interlocked.Add(ref unsentBytes, -envelope.Length);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancellation);
        }
        catch (Exception error) when (IsLoss(error))
        {
            abort();
        }
    }

    public void Close() => unsent.Writer.TryComplete();

    public static bool IsLoss(Exception error) => error is WebSocketException or OperationCanceledException or IOException;
}
