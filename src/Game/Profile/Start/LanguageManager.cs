using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start;

/// <summary>
/// Stores the device's language and marks its button. Every label on the screen follows the stored language by itself.
/// </summary>
public sealed class LanguageManager : Component
{
    public const string Turkish = "Türkçe";
    public const string English = "English";
    public const string Arabic = "Arabic";

    // The scene begins with the Turkish button marked, which tells the manager both looks.
    public required PillButton language_Turkce;
    public required PillButton language_English;
    public required PillButton language_Arabic;

    public string? selectedLanguage;

    private Color selectedButtonImage;
    private Color defaultButtonImage;

    private (string Name, string Code, PillButton Button)[] Choices =>
    [
        (Turkish, Languages.Turkish, language_Turkce),
        (English, Languages.English, language_English),
        (Arabic, Languages.Arabic, language_Arabic),
    ];

    public void SetLanguage(string name) => SetTexts(name);

    public void SetTexts(string name)
    {
        selectedLanguage = name;
        if (Array.Find(Choices, choice => choice.Name == name).Code is not { } code)
            return;

        Languages.Current = code;
        Settings.Save();
        foreach (var choice in Choices)
            choice.Button.Color = choice.Code == code ? selectedButtonImage : defaultButtonImage;
    }

    /// <param name="logOrCrt">"Login" or "Create".</param>
    /// <param name="logText">The caption of a slot's button.</param>
    public void SetLoginOrCreateButtonLanguage(string logOrCrt, Label logText)
    {
        if (logOrCrt is "Login" or "Create")
            logText.Phrase = logOrCrt == "Login" ? StartTexts.LogIn : StartTexts.Create;
    }

    protected override void OnStart()
    {
        (selectedButtonImage, defaultButtonImage) = (language_Turkce.Color, language_English.Color);
        var stored = Settings.GetString(Languages.SettingsKey, Languages.Turkish);
        if (Array.Find(Choices, choice => choice.Code == stored).Name is { } name)
            SetTexts(name);
    }
}
