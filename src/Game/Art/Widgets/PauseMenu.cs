using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// The pause menu of an activity: a veil, shut at first, over a panel titled "Paused" with a way back into the game (also on
/// Escape) and a way out. The activity says what the two buttons do.
/// </summary>
public class PauseMenu : Dimmer
{
    private const float RoundButtonSize = 116;

    /// <summary>Big picture buttons, "Home" and "Resume", side by side on a fixed panel, lowered by <paramref name="drop"/>.</summary>
    public PauseMenu(string name = "Pause menu", float drop = 0) : base(name)
    {
        Active = false;
        LeaveButton = new RoundButton(Icons.Home, Palette.Coral, RoundButtonSize) { Name = "Home" };
        ResumeButton = new RoundButton(Icons.Play, Palette.Mint, RoundButtonSize) { Name = "Resume", Keys = [Key.Escape] };
        Add(new Panel
        {
            Title = Phrases.Paused,
            Size = new(440, 260),
            Children = [new Row { Gap = 56, Offset = new(0, -drop), Children = [LeaveButton, ResumeButton] }],
        });
    }

    /// <summary>Captioned buttons, "Continue" over "Back to the park", and whatever else the activity offers below them.</summary>
    public PauseMenu(string name, PillLayout layout, params Widget[] more) : base(name)
    {
        Active = false;
        ResumeButton = new PillButton(Phrases.Continue, Icons.Play) { Width = layout.Width, Keys = [Key.Escape] };
        LeaveButton = new PillButton(Phrases.BackToPark, Icons.Home, Palette.Coral) { Width = layout.Width };
        var column = new Column
        {
            Padding = layout.Padding,
            Gap = layout.Gap,
            Offset = new(0, -layout.Drop),
            Children = [ResumeButton, LeaveButton, .. more],
        };
        var panel = Add(new Panel { Title = Phrases.Paused, Children = [column] });
        if (layout.PanelSize is { } size)
            panel.Size = size;
    }

    /// <summary>Back into the game.</summary>
    public PlateButton ResumeButton { get; }

    /// <summary>Out of the activity.</summary>
    public PlateButton LeaveButton { get; }

    /// <summary>
    /// How wide the captioned buttons are and how they sit in the panel: a panel given no size fits around them, and the drop
    /// lowers them from its middle.
    /// </summary>
    public readonly record struct PillLayout(float Width, float Padding, float Gap, Vector2? PanelSize = null, float Drop = 0);
}
