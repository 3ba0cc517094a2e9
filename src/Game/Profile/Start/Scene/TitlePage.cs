using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>The first page: the game's name, the languages, the big play button and the way to the parents' page.</summary>
public sealed class TitlePage : Widget
{
    public TitlePage() : base("TitlePage")
    {
        Anchor = Anchor.Fill;
        PlayButton = new RoundButton(Icons.Play, Palette.Mint, 200)
        {
            Name = "Start",
            Anchor = Anchor.Bottom,
            Margin = 70,
            Keys = [Key.Enter, Key.Space],
            Components = [new PopsIn(), new Bobbing()],
        };
        // Not in the top-left corner, where the pages after this one have their way back: a second tap there opened this.
        ParentsButton = new RoundButton("⚙️", Palette.Cream)
        {
            Name = "Parents",
            Anchor = Anchor.BottomLeft,
            Margin = new(44, 56),
            Caption = StartTexts.Parents,
        };
        MainPanel = new Widget("Main") { Anchor = Anchor.Fill, Children = [PlayButton, ParentsButton] };
        Language = Attach(new LanguageManager
        {
            language_Turkce = LanguageButton(LanguageManager.Turkish, "Türkçe", Palette.Sky),
            language_English = LanguageButton(LanguageManager.English, "English", Palette.Cream),
            language_Arabic = LanguageButton(LanguageManager.Arabic, "العربية", Palette.Cream),
        });

        Add(new Logo { Anchor = Anchor.Top, Margin = 8 });
        Add(MainPanel);
        Add(new Column
        {
            Anchor = Anchor.TopRight,
            Margin = 24,
            Gap = 10,
            Children = [Language.language_Turkce, Language.language_English, Language.language_Arabic],
        });
    }

    /// <summary>The part that waits for the parent's sign-in.</summary>
    public Widget MainPanel { get; }

    public RoundButton PlayButton { get; }

    public RoundButton ParentsButton { get; }

    public LanguageManager Language { get; }

    private PillButton LanguageButton(string name, string caption, Color color) =>
        new(caption, color: color) { Size = new(190, 66), Clicked = () => Language.SetLanguage(name) };
}
