using Skidwell;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>
/// The driving buttons. In a race they are the kart's only commands, handed over as the touch set; online they are pedals
/// and steering that the shared commands carry. Keys press the buttons, and the arrows' neighbours A and D steer as well.
/// Both have the look-back button, held to see who comes behind.
/// </summary>
public sealed class DrivingScreen : Widget
{
    private const float Big = 132;

    /// <param name="lookBackKey">The key that holds the look-back button as well.</param>
    public DrivingScreen(bool hasPedals, Key lookBackKey = Key.Q) : base("Driving")
    {
        Anchor = Anchor.Fill;
        var input = Attach(new InputManager { lookBackButtonName = lookBackKey });
        Item = new RoundButton("🎁", Palette.Sun, Big)
        {
            Name = "Item",
            Keys = [Key.E],
            ShowsKey = true,
            Pressed = input.PressItemMobile
        };
        var corner = Add(new Row { Anchor = Anchor.BottomRight, Margin = 28, Gap = 20 });
        if (hasPedals)
            AddPedals(corner);
        else
            AddRaceButtons(corner, input);
        Add(new RoundButton("👀", Palette.Violet, 104)
        {
            Name = "Look back",
            Anchor = Anchor.Bottom,
            Margin = 28,
            Keys = [lookBackKey],
            ShowsKey = true,
            Sound = null,
            Pressed = () => input.SetLookBackMobile(true),
            Released = () => input.SetLookBackMobile(false),
        });
    }

    // The race's steering buttons held; both is straight on, and letting go of one leaves the other.
    private bool isLeftHeld, isRightHeld;

    public RoundButton Item { get; }

    private void AddPedals(Row corner)
    {
        var controls = Attach(new KartControls());
        Add(Held("Steer left", Icons.Left, Palette.Sky, [Key.Left], () => controls.SetDirection(-1), () =>
            controls.ResetDirection(-1)));
        Add(Held("Steer right", Icons.Right, Palette.Sky, [Key.Right], () => controls.SetDirection(1), () =>
            controls.ResetDirection(1)))
            .Offset = new(Big + 20, 0);
        corner.Add(Held("Brake", "✋", Palette.Coral, [Key.Down], controls.SetBrake, controls.ResetBrake));
        corner.Add(Held("Boost", "🔥", Palette.Sun, [Key.LeftShift], controls.SetBoost, controls.ResetBoost));
        corner.Add(Held("Throttle", Icons.Up, Palette.Mint, [Key.Up], controls.SetAccel, controls.ResetAccel));
    }

    private void AddRaceButtons(Row corner, InputManager input)
    {
        Add(Held("Steer left", Icons.Left, Palette.Sky, [Key.Left, Key.A], () => Steer(ref isLeftHeld, true), () =>
            Steer(ref isLeftHeld, false)));
        Add(Held("Steer right", Icons.Right, Palette.Sky, [Key.Right, Key.D], () => Steer(ref isRightHeld, true), () =>
            Steer(ref isRightHeld, false)))
            .Offset = new(Big + 20, 0);
        corner.Add(Held("Brake", "✋", Palette.Coral, [Key.Down], () => input.SetBrakeMobile(1), () => input.SetBrakeMobile(0)));
        corner.Add(Held("Hop", "🦘", Palette.Mint, [Key.Space], () => input.SetDriftMobile(true), () =>
            input.SetDriftMobile(false), showsKey: true));
        corner.Add(Item);

        void Steer(ref bool side, bool isHeld)
        {
            side = isHeld;
            input.SetSteerMobile((isRightHeld ? 1 : 0) - (isLeftHeld ? 1 : 0));
        }
    }

    private static RoundButton Held(
        string name, Picture picture, Color color, Key[] keys, Action pressed, Action released, bool showsKey = false) =>
        new(picture, color, Big)
        {
            Name = name,
            Anchor = Anchor.BottomLeft,
            Margin = name.StartsWith("Steer") ? 28 : 0,
            Keys = keys,
            ShowsKey = showsKey,
            Sound = null,
            Pressed = pressed,
            Released = released,
        };
}
