namespace ZelboPark.Engine.Tests.Drawing;

public sealed class PngWriterTests
{
    /// <summary>
    /// Noise gives every prediction its turn and every difference, gradients the small ones; the larger sizes take several bands,
    /// the last one short, and several chunks of data.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(300, 257)]
    [InlineData(1280, 20)]
    public void APictureWrittenInBandsDecodesToTheSameColoursOpaque(int width, int height)
    {
        var random = new Random(width * 31 + height);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i / 4 % width, i / 4 / width);
            pixels[i] = (byte)(i % 4 == 3 ? random.Next(256) : y % 3 == 0 ? random.Next(256) : (x + y) * (i % 4 + 1));
        }

        var asked = new List<(int Top, int Rows)>();
        using var file = new MemoryStream();
        PngWriter.Write(file, width, height, (top, rows, rgba) =>
        {
            asked.Add((top, rows));
            pixels.AsSpan(top * width * 4, rows * width * 4).CopyTo(rgba);
        });

        var decoded = Texture.FromPng(file.ToArray())!;
        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        for (var i = 0; i < pixels.Length; i++)
            Assert.Equal(i % 4 == 3 ? 255 : pixels[i], decoded.Pixels[i]);
        Assert.Equal(height, asked.Sum(band => band.Rows));
        Assert.Equal(asked.Select(band => band.Top), asked.Select((band, i) => asked.Take(i).Sum(before => before.Rows)));
    }
}
