using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Cameras;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Guidance;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>The on-screen controls for walking, with their keys. Several avatars can share them, one at a time.</summary>
public sealed class WalkerControls : Widget
{
    // The knob swells under the finger that holds it.
    private static readonly Vector2 HeldKnob = new(96);

    public WalkerControls() : base("Walking controls")
    {
        Anchor = Anchor.Fill;
        Stick = Add(new ToyJoystick());
        Stick.Attach(new ResizeImageOnPointerDown { image = (Image)Stick.Knob!, newSize = HeldKnob });
        var arrow = Stick.Add(new Pictogram(Icons.Up, 34) { Name = "Facing", Tint = Palette.Sun, Opacity = 0 });
        Attach(new JoystickArrow { handle = Stick.Knob!, arrow = arrow, radius = 100 });
        DragSurface = Attach(new Sphere_Test());
        JumpButton = Add(new RoundButton("🦘", Palette.Mint, size: 128)
        {
            Name = "Jump",
            Anchor = Anchor.BottomRight,
            Margin = 32,
            Keys = [Key.Space],
            Sound = null,
        });
        MountButton = Add(new RoundButton("🛹", Palette.Pink)
        {
            Name = "Ride",
            Anchor = Anchor.BottomRight,
            Margin = 24,
            Offset = new Vector2(-152, 0),
            Keys = [Key.V],
            Active = false,
        });
    }

    public Joystick Stick { get; }

    public Sphere_Test DragSurface { get; }

    public RoundButton JumpButton { get; }

    /// <summary>Hidden until the child has a vehicle.</summary>
    public RoundButton MountButton { get; }

    /// <summary>Puts new controls on a scene's control canvas, and tells the park's managers of them.</summary>
    public static WalkerControls AddTo(Hub.Scene.HubScreens screens)
    {
        var controls = screens.Ui.controlUI.Add(new WalkerControls());
        screens.Ui.vehicleUI = controls.MountButton;
        screens.Attach(new PlayerInput { joystick = controls.Stick });
        return controls;
    }
}
