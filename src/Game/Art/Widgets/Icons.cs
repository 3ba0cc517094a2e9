/*
 * Paints the kit's pictures with Skia from SVG path data and keeps each in its property from the
 * first use on. A property goes through Drawn, which makes the texture and scales the canvas, so
 * that shapes are given in a square of 100. Sign and Sweet stack several calls of Draw into one
 * picture, and there the order matters, as later layers cover earlier ones. Callers share the kept
 * sprites, so a change to one shows wherever it is used.
 */
using SkiaSharp;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>The kit's own pictures. The signs are white, for coloured buttons; tint them for use on cream.</summary>
public static class Icons
{
    // The outlines are drawn in a square of 100, with Y down.
    private const string StarOutline = "M50 13 L62 37 L88 41 L69 60 L74 86 L50 73 L26 86 L31 60 L12 41 L38 37 Z";
    private const string HeartOutline = "M50 85 C4 55 8 19 32 19 C42 19 48 26 50 32 C52 26 58 19 68 19 C92 19 96 55 50 85 Z";
    /// <summary>
    /// 192 pixels over 64 units give 3 pixels a unit, and 1.92 pixels for each step of the drawing
    /// square.
    /// </summary>
    private const int Pixels = 192;
    private const float Units = 64;

    private static readonly Color Gold = Color.Hex(0xF29B1D);
    private static readonly Color Faded = Color.Hex(0xDDD5EA);

    public static Sprite Left => field ??= Sign("Left", "M80 50 H24 M47 24 L21 50 L47 76");
    public static Sprite Right => field ??= Sign("Right", "M20 50 H76 M53 24 L79 50 L53 76");
    public static Sprite Up => field ??= Sign("Up", "M50 80 V24 M24 47 L50 21 L76 47");
    public static Sprite Down => field ??= Sign("Down", "M50 20 V76 M24 53 L50 79 L76 53");
    public static Sprite Tick => field ??= Sign("Tick", "M19 53 L40 74 L81 28");
    public static Sprite Cross => field ??= Sign("Cross", "M26 26 L74 74 M74 26 L26 74");
    public static Sprite Plus => field ??= Sign("Plus", "M50 20 V80 M20 50 H80");
    public static Sprite Minus => field ??= Sign("Minus", "M20 50 H80");
    /// <summary>
    /// Each bar is only 4 wide in the path; the pen of 17 adds 8.5 on both sides, which makes it
    /// 21.
    /// </summary>
    public static Sprite Pause => field ??= Sign("Pause", "M31 24 V76 H35 V24 Z M65 24 V76 H69 V24 Z");
    public static Sprite Play => field ??= Sign("Play", "M33 23 L79 50 L33 77 Z", "M33 23 L79 50 L33 77 Z");
    public static Sprite Again => field ??= Sign("Again", "M76 66 A30 30 0 1 1 72 31 M80 20 V38 H62 Z");

    /// <summary>
    /// The second path fills the inside of the house, which the pen leaves open.
    /// </summary>
    public static Sprite Home => field ??= Sign(
        "Home", "M16 49 L50 19 L84 49 M28 44 V78 H33 V56 H67 V78 H72 V44", "M26 50 L50 24 L74 50 V58 H26 Z");

    public static Sprite Star => field ??= Drawn("Star", canvas => Sweet(canvas, StarOutline, Palette.Sun, Gold));
    public static Sprite EmptyStar =>
        field ??= Drawn("Empty star", canvas => Sweet(canvas, StarOutline, Faded, Skins.LipOf(Faded)));
    public static Sprite Heart =>
        field ??= Drawn("Heart", canvas => Sweet(canvas, HeartOutline, Palette.Coral, Color.Hex(0xE0405A)));
    public static Sprite EmptyHeart =>
        field ??= Drawn("Empty heart", canvas => Sweet(canvas, HeartOutline, Faded, Skins.LipOf(Faded)));

    /// <summary>The park's coin, stamped with Zelbo's sprout.</summary>
    public static Sprite Coin => field ??= Drawn("Coin", canvas =>
    {
        const string Sprout =
            "M50 50 C48 34 38 31 29 34 C29 46 38 53 50 50 Z M50 47 C51 30 62 26 72 29 C72 42 62 50 50 47 Z M50 48 V68";
        // The darker disc lies 6 lower than the face, so its foot shows as the coin's edge.
        // Together they span 2 to 98 in height and stay inside the square.
        Draw(canvas, Circle(50, 53, 45), Color.Hex(0xD67F12));
        Draw(canvas, Circle(50, 47, 45), Palette.Sun.Lighter(0.3f));
        Draw(canvas, Circle(50, 47, 35), Gold);
        Draw(canvas, Circle(50, 49, 33), Color.Hex(0xFFBE2E));
        // A darker copy, 3 lower, goes under the pale sprout to make it look raised.
        Draw(canvas, Sprout, Gold.Darker(0.08f), pen: 6, drop: 3);
        Draw(canvas, Sprout, Color.Hex(0xFFF3B8), pen: 6);
        Draw(canvas, "M13 34 A40 40 0 0 1 33 11", Color.White.WithAlpha(0.9f), pen: 4.5f, fills: false);
    });

