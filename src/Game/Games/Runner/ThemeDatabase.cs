/*
 * Fills a dictionary from RunnerResources once; until LoadDatabase has run, GetThemeData returns
 * null for any name, and later calls to it end at once.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The themes by name, kept for the whole process.</summary>
public static class ThemeDatabase
{
    public static Dictionary<string, ThemeData>? dictionnary { get; private set; }

    public static bool loaded { get; private set; }

    public static ThemeData? GetThemeData(string name) => dictionnary?.GetValueOrDefault(name);

    public static IEnumerable<Wait> LoadDatabase()
    {
        if (dictionnary is not null)
            yield break;

        dictionnary = [];
        // TryAdd keeps the first of two themes with the same name.
        foreach (var theme in RunnerResources.Themes)
            dictionnary.TryAdd(theme.themeName, theme);
        loaded = true;
    }
}
