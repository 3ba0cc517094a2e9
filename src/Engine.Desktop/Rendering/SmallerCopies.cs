namespace ZelboPark.Engine.Desktop;

/// <summary>
/// A texture's smaller copies, each half the one before down to a pixel, made here rather than by the driver. A software
/// renderer makes them by drawing, and the first time for each format and shape of texture it compiles what draws them: 60 to
/// 120 ms in the first frame of a scene.
/// </summary>
internal static class SmallerCopies
{
    /// <summary>How many levels a texture has with all its smaller copies, itself the first.</summary>
    public static int Levels(int width, int height) => 32 - int.LeadingZeroCount(Math.Max(width, height));

    /// <summary>The bytes of all the levels, one after the other.</summary>
    public static int Bytes(int width, int height, int bytesPerPixel)
    {
        var (sum, levels) = (0, Levels(width, height));
        for (var level = 0; level < levels; level++)
        {
            sum += width * height * bytesPerPixel;
            (width, height) = (Half(width), Half(height));
        }

        return sum;
    }

    /// <summary>
    /// Writes the levels after the first, which <paramref name="chain"/> begins with, one after the other. Each pixel of a
    /// level is read from the level before as a filtered read at its middle, as a card would draw it: the mean of two by
    /// two pixels where a side halves evenly, and weighed between the nearest ones where an odd side leaves a fraction.
    /// </summary>
    public static void Make(Span<byte> chain, int width, int height, int bytesPerPixel)
    {
        var (from, levels) = (0, Levels(width, height));
        Span<int> columns = stackalloc int[3 * Half(width)];
        for (var level = 1; level < levels; level++)
        {
            var (smallWidth, smallHeight) = (Half(width), Half(height));
            var to = from + (width * height * bytesPerPixel);
            Shrink(
                chain.Slice(from, width * height * bytesPerPixel), width, height,
                chain.Slice(to, smallWidth * smallHeight * bytesPerPixel), smallWidth, smallHeight, bytesPerPixel,
                columns[..(3 * smallWidth)]);
            (from, width, height) = (to, smallWidth, smallHeight);
        }
    }

    private static int Half(int side) => Math.Max(side / 2, 1);

    // Weights are in 256ths; a pixel is the weighed sum of four, rounded.
    private static void Shrink(
        ReadOnlySpan<byte> large, int width, int height, Span<byte> small, int smallWidth, int smallHeight, int bytesPerPixel,
        Span<int> columns)
    {
        for (var x = 0; x < smallWidth; x++)
        {
            var (first, weight) = Between(x, width, smallWidth);
            (columns[3 * x], columns[(3 * x) + 1], columns[(3 * x) + 2]) =
                (first * bytesPerPixel, Math.Min(first + 1, width - 1) * bytesPerPixel, weight);
        }

        var stride = width * bytesPerPixel;
        for (var y = 0; y < smallHeight; y++)
        {
            var (top, down) = Between(y, height, smallHeight);
            var upper = large.Slice(top * stride, stride);
            var lower = large.Slice(Math.Min(top + 1, height - 1) * stride, stride);
            var row = small.Slice(y * smallWidth * bytesPerPixel, smallWidth * bytesPerPixel);
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right, across) = (columns[3 * x], columns[(3 * x) + 1], columns[(3 * x) + 2]);
                for (var c = 0; c < bytesPerPixel; c++)
                {
                    var above = (upper[left + c] * (256 - across)) + (upper[right + c] * across);
                    var below = (lower[left + c] * (256 - across)) + (lower[right + c] * across);
                    row[(x * bytesPerPixel) + c] = (byte)(((above * (256 - down)) + (below * down) + (1 << 15)) >> 16);
                }
            }
        }
    }

    /// <summary>Where a small pixel's middle falls among the large ones: the one before it and the weight of the next.</summary>
    private static (int First, int Weight) Between(int index, int side, int smallSide)
    {
        // In 256ths of a large pixel, from the middle of the first.
        var at = ((((2 * index) + 1) * side * 256) / (2 * smallSide)) - 128;
        if (at <= 0)
            return (0, 0);
        return (Math.Min(at >> 8, side - 1), at & 255);
    }
}
