using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>Turns the window's polled mouse and keyboard into reports of what has changed.</summary>
internal sealed class WindowInput : IDisposable
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly bool[] keysDown = new bool[Keys.Length];
    private readonly RawButtons? rawButtons = RawButtons.TryOpen();
    private readonly List<(int Button, bool IsDown)> rawChanges = [];
    private readonly Action<int, bool> onRawButton;
    private Vector2 pointer;
    private bool isButtonDown;
    private bool isRightButtonDown;
    private bool hasFocus = true;
    private bool everHadFocus;

    public WindowInput() => onRawButton = (button, isDown) => rawChanges.Add((button, isDown));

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
        rawChanges.Clear();
        rawButtons?.Drain(onRawButton);
        ReportButton(RawButtons.Left, Raylib.IsMouseButtonDown(MouseButton.Left), ref isButtonDown, InputDevice.SetButton);
        ReportButton(RawButtons.Right, Raylib.IsMouseButtonDown(MouseButton.Right), ref isRightButtonDown, InputDevice.SetRightButton);

        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            InputDevice.TurnWheel(notches);
    }

    public void Dispose() => rawButtons?.Dispose();

    /// <summary>
    /// The whole clicks that went by between two looks at a button which was <paramref name="state"/> at both, as the X server's
    /// record of its changes tells them.
    /// </summary>
    internal static int UnseenClicks(IEnumerable<(int Button, bool IsDown)> changes, int button, bool state)
    {
        var (clicks, isAway) = (0, false);
        foreach (var change in changes.Where(change => change.Button == button))
        {
            if (change.IsDown != state)
                isAway = true;
            else if (isAway)
                (clicks, isAway) = (clicks + 1, false);
        }

        return clicks;
    }

    // The window's view comes first. The X server's record is of every window's buttons, so it adds only the clicks that the
    // window missed while it had the focus and the pointer.
    private void ReportButton(int button, bool isDown, ref bool wasDown, Action<bool> report)
    {
        if (isDown != wasDown)
        {
            report(wasDown = isDown);
            return;
        }

        if (!Raylib.IsCursorOnScreen() || (everHadFocus && !Raylib.IsWindowFocused()))
            return;

        for (var click = UnseenClicks(rawChanges, button, isDown); click > 0; click--)
        {
            report(!isDown);
            report(isDown);
        }
    }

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
