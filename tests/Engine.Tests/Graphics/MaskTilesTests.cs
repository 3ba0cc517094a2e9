/*
 * Drives MaskTiles as a frame loop would: Begin sets the side and whether the work is spread,
 * ThisFrame hands out a range of tile indices until IsDrawing turns false, and Place turns an
 * index into column and row. The tests count the frames taken and check that tiles come row by
 * row.
 */
using ZelboPark.Engine.Desktop;

namespace ZelboPark.Engine.Tests.Drawing;

public sealed class MaskTilesTests
{
    [Theory]
    [InlineData(3, true, 9)]
    [InlineData(3, false, 1)]
    [InlineData(1, true, 1)]
    public void FollowingTheCameraTakesATileAFrameAndAnythingElseIsDrawnAtOnce(int side, bool isSpread, int frames)
    {
        var tiles = new MaskTiles();
        tiles.Begin(side, isSpread);

        var drawn = new List<(int, int)>();
        var framesTaken = 0;
        for (; tiles.IsDrawing; framesTaken++)
        {
            var range = tiles.ThisFrame();
            for (var i = range.Start.Value; i < range.End.Value; i++)
                drawn.Add(tiles.Place(i));
        }

        Assert.Equal(frames, framesTaken);
        Assert.Equal(
            [.. Enumerable.Range(0, side).SelectMany(row => Enumerable.Range(0, side).Select(column => (column, row)))], drawn);
    }

    [Fact]
    public void BeginningAgainForgetsTheTilesOfTheDrawingBefore()
    {
        var tiles = new MaskTiles();
        tiles.Begin(3, isSpread: true);
        tiles.ThisFrame();
        tiles.ThisFrame();

        // Two of the nine tiles are out by now, yet the new drawing must start at 0 and hand out
        // all 2 × 2 = 4.
        tiles.Begin(2, isSpread: false);

        Assert.Equal(0..4, tiles.ThisFrame());
        Assert.False(tiles.IsDrawing);
        // With nothing left the range is empty, so a loop over it draws nothing.
        var after = tiles.ThisFrame();
        Assert.Equal(after.Start, after.End);
    }
}
