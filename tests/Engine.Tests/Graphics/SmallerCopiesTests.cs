using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class SmallerCopiesTests
{
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(256, 256, 9, (256 * 256) + (128 * 128) + (64 * 64) + (32 * 32) + (16 * 16) + (8 * 8) + (4 * 4) + (2 * 2) + 1)]
    [InlineData(112, 72, 7, (112 * 72) + (56 * 36) + (28 * 18) + (14 * 9) + (7 * 4) + (3 * 2) + 1)]
    [InlineData(4, 64, 7, (4 * 64) + (2 * 32) + 16 + 8 + 4 + 2 + 1)]
    public void HalvesEachSideDownToOnePixel(int width, int height, int levels, int pixels)
    {
        Assert.Equal(levels, SmallerCopies.Levels(width, height));
        Assert.Equal(pixels * 4, SmallerCopies.Bytes(width, height, 4));
    }

    [Fact]
    public void AnEvenSideTakesTheMeanOfEachPairAndEveryChannelApart()
    {
        // Two pixels of two channels: the second channel is the first's opposite.
        byte[] row = [0, 255, 10, 245, 100, 155, 201, 54];
        var chain = new byte[SmallerCopies.Bytes(4, 1, 2)];
        row.CopyTo(chain, 0);

        SmallerCopies.Make(chain, 4, 1, 2);

        // 4 × 1, then 2 × 1, then 1 × 1; halves round to the nearest.
        Assert.Equal([5, 250, 151, 105, 78, 178], chain[8..]);
    }

    [Fact]
    public void AnOddSideWeighsTheNearestPixelsAtEachMiddle()
    {
        // Five pixels to two: the middles fall at 0.75 and 3.25 of a pixel, between the first two and the last two.
        byte[] row = [0, 100, 200, 40, 240];
        var chain = new byte[SmallerCopies.Bytes(5, 1, 1)];
        row.CopyTo(chain, 0);

        SmallerCopies.Make(chain, 5, 1, 1);

        Assert.Equal((byte)75, chain[5]);
        Assert.Equal((byte)90, chain[6]);
    }

    [Fact]
    public void AColumnOfFlatColourStaysTheSameInEveryLevel()
    {
        var chain = new byte[SmallerCopies.Bytes(3, 12, 4)];
        for (var i = 0; i < 3 * 12 * 4; i += 4)
            (chain[i], chain[i + 1], chain[i + 2], chain[i + 3]) = (12, 34, 56, 78);

        SmallerCopies.Make(chain, 3, 12, 4);

        for (var i = 0; i < chain.Length; i += 4)
            Assert.Equal([12, 34, 56, 78], chain[i..(i + 4)]);
    }
}
