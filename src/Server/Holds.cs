using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace ZelboPark.Server;

/// <summary>
/// The windows that keep the computer's server open. Each holds a socket that it never writes to, which its process's end closes
/// however that comes, so the server knows when the last window has gone.
/// </summary>
public sealed class Holds
{
    public const string Route = "/hold";
    public const string KeyParameter = "key";

    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(200);

    // The window that starts the server needs a moment to reach it.
    private static readonly TimeSpan FirstHoldPatience = TimeSpan.FromSeconds(20);

    private readonly Lock gate = new();
    private readonly TimeProvider time;
    private int count;
    private bool isEverHeld;
    private long lastChange;

    internal Holds(TimeProvider time)
    {
        this.time = time;
        lastChange = time.GetTimestamp();
    }

    public int Count
    {
        get
        {
            lock (gate)
                return count;
        }
    }

    /// <summary>Completes once no window has held the server for <paramref name="grace"/>, counted from the start too.</summary>
    public async Task IdleAsync(TimeSpan grace, CancellationToken cancellation)
    {
        while (true)
        {
            lock (gate)
            {
                if (count == 0 && time.GetElapsedTime(lastChange) >= (isEverHeld ? grace : FirstHoldPatience))
                    return;
            }

            await Task.Delay(Look, time, cancellation).ConfigureAwait(false);
        }
    }

    internal void Map(WebApplication app, string key, CancellationToken stopping) =>
        app.MapGet(Route, http => ServeAsync(http, key, stopping));

    private async Task ServeAsync(HttpContext http, string key, CancellationToken stopping)
    {
        // Only the windows that read the key from the server's own folder may keep it open.
        if (!http.WebSockets.IsWebSocketRequest || http.Request.Query[KeyParameter] != key)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        Change(+1);
        try
        {
            using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping, http.RequestAborted);
            var nothing = new byte[16];
            while ((await socket.ReceiveAsync(nothing, ending.Token)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
        }
        finally
        {
            Change(-1);
        }
    }

    private void Change(int by)
    {
        lock (gate)
        {
            count += by;
            isEverHeld = true;
            lastChange = time.GetTimestamp();
        }
    }
}