    /// <summary>A white four-pointed glint.</summary>
    public static Sprite Sparkle => field ??= Drawn("Sparkle", canvas =>
        Draw(canvas, "M50 4 Q56 44 96 50 Q56 56 50 96 Q44 56 4 50 Q44 44 50 4 Z", Color.White, pen: 4));

    public static Sprite Disc => field ??= Drawn("Disc", canvas => Draw(canvas, Circle(50, 50, 49), Color.White));

    /// <summary>
    /// The pen of 8 reaches from radius 41 to 49, so the outer edge matches that of Disc.
    /// </summary>
    public static Sprite Ring =>
        field ??= Drawn("Ring", canvas => Draw(canvas, Circle(50, 50, 45), Color.White, pen: 8, fills: false));

    /// <summary>A white spot that fades out towards its rim: the halo behind a prize.</summary>
    public static Sprite Glow => field ??= Drawn("Glow", canvas =>
    {
        // White stays full up to a quarter of the radius, 12.5, and is gone at 50. The corners lie
        // beyond that, where Clamp keeps them clear.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(50, 50), 50, [SKColors.White, SKColors.White.WithAlpha(0)], [0.25f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    /// <summary>The white point under a bubble.</summary>
    public static Sprite Tail => field ??= Drawn("Tail", canvas => Draw(canvas, "M8 30 H92 L50 82 Z", Color.White, pen: 14));

    /// <summary>A white sign from SVG path data in a square of 100: lines of the kit's weight, and an area to fill.</summary>
    public static Sprite Sign(string name, string lines, string area = "") => Drawn(name, canvas =>
    {
        const float Weight = 17;
        // The shadow is 2 wider than the white line and 4 lower, so it peeps out by 1 at the sides
        // and 5 below.
        Draw(canvas, lines, Palette.Ink.WithAlpha(0.26f), Weight + 2, fills: false, drop: 4);
        Draw(canvas, lines, Color.White, Weight, fills: false);
        Draw(canvas, area, Color.White);
    });

    private static Sprite Drawn(string name, Action<SKCanvas> draw)
    {
        var texture = Texture.Painted(Pixels, Pixels, canvas =>
        {
            canvas.Scale(Pixels / 100f);
            draw(canvas);
        });
        return new Sprite(texture) { Name = name, PixelsPerUnit = Pixels / Units };
    }

    /// <summary>A shape as a boiled sweet: white rim, lip, face and a glint.</summary>
    private static void Sweet(SKCanvas canvas, string outline, Color face, Color lip)
    {
        // Half of each pen lies outside the outline: 10 for the rim, 6 for the lip, 3 for the
        // face. Since the face is raised by 2.5, the lip shows 5.5 below it but only 0.5 above.
        Draw(canvas, outline, Palette.Ink.WithAlpha(0.2f), pen: 20, drop: 3);
        Draw(canvas, outline, Color.White, pen: 20);
        Draw(canvas, outline, lip, pen: 12);
        Draw(canvas, outline, face, pen: 6, drop: -2.5f);
        // Any outline but the star gets the heart's glint, so a new shape needs a case of its own
        // here.
        var glint = outline == StarOutline ? "M42 38 L48 26" : "M23 38 Q24 29 32 28";
        Draw(canvas, glint, Color.White.WithAlpha(0.75f), pen: 6, fills: false);
    }

    private static void Draw(SKCanvas canvas, string outline, Color color, float pen = 0, bool fills = true, float drop = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = !fills ? SKPaintStyle.Stroke : pen > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = pen,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Y points down, so a positive drop lowers the shape. The shift is undone afterwards
        // because the next layer uses the same canvas.
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Translate(0, -drop);
    }

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing. Circle(50, 50,
    /// 49) runs from 1 to 99 and back.
    /// </summary>
    private static string Circle(int x, int y, int radius) =>
        $"M{x - radius} {y} A{radius} {radius} 0 1 0 {x + radius} {y} A{radius} {radius} 0 1 0 {x - radius} {y} Z";
}
