using System.Runtime.InteropServices;

namespace ZelboPark.Engine.Desktop;

/// <summary>The few OpenGL calls that the drawing library does not wrap, from the system's library as Linux names it.</summary>
internal static partial class Gl
{
    private const uint CommandsComplete = 0x9117;
    private const uint Texture2D = 0x0DE1;
    private const uint PackAlignment = 0x0D05;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    /// <summary>Hands what has been drawn so far to the renderer, without waiting for it.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    public static partial void Flush();

    /// <summary>Marks the commands given so far, so that <see cref="Await"/> can wait until they are done.</summary>
    public static nint Mark() => FenceSync(CommandsComplete, 0);

    /// <summary>Waits until the commands before a mark are done, and lets go of the mark.</summary>
    public static void Await(nint mark)
    {
        ClientWaitSync(mark, 0, ulong.MaxValue);
        DeleteSync(mark);
    }

    /// <summary>Reads the bound texture's largest level into memory, rows packed without padding.</summary>
    public static unsafe void ReadTexture(uint format, uint type, byte* into)
    {
        PixelStore(PackAlignment, 1);
        GetTexImage(Texture2D, 0, format, type, into);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glPixelStorei")]
    private static partial void PixelStore(uint name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetTexImage")]
    private static unsafe partial void GetTexImage(uint target, int level, uint format, uint type, byte* pixels);

    /// <summary>
    /// Reads rows of RGBA pixels of the surface drawn on, counted from its bottom, into <paramref name="rgba"/> with the top row
    /// first.
    /// </summary>
    public static unsafe void ReadRows(int bottom, int width, int rows, Span<byte> rgba)
    {
        var stride = width * 4;
        fixed (byte* into = rgba)
        {
            PixelStore(PackAlignment, 1);
            ReadPixels(0, bottom, width, rows, Rgba, UnsignedByte, into);
        }

        // The surface gives its bottom row first.
        var swap = stride <= 16 * 1024 ? stackalloc byte[stride] : new byte[stride];
        for (var (a, b) = (0, rows - 1); a < b; a++, b--)
        {
            var upper = rgba.Slice(a * stride, stride);
            var lower = rgba.Slice(b * stride, stride);
            upper.CopyTo(swap);
            lower.CopyTo(upper);
            swap.CopyTo(lower);
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static unsafe partial void ReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);

    [LibraryImport("libGL.so.1", EntryPoint = "glFenceSync")]
    private static partial nint FenceSync(uint condition, uint flags);

    [LibraryImport("libGL.so.1", EntryPoint = "glClientWaitSync")]
    private static partial uint ClientWaitSync(nint sync, uint flags, ulong timeout);

    [LibraryImport("libGL.so.1", EntryPoint = "glDeleteSync")]
    private static partial void DeleteSync(nint sync);
}
