/*
 * Builds the form for a new child's name and age and leaves the storing to InfoPanelManager.
 * Typing, tapping an age and pressing Enter all end in the same two text fields, which the rules
 * read when the form is sent. An age they cannot parse comes back through AgeRefused, and the
 * panel then points at the ages.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>
/// Asks for a name and an age. The age can be tapped as well as typed, so that the mouse alone gets a child through.
/// </summary>
public sealed class NamePanel : Panel
{
    /// <summary>
    /// First age and number of buttons: 3 and 7 give the ages 3 to 9.
    /// </summary>
    private const int YoungestAge = 3;
    private const int AgeCount = 7;

    /// <summary>
    /// Digits alone and at most two of them, so a typed age can lie outside the buttons' range, and
    /// an empty field is what the rules refuse.
    /// </summary>
    private readonly ToyTextField age = new(StartTexts.Age, "Age") { Width = 170, MaxLength = 2, Accepts = char.IsAsciiDigit };
    private readonly Row ageButtons = new("Ages") { Offset = new(0, -34), Gap = 14 };
    private readonly Caption question = new(StartTexts.AgeMissing) { Offset = new(-40, 50), Size = new(380, 64) };

    /// <summary>
    /// The nodes in following are hidden when the rules start and shown once the age is accepted.
    /// </summary>
    public NamePanel(IReadOnlyList<Node> following) : base("NamePanel")
    {
        (Active, Size, Offset) = (false, new Vector2(820, 500), new Vector2(0, -20));
        Title = StartTexts.WhoAreYou;

        var name = new ToyTextField(StartTexts.Name, "Name") { Width = 580, Offset = new(60, 144) };
        name.Attach(new TextInputLimiter { inputField = name });
        age.Offset = new(265, 50);
        var done = new PillButton(Phrases.Ok, Icons.Tick) { Anchor = Anchor.Bottom, Margin = 40, Size = new(300, 92) };
        var rules = Attach(new InfoPanelManager
        {
            name_text = name,
            age_text = age,
            info_button = done,
            infoPanel = this,
            objectsToActivate = following,
            AgeRefused = PointAtTheAges,
        });
        done.Clicked = rules.InfoButtonAction;
        name.Changed = age.Changed = _ => rules.CheckInputFields();
        // Enter leads from the name to the age, and from there sends the form just as the button
        // does.
        name.Submitted = _ => age.Focus();
        age.Submitted = _ => rules.InfoButtonAction();

        foreach (var years in Enumerable.Range(YoungestAge, AgeCount))
            ageButtons.Add(AgeButton(years));
        Children =
        [
            new Pictogram("✏️", 72) { Offset = new(-305, 144) }, name,
            new Pictogram("🎂", 72) { Offset = new(-305, 54) }, question, age,
            ageButtons, done,
        ];
    }

    private PlateButton AgeButton(int years)
    {
        var text = $"{years}";
        var button = new PlateButton(Palette.Accent(years), $"Age {years}")
        {
            Size = new(88, 80),
            Content = [new Headline(text, 42) { Offset = new(0, 3) }],
        };
        // A tap only fills in the field, so the child can still change the age before sending. It
        // also takes back the warning colour that a refusal left on the question.
        button.Clicked = () =>
        {
            age.Text = text;
            age.Bump(1.12f);
            question.Color = Palette.Ink;
        };
        return button;
    }

    /// <summary>
    /// Runs when the age did not parse. Nothing has been stored and the panel stays open, so the
    /// child can simply try again.
    /// </summary>
    private void PointAtTheAges()
    {
        question.Color = Palette.Coral.Darker(0.15f);
        ageButtons.Shake();
        age.Shake();
        Audio.Play(Sounds.Oops);
    }
}
