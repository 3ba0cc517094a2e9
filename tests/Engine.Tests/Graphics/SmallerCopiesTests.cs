/*
 * Checks the chain of ever smaller copies that SmallerCopies makes of a picture. Levels and Bytes
 * give the size of the chain, the caller puts the full picture at its start, and Make fills in the
 * smaller levels right behind it. Even sides, odd sides and flat colour are tested apart, since
 * they put different demands on the weights.
 */
using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class SmallerCopiesTests
{
    /// <summary>
    /// Odd sides round down and no side goes below 1. So 112 × 72 is followed by 56 × 36, 28 × 18,
    /// 14 × 9, 7 × 4, 3 × 2 and 1 × 1, seven levels in all, while 4 × 64 stays 1 wide from its
    /// third level on.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, 1, 1)]
    [InlineData(256, 256, 4, 9, (256 * 256) + (128 * 128) + (64 * 64) + (32 * 32) + (16 * 16) + (8 * 8) + (4 * 4) + (2 * 2) + 1)]
    [InlineData(112, 72, 4, 7, (112 * 72) + (56 * 36) + (28 * 18) + (14 * 9) + (7 * 4) + (3 * 2) + 1)]
    [InlineData(4, 64, 4, 7, (4 * 64) + (2 * 32) + 16 + 8 + 4 + 2 + 1)]
    [InlineData(5, 3, 2, 3, 15 + 2 + 1)]
    public void HalvesEachSideDownToOnePixel(int width, int height, int bytesPerPixel, int levels, int pixels)
    {
        Assert.Equal(levels, SmallerCopies.Levels(width, height));
        Assert.Equal(pixels * bytesPerPixel, SmallerCopies.Bytes(width, height, bytesPerPixel));
    }

    [Fact]
    public void AnEvenSideTakesTheMeanOfEachPairAndEveryChannelApart()
    {
        // Two pixels of two channels: the second channel is the first's opposite.
        byte[] row = [0, 255, 10, 245, 100, 155, 201, 54];
        var chain = new byte[SmallerCopies.Bytes(4, 1, 2)];
        row.CopyTo(chain, 0);

        // In the first channel 0 and 10 give 5, 100 and 201 give 150.5 and so 151, and those two
        // give 78. In the second, 250 and 104.5, kept as 105, give 177.5 and so 178.
        SmallerCopies.Make(chain, 4, 1, 2);

        // 4 × 1, then 2 × 1, then 1 × 1; halves round to the nearest.
        Assert.Equal([5, 250, 151, 105, 78, 178], chain[8..]);
    }

    [Fact]
    public void AnEvenPictureShrinksToTheMeanOfEachTwoByTwoPixelsInEveryLevel()
    {
        const int Side = 8;
        var chain = new byte[SmallerCopies.Bytes(Side, Side, 4)];
        new Random(7).NextBytes(chain.AsSpan(0, Side * Side * 4));
        SmallerCopies.Make(chain, Side, Side, 4);

        var (at, side) = (0, Side);
        for (var level = 1; level < SmallerCopies.Levels(Side, Side); level++)
        {
            var (larger, smaller) = (at, at + (side * side * 4));
            for (var y = 0; y < side / 2; y++)
            {
                for (var x = 0; x < side / 2; x++)
                {
                    for (var c = 0; c < 4; c++)
                    {
                        // Reads from the larger level as it lies in the chain, so each level is
                        // checked against the rounded bytes of the one before, not against the
                        // full picture.
                        int Read(int column, int row) => chain[larger + (((row * side) + column) * 4) + c];
                        var sum = Read(2 * x, 2 * y) + Read((2 * x) + 1, 2 * y)
                            + Read(2 * x, (2 * y) + 1) + Read((2 * x) + 1, (2 * y) + 1);
                        // Adding 2 before dividing by 4 rounds to the nearest, with halves going
                        // up: a sum of 10 gives 3.
                        Assert.Equal((sum + 2) / 4, chain[smaller + (((y * (side / 2)) + x) * 4) + c]);
                    }
                }
            }

            (at, side) = (smaller, side / 2);
        }
    }

    [Fact]
    public void AnOddSideWeighsTheNearestPixelsAtEachMiddle()
    {
        // Three pixels shrink to the middle one.
        byte[] three = [10, 20, 90, 0, 0];
        SmallerCopies.Make(three, 3, 1, 1);
        // A plain mean of the three would give 40.
        Assert.Equal(20, three[3]);

        // Five pixels to two: the middles fall at 0.75 and 3.25 of a pixel, between the first two and the last two.
        byte[] row = [0, 100, 200, 40, 240];
        var chain = new byte[SmallerCopies.Bytes(5, 1, 1)];
        row.CopyTo(chain, 0);

        SmallerCopies.Make(chain, 5, 1, 1);

        // Three quarters of the way from 0 to 100 is 75, and a quarter of the way from 40 to 240
        // is 90.
        Assert.Equal((byte)75, chain[5]);
        Assert.Equal((byte)90, chain[6]);
    }

    [Fact]
    public void AColumnOfFlatColourStaysTheSameInEveryLevel()
    {
        // The levels are 3 × 12, 1 × 6, 1 × 3 and 1 × 1, so odd sides come up both across and
        // down. Weights that didn't add up to one would shift the colour.
        var chain = new byte[SmallerCopies.Bytes(3, 12, 4)];
        for (var i = 0; i < 3 * 12 * 4; i += 4)
            (chain[i], chain[i + 1], chain[i + 2], chain[i + 3]) = (12, 34, 56, 78);

        SmallerCopies.Make(chain, 3, 12, 4);

        for (var i = 0; i < chain.Length; i += 4)
            Assert.Equal([12, 34, 56, 78], chain[i..(i + 4)]);
    }
}
