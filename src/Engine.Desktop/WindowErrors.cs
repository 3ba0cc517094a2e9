using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// On X11 the window can be taken away from under the game, by the desktop or by another program, while a frame is still being
/// shown on it. The X library's own answer to the failed drawing is to print the error and end the process on the spot, before
/// anything is saved. Here such an error ends the game in order instead, and any other is logged.
/// </summary>
internal static unsafe partial class WindowErrors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static bool isGone;

    /// <summary>Call it after the window is open, as the windowing library puts its own answer in place while it opens one.</summary>
    public static void Listen()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetHandler(&Hear);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A window that is not drawn through the X library has nothing to listen to.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(nint display, ErrorEvent* error)
    {
        // Once the window is gone, the drawing library's further calls on it fail as well, to no harm.
        if (isGone)
            return 0;

        if (error->Code is BadWindow or BadDrawable)
        {
            isGone = true;
            Log.Info("The window was closed from outside; the game ends.");
            Runtime.Quit();
        }
        else
        {
            Log.Warning($"The window system refused request {error->Request}.{error->MinorRequest}: error {error->Code}.");
        }

        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    /// <summary>The X library's record of an error, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
