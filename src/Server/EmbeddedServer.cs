using Microsoft.Extensions.Logging;

namespace ZelboPark.Server;

/// <summary>
/// The server of a game that names none. It starts in the background; when another window already serves the port, that server
/// is used, and its place is taken once it closes.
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
            return state == PortState.OurServer ? null : throw new IOException($"Another program uses port {options.Port}.");
        }
    }

    private Task<PortState> ProbeAsync() => ServerProbe.ProbeAsync(ServerProbe.AddressOf(options.Address, options.Port));
}
