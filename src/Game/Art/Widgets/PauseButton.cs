namespace ZelboPark.Game.Art.Widgets;

/// <summary>A game's pause button: in the top-right corner unless placed elsewhere, and pressed by Escape.</summary>
public class PauseButton : RoundButton
{
    public PauseButton(Action? clicked = null) : base(Icons.Pause, Palette.Sky)
    {
        (Name, Anchor, Margin) = ("Pause", Anchor.TopRight, 20);
        Clicked = clicked;
        Keys = [Key.Escape];
    }
}
