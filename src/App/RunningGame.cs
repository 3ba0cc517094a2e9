using Microsoft.Extensions.Logging;
using ZelboPark.Game;

namespace ZelboPark.App;

/// <summary>The game wired together and ready for its first frame, with or without a window.</summary>
public sealed class RunningGame : IDisposable
{
    public RunningGame(LaunchOptions options, ILogger logger, TimeProvider clock, int seed, IReadOnlyList<SceneRecipe>? scenes = null)
    {
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Logger = logger,
            Clock = clock,
            Seed = seed,
            Scenes = scenes ?? SceneList.All,
        });
        Scenes.Load(0);
    }

    public void Dispose() => Runtime.Stop();
}
