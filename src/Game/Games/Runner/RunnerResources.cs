namespace ZelboPark.Game.Games.Runner;

/// <summary>What the catalogues load. The scene's builder puts it here.</summary>
public static class RunnerResources
{
    public static Dictionary<string, Template<Character>> Characters { get; } = [];

    public static IReadOnlyList<ThemeData> Themes { get; set; } = [];
}
