/*
 * Repaints the part of the page texture that has changed since the last frame. Show gathers the
 * changed areas of the page and its marks into one rectangle, emptying theirs as it goes, and
 * stops if nothing changed. Otherwise PaintStale, which reads that rectangle and the page from
 * fields, redraws what touches it in sorting order, with the outlines on top.
 */
using SkiaSharp;
using ZelboPark.Game.Art;

namespace Vestrel.Chromadraw.Logic;

/// <summary>Keeps a texture of the open page. Only what changed is painted again, so a full page costs no more to show.</summary>
public sealed class DrawCanvas
{
    public static readonly Vector2 PageSize = new(14, 10);

    private const int PixelsPerUnit = 80;
    private const float OutlineWidth = 0.085f;
    private const float SoftEdge = 0.05f;

    private readonly List<(int Order, int Index)> layers = [];
    private readonly Action<SKCanvas> paintStale;
    private readonly SKPaint paint = new();
    private DrawingContents? page;
    private SKRect stale;

    public DrawCanvas() => paintStale = PaintStale;

    public Texture Texture { get; } = new((int)PageSize.X * PixelsPerUnit, (int)PageSize.Y * PixelsPerUnit);

    public void Show(DrawingContents contents, float seconds)
    {
        // Turning to another page makes everything stale; the rectangle reaches past the page's
        // edges at 7 and 5.
        stale = contents == page ? contents.Vacated : new SKRect(-PageSize.X, -PageSize.Y, PageSize.X, PageSize.Y);
        (page, contents.Vacated) = (contents, SKRect.Empty);
        foreach (var mark in contents.Marks)
        {
            mark.Advance(seconds);
            (stale, mark.Stale) = (Mark.Join(stale, mark.Stale), SKRect.Empty);
        }

        if (stale.IsEmpty)
            return;

        stale.Inflate(SoftEdge, SoftEdge);
        Texture.Paint(paintStale);
    }

    private void PaintStale(SKCanvas canvas)
    {
        var marks = page!.Marks;
        layers.Clear();
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks[i].IsShown && marks[i].Bounds.IntersectsWith(stale))
                layers.Add((marks[i].SortingOrder, i));
        }

        // The index breaks ties, so marks of equal order keep their order in the list.
        layers.Sort();
        canvas.Translate(Texture.Width / 2f, Texture.Height / 2f);
        // Page point (1, 1) lands on pixel (640, 320) of 1120 by 800.
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        canvas.ClipRect(stale);
        // The clip, set in page units, keeps this from wiping the rest of the texture.
        canvas.Clear(SKColors.White);
        paint.Reset();
        paint.IsAntialias = true;
        foreach (var (_, index) in layers)
            marks[index].Draw(canvas, paint);

        paint.Color = Palette.Ink;
        canvas.DrawPath(page.Shape.Details, paint);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, OutlineWidth, SKStrokeJoin.Round);
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(page.Shape.Details, paint);
        for (var i = 0; i < page.Shape.Parts.Count; i++)
            canvas.DrawPath(page.Shape.Parts[i].Outline, paint);
    }
}
