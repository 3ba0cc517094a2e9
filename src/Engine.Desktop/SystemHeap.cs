using System.Runtime.InteropServices;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// The C library's heap, which the drawing and sound libraries allocate from. On Linux it keeps what they free for later, in
/// one pool per thread that ever drew or decoded; handing it back at a scene load keeps a long afternoon's footprint near a
/// short one's.
/// </summary>
internal static partial class SystemHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (isMissing)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one, which returns freed memory by itself.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
