namespace ZelboPark.Engine.Desktop;

/// <summary>Blurs a picture of one byte a pixel, so that a shape drawn in coarse texels gets soft edges instead of steps.</summary>
internal static class Softening
{
    // A binomial 1 4 6 4 1 row, applied along each axis: close to a bell curve one texel wide.
    private const int Sum = 16;

    public static void Soften(Span<byte> pixels, int width, int height)
    {
        var row = new byte[Math.Max(width, height)];
        for (var y = 0; y < height; y++)
            Pass(pixels.Slice(y * width, width), 1, row);
        for (var x = 0; x < width; x++)
            Pass(pixels[x..], width, row);
    }

    /// <summary>Blurs the line of pixels that starts at the span's first and steps by a stride; ends repeat their pixel.</summary>
    private static void Pass(Span<byte> line, int stride, byte[] copy)
    {
        var count = (line.Length - 1) / stride + 1;
        for (var i = 0; i < count; i++)
            copy[i] = line[i * stride];

        var last = count - 1;
        for (var i = 0; i < count; i++)
        {
            var around = copy[Math.Max(i - 2, 0)] + 4 * copy[Math.Max(i - 1, 0)] + 6 * copy[i] + 4 * copy[Math.Min(i + 1, last)] +
                copy[Math.Min(i + 2, last)];
            line[i * stride] = (byte)((around + Sum / 2) / Sum);
        }
    }
}
