using SkiaSharp;
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Colouring.Scene;

/// <summary>The colouring book's own pointer: an arrow off the paper, with a soft shadow under every picture it shows.</summary>
public static class Pointer
{
    private const int Pixels = 128;

    // A fat arrow whose tip is at the origin and whose tail runs along +X, in units of a square of 100.
    private const string Outline = "M0 0 L50 -30 L44 -11 L80 -11 L80 11 L44 11 L50 30 Z";

    // Where the tip sits, Y down: on the cursor's pivot, a tenth in from its bottom-left corner.
    private static readonly SKPoint Tip = new(10, 90);

    /// <summary>
    /// Drawn lying along the bottom and tilted up by 15 degrees, so that the cursor's turn about its pivot points it up and to
    /// the left, the way a pointer points.
    /// </summary>
    public static Sprite Arrow => field ??= new Sprite(Texture.Painted(Pixels, Pixels, PaintArrow)) { Name = "Arrow" };

    public static Image Build(Widget drop) => new(Arrow, "Cursor")
    {
        Size = new(56),
        Pivot = new(0.1f, 0.1f),
        Children =
        [
            new Image(Arrow, "Shadow") { Size = new(56), Offset = new(3, -4), Tint = Palette.Ink.WithAlpha(0.3f), PaintsUnder = true },
            drop,
        ],
    };

    private static void PaintArrow(SKCanvas canvas)
    {
        canvas.Scale(Pixels / 100f);
        canvas.Translate(Tip);
        canvas.RotateDegrees(-15);
        canvas.Scale(0.7f);
        using var path = SKPath.ParseSvgPathData(Outline);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = Palette.Ink };
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = 9;
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Color.White;
        canvas.DrawPath(path, paint);
    }
}
