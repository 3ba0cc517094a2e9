using System.Runtime.InteropServices;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// The C library's heap, which the drawing and sound libraries allocate from. On Linux it keeps what they free for later;
/// handing it back at a scene load keeps a long afternoon's footprint near a short one's.
/// </summary>
internal static partial class SystemHeap
{
    // Blocks of this many bytes or more get pages of their own, which go back to the system as soon as they are freed. Left
    // to itself the C library raises this bound to the largest block freed so far, which soon means every texture and
    // buffer the renderer makes: freed between loads, they leave holes in the heap that only smaller blocks can fill.
    private const int OwnPagesFrom = 128 << 10;

    // Fixing that bound also fixes how much free space at the heap's top is kept, at 128 KB, which a frame's drawing can cross
    // back and forth a thousand times a second. The heap is trimmed at each load instead (GiveBack).
    private const int KeptAtTop = 32 << 20;

    // mallopt's names for the two (M_MMAP_THRESHOLD, M_TRIM_THRESHOLD).
    private const int OwnPagesOption = -3;
    private const int KeptAtTopOption = -1;

    // madvise's name for pages whose contents are no longer needed (MADV_DONTNEED).
    private const int DontNeed = 4;

    private static bool isMissing = !OperatingSystem.IsLinux();

    private static int isTrimming;

    /// <summary>Call before the window opens, as it sets how the blocks allocated from then on are kept.</summary>
    public static void Prepare()
    {
        if (isMissing)
            return;

        try
        {
            SetOption(OwnPagesOption, OwnPagesFrom);
            SetOption(KeptAtTopOption, KeptAtTop);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    /// <summary>
    /// Trims the heap on a thread of the pool, for a running scene: trimming takes about a millisecond, which the frame need
    /// not wait for. A trim asked for while one runs is the same trim.
    /// </summary>
    public static void GiveBackBeside()
    {
        if (isMissing || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;

        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                GiveBack();
                Volatile.Write(ref isTrimming, 0);
            },
            null);
    }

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

    /// <summary>
    /// Gives the whole pages of a block from the C library back to the system while the block is still held, for what will
    /// not be read again before it is freed: such pages read as zeros.
    /// </summary>
    public static unsafe void LetGoOfPages(Span<byte> unused)
    {
        if (isMissing)
            return;

        fixed (byte* start = unused)
        {
            var page = (nuint)Environment.SystemPageSize;
            var first = ((nuint)start + page - 1) & ~(page - 1);
            var end = ((nuint)start + (nuint)unused.Length) & ~(page - 1);
            try
            {
                if (end > first)
                    _ = Advise(first, end - first, DontNeed);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                isMissing = true;
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nuint start, nuint length, int advice);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
