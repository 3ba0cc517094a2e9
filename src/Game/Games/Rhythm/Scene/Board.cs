using SkiaSharp;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>
/// The dark board behind the lanes, with its white rim and the lanes' tracks, painted as one sliced picture. The three lie on
/// top of each other over a third of the screen, and a software renderer blends every pixel of each.
/// </summary>
public static class Board
{
    public const float Width = Lane.Spacing * CSVNoteParser.TileCount + 20;
    public const float Height = 680;

    public static readonly Color Face = Palette.Ink.WithAlpha(0.95f);
    public static readonly Color Track = Palette.Violet.WithAlpha(0.28f);

    private const float Radius = 56;
    private const float Density = 2;
    private const float Overhang = 1;

    // In units from the board's top edge, Y down as the picture is painted.
    private static readonly float TrackTop = Height / 2 - (Lane.Rise + FallingNotes.DropToButton / 2 - Lane.TrackMargin.Top);
    private static readonly float TrackBottom =
        Height / 2 - (Lane.Rise - FallingNotes.DropToButton / 2 + Lane.TrackMargin.Bottom);

    // The rows that the round ends take; between them nothing changes down the board, so one unit of it is painted and stretched.
    private static readonly float Top = MathF.Max(Radius, TrackTop + Lane.TrackRadius);
    private static readonly float Bottom = MathF.Max(Radius, Height - TrackBottom + Lane.TrackRadius);

    /// <summary>Made for each stage and let go with it: it is a megabyte.</summary>
    public static Sprite Paint()
    {
        var height = Top + 1 + Bottom;
        var texture = Texture.Painted((int)((Width + Overhang * 2) * Density), (int)((height + Overhang * 2) * Density), canvas =>
        {
            canvas.Scale(Density);
            canvas.Translate(Overhang, Overhang);
            using var paint = new SKPaint { IsAntialias = true, Color = Face };
            canvas.DrawRoundRect(new SKRect(0, 0, Width, height), Radius, Radius, paint);

            const float Rim = Skins.FrameWidth / 2;
            (paint.Color, paint.Style, paint.StrokeWidth) = (Palette.White, SKPaintStyle.Stroke, Skins.FrameWidth);
            canvas.DrawRoundRect(new SKRect(Rim, Rim, Width - Rim, height - Rim), Radius - Rim, Radius - Rim, paint);

            (paint.Color, paint.Style) = (Track, SKPaintStyle.Fill);
            var reach = Lane.Spacing / 2 - Lane.TrackMargin.Left;
            for (var i = 0; i < CSVNoteParser.TileCount; i++)
            {
                var middle = Width / 2 + (i - (CSVNoteParser.TileCount - 1) / 2f) * Lane.Spacing;
                var track = new SKRect(middle - reach, TrackTop, middle + reach, height - (Height - TrackBottom));
                canvas.DrawRoundRect(track, Lane.TrackRadius, Lane.TrackRadius, paint);
            }
        });

        return new Sprite(texture)
        {
            Name = "Board",
            Border = new Vector4(
                texture.Width / 2 - 1, (Overhang + Bottom) * Density, texture.Width / 2 - 1, (Overhang + Top) * Density),
            PixelsPerUnit = Density,
            Overhang = Overhang,
        };
    }
}
