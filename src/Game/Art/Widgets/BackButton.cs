using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>The way back: in the top-left corner unless placed elsewhere, and pressed by Escape.</summary>
public class BackButton : RoundButton
{
    public BackButton(Action? clicked = null) : base(Icons.Left, Palette.Coral)
    {
        (Name, Anchor, Margin) = ("Back", Anchor.TopLeft, 20);
        (Clicked, Sound) = (clicked, Sounds.Back);
        Keys = [Key.Escape];
    }
}
