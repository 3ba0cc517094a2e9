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
        byte[] across = [At(3, 10), At(4, 10), At(5, 10), At(6, 10), At(7, 10), At(8, 10)];
        Assert.Equal([0, 16, 80, 175, 239, 255], across);
        Assert.Equal(At(5, 10), At(10, 5));
    }
}
