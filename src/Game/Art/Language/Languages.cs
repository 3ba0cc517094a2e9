namespace ZelboPark.Game.Art.Language;

/// <summary>The language of the game's texts, which is kept in the device's settings.</summary>
public static class Languages
{
    public const string SettingsKey = "Language";
    public const string Turkish = "tr";
    public const string English = "en";
    public const string Arabic = "ar";

    public static readonly IReadOnlyList<string> All = [Turkish, English, Arabic];

    private static string current = Turkish;
    private static int readAtVersion = -1;

    /// <summary>Turkish unless the settings name one of the others.</summary>
    public static string Current
    {
        get
        {
            if (readAtVersion != Settings.Version)
            {
                var stored = Settings.GetString(SettingsKey);
                (current, readAtVersion) = (stored is English or Arabic ? stored : Turkish, Settings.Version);
            }

            return current;
        }
        set => Settings.SetString(SettingsKey, value);
    }
}
