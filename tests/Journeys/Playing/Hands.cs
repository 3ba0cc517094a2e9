using System.Diagnostics;
using System.Globalization;

namespace ZelboPark.Journeys;

/// <summary>How a journey reaches the game: by reporting straight to the device boundary.</summary>
internal class Hands
{
    public virtual void Move(Vector2 pixel) => InputDevice.MovePointer(pixel);

    public virtual void SetButton(bool isDown) => InputDevice.SetButton(isDown);

    /// <returns>Whether the key changed, and so has news for the game.</returns>
    public virtual bool SetKey(Key key, bool isDown)
    {
        InputDevice.SetKey(key, isDown);
        return true;
    }

    public virtual void TurnWheel(int notches) => InputDevice.TurnWheel(notches);

    public virtual void Type(string text) => InputDevice.Type(text);
}

/// <summary>Moves the desktop's own pointer and keys, so that the events come through the window. It fills the virtual screen.</summary>
internal sealed class RealHands : Hands
{
    private readonly HashSet<Key> held = [];

    public override void Move(Vector2 pixel) => Xdotool("mousemove", (int)pixel.X, Screen.Height - (int)pixel.Y);

    public override void SetButton(bool isDown) => Xdotool(isDown ? "mousedown" : "mouseup", 1);

    // A journey that steers sets its keys every frame; only a change is worth a call.
    public override bool SetKey(Key key, bool isDown)
    {
        if (!(isDown ? held.Add(key) : held.Remove(key)))
            return false;
        Xdotool(isDown ? "keydown" : "keyup", Name(key));
        return true;
    }

    private static string Name(Key key) => key switch
    {
        <= Key.Z or Key.Space => key.ToString().ToLowerInvariant(),
        <= Key.Nine => $"{key - Key.Zero}",
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.LeftShift => "Shift_L",
        Key.LeftControl => "Control_L",
        _ => key.ToString(),
    };

    public override void TurnWheel(int notches) => Xdotool("click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5);

    public override void Type(string text) => Xdotool("type", text);

    private static void Xdotool(params object[] arguments)
    {
        using var process = Process.Start("xdotool", arguments.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!));
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
