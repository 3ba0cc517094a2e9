using SkiaSharp;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>The sliced sprites that the kit is made of, painted on demand and kept.</summary>
public static class Skins
{
    public const float Edge = 4;

    /// <summary>How wide the rim of a <see cref="Frame"/> is, in units.</summary>
    public const float FrameWidth = 7;

    private const float ShadowRoom = 12;

    // The pixels of the plates kept while a scene runs, and of those that a scene just starting keeps of the ones before: at
    // 1280×720 the park's and a game's plates, 200 or so.
    internal const long MostBytesKept = 12 << 20;
    internal const long BytesKeptAcrossScenes = 6 << 20;

    private static readonly Dictionary<(uint Color, int Radius, Style Style, float Density), (Sprite Sprite, long Asked)> Kept = [];
    private static Scene? lastScene;
    private static long asked;
    private static long keptBytes;

    private enum Style
    {
        Plate,
        Well,
        Flat,
        Frame,
    }

    /// <summary>Plump, with a white edge, a darker lip and a soft shadow.</summary>
    public static Sprite Plate(Color color, float radius = 32) => Get(color, radius, Style.Plate);

    /// <summary>A hollow pressed into a plate: a track, a slot, the back of a list.</summary>
    public static Sprite Well(Color color, float radius = 24) => Get(color, radius, Style.Well);

    /// <summary>A plain white rounded box, for tinting.</summary>
    public static Sprite Flat(float radius = 24) => Get(Color.White, radius, Style.Flat);

    /// <summary>A white rounded outline, for tinting: the frame around what is chosen.</summary>
    public static Sprite Frame(float radius = 32) => Get(Color.White, radius, Style.Frame);

    /// <summary>The darker shade under a plate's face.</summary>
    public static Color LipOf(Color color) => color == Palette.Cream || color == Palette.White
        ? Palette.Lip
        : new Color(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);

    /// <summary>The deep shade that rims white text on a plate.</summary>
    public static Color RimOf(Color color) => LipOf(LipOf(color)).Darker(0.12f);

    /// <summary>
    /// Texture pixels for one unit: as many as a screen canvas shows, in steps of a half, so that a plate at 1280×720 is
    /// painted at the size that it is drawn and one on a screen twice as large at twice that.
    /// </summary>
    internal static float Density => Math.Clamp(MathF.Ceiling(Canvas.ScreenScale * 2) / 2, 1, 2);

    // Weak channels lose more than strong ones, so that the shade is richer rather than greyer.
    private static float Deepen(float channel) => MathF.Pow(channel, 1.45f) * 0.88f;

    private static Sprite Get(Color color, float radius, Style style)
    {
        if (Scenes.Active != lastScene)
        {
            lastScene = Scenes.Active;
            KeepMostRecent(BytesKeptAcrossScenes);
        }

        var key = (color.Packed, Radius: Math.Max((int)radius, 2), style, Density);
        if (!Kept.TryGetValue(key, out var kept))
        {
            if (keptBytes >= MostBytesKept)
                KeepMostRecent(BytesKeptAcrossScenes);
            kept.Sprite = Make(color, key.Radius, style, key.Density);
            keptBytes += kept.Sprite.Texture.HeldBytes;
        }

        Kept[key] = (kept.Sprite, ++asked);
        return kept.Sprite;
    }

    // The rest go with the next collection; whatever still shows them keeps its own.
    private static void KeepMostRecent(long bytes)
    {
        if (keptBytes <= bytes)
            return;

        keptBytes = 0;
        foreach (var (key, _) in Kept.OrderByDescending(static pair => pair.Value.Asked).ToList())
        {
            var size = Kept[key].Sprite.Texture.HeldBytes;
            if (keptBytes + size > bytes)
                Kept.Remove(key);
            else
                keptBytes += size;
        }
    }

    // Apart from Get, which plates call every frame: the lambda's closure is allocated on entry.
    private static Sprite Make(Color color, int radius, Style style, float density)
    {
        var overhang = style == Style.Plate ? ShadowRoom : 1;
        var border = MathF.Ceiling((radius + overhang) * density);
        var side = (int)border * 2 + 2;
        var texture = Texture.Painted(side, side, canvas =>
        {
            canvas.Scale(density);
            var box = SKRect.Inflate(SKRect.Create(side / density, side / density), -overhang, -overhang);
            Paint(canvas, box, radius, color, style);
        });
        return new Sprite(texture)
        {
            Name = style.ToString(),
            Border = new Vector4(border),
            PixelsPerUnit = density,
            Overhang = overhang,
        };
    }

    private static void Paint(SKCanvas canvas, SKRect box, float radius, Color color, Style style)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        switch (style)
        {
            case Style.Plate:
                PaintPlate(canvas, box, radius, color);
                break;
            case Style.Well:
                canvas.ClipRoundRect(new SKRoundRect(box, radius), antialias: true);
                canvas.DrawColor(LipOf(color), SKBlendMode.SrcOver);
                canvas.DrawRoundRect(box with { Top = box.Top + 3, Bottom = box.Bottom + 3 }, radius - 1, radius - 1, paint);
                break;
            case Style.Frame:
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, FrameWidth);
                var middle = SKRect.Inflate(box, -FrameWidth / 2, -FrameWidth / 2);
                canvas.DrawRoundRect(middle, radius - FrameWidth / 2, radius - FrameWidth / 2, paint);
                break;
            default:
                canvas.DrawRoundRect(box, radius, radius, paint);
                break;
        }
    }

    private static void PaintPlate(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.3f), MaskFilter = blur };
        canvas.DrawRoundRect(box with { Top = box.Top + 4, Bottom = box.Bottom + 4 }, radius, radius, paint);

        (paint.MaskFilter, paint.Color) = (null, SKColors.White);
        canvas.DrawRoundRect(box, radius, radius, paint);

        var edge = MathF.Min(Edge, radius / 5);
        var (inner, round) = (SKRect.Inflate(box, -edge, -edge), radius - edge);
        canvas.ClipRoundRect(new SKRoundRect(inner, round), antialias: true);
        canvas.DrawColor(LipOf(color), SKBlendMode.SrcOver);

        // The sheen ends above the middle row, which is the one that gets stretched.
        var lip = Maths.Clamp(radius * 0.17f, 2, 8);
        using var sheen = SKShader.CreateLinearGradient(
            new SKPoint(0, inner.Top), new SKPoint(0, inner.MidY - 1), [color.Lighter(0.3f), color], SKShaderTileMode.Clamp);
        paint.Shader = sheen;
        canvas.DrawRoundRect(inner with { Top = inner.Top - lip, Bottom = inner.Bottom - lip }, round, round, paint);
    }
}
