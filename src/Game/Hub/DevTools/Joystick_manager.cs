/*
 * Copies the joystick's direction into two public fields each frame, and looks up the node named
 * Player once, at the start.
 */
namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Shows a joystick's values in a debugger.</summary>
public sealed class Joystick_manager : Component
{
    public required Joystick joystick;
    public Node? player;
    public float joystick_x;
    public float joystick_y;

    protected override void OnStart() => player = Scenes.Find("Player");

    protected override void OnUpdate() => (joystick_x, joystick_y) = (joystick.Direction.X, joystick.Direction.Y);
}
