/*
 * Connects the cloud services, starts the engine runtime and loads the first scene, in that order,
 * all in the constructor. The services come from a named server or from the computer's own, which
 * is sought in the background while the game already runs. Dispose stops the runtime before it
 * lets go of that server.
 */
using Microsoft.Extensions.Logging;
using ZelboPark.Game;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.App;

/// <summary>The game wired together and ready for its first frame, with or without a window.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly ComputerServer? ownServer;

    public RunningGame(
        LaunchOptions options, ILogger logger, TimeProvider clock, int seed, IReadOnlyList<SceneRecipe>? scenes = null)
    {
        var gameServer = options.GameServer is { } playedOn ? Task.FromResult<Uri?>(playedOn) : null;
        if (options.Server is { } named)
        {
            CloudServices.Default = CloudServices.Connect(Task.FromResult<Uri?>(named), named.Authority, gameServer);
        }
        else
        {
            // The search for the server starts here, and Address may complete much later, so
            // nothing in the constructor waits for it.
            ownServer = new ComputerServer(options.OwnServer, logger);
            CloudServices.Default = CloudServices.Connect(ownServer.Address, "own", gameServer);
        }

        Runtime.Start(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Logger = logger,
            Clock = clock,
            Seed = seed,
            Scenes = scenes ?? SceneList.All,
        });
        Storage.RemoveUnfinishedWrites();
        Scenes.Lasting.Add(MachineNotice.Create());
        Scenes.Load(0);
        // Comes after MachineNotice has joined the lasting scenes, as the task may show a notice
        // at once.
        if (ownServer is not null)
            _ = TellWhenOffline(ownServer, options.OwnServer.Port);
    }

    /// <summary>
    /// Asked for port 5000 and answered on 5001, it shows that the port was taken. Port 0 asked for
    /// any, so no answer counts as a surprise.
    /// </summary>
    private static async Task TellWhenOffline(ComputerServer server, int port)
    {
        if (await server.Address is null)
            MachineNotice.Show(MachineNotice.Offline);
        else if (port != 0 && (await server.Address)!.Port != port)
            MachineNotice.Show(MachineNotice.PortTaken.With(port));
    }

    public void Dispose()
    {
        Runtime.Stop();
        // Blocks until the holding loop has said goodbye, which has a limit of one second. With a
        // named server there is nothing to release.
        ownServer?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
