using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using ZelboPark.Server;

namespace ZelboPark.App;

/// <summary>
/// Runs the server alone: until the process is told to end, or, for the windows of this computer, until a while after the last
/// one has let go of it.
/// </summary>
internal static class ServerCommand
{
    /// <summary>The exit code when another server keeps the folder, so that a window waits for that one instead.</summary>
    public const int FolderHeld = 3;

    /// <param name="database">A PostgreSQL connection string, or null for the SQLite file in the data folder.</param>
    public static int Run(IPEndPoint listen, string dataFolder, string? database, TimeSpan? whileHeld) =>
        RunAsync(listen, dataFolder, database, whileHeld).GetAwaiter().GetResult();

    private static async Task<int> RunAsync(IPEndPoint listen, string dataFolder, string? database, TimeSpan? whileHeld)
    {
        DesktopGame.OpenDataFolder(dataFolder);
        var folder = DesktopGame.OpenDataFolder(Path.Combine(dataFolder, ServerFolder.Name));

        // The windows' server has no terminal of its own to write to, and outlives the one it was started from.
        using var log = new GameLog(folder, TimeProvider.System, whileHeld is null ? null : TextWriter.Null);
        var toldToEnd = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, whileHeld is null ? End : Ignore);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, whileHeld is null ? End : Ignore);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);

        using var claim = ServerFolder.Claim(folder);
        if (claim is null)
        {
            Console.Error.WriteLine($"A Zelbo Park server already runs on the data folder \"{dataFolder}\".");
            return FolderHeld;
        }

        var key = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        var options = new ServerOptions
        {
            DataFolder = folder,
            Database = database,
            Address = listen.Address,
            Port = listen.Port,
            Logger = log,
            HoldKey = key,
        };
        try
        {
            await using var server = await StartAsync(options, isSparePortFine: whileHeld is not null);
            ServerFolder.Publish(folder, server.BaseAddress, key);
            try
            {
                var bound = new IPEndPoint(listen.Address, server.Port);
                log.LogInformation(
                    "Listening on {Address}, with the data in {Place}.", bound, database is null ? folder : "PostgreSQL");
                using var ending = new CancellationTokenSource();
                var idle = whileHeld is { } grace ? server.Holds.IdleAsync(grace, ending.Token) : Task.Delay(Timeout.Infinite, ending.Token);
                await Task.WhenAny(toldToEnd.Task, idle);
                await ending.CancelAsync();
                return 0;
            }
            finally
            {
                ServerFolder.Withdraw(folder);
            }
        }
        catch (Exception error) when (error is IOException or SocketException or DbException or UnauthorizedAccessException)
        {
            var isOurs = await ServerProbe.ProbeAsync(ServerProbe.AddressOf(listen.Address, listen.Port)) == PortState.OurServer;
            var reason = isOurs ? "A Zelbo Park server already listens there." : error.Message;
            log.LogError("The server cannot start on {Address}. {Reason}", listen, reason);
            Console.Error.WriteLine($"The server cannot start on {listen}. {reason}");
            return 1;
        }

        void End(PosixSignalContext signal)
        {
            signal.Cancel = true;
            toldToEnd.TrySetResult();
        }

        static void Ignore(PosixSignalContext signal) => signal.Cancel = true;
    }

    /// <summary>The windows find their server by its note, so it may take any free port when another program holds its own.</summary>
    private static async Task<LocalServer> StartAsync(ServerOptions options, bool isSparePortFine)
    {
        try
        {
            return await LocalServer.StartAsync(options);
        }
        catch (IOException) when (isSparePortFine && options.Port != 0)
        {
            if (await ServerProbe.ProbeAsync(ServerProbe.AddressOf(options.Address, options.Port)) == PortState.Free)
                throw;

            options.Logger.LogWarning("Port {Port} is taken, so the server takes a free one, which only this computer finds.", options.Port);
            return await LocalServer.StartAsync(options with { Port = 0 });
        }
    }
}
