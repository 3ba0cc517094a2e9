using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class SmallerCopiesTests
{
    [Theory]
    [InlineData(4, 4, 4, 3, 4 * (16 + 4 + 1))]
    [InlineData(5, 3, 2, 3, 2 * (15 + 2 + 1))]
    [InlineData(1, 8, 4, 4, 4 * (8 + 4 + 2 + 1))]
    [InlineData(1, 1, 2, 1, 2)]
    public void TheChainHalvesEachSideDownToAPixel(int width, int height, int pixelBytes, int levels, int bytes)
    {
        Assert.Equal(levels, SmallerCopies.Levels(width, height));
        Assert.Equal(bytes, SmallerCopies.Bytes(width, height, pixelBytes));
    }

    [Fact]
    public void AnEvenPictureShrinksToTheMeanOfEachTwoByTwoPixels()
    {
        const int Side = 8;
        var random = new Random(7);
        var chain = new byte[SmallerCopies.Bytes(Side, Side, 4)];
        random.NextBytes(chain.AsSpan(0, Side * Side * 4));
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
                        int Read(int column, int row) => chain[larger + (((row * side) + column) * 4) + c];
                        var sum = Read(2 * x, 2 * y) + Read((2 * x) + 1, 2 * y)
                            + Read(2 * x, (2 * y) + 1) + Read((2 * x) + 1, (2 * y) + 1);
                        Assert.Equal((sum + 2) / 4, chain[smaller + (((y * (side / 2)) + x) * 4) + c]);
                    }
                }
            }

            (at, side) = (smaller, side / 2);
        }
    }

    [Fact]
    public void AnOddSideIsReadAtTheMiddleOfEachSmallerPixel()
    {
        // Three pixels shrink to the middle one. Five shrink to two, read at 1.25 and 3.75 of the five: three quarters of the way
        // from the first to the second, and a quarter from the fourth to the fifth.
        var three = new byte[] { 10, 20, 90, 0, 0 };
        SmallerCopies.Make(three, 3, 1, 1);
        Assert.Equal(20, three[3]);

        var five = new byte[] { 0, 40, 80, 120, 160, 0, 0, 0 };
        SmallerCopies.Make(five, 5, 1, 1);
        Assert.Equal([30, 130, 80], five[5..]);
    }

    [Fact]
    public void OneColourStaysTheSameAtEverySize()
    {
        var (width, height) = (7, 3);
        var chain = new byte[SmallerCopies.Bytes(width, height, 2)];
        for (var i = 0; i < width * height; i++)
            (chain[2 * i], chain[(2 * i) + 1]) = (200, 77);
        SmallerCopies.Make(chain, width, height, 2);

        for (var i = 0; i < chain.Length / 2; i++)
            Assert.Equal((200, 77), (chain[2 * i], chain[(2 * i) + 1]));
    }
}
