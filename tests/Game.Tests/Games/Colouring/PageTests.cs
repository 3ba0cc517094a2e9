/*
 * Exercises a colouring page built from the first line drawing: its fills, strokes, undo history,
 * curve sampling and fades. Two tests change the page and then have a DrawCanvas show it, one
 * reading a pixel back and the other measuring allocations, while the rest inspect the page's
 * parts or a BezierPath directly. xUnit builds a new instance for each test, so the page starts
 * unpainted every time.
 */
using SkiaSharp;
using Vestrel.Chromadraw.Logic;
using ZelboPark.Game.Art;
using ZelboPark.Game.Games.Colouring.Scene;

namespace ZelboPark.Game.Tests.Games.Colouring;

public sealed class PageTests
{
    private readonly DrawingContents page = new(LineDrawings.All().First());

    [Fact]
    public void UndoWalksBackThroughFillsAndARepeatedFillCountsOnce()
    {
        // The second Sky changes nothing and adds no step: two undos go from Sky to Coral to white
        // and leave nothing to undo.
        var part = page.Shape.Parts[0];
        foreach (var color in new[] { Palette.Coral, Palette.Sky, Palette.Sky })
            page.Fill(part, color);

        page.History.UnDo();
        Assert.Equal(Palette.Coral, part.targetColor);
        page.History.UnDo();
        Assert.Equal((Color.White, 0, false), (part.targetColor, part.SortingOrder, page.History.CanUndo));
    }

    [Fact]
    public void ACurvePassesThroughItsPointsInOrderAndIsDenserWhereItBends()
    {
        static List<Vector2> Sample(List<Vector2> points)
        {
            var path = new BezierPath();
            path.Interpolate(points, 0.3f);
            var samples = path.GetDrawingPoints2();
            // Filtering the samples down to the given points and comparing the lists proves that
            // each point is hit exactly, once and in order.
            Assert.Equal(points, samples.Where(points.Contains));
            return samples;
        }

        // Three points on a straight line give 5 samples; the sharp turn below must give more.
        Assert.Equal(5, Sample([new(0, 0), new(3, 0), new(6, 0)]).Count);
        Assert.True(Sample([new(0, 0), new(3, 0), new(0, 1)]).Count > 5);
    }

    [Fact]
    public void AFillCoversOlderStrokesButNotNewerOnesAndUndoneStrokesAreDropped()
    {
        var view = new DrawCanvas();
        var sky = new Vector2(-6, 0);
        uint Seen()
        {
            // Showing the page first brings the texture up to date; the pixel read back is the one
            // the tests take to lie under the sky point.
            view.Show(page, seconds: 1);
            return view.Texture.PixelAt(80, 400).Packed;
        }

        void Dab(Color color)
        {
            var line = new Vestrel.Chromadraw.Logic.Line(color, 0.5f);
            page.Add(line);
            line.AddPoint(sky);
            line.MakeDot();
        }

        Dab(Palette.Coral);
        page.Fill(page.PartAt(sky)!, Palette.Sky);
        Assert.Equal(Palette.Sky.Packed, Seen());
        Dab(Palette.Mint);
        Assert.Equal(Palette.Mint.Packed, Seen());
        page.History.UnDo();
        Assert.Equal(Palette.Sky.Packed, Seen());
        Dab(Palette.Sun);
        // Coral and Sun are the two strokes left beyond the drawing's own parts. Mint was undone,
        // and the new Sun stroke discarded it, so there is nothing to redo.
        Assert.Equal((2, false), (page.Marks.Count - page.Shape.Parts.Count, page.History.CanRedo));
    }

    [Fact]
    public void PaintingWhatChangedAgainAllocatesNothing()
    {
        var view = new DrawCanvas();
        var line = new Vestrel.Chromadraw.Logic.Line(Palette.Coral, 0.5f);
        page.Add(line);
        line.AddPoint(new(-2, 0));
        line.AddPoint(new(2, 1));
        // This first show does the one-time work, so the runs below measure repainting alone.
        view.Show(page, seconds: 0.1f);

        // Keeping the least of three runs lets a stray one-off allocation pass, while one made on
        // each repaint still fails.
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            (line.Stale, page.Shape.Parts[0].Stale) = (line.Bounds, page.Shape.Parts[0].Bounds);
            view.Show(page, seconds: 0.1f);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    [Fact]
    public void AFilledPartFadesInEveryChannelAlphaIncludedAndThenRests()
    {
        // A change of alpha alone, or of a colour too faint to see, fades as any other does rather than jumping.
        var part = page.Shape.Parts[0];
        part.targetColor = Color.White with { A = 0.5f };
        part.Advance(1 / 60f);
        Assert.InRange(part.Color.A, 0.9f, 0.99f);
        part.targetColor = Palette.Coral with { A = 0.5f };
        part.Advance(1 / 60f);
        Assert.True(part.Color.A < 1 && part.Color.R == 1 && part.Color.G < 1);

        // Ten seconds of frames bring the fade to its target. Stale is then cleared by hand, so
        // that one more Advance shows whether a part at rest still asks to be repainted.
        for (var frame = 0; frame < 600; frame++)
            part.Advance(1 / 60f);
        part.Stale = default;
        part.Advance(1 / 60f);
        Assert.Equal((0.5f, SKRect.Empty), (MathF.Round(part.Color.A, 4), part.Stale));
    }
}
