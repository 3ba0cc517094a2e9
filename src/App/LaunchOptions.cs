using ZelboPark.Server;

namespace ZelboPark.App;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions
{
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZelboPark");

    public required string DataFolder { get; init; }

    public (int Width, int Height)? Size { get; init; }

    public bool IsFullscreen { get; init; }

    /// <summary>Null starts a server inside the game.</summary>
    public Uri? Server { get; init; }

    /// <summary>Null plays the matches on <see cref="Server"/>, or on the server inside the game.</summary>
    public Uri? GameServer { get; init; }

    /// <summary>The loopback port of the server inside the game; 0 takes any free one.</summary>
    public int OwnServerPort { get; init; } = ServerOptions.DefaultPort;
}
