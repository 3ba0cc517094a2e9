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
}
