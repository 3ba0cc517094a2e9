/*
 * Stands between a client and the server as a TCP relay that can hold back WebSocket upgrades. A
 * test connects to Setting, waits for IsHolding, acts, and then calls Release. Each accepted
 * connection runs in its own task, and all of them wait on the same signal, so one release lets
 * through the held upgrades and later ones too.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillmoor.NakamaNetworkManager.Data;

namespace ZelboPark.Network.Tests.Rig;

/// <summary>
/// Passes everything on to a server, but holds each socket's opening request until <see cref="Release"/>, so that a test
/// can act while a socket is on its way.
/// </summary>
public sealed class SlowUpgrades : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Continuations run asynchronously, so Release returns at once and does not run the held
    /// connections on the caller's thread.
    /// </summary>
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly int serverPort;

    public SlowUpgrades(ServerRig server)
    {
        serverPort = server.Setting.ServerPort;
        listener.Start();
        _ = AcceptAsync();
    }

    public ServerSetting Setting => new() { ServerPort = ((IPEndPoint)listener.LocalEndpoint).Port };

    /// <summary>Whether a socket's opening request has come and waits.</summary>
    public bool IsHolding { get; private set; }

    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        // Held connections are let go first, or their tasks would wait forever. Disposing of the
        // listener then makes the pending accept throw, which ends the loop.
        Release();
        listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception error) when (error is ObjectDisposedException or SocketException)
            {
                return;
            }

            _ = PassOnAsync(client);
        }
    }

    private async Task PassOnAsync(TcpClient client)
    {
        using (client)
        using (var server = new TcpClient())
        {
            try
            {
                await server.ConnectAsync(IPAddress.Loopback, serverPort);
                var (fromClient, toServer) = (client.GetStream(), server.GetStream());
                var buffer = new byte[8192];
                var read = await fromClient.ReadAsync(buffer);
                // Only the first read of a connection is examined, so plain HTTP such as the
                // sign-in passes without delay.
                if (Encoding.ASCII.GetString(buffer, 0, read).Contains("Upgrade: websocket", StringComparison.OrdinalIgnoreCase))
                {
                    IsHolding = true;
                    await released.Task;
                }

                // These bytes have already left the client's stream, so they must be sent before
                // the copying starts. When either direction ends, the using blocks close both
                // sides.
                await toServer.WriteAsync(buffer.AsMemory(0, read));
                await Task.WhenAny(fromClient.CopyToAsync(toServer), toServer.CopyToAsync(fromClient));
            }
            catch (Exception error) when (error is IOException or SocketException or ObjectDisposedException)
            {
            }
        }
    }
}
