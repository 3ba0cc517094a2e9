using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using Microsoft.Extensions.Logging;
using ZelboPark.Server;

namespace ZelboPark.App;

/// <summary>
/// The server that all windows of this computer share. It runs in a process of its own with its database in its own data
/// folder, so that no window's close takes it away: the first window starts it, each holds it open while it runs, and it ends a
/// while after the last has gone. Should it end anyway, the window starts it again.
/// </summary>
public sealed class ComputerServer : IAsyncDisposable
{
    public const string WhileHeldOption = "--while-held";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan PatienceAfterExit = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan StartAgainAfter = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan GoodbyePatience = TimeSpan.FromSeconds(1);

    private readonly Options options;
    private readonly ILogger logger;
    private readonly string folder;
    private readonly TaskCompletionSource<Uri?> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource closing = new();
    private readonly Task holding;

    public ComputerServer(Options options, ILogger logger)
    {
        (this.options, this.logger) = (options, logger);
        folder = Path.Combine(options.DataFolder, ServerFolder.Name);
        holding = Task.Run(HoldAsync);
    }

    /// <summary>Completes when the server answers; with null, and a log line, when none could be had.</summary>
    public Task<Uri?> Address => address.Task;

    /// <summary>Where the server is, what it keeps and how long it outlives its last window.</summary>
    public sealed record Options
    {
        /// <summary>The data folder in which the server keeps its own folder.</summary>
        public required string DataFolder { get; init; }

        /// <summary>The loopback port it asks for; another is taken when that one is held. 0 takes any free one.</summary>
        public int Port { get; init; } = ServerOptions.DefaultPort;

        public TimeSpan Grace { get; init; } = TimeSpan.FromSeconds(30);
    }

    public async ValueTask DisposeAsync()
    {
        await closing.CancelAsync().ConfigureAwait(false);
        await holding.ConfigureAwait(false);
    }

    private async Task HoldAsync()
    {
        try
        {
            while (await FindOrStartAsync() is { } held)
            {
                using var socket = held.Socket;
                address.TrySetResult(held.Address);
                await WaitWhileOpenAsync(socket);
                if (closing.IsCancellationRequested)
                {
                    await SayGoodbyeAsync(socket);
                    return;
                }

                logger.LogWarning("The computer's server has gone, so it starts again.");
            }

            logger.LogError("The computer's server did not start, so this run is offline. Its log is in {Folder}.", folder);
        }
        catch (OperationCanceledException)
        {
        }

        address.TrySetResult(null);
    }

    private async Task<(Uri Address, ClientWebSocket Socket)?> FindOrStartAsync()
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(Patience.TotalSeconds * Stopwatch.Frequency);
        Process? started = null;
        var startedAt = 0L;
        try
        {
            while (Stopwatch.GetTimestamp() < deadline)
            {
                if (ServerFolder.Read(folder) is { } note && await TryHoldAsync(note.Address, note.Key) is { } socket)
                    return (note.Address, socket);

                // When another window's server took the folder a moment before this one's, that one will answer soon. But one
                // that is ending has taken its note away already, and keeps the folder only until it has gone: then another starts.
                if (started is null || (started.HasExited && started.ExitCode == ServerCommand.FolderHeld
                    && Stopwatch.GetElapsedTime(startedAt) >= StartAgainAfter))
                {
                    started?.Dispose();
                    (started, startedAt) = (Start(), Stopwatch.GetTimestamp());
                    if (started is null)
                        return null;
                }
                else if (started.HasExited && started.ExitCode != ServerCommand.FolderHeld)
                {
                    var late = Stopwatch.GetTimestamp() + (long)(PatienceAfterExit.TotalSeconds * Stopwatch.Frequency);
                    deadline = Math.Min(deadline, late);
                }

                await Task.Delay(Look, closing.Token);
            }

            return null;
        }
        finally
        {
            started?.Dispose();
        }
    }

    private async Task<ClientWebSocket?> TryHoldAsync(Uri server, string key)
    {
        var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        var holds = new UriBuilder(server) { Scheme = "ws", Path = Holds.Route, Query = $"{Holds.KeyParameter}={key}" }.Uri;
        try
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            patience.CancelAfter(TimeSpan.FromSeconds(3));
            await socket.ConnectAsync(holds, patience.Token);
            return socket;
        }
        catch (Exception error) when (error is WebSocketException or HttpRequestException or OperationCanceledException)
        {
            socket.Dispose();
            closing.Token.ThrowIfCancellationRequested();
            return null;
        }
    }

    private async Task WaitWhileOpenAsync(ClientWebSocket socket)
    {
        var nothing = new byte[16];
        try
        {
            while ((await socket.ReceiveAsync(nothing, closing.Token)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
        }
    }

    private static async Task SayGoodbyeAsync(ClientWebSocket socket)
    {
        using var patience = new CancellationTokenSource(GoodbyePatience);
        try
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
        }
    }

    /// <summary>Runs this same program as the server, whether it was started by .NET or stands alone.</summary>
    private Process? Start()
    {
        var program = typeof(ComputerServer).Assembly.Location;
        var standalone = Path.ChangeExtension(program, OperatingSystem.IsWindows() ? ".exe" : null);
        var host = Environment.ProcessPath;
        var start = host is not null && Path.GetFileNameWithoutExtension(host) == "dotnet" ? new ProcessStartInfo(host, [program])
            : File.Exists(standalone) ? new ProcessStartInfo(standalone)
            : new ProcessStartInfo("dotnet", [program]);
        string[] arguments =
        [
            "server", "--listen", $"127.0.0.1:{options.Port}", "--data", options.DataFolder,
            WhileHeldOption, options.Grace.TotalSeconds.ToString(CultureInfo.InvariantCulture),
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        // Its own pipes, so that it keeps none of this window's: whoever reads the window's output would wait for it.
        (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError) = (true, true, true);
        start.CreateNoWindow = true;
        try
        {
            var process = Process.Start(start)!;
            process.StandardInput.Close();
            process.StandardOutput.Close();
            process.StandardError.Close();
            return process;
        }
        catch (Win32Exception error)
        {
            logger.LogError("The computer's server could not be started: {Reason}", error.Message);
            return null;
        }
    }
}
