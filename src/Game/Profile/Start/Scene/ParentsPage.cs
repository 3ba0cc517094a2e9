/*
 * Builds the parents' page in two layers: a dimmed page with the limit slider and the link
 * buttons, and a gate panel that follows it in the child list. OpenBehindGate opens both together,
 * and giving up at the gate closes the page behind it. A SliderPoints component ties the slider,
 * its number and the stored limit together, while the link and store buttons pass their clicks to
 * WebsiteButtons components.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>
/// Behind the parental gate: the play-time limit, and those links out of the game that the settings give an address.
/// </summary>
public sealed class ParentsPage : Widget
{
    private const int LongestLimit = 120;

    private static readonly (string Key, string Pictogram)[] Links = [("WebsiteUrl", "🌐"), ("SocialMediaUrl", "💬")];

    private readonly Dimmer page = new("ParentsSettings") { Active = false };
    private readonly GatePanel gate;

    public ParentsPage() : base("ParentsPage")
    {
        Anchor = Anchor.Fill;
        // Comes before the page is filled, because LinkButton reads gate.Rules.
        gate = new GatePanel(gaveUp: () => page.Close());

        var slider = new ToySlider(Palette.Mint, "⏰")
        {
            Name = "TimeLimit",
            Max = LongestLimit,
            Width = 480,
            Offset = new(-66, 50),
        };
        var minutes = new Label { FontSize = 44, Size = new(110, 70) };
        var limit = slider.Attach(new SliderPoints { slider = slider, text = minutes });
        // Rounds each move to a whole minute and copies it to the label, whose number is what gets
        // saved as the limit.
        slider.Changed = limit.HandleChange;

        var save = new PillButton(StartTexts.Save, Icons.Tick) { Clicked = limit.SetTime_Button };
        // Added after SetTime_Button, so the limit is stored before the page closes. The back
        // button closes the page without storing.
        save.Clicked += () => page.Close();
        page.Add(new Panel
        {
            Size = new(740, 440),
            Title = StartTexts.Parents,
            Children =
            [
                new Caption(StartTexts.TimeLimit, 32) { Offset = new(0, 130), Size = new(620, 60) },
                slider,
                new Well { Offset = new(252, 50), Size = new(120, 76), Children = [minutes] },
                new Caption(StartTexts.TimeLimitNote, 20) { Offset = new(0, -34), Size = new(660, 70) },
                new Row { Anchor = Anchor.Bottom, Margin = 38, Children = [.. Links.Select(LinkButton), StoreButton(), save] },
            ],
        });
        page.Add(new BackButton(() => page.Close()));
        Children = [page, gate];
    }

    public void OpenBehindGate()
    {
        page.Open();
        gate.Open();
    }

    private RoundButton LinkButton((string Key, string Pictogram) link)
    {
        // Both the address and the gate's rules are fixed here, when the page is built.
        var rules = new WebsiteButtons { websiteUrl = Settings.GetString(link.Key), pg = gate.Rules };
        return new RoundButton(link.Pictogram, Palette.Sky, 84)
        {
            Active = rules.websiteUrl != "",
            Components = [rules],
            Clicked = rules.OnClick,
        };
    }

    private static RoundButton StoreButton()
    {
        // Made before its rules, which need the button's own icon.
        var button = new RoundButton("🛍️", Palette.Sun, 84);
        var rules = button.Attach(new WebsiteButtons
        {
            versionButton = true,
            storeIcon = button.Icon,
            storeSprites = [Pictograms.Get("📱"), Pictograms.Get("🛍️")],
            packageName = Settings.GetString("PackageName"),
            androidStoreUrl = Settings.GetString("AndroidStoreUrl"),
            otherStoreUrl = Settings.GetString("StoreUrl"),
        });
        // One address decides whether the button shows: androidStoreUrl on Android, otherStoreUrl
        // elsewhere. The package name has no say in it.
        button.Active = (OperatingSystem.IsAndroid() ? rules.androidStoreUrl : rules.otherStoreUrl) != "";
        button.Clicked = rules.OpenGamePageOnPlayStore;
        return button;
    }
}
