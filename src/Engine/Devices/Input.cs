namespace ZelboPark.Engine;

/// <summary>What the player does in this frame. The pointer is the mouse, which stands for one finger.</summary>
public static class Input
{
    // One bit for each key.
    private static ulong keysHeld;
    private static ulong keysBefore;
    private static bool pointerWasHeld;
    private static bool rightWasHeld;

    /// <summary>In pixels from the bottom-left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The button went down in this frame, wherever it was. The world listens to <see cref="WorldPressed"/>.</summary>
    public static bool PointerPressed => PointerHeld && !pointerWasHeld;

    public static bool PointerReleased => !PointerHeld && pointerWasHeld;

    /// <summary>The mouse's right button, which widgets do not answer.</summary>
    public static bool RightHeld { get; private set; }

    public static bool RightPressed => RightHeld && !rightWasHeld;

    /// <summary>A widget that takes clicks lies under the pointer.</summary>
    public static bool PointerOverUi { get; internal set; }

    /// <summary>The button went down in this frame, and not on a widget.</summary>
    public static bool WorldPressed => PointerPressed && !PointerOverUi;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>A text field has the focus. No key counts as held, pressed or released meanwhile.</summary>
    public static bool IsTyping { get; internal set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool Held(Key key) => !IsTyping && HeldWhileTyping(key);

    public static bool Pressed(Key key) => !IsTyping && PressedWhileTyping(key);

    public static bool Released(Key key) => !IsTyping && (~keysHeld & keysBefore & Bit(key)) != 0;

    internal static bool HeldWhileTyping(Key key) => (keysHeld & Bit(key)) != 0;

    internal static bool PressedWhileTyping(Key key) => (keysHeld & ~keysBefore & Bit(key)) != 0;

    internal static void Reset()
    {
        InputDevice.Reports.Clear();
        (keysHeld, keysBefore, Pointer) = (0, 0, Vector2.Zero);
        (PointerHeld, pointerWasHeld, PointerOverUi, IsTyping, HasFocus) = (false, false, false, false, true);
        (RightHeld, rightWasHeld) = (false, false);
    }

    internal static void BeginFrame()
    {
        (keysBefore, pointerWasHeld, rightWasHeld) = (keysHeld, PointerHeld, RightHeld);
        (PointerDelta, Wheel, Typed) = (Vector2.Zero, 0, "");
        while (InputDevice.Reports.TryPeek(out var report) && !MustWait(report))
            Apply(InputDevice.Reports.Dequeue());
    }

    // A button changes once a frame, and the pointer then stays put: a click quicker than a frame is neither lost nor moved.
    private static bool MustWait(InputDevice.Report report) => report.Kind switch
    {
        InputDevice.Kind.Button or InputDevice.Kind.Move => PointerHeld != pointerWasHeld,
        InputDevice.Kind.Key => ((keysHeld ^ keysBefore) & Bit(report.Key)) != 0,
        _ => false,
    };

    private static void Apply(InputDevice.Report report)
    {
        switch (report.Kind)
        {
            case InputDevice.Kind.Move:
                PointerDelta += report.Point - Pointer;
                Pointer = report.Point;
                break;
            case InputDevice.Kind.Button:
                PointerHeld = report.IsOn;
                break;
            case InputDevice.Kind.RightButton:
                RightHeld = report.IsOn;
                break;
            case InputDevice.Kind.Wheel:
                Wheel += report.Point.Y;
                break;
            case InputDevice.Kind.Key:
                keysHeld = report.IsOn ? keysHeld | Bit(report.Key) : keysHeld & ~Bit(report.Key);
                break;
            case InputDevice.Kind.Text:
                Typed += report.Text;
                break;
            case InputDevice.Kind.Focus:
                HasFocus = report.IsOn;
                if (!HasFocus)
                    (keysHeld, PointerHeld, RightHeld) = (0, false, false);
                break;
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
