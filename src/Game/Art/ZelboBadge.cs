/*
 * Paints the emblem in code the first time it is asked for and hands out the same sprite
 * afterwards. Paint moves the origin to the middle of the 400 by 400 canvas, so shapes are placed
 * around (0, 0) with negative y upwards. It works from back to front, so reordering the calls
 * changes what is covered. Its local helpers share one SKPaint with the direct calls.
 */
using SkiaSharp;

namespace ZelboPark.Game.Art;

/// <summary>Zelbo's face on a round plate: the game's emblem.</summary>
public static class ZelboBadge
{
    public static Sprite Sprite => field ??= new Sprite(Texture.Painted(400, 400, Paint)) { Name = "Zelbo", PixelsPerUnit = 2 };

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(200, 200);
        Oval(0, 6, 192, 192, Palette.Ink.WithAlpha(0.2f));
        Oval(0, 0, 190, 190, Palette.White);
        Oval(0, 0, 176, 176, Palette.Lip);
        Oval(0, -6, 175, 170, Palette.Cream);

        Line("M0 -60 L0 -118", 11, Palette.Leaves);
        foreach (var side in new[] { -1, 1 })
        {
            // The saved matrix confines the tilt to this leaf. Both turn about the stalk's top, by
            // +25 degrees on the left and -25 on the right, which lifts the outer tips.
            canvas.Save();
            canvas.RotateDegrees(-25 * side, 0, -116);
            Oval(31 * side, -116, 31, 15, side < 0 ? Palette.Leaves : Palette.Grass);
            canvas.Restore();
            Oval(104 * side, -52, 38, 38, Palette.Orange);
            Oval(107 * side, -55, 20, 20, Palette.Orange.Lighter(0.4f));
        }

        // The darker shape ends at 126 and the lighter one at 114, so a rim of 12 stays visible
        // below.
        paint.Color = Palette.Teal.Darker(0.15f);
        canvas.DrawRoundRect(new SKRect(-120, -70, 120, 126), 104, 92, paint);
        paint.Color = Palette.Teal;
        canvas.DrawRoundRect(new SKRect(-120, -76, 120, 114), 104, 92, paint);

        foreach (var side in new[] { -1, 1 })
        {
            Oval(46 * side, 6, 27, 32, Palette.White);
            Oval(43 * side, 9, 18, 23, Palette.Ink.Darker(0.6f));
            Oval(43 * side - 6, -1, 7, 7, Palette.White);
            Oval(82 * side, 52, 19, 13, Palette.Pink);
        }

        Oval(0, 40, 14, 10, Palette.Orange);
        Line("M-30 64 Q0 94 30 64", 9, Palette.Ink);

        void Oval(float x, float y, float halfWidth, float halfHeight, Color color)
        {
            paint.Color = color;
            canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
        }

        void Line(string svg, float width, Color color)
        {
            using var path = SKPath.ParseSvgPathData(svg);
            (paint.Color, paint.StrokeWidth, paint.IsStroke) = (color, width, true);
            canvas.DrawPath(path, paint);
            // Ovals expect a filling paint; left on stroke, the shapes after the stalk would be
            // mere outlines.
            paint.IsStroke = false;
        }
    }
}
