using System.Runtime.CompilerServices;

namespace ZelboPark.Engine.Desktop;

/// <summary>Blurs a picture of one byte a pixel, so that a shape drawn in coarse texels gets soft edges instead of steps.</summary>
internal static class Softening
{
    // A binomial 1 4 6 4 1 row, applied along each axis: close to a bell curve one texel wide. The weights add up to 16.
    private const int Shift = 4;
    private const int Half = 8;

    /// <summary>
    /// Both passes read whole rows, so that a mask of 3072 × 3072 takes milliseconds: going down a column touches a new cache
    /// line for every pixel. Ends repeat their pixel.
    /// </summary>
    /// <remarks>
    /// Code with vectors of the processor's own width cannot be compiled ahead, and the runtime's quick first compile of it
    /// took 40 to 100 ms for the first mask of a sitting instead of 5, so it is compiled fully at once.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Soften(Span<byte> pixels, int width, int height)
    {
        var padded = new byte[width + 4];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            row.CopyTo(padded.AsSpan(2));
            padded[0] = padded[1] = row[0];
            padded[width + 2] = padded[width + 3] = row[^1];
            Mix(padded, padded.AsSpan(1), padded.AsSpan(2), padded.AsSpan(3), padded.AsSpan(4), row);
        }

        // The two rows above are overwritten by the time they are read, so their first values are kept in turn.
        var kept = new byte[3 * width];
        Span<byte> Row(Span<byte> picture, int y, int index) => index <= y
            ? kept.AsSpan(index % 3 * width, width)
            : picture.Slice(Math.Min(index, height - 1) * width, width);

        for (var y = 0; y < height; y++)
        {
            pixels.Slice(y * width, width).CopyTo(kept.AsSpan(y % 3 * width));
            Mix(
                Row(pixels, y, Math.Max(y - 2, 0)), Row(pixels, y, Math.Max(y - 1, 0)), Row(pixels, y, y),
                Row(pixels, y, Math.Min(y + 1, height - 1)), Row(pixels, y, Math.Min(y + 2, height - 1)),
                pixels.Slice(y * width, width));
        }
    }

    /// <summary>Weighs five lines 1 4 6 4 1 into a sixth, which may be none of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Mix(
        ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, ReadOnlySpan<byte> c, ReadOnlySpan<byte> d, ReadOnlySpan<byte> e, Span<byte> to)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var (four, six, half) = (new Vector<ushort>(4), new Vector<ushort>(6), new Vector<ushort>(Half));
            for (; i <= to.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                Vector.Widen(new Vector<byte>(a[i..]), out var a0, out var a1);
                Vector.Widen(new Vector<byte>(b[i..]), out var b0, out var b1);
                Vector.Widen(new Vector<byte>(c[i..]), out var c0, out var c1);
                Vector.Widen(new Vector<byte>(d[i..]), out var d0, out var d1);
                Vector.Widen(new Vector<byte>(e[i..]), out var e0, out var e1);
                var low = Vector.ShiftRightLogical(a0 + e0 + (four * (b0 + d0)) + (six * c0) + half, Shift);
                var high = Vector.ShiftRightLogical(a1 + e1 + (four * (b1 + d1)) + (six * c1) + half, Shift);
                Vector.Narrow(low, high).CopyTo(to[i..]);
            }
        }

        for (; i < to.Length; i++)
            to[i] = (byte)((a[i] + (4 * (b[i] + d[i])) + (6 * c[i]) + e[i] + Half) >> Shift);
    }
}
