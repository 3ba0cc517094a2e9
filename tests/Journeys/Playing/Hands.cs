using System.Diagnostics;
using System.Globalization;

namespace ZelboPark.Journeys;

/// <summary>How a journey reaches the game: by reporting straight to the device boundary.</summary>
internal class Hands
{
    public virtual void Move(Vector2 pixel) => InputDevice.MovePointer(pixel);

    public virtual void SetButton(bool isDown) => InputDevice.SetButton(isDown);

    public virtual void SetKey(Key key, bool isDown) => InputDevice.SetKey(key, isDown);

    public virtual void TurnWheel(int notches) => InputDevice.TurnWheel(notches);

    public virtual void Type(string text) => InputDevice.Type(text);
}

/// <summary>Moves the desktop's own pointer and keys, so that the events come through the window. It fills the virtual screen.</summary>
internal sealed class RealHands : Hands
{
    public override void Move(Vector2 pixel) => Xdotool("mousemove", (int)pixel.X, Screen.Height - (int)pixel.Y);

    public override void SetButton(bool isDown) => Xdotool(isDown ? "mousedown" : "mouseup", 1);

    public override void SetKey(Key key, bool isDown) => Xdotool(isDown ? "keydown" : "keyup", key switch
    {
        <= Key.Z or Key.Space => key.ToString().ToLowerInvariant(),
        <= Key.Nine => $"{key - Key.Zero}",
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.LeftShift => "Shift_L",
        Key.LeftControl => "Control_L",
        _ => key.ToString(),
    });

    // A wheel turned by no notches sends nothing, as the simulated one does; the desktop's tool refuses such a click.
    public override void TurnWheel(int notches)
    {
        if (notches != 0)
            Xdotool("click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5);
    }

    public override void Type(string text) => Xdotool("type", text);

    private static void Xdotool(params object[] arguments)
    {
        using var process = Process.Start("xdotool", arguments.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!));
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
