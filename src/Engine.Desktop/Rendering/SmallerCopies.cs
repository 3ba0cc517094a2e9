namespace ZelboPark.Engine.Desktop;

/// <summary>
/// A texture's smaller copies, each half the size of the one before down to a pixel, made here rather than by the driver. A
/// software driver makes them by drawing, and first waits for everything that the frame has handed over to be drawn.
/// </summary>
internal static class SmallerCopies
{
    /// <summary>How many pictures the chain holds, the texture itself first.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>The bytes of the whole chain, the texture itself first.</summary>
    public static int Bytes(int width, int height, int pixelBytes)
    {
        var bytes = 0;
        for (var level = 0; level < Levels(width, height); level++)
            bytes += Math.Max(width >> level, 1) * Math.Max(height >> level, 1) * pixelBytes;
        return bytes;
    }

    /// <summary>Fills the chain after its first picture, which holds the texture's pixels.</summary>
    public static void Make(Span<byte> chain, int width, int height, int pixelBytes)
    {
        var (at, levels) = (0, Levels(width, height));
        for (var level = 1; level < levels; level++)
        {
            var size = width * height * pixelBytes;
            var (smallerWidth, smallerHeight) = (Math.Max(width >> 1, 1), Math.Max(height >> 1, 1));
            var smaller = chain.Slice(at + size, smallerWidth * smallerHeight * pixelBytes);
            Shrink(chain.Slice(at, size), width, height, smaller, smallerWidth, smallerHeight, pixelBytes);
            (at, width, height) = (at + size, smallerWidth, smallerHeight);
        }
    }

    /// <summary>
    /// Reads each pixel of the smaller picture between the four nearest of the larger one, at its middle: where the larger
    /// side is twice the smaller, that is the mean of two by two pixels, and where it is odd, a blend that leans the same way.
    /// </summary>
    private static void Shrink(
        ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int smallerWidth, int smallerHeight, int pixelBytes)
    {
        if (width == smallerWidth * 2 && height == smallerHeight * 2)
        {
            Halve(from, width, to, smallerWidth, smallerHeight, pixelBytes);
            return;
        }

        for (var y = 0; y < smallerHeight; y++)
        {
            var (top, bottom, down) = Between(y, height, smallerHeight);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right, across) = Between(x, width, smallerWidth);
                var (topLeft, topRight) = (((top * width) + left) * pixelBytes, ((top * width) + right) * pixelBytes);
                var (bottomLeft, bottomRight) = (((bottom * width) + left) * pixelBytes, ((bottom * width) + right) * pixelBytes);
                for (var c = 0; c < pixelBytes; c++)
                {
                    var upper = from[topLeft + c] + ((from[topRight + c] - from[topLeft + c]) * across);
                    var lower = from[bottomLeft + c] + ((from[bottomRight + c] - from[bottomLeft + c]) * across);
                    to[(((y * smallerWidth) + x) * pixelBytes) + c] = (byte)(upper + ((lower - upper) * down) + 0.5f);
                }
            }
        }
    }

    private static void Halve(
        ReadOnlySpan<byte> from, int width, Span<byte> to, int smallerWidth, int smallerHeight, int pixelBytes)
    {
        var (row, smallerRow) = (width * pixelBytes, smallerWidth * pixelBytes);
        for (var y = 0; y < smallerHeight; y++)
        {
            var upper = from.Slice(2 * y * row, row);
            var lower = from.Slice(((2 * y) + 1) * row, row);
            var line = to.Slice(y * smallerRow, smallerRow);
            for (var x = 0; x < smallerWidth; x++)
            {
                for (var c = 0; c < pixelBytes; c++)
                {
                    var (left, right) = ((2 * x * pixelBytes) + c, (((2 * x) + 1) * pixelBytes) + c);
                    line[(x * pixelBytes) + c] = (byte)((upper[left] + upper[right] + lower[left] + lower[right] + 2) >> 2);
                }
            }
        }
    }

    /// <summary>
    /// The two pixels of the larger side that a pixel of the smaller one falls between, and how far towards the second.
    /// </summary>
    private static (int First, int Second, float Towards) Between(int smaller, int side, int smallerSide)
    {
        var at = ((smaller + 0.5f) * side / smallerSide) - 0.5f;
        var first = (int)MathF.Floor(at);
        var towards = at - first;
        return (Math.Clamp(first, 0, side - 1), Math.Clamp(first + 1, 0, side - 1), towards);
    }
}
