using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>
/// The way back, out of a screen or a dialog alike: always in the top-left corner of the screen, so put it on a widget that
/// fills the screen, and pressed by Escape. What else lives in that corner makes room while one is shown.
/// </summary>
public class BackButton : RoundButton
{
    /// <summary>From the screen's edge to the far side of the button.</summary>
    public const float Reach = Edge + Diameter;

    private const float Edge = 20;
    private const float Diameter = 88;

    private static readonly List<BackButton> Shown = [];

    public BackButton(Action? clicked = null) : base(Icons.Left, Palette.Coral, Diameter)
    {
        (Name, Anchor, Margin) = ("Back", Anchor.TopLeft, Edge);
        (Clicked, Sound) = (clicked, Sounds.Back);
        Keys = [Key.Escape];
    }

    /// <summary>Whether a way back is in sight, on any screen.</summary>
    public static bool AnyShown
    {
        get
        {
            Shown.RemoveAll(back => back.IsDestroyed || !back.IsActive);
            return Shown.Exists(back => back.Opacity > 0);
        }
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        Shown.Remove(this);
        if (IsActive)
            Shown.Add(this);
    }
}
