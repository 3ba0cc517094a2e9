using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using ZelboPark.Server;

namespace ZelboPark.App;

/// <summary>Runs the server alone, until the process is told to end.</summary>
internal static class ServerCommand
{
    /// <summary>The server's own folder inside the data folder, the same whether it runs alone or inside a game.</summary>
    public const string Folder = "server";

    /// <param name="database">A PostgreSQL connection string, or null for the SQLite file in the data folder.</param>
    public static int Run(IPEndPoint listen, string dataFolder, string? database) =>
        RunAsync(listen, dataFolder, database).GetAwaiter().GetResult();

    private static async Task<int> RunAsync(IPEndPoint listen, string dataFolder, string? database)
    {
        var folder = DesktopGame.OpenDataFolder(Path.Combine(dataFolder, Folder));
        using var log = new GameLog(folder, TimeProvider.System);
        var toldToEnd = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);

        var options = new ServerOptions
        {
            DataFolder = folder,
            Database = database,
            Address = listen.Address,
            Port = listen.Port,
            Logger = log,
        };
        try
        {
            await using var server = await LocalServer.StartAsync(options);
            var bound = new IPEndPoint(listen.Address, server.Port);
            log.LogInformation(
                "Listening on {Address}, with the data in {Place}.", bound, database is null ? folder : "PostgreSQL");
            await toldToEnd.Task;
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or DbException or UnauthorizedAccessException)
        {
            var isOurs = await ServerProbe.ProbeAsync(ServerProbe.AddressOf(listen.Address, listen.Port)) == PortState.OurServer;
            var reason = isOurs ? "A Zelbo Park server, perhaps inside an open game, already listens there." : error.Message;
            Console.Error.WriteLine($"The server cannot start on {listen}. {reason}");
            return 1;
        }

        void End(PosixSignalContext signal)
        {
            signal.Cancel = true;
            toldToEnd.TrySetResult();
        }
    }
}
