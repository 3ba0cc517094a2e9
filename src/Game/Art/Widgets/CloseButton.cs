using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>The cross on a panel's top-right corner, pressed by Escape.</summary>
public class CloseButton : RoundButton
{
    public CloseButton(Action? clicked = null) : base(Icons.Cross, Palette.Coral, 72)
    {
        (Name, Anchor, Margin) = ("Close", Anchor.At(1, 1), 16);
        (Clicked, Sound) = (clicked, Sounds.Back);
        Keys = [Key.Escape];
    }
}
