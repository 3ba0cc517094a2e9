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

    /// <summary>Null plays on the computer's own server.</summary>
    public Uri? Server { get; init; }

    /// <summary>The computer's own server, which all windows share whatever their data folders.</summary>
    public ComputerServer.Options OwnServer { get; init; } = new() { DataFolder = UsualDataFolder };

    /// <summary>Null plays the matches on <see cref="Server"/>, or on the computer's own server.</summary>
    public Uri? GameServer { get; init; }
}
