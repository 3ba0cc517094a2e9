using Microsoft.Extensions.Logging;

namespace ZelboPark.Server;

/// <summary>
/// The server of a game that names none. It starts in the background; when another window already serves the port, that server
/// is used, and its place is taken once it closes. When another program holds the port, any free one is taken.
/// </summary>
public sealed class EmbeddedServer : IAsyncDisposable
{
    private static readonly TimeSpan TakeOverInterval = TimeSpan.FromSeconds(2);

    private readonly ServerOptions options;
    private readonly TaskCompletionSource<Uri?> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource closing = new();
    private readonly Task<LocalServer?> own;

    public EmbeddedServer(ServerOptions options)
    {
        this.options = options;
        own = Task.Run(StartAsync);
    }

    /// <summary>Completes when a server answers there; with null, and a log line, when none could be had.</summary>
    public Task<Uri?> Address => address.Task;

    /// <summary>
    /// Set before <see cref="Address"/> completes when another program held the port, so that this server took a free one
    /// and other windows cannot find it.
    /// </summary>
    public bool IsOnSparePort { get; private set; }

    public async ValueTask DisposeAsync()
    {
        closing.Cancel();
        if (await own.ConfigureAwait(false) is { } server)
            await server.DisposeAsync().ConfigureAwait(false);
    }

    private async Task<LocalServer?> StartAsync()
    {
        try
        {
            while (true)
            {
                if (await StartUnlessServedAsync() is { } server)
                {
                    address.TrySetResult(server.BaseAddress);
                    return server;
                }

                address.TrySetResult(ServerProbe.AddressOf(options.Address, options.Port));
                await Task.Delay(TakeOverInterval, closing.Token);
            }
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                options.Logger.LogError("The local server did not start, so this run is offline. {Reason}", error.Message);
            address.TrySetResult(null);
            return null;
        }
    }

    private async Task<LocalServer?> StartUnlessServedAsync()
    {
        if (address.Task.IsCompleted && await ProbeAsync() != PortState.Free)
            return null;

        try
        {
            return await LocalServer.StartAsync(options);
        }
        catch (IOException) when (options.Port != 0)
        {
            var state = await ProbeAsync();
            if (state == PortState.Free)
                throw;
            if (state == PortState.OurServer)
                return null;

            options.Logger.LogWarning(
                "Another program uses port {Port}, so this game's server takes a free one and no other window can meet it.",
                options.Port);
            IsOnSparePort = true;
            return await LocalServer.StartAsync(options with { Port = 0 });
        }
    }

    private Task<PortState> ProbeAsync() => ServerProbe.ProbeAsync(ServerProbe.AddressOf(options.Address, options.Port));
}
