using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>The driving buttons: steering always, and either the race's item and hop or the online kart's pedals.</summary>
public sealed class DrivingScreen : Widget
{
    private const float Big = 132;

    /// <summary>The keys that have no button: looking back and the hop.</summary>
    private static readonly Phrase KeyHints = new("Q 👀   Boşluk 🦘", "Q 👀   Space 🦘", "Q 👀   مسافة 🦘");

    public DrivingScreen(bool hasPedals) : base("Driving")
    {
        Anchor = Anchor.Fill;
        var input = Attach(new InputManager());
        var controls = Attach(new KartControls());
        Add(Held("Steer left", Icons.Left, Palette.Sky, Key.Left, () => controls.SetDirection(-1), () =>
            controls.ResetDirection(-1)));
        Add(Held("Steer right", Icons.Right, Palette.Sky, Key.Right, () => controls.SetDirection(1), () =>
            controls.ResetDirection(1)))
            .Offset = new(Big + 20, 0);
        Item = new RoundButton("🎁", Palette.Sun, Big)
        {
            Name = "Item",
            Keys = [Key.E],
            ShowsKey = true,
            Pressed = input.PressItemMobile
        };
        var corner = Add(new Row { Anchor = Anchor.BottomRight, Margin = 28, Gap = 20 });
        corner.Add(Held("Brake", "✋", Palette.Coral, Key.Down, controls.SetBrake, controls.ResetBrake));
        if (hasPedals)
        {
            corner.Add(Held("Boost", "🔥", Palette.Sun, Key.LeftShift, controls.SetBoost, controls.ResetBoost));
            corner.Add(Held("Throttle", Icons.Up, Palette.Mint, Key.Up, controls.SetAccel, controls.ResetAccel));
            return;
        }

        corner.Add(Item);
        Add(new Headline(KeyHints, 22) { Anchor = Anchor.Bottom, Margin = 10 });
    }

    public RoundButton Item { get; }

    private static RoundButton Held(string name, Picture picture, Color color, Key key, Action pressed, Action released) =>
        new(picture, color, Big)
        {
            Name = name,
            Anchor = Anchor.BottomLeft,
            Margin = name.StartsWith("Steer") ? 28 : 0,
            Keys = [key],
            Sound = null,
            Pressed = pressed,
            Released = released,
        };
}
