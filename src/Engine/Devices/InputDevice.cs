namespace ZelboPark.Engine;

/// <summary>The device boundary: the window, or a journey in its place, reports here what the player does.</summary>
public static class InputDevice
{
    internal enum Kind
    {
        Move,
        Button,
        RightButton,
        Wheel,
        Key,
        Text,
        Focus,
    }

    internal readonly record struct Report(
        Kind Kind, Vector2 Point = default, bool IsOn = false, Key Key = default, string Text = "");

    internal static Queue<Report> Reports { get; } = new();

    /// <summary>In pixels from the bottom-left corner.</summary>
    public static void MovePointer(Vector2 point) => Reports.Enqueue(new Report(Kind.Move, point));

    public static void SetButton(bool isDown) => Reports.Enqueue(new Report(Kind.Button, IsOn: isDown));

    public static void SetRightButton(bool isDown) => Reports.Enqueue(new Report(Kind.RightButton, IsOn: isDown));

    /// <summary>In notches; positive is away from the player.</summary>
    public static void TurnWheel(float notches) => Reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    public static void SetKey(Key key, bool isDown) => Reports.Enqueue(new Report(Kind.Key, IsOn: isDown, Key: key));

    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Text, Text: text));

    public static void SetFocus(bool hasFocus) => Reports.Enqueue(new Report(Kind.Focus, IsOn: hasFocus));
}
