using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>Turns the window's polled mouse and keyboard into reports of what has changed.</summary>
internal sealed class WindowInput : IDisposable
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly bool[] keysDown = new bool[Keys.Length];
    private readonly RawButtons? rawButtons = RawButtons.TryOpen();
    private readonly Action<int, bool> onRawButton;
    private Vector2 pointer;
    private bool isButtonDown;
    private bool isRightButtonDown;
    private bool hasFocus = true;
    private bool everHadFocus;

    public WindowInput() => onRawButton = OnRawButton;

    public void Report()
    {
        ReportFocus();
        ReportPointer();
        ReportKeys();
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            InputDevice.Type(char.ConvertFromUtf32(character));
    }

    // Without a window manager a window never gets the focus, and so cannot be said to have lost it.
    private void ReportFocus()
    {
        everHadFocus |= Raylib.IsWindowFocused();
        if (everHadFocus && Raylib.IsWindowFocused() != hasFocus)
            InputDevice.SetFocus(hasFocus = !hasFocus);
    }

    private void ReportPointer()
    {
        var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var point = new Vector2(share.X, 1 - share.Y) * Screen.Size;
        if (point != pointer && float.IsFinite(point.X + point.Y))
            InputDevice.MovePointer(pointer = point);
        if (rawButtons is not null)
        {
            rawButtons.Drain(onRawButton);
        }
        else
        {
            if (Raylib.IsMouseButtonDown(MouseButton.Left) != isButtonDown)
                InputDevice.SetButton(isButtonDown = !isButtonDown);
            if (Raylib.IsMouseButtonDown(MouseButton.Right) != isRightButtonDown)
                InputDevice.SetRightButton(isRightButtonDown = !isRightButtonDown);
        }

        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            InputDevice.TurnWheel(notches);
    }

    // The X server tells of every button, wherever the pointer is: a press counts over this window when it has the focus, and a
    // release always, so that a drag which ends outside lets go.
    private void OnRawButton(int button, bool isDown)
    {
        var mayPress = Raylib.IsCursorOnScreen() && (!everHadFocus || Raylib.IsWindowFocused());
        if (button == RawButtons.Left && isDown != isButtonDown && (mayPress || !isDown))
            InputDevice.SetButton(isButtonDown = isDown);
        else if (button == RawButtons.Right && isDown != isRightButtonDown && (mayPress || !isDown))
            InputDevice.SetRightButton(isRightButtonDown = isDown);
    }

    public void Dispose() => rawButtons?.Dispose();

    private void ReportKeys()
    {
        // The queue also holds the keys that went down and up again within one frame.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if ((int)Keys[i].Native == pressed)
                    SetKey(i, isDown: true);
            }
        }

        for (var i = 0; i < Keys.Length; i++)
            SetKey(i, Raylib.IsKeyDown(Keys[i].Native));
    }

    private void SetKey(int index, bool isDown)
    {
        if (keysDown[index] != isDown)
            InputDevice.SetKey(Keys[index].Key, keysDown[index] = isDown);
    }
}
