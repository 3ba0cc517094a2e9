/*
 * Checks Softening.Soften, which blurs a picture of one byte per pixel in place, across and then
 * down, with the weights 1, 4, 6, 4, 1. One test follows a hard edge with known numbers, the other
 * compares noise with Blurred, a plain version of the same sum.
 */
using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class SofteningTests
{
    [Fact]
    public void AHardEdgeBecomesARampAlongBothAxesAndFlatStretchesStay()
    {
        const int Size = 12;
        var pixels = new byte[Size * Size];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                pixels[(y * Size) + x] = (byte)(x >= 6 && y >= 6 ? 255 : 0);

        Softening.Soften(pixels, Size, Size);

        byte At(int x, int y) => pixels[(y * Size) + x];
        Assert.Equal(0, At(0, 0));
        Assert.Equal(255, At(Size - 1, Size - 1));
        // Row 10 is deep enough below the edge at 6 that the pass down leaves it alone. At x = 4
        // one full pixel counts with weight 1, (255 + 8) / 16 = 16; at x = 5 the weights are 1 +
        // 4, giving 80.
        byte[] across = [At(3, 10), At(4, 10), At(5, 10), At(6, 10), At(7, 10), At(8, 10)];
        Assert.Equal([0, 16, 80, 175, 239, 255], across);
        Assert.Equal(At(5, 10), At(10, 5));
    }

    /// <summary>
    /// The sizes 3 × 2 and 64 × 1 are smaller than the five weights reach, so both ends repeat for
    /// one pixel.
    /// </summary>
    [Theory]
    [InlineData(77, 45)]
    [InlineData(3, 2)]
    [InlineData(64, 1)]
    public void GivesWhatBlurringEachPixelByItselfGives(int width, int height)
    {
        var random = new Random(width * height);
        var pixels = new byte[width * height];
        random.NextBytes(pixels);
        // Each pass rounds to bytes, so the order of the two can change the result.
        var expected = Blurred(Blurred(pixels, width, height, across: true), width, height, across: false);

        Softening.Soften(pixels, width, height);

        Assert.Equal(expected, pixels);
    }

    // Pixel by pixel, with ends that repeat their pixel.
    private static byte[] Blurred(byte[] pixels, int width, int height, bool across)
    {
        var blurred = new byte[pixels.Length];
        int[] weights = [1, 4, 6, 4, 1];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = 0;
                for (var k = -2; k <= 2; k++)
                {
                    var (sx, sy) = across ? (Math.Clamp(x + k, 0, width - 1), y) : (x, Math.Clamp(y + k, 0, height - 1));
                    sum += weights[k + 2] * pixels[(sy * width) + sx];
                }

                // The weights add up to 16, and adding 8 rounds to the nearest.
                blurred[(y * width) + x] = (byte)((sum + 8) / 16);
            }
        }

        return blurred;
    }
}
