/*
 * Checks which parts of a picture an Image really covers, to show that clear areas are not drawn.
 * Paint lays the image out on a canvas and fills the draw list, and Triangles reads the mesh back
 * from it. Covers and Area then work on those triangles, both by way of Side. They see geometry
 * only, not colours.
 */
using SkiaSharp;

namespace ZelboPark.Engine.Tests;

public sealed class ImageTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly DrawList list = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFramesClearMiddleIsLeftOutAndItsRimStays()
    {
        // A ring 4 pixels wide on a 40-pixel picture whose middle 2 rows and columns stretch.
        using var stroke = new SKPaint { Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        var ring = Texture.Painted(40, 40, canvas => canvas.DrawRoundRect(new SKRect(2, 2, 38, 38), 8, 8, stroke));
        // Borders of 19 on each side of 40 pixels leave the 2 that stretch. The ring's line runs
        // from 0 to 4 pixels in, which is why the rim is probed 4 pixels from the edge.
        var frame = new Image(new Sprite(ring) { Border = new Vector4(19) }) { Size = new(400, 300) };
        Paint(frame);

        Assert.False(Covers(frame.Position.XY));
        Assert.True(Covers(frame.Position.XY + new Vector2(-200 + 4, 0)));
        Assert.True(Covers(frame.Position.XY + new Vector2(0, 150 - 4)));
        // At most a quarter of the 120,000 square pixels may be covered.
        Assert.InRange(Area(), 0, 400 * 300 / 4);
    }

    [Fact]
    public void APictureIsCutToWhatIsPaintedOnItUntilItIsPaintedAgain()
    {
        var picture = new Texture(100, 100);
        picture.Paint(canvas => canvas.DrawRect(new SKRect(0, 0, 10, 10), new SKPaint { Color = SKColors.Red }));
        var image = new Image(new Sprite(picture)) { Size = new(100, 100) };
        Paint(image);

        // The painted square is the picture's top-left corner, with room for filtering beside it.
        var (corner, margin) = (image.Position.XY + new Vector2(-50, 50), Texture.ContentMargin);
        Assert.True(Covers(corner + new Vector2(5, -5)));
        Assert.False(Covers(image.Position.XY));
        // The margin counts once per axis, because the square's other two sides lie on the
        // picture's own edge.
        Assert.Equal((10 + margin) * (10 + margin), Area(), 1);

        picture.Paint(canvas => canvas.DrawRect(new SKRect(90, 90, 100, 100), new SKPaint { Color = SKColors.Blue }));
        Paint(image);
        // Neither square touches the centre, so its being covered now shows that the cut made for
        // the first painting no longer holds.
        Assert.True(Covers(image.Position.XY));
    }

    [Fact]
    public void APictureThatACameraDrawsIntoIsShownWhole()
    {
        // Nothing has been painted on this texture, so there is no known content to cut it to.
        var image = new Image(new Sprite(new Texture(64, 32))) { Size = new(128, 64) };
        Paint(image);

        Assert.Equal(128 * 64, Area(), 1);
    }

    /// <summary>
    /// The step lays the canvas out before it is painted, and the list is cleared so that Area does
    /// not add up earlier paintings. Destruction waits for the end of a frame, so a second call
    /// with the same image puts it on a new canvas first.
    /// </summary>
    private void Paint(Image image)
    {
        var canvas = world.Add(new Canvas { Children = [image] });
        world.Step();
        list.Clear();
        canvas.Paint(list, null);
        canvas.Destroy();
    }

    private List<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
    {
        var (corners, indices) = (list.Mesh.Vertices.ToArray(), list.Mesh.Indices.ToArray());
        return [.. indices.Chunk(3).Select(at => (Corner(at[0]), Corner(at[1]), Corner(at[2])))];

        Vector2 Corner(int index) => corners[index].Position.XY;
    }

    /// <summary>
    /// Side gives twice a triangle's signed area, hence the halving. Overlapping triangles are
    /// counted more than once.
    /// </summary>
    private float Area() => Triangles().Sum(t => MathF.Abs(Side(t.A, t.B, t.C)) / 2);

    private bool Covers(Vector2 point) => Triangles().Any(t =>
    {
        float[] sides = [Side(t.A, t.B, point), Side(t.B, t.C, point), Side(t.C, t.A, point)];
        // Inside means on the same side of all three edges, whichever way the triangle winds; a
        // point on an edge counts as covered.
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    });

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
}
