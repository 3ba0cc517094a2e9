using System.Globalization;

namespace ZelboPark.Game.Art.Language;

/// <summary>The language of the game's texts, which is kept in the device's settings.</summary>
public static class Languages
{
    public const string SettingsKey = "Language";
    public const string Turkish = "tr";
    public const string English = "en";
    public const string Arabic = "ar";

    public static readonly IReadOnlyList<string> All = [Turkish, English, Arabic];

    // Only their way of writing numbers is used: the game's dates and stored texts stay in the invariant form.
    private static readonly Dictionary<string, NumberFormatInfo> Numbers = All.ToDictionary(
        language => language,
        language => CultureInfo.GetCultureInfo(language).NumberFormat);

    private static string current = Turkish;
    private static int readAtVersion = -1;

    /// <summary>How a language writes a number: Turkish "77,8", English "77.8".</summary>
    public static NumberFormatInfo NumbersOf(string language) => Numbers[language];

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
