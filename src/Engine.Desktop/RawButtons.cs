using System.Runtime.InteropServices;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// Every press and release of the pointer's buttons, in order, as the X server saw them. The window's own input tells only
/// whether a button is down when it looks, once a frame, so a click that begins and ends between two looks (a touchpad tap,
/// a quick click on a slow computer, a trackball's emulated button) would never reach the game. Null where there is no X
/// server with the input extension, and then the window's own view is all there is.
/// </summary>
internal sealed unsafe partial class RawButtons : IDisposable
{
    public const int Left = 1;
    public const int Right = 3;

    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    // Offsets on 64-bit Linux: in an event cookie, the extension and its event type, then the data; in a raw event, the button.
    private const int CookieExtension = 32;
    private const int CookieType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;
    private const int EventSize = 192;

    private readonly nint display;
    private readonly int opcode;
    private readonly byte[] buffer = new byte[EventSize];

    private RawButtons(nint display, int opcode) => (this.display, this.opcode) = (display, opcode);

    /// <param name="displayName">Null for the one that the environment names, as the window's.</param>
    public static RawButtons? TryOpen(string? displayName = null)
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
            return null;

        try
        {
            var display = OpenDisplay(displayName);
            if (display == 0)
                return null;

            int major = 2, minor = 2;
            if (QueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0
                || QueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1))
            {
                CloseDisplay(display);
                return null;
            }

            var bits = stackalloc byte[3];
            (bits[0], bits[1], bits[2]) = (0, 1 << (RawButtonPress & 7), 1 << (RawButtonRelease & 7));
            var mask = stackalloc nint[2];
            ((int*)mask)[0] = AllMasterDevices;
            ((int*)mask)[1] = 3;
            mask[1] = (nint)bits;
            SelectEvents(display, DefaultRootWindow(display), mask, 1);
            Flush(display);
            return new RawButtons(display, opcode);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Hands over what has happened since the last call, oldest first.</summary>
    public void Drain(Action<int, bool> changed)
    {
        fixed (byte* @event = buffer)
        {
            while (Pending(display) > 0)
            {
                NextEvent(display, @event);
                if (*(int*)@event != GenericEvent || *(int*)(@event + CookieExtension) != opcode || GetEventData(display, @event) == 0)
                    continue;

                var type = *(int*)(@event + CookieType);
                if (type is RawButtonPress or RawButtonRelease)
                    changed(*(int*)(*(byte**)(@event + CookieData) + RawDetail), type == RawButtonPress);
                FreeEventData(display, @event);
            }
        }
    }

    public void Dispose() => CloseDisplay(display);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6", EntryPoint = "XPending")]
    private static partial int Pending(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XNextEvent")]
    private static partial int NextEvent(nint display, byte* @event);

    [LibraryImport("libX11.so.6", EntryPoint = "XGetEventData")]
    private static partial int GetEventData(nint display, byte* cookie);

    [LibraryImport("libX11.so.6", EntryPoint = "XFreeEventData")]
    private static partial void FreeEventData(nint display, byte* cookie);

    [LibraryImport("libX11.so.6", EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport("libXi.so.6", EntryPoint = "XIQueryVersion")]
    private static partial int QueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6", EntryPoint = "XISelectEvents")]
    private static partial int SelectEvents(nint display, nuint window, nint* masks, int count);
}
