using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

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
/// <param name="read">Lets the window read the events sent so far.</param>
internal sealed class RealHands(Action read) : Hands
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

    // A wheel turned by no notches sends nothing, as the simulated one does; the desktop's tool refuses such a click.
    public override void TurnWheel(int notches)
    {
        if (notches != 0)
            Xdotool("click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5);
    }

    // The desktop's tool lends a letter that has no key a spare key only while it types it, and the window looks the key up
    // when it reads its events, by which time the key means nothing again. So such a letter is lent a key of our own, which
    // it keeps until the window has read it.
    public override void Type(string text)
    {
        var keyed = new StringBuilder();
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.IsAscii)
            {
                keyed.Append(letter.ToString());
                continue;
            }

            if (keyed.Length > 0)
                Xdotool("type", keyed.ToString());
            keyed.Clear();
            SpareKey.Type(letter, read);
        }

        if (keyed.Length > 0)
            Xdotool("type", keyed.ToString());
    }

    private static void Xdotool(params object[] arguments)
    {
        using var process = Process.Start("xdotool", arguments.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!));
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}

/// <summary>Types a letter on a key that the keyboard leaves unused, and frees the key once the window has read it.</summary>
internal static partial class SpareKey
{
    // Letters up to 0xff have their own symbols; every other letter's is its code point above this.
    private const uint UnicodeSymbols = 0x0100_0000;

    public static void Type(Rune letter, Action read)
    {
        var display = OpenDisplay(null);
        Assert.True(display != 0, "The desktop's keyboard cannot be reached.");
        try
        {
            var key = Unused(display);
            var symbol = letter.Value <= 0xff ? (nuint)letter.Value : UnicodeSymbols | (uint)letter.Value;
            Lend(display, key, symbol);
            FakeKeyEvent(display, (uint)key, 1, 0);
            FakeKeyEvent(display, (uint)key, 0, 0);
            Sync(display, 0);
            read();
            Lend(display, key, 0);
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    private static void Lend(nint display, int key, nuint symbol)
    {
        // The same symbol with Shift and without, so that no modifier changes the letter.
        ChangeKeyboardMapping(display, key, 2, [symbol, symbol], 1);
        Sync(display, 0);
    }

    private static unsafe int Unused(nint display)
    {
        DisplayKeycodes(display, out var first, out var last);
        var symbols = GetKeyboardMapping(display, (byte)first, last - first + 1, out var perKey);
        try
        {
            for (var key = last; key >= first; key--)
            {
                var row = new ReadOnlySpan<nuint>(symbols + (key - first) * perKey, perKey);
                if (!row.ContainsAnyExcept((nuint)0))
                    return key;
            }
        }
        finally
        {
            Free(symbols);
        }

        throw new InvalidOperationException("The desktop's keyboard has no key to spare.");
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDisplayKeycodes")]
    private static partial int DisplayKeycodes(nint display, out int first, out int last);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetKeyboardMapping")]
    private static unsafe partial nuint* GetKeyboardMapping(nint display, byte first, int count, out int perKey);

    [LibraryImport("libX11.so.6", EntryPoint = "XChangeKeyboardMapping")]
    private static partial int ChangeKeyboardMapping(nint display, int first, int perKey, nuint[] symbols, int count);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static unsafe partial int Free(void* data);

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport("libXtst.so.6", EntryPoint = "XTestFakeKeyEvent")]
    private static partial int FakeKeyEvent(nint display, uint key, int isPress, nuint delay);
}
