using System.Net;
using System.Net.Sockets;

namespace ZelboPark.Server.Tests;

public class LocalServerTests
{
    [Fact]
    public async Task ASecondStartFailsAndTheProbeFindsTheFirst()
    {
        await using var first = await TestServer.StartAsync();

        await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(first.Options with { Port = first.Server.Port }));
        Assert.Equal(PortState.OurServer, await ServerProbe.ProbeAsync(first.Server.BaseAddress));

        await first.Server.DisposeAsync();
        Assert.Equal(PortState.Free, await ServerProbe.ProbeAsync(first.Server.BaseAddress));
    }

    [Fact]
    public async Task ASecondWindowUsesTheFirstOnesServerAndThenTakesItsPlace()
    {
        await using var first = await TestServer.StartAsync();
        await using var second = new EmbeddedServer(first.Options with { Port = first.Server.Port });
        Assert.Equal(first.Server.BaseAddress, await second.Address);

        await first.Server.DisposeAsync();

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (await ServerProbe.ProbeAsync(first.Server.BaseAddress) != PortState.OurServer)
            await Task.Delay(50, patience.Token);
        Assert.DoesNotContain(first.Logged, line => line.StartsWith("Error"));
    }

    [Fact]
    public async Task ADamagedDatabaseLeavesTheGameOfflineAndTheFileAlone()
    {
        await using var test = await TestServer.StartAsync(options => options with { Database = null });
        await test.Server.DisposeAsync();
        var path = Path.Combine(test.Options.DataFolder, "server.db");
        File.WriteAllText(path, "no database at all");

        await using var embedded = new EmbeddedServer(test.Options);

        Assert.Null(await embedded.Address);
        Assert.Contains(test.Logged, line => line.Contains("did not start"));
        Assert.Equal("no database at all", File.ReadAllText(path));
    }

    [Fact]
    public async Task APortHeldByAnotherProgramGivesAFreeOne()
    {
        await using var test = await TestServer.StartAsync();
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var port = ((IPEndPoint)other.LocalEndpoint).Port;
        using var stop = new CancellationTokenSource();
        var answering = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                using var caller = await other.AcceptSocketAsync(stop.Token);
                await caller.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello"u8.ToArray());
            }
        });

        await using var embedded = new EmbeddedServer(test.Options with { Port = port });

        var address = await embedded.Address;
        Assert.True(embedded.IsOnSparePort);
        Assert.NotEqual(port, address!.Port);
        Assert.Equal(PortState.OurServer, await ServerProbe.ProbeAsync(address));
        await stop.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => answering);
    }

    [Fact]
    public async Task TheProbeTellsAnotherProgram()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();

        var probe = ServerProbe.ProbeAsync(new Uri($"http://{other.LocalEndpoint}"));
        using var accepted = await other.AcceptSocketAsync();
        await accepted.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello"u8.ToArray());

        Assert.Equal(PortState.AnotherProgram, await probe);
    }
}
