/*
 * Checks Texture, whose pixels can be painted through a Skia canvas, written directly or decoded
 * from a PNG. Painting draws over what the pixels already hold. PixelAt counts rows from the
 * bottom while the canvas counts from the top, so the expected places are flipped. IsPinned and
 * Version are watched to see when the pixels get fixed in memory and when they change.
 */
using SkiaSharp;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class TextureTests
{
    [Fact]
    public void EachPaintingStartsUnmovedAndUnclippedWhateverTheLastDid()
    {
        var texture = new Texture(8, 8);
        texture.Paint(canvas =>
        {
            canvas.Translate(4, 4);
            canvas.ClipRect(new SKRect(0, 0, 2, 2));
            // This Save has no matching Restore, so a single Restore after the painting would undo
            // only it and leave the move and the clip in force.
            canvas.Save();
            canvas.Clear(SKColors.Red);
        });

        texture.Paint(canvas => canvas.DrawRect(new SKRect(0, 0, 2, 2), new SKPaint { Color = SKColors.Blue }));

        // Counted from the bottom-left: the top-left corner is blue, and the red square stays where it was painted.
        Assert.True(texture.PixelAt(0, 7) is { B: 1, R: 0 });
        // The clip lets red into columns 4 and 5 of rows 4 and 5 from the top. With 8 rows, row 5
        // from the top is row 2 from the bottom.
        Assert.True(texture.PixelAt(4, 2) is { R: 1, B: 0 });
        Assert.True(texture.PixelAt(7, 0) is { A: 0 });
    }

    [Fact]
    public void PaintingAgainAllocatesNothing()
    {
        var texture = new Texture(64, 64);
        using var paint = new SKPaint { Color = SKColors.Green };
        // Made once, outside the measured call, so that neither the delegate nor the paint counts
        // as an allocation of the painting.
        Action<SKCanvas> dot = canvas => canvas.DrawCircle(32, 32, 10, paint);
        texture.Paint(dot);

        Assert.Equal(0, Allocation.Of(() => texture.Paint(dot)));
        // SKColors.Green is (0, 128, 0), about 0.5, hence the limit of 0.4.
        Assert.True(texture.PixelAt(32, 32) is { G: > 0.4f, A: 1 });
    }

    [Fact]
    public void PaintingOverPixelsWrittenDirectlyKeepsThem()
    {
        // A decoded file or a captured screen is written straight into its pixels, and painted on only later, if ever.
        var texture = new Texture(4, 4);
        texture.Pixels.AsSpan().Fill(255);
        texture.MarkChanged();

        texture.Paint(canvas => canvas.DrawRect(new SKRect(0, 0, 1, 1), new SKPaint { Color = SKColors.Blue }));

        Assert.True(texture.PixelAt(0, 3) is { B: 1, R: 0 });
        Assert.True(texture.PixelAt(3, 0) is { R: 1, G: 1, B: 1, A: 1 });
    }

    [Fact]
    public void ACoverageTextureKeepsOneBytePerPixelAndReadsAsPremultipliedWhite()
    {
        var texture = new Texture(4, 4, isCoverage: true);
        texture.Paint(canvas => canvas.DrawRect(new SKRect(0, 0, 2, 4), new SKPaint { Color = SKColors.White.WithAlpha(128) }));

        Assert.Equal(16, texture.Pixels.Length);
        // An alpha of 128 is kept as 128 / 255, about 0.502. Premultiplied white has its colour
        // equal to its alpha, so the channels read the same half.
        Assert.True(texture.PixelAt(0, 0) is { R: > 0.49f and < 0.51f, A: > 0.49f and < 0.51f } covered && covered.R == covered.B);
        Assert.True(texture.PixelAt(3, 3) is { R: 0, A: 0 });
    }

    [Fact]
    public void ATexturePaintedOnceIsLeftWhereTheCollectorCanMoveItUntilItIsPaintedAgain()
    {
        var texture = Texture.Painted(8, 8, canvas => canvas.Clear(SKColors.Red));

        // Painted leaves the pixels unpinned, and only the later Paint pins them.
        Assert.False(texture.IsPinned);
        Assert.True(texture.PixelAt(3, 3) is { R: 1, A: 1 });
        var version = texture.Version;

        texture.Paint(canvas => canvas.DrawRect(new SKRect(0, 0, 4, 4), new SKPaint { Color = SKColors.Blue }));

        Assert.True(texture.IsPinned);
        Assert.True(texture.Version > version);
        Assert.True(texture.PixelAt(0, 7) is { B: 1, R: 0 });
        // Red outside the blue square shows that the earlier pixels were carried over when the
        // texture became pinned.
        Assert.True(texture.PixelAt(7, 0) is { R: 1, B: 0 });
    }

    [Fact]
    public void APictureEncodedAsPngDecodesToTheSamePixelsAndStaysMovable()
    {
        var texture = Texture.Painted(6, 4, canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawRect(new SKRect(0, 0, 3, 4), new SKPaint { Color = new SKColor(200, 40, 10) });
        });

        var decoded = Texture.FromPng(texture.ToPng())!;
        var opaque = Texture.FromPng(texture.ToPng(withAlpha: false))!;

        Assert.Equal(texture.Pixels, decoded.Pixels);
        Assert.True(opaque.PixelAt(0, 0) is { A: 1 } && opaque.PixelAt(0, 0) == texture.PixelAt(0, 0));
        // The right half was clear; written without alpha it turns opaque while its red stays 0.
        Assert.True(opaque.PixelAt(5, 3) is { A: 1, R: 0 });
        // Encoding only reads the pixels, so it must not pin them.
        Assert.False(texture.IsPinned);
    }
}
