using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A text field in the kit's look; its frame lights up while it has the keyboard.</summary>
public class ToyTextField : TextField
{
    private readonly Image frame = new(Skins.Frame(28), "Frame") { Anchor = Anchor.Fill };

    public ToyTextField(Phrase? placeholder = null, string name = "TextField") : base(name)
    {
        Size = new Vector2(420, 76);
        (Placeholder.Phrase, Placeholder.FontSize, Label.FontSize) = (placeholder, 26, 30);
        Add(frame).SiblingIndex = 0;
        Add(new Image(Skins.Flat(27), "Paper") { Anchor = Anchor.Fill, Margin = 2 }).SiblingIndex = 0;
    }

    protected override void OnLayout()
    {
        frame.Tint = HasFocus ? Palette.Sky : Palette.Lip;
        base.OnLayout();
    }
}
