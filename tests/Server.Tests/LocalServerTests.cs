/*
 * Checks how a taken port is noticed: a second server fails to start on it, and ServerProbe tells
 * our server, a free port and another program apart. The other program is played by a bare TCP
 * listener that answers one request by hand.
 */
using System.Net;
using System.Net.Sockets;

namespace ZelboPark.Server.Tests;

public class LocalServerTests
{
    [Fact]
    public async Task ASecondStartFailsAndTheProbeFindsTheFirst()
    {
        await using var first = await TestServer.StartAsync();

        // The options still say port 0, so the port that the first server really got is put in.
        await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(first.Options with { Port = first.Server.Port }));
        Assert.Equal(PortState.OurServer, await ServerProbe.ProbeAsync(first.Server.BaseAddress));

        await first.Server.DisposeAsync();
        Assert.Equal(PortState.Free, await ServerProbe.ProbeAsync(first.Server.BaseAddress));
    }

    [Fact]
    public async Task TheProbeTellsAnotherProgram()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();

        // Not awaited yet: the probe can finish only after the lines below accept its connection
        // and answer.
        var probe = ServerProbe.ProbeAsync(new Uri($"http://{other.LocalEndpoint}"));
        using var accepted = await other.AcceptSocketAsync();
        await accepted.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello"u8.ToArray());

        Assert.Equal(PortState.AnotherProgram, await probe);
    }
}
