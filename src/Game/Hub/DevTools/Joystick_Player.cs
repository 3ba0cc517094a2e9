/*
 * Moves its node in a routine that runs while joystickTouch is set and a main camera exists.
 * movePlayer starts it, setBool_false lets it end at its next frame, and moveCoroutineActive keeps
 * a second one from doubling the steps.
 */
namespace ZelboPark.Game.Hub.DevTools;

/// <summary>The crudest mover: up to a metre a frame, by the joystick and through anything.</summary>
public sealed class Joystick_Player : Component
{
    public required Joystick joystick;

    private bool joystickTouch;
    private bool moveCoroutineActive;

    public void setBool_true() => joystickTouch = true;

    public void setBool_false() => joystickTouch = false;

    public void movePlayer()
    {
        if (!moveCoroutineActive)
            Run(Move());
    }

    private IEnumerable<Wait> Move()
    {
        moveCoroutineActive = true;
        Log.Info("The move has started.");
        yield return Wait.Frame;
        while (joystickTouch && Camera.Main is { } camera)
        {
            var push = joystick.Direction;
            if (push != Vector2.Zero)
                Node.Forward = -push.AtHeight(0);
            // Flattened and normalised, the camera's axes give level steps that its tilt does not
            // shorten.
            Node.Position += camera.Forward.WithY(0).Normalized * push.Y + camera.Right.WithY(0).Normalized * push.X;
            yield return Wait.Frame;
        }

        Log.Info("The move has ended.");
        moveCoroutineActive = false;
    }
}
