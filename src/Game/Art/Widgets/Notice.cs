using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// A titled panel over a dimmed screen, with one button along its foot: a row of pictures that tells what happened and a line
/// that says it, or a form of its own. It starts hidden.
/// </summary>
public class Notice : Dimmer
{
    private const float Inset = 70;
    private const float StoryGap = 28;
    private const float FootMargin = 34;
    private static readonly Vector2 TextSize = new(580, 90);

    private readonly Panel panel;

    public Notice(Phrase title, PillButton button, string name = "Notice") : base(name)
    {
        Active = false;
        (button.Anchor, button.Margin) = (Anchor.Bottom, FootMargin);
        panel = Add(new Panel { Size = new(660, 440), Offset = new(0, -16), Title = title, Children = [button] });
        Button = button;
    }

    public PillButton Button { get; }

    public Vector2 PanelSize
    {
        init => panel.Size = value;
    }

    /// <summary>Pictures in a row under the title, large enough to tell it without reading, in the language's direction.</summary>
    public Widget[] Story
    {
        init => panel.Add(new StoryRow { Anchor = Anchor.Top, Margin = Inset, Gap = StoryGap, Children = value });
    }

    /// <summary>Says the story, between it and the button.</summary>
    public Phrase Text
    {
        init => panel.Add(new Caption(value) { Offset = new(0, -36), Size = TextSize });
    }

    /// <summary>Under the title, in place of a story: a form, say.</summary>
    public Widget Body
    {
        init
        {
            (value.Anchor, value.Margin) = (Anchor.Top, Inset);
            panel.Add(value);
        }
    }

    /// <summary>Gives it the way back, for a notice that may be left without its button.</summary>
    public bool Closes
    {
        init
        {
            if (value)
                Add(new BackButton(() => Close()));
        }
    }
}
