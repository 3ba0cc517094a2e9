using SkiaSharp;

namespace ZelboPark.Game.Hub.Stickers.Scene;

/// <summary>The 32 stickers: pictograms cut out with a white edge. Profiles store positions in this list.</summary>
internal static class StickerArt
{
    private const int Size = 224;
    private const float Edge = 9;

    private static readonly string[] Symbols =
    [
        "🦁", "🐘", "🦒", "🐢", "🦋", "🐙", "🐳", "🦄", "🐞", "🐧", "🦊", "🐸", "🦖", "🦀", "🐝", "🦉",
        "🚀", "🚂", "🚁", "⛵", "🚜", "🎈", "🎸", "👑", "🍦", "🍓", "🍩", "🍄", "🌈", "⭐", "🌻", "🌙",
    ];

    public static Sprite[] All => field ??= [.. Symbols.Select(CutOut)];

    private static Sprite CutOut(string symbol)
    {
        using var picture = Pictograms.Get(symbol).Texture.ToImage();
        using var whitening = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var white = new SKPaint { ColorFilter = whitening };
        var (area, smooth) =
            (new SKRect(2 * Edge, 2 * Edge, Size - 2 * Edge, Size - 2 * Edge), new SKSamplingOptions(SKFilterMode.Linear));
        var texture = Texture.Painted(Size, Size, canvas =>
        {
            for (var angle = 0; angle < 360; angle += 36)
                canvas.DrawImage(
                    picture,
                    SKRect.Create(area.Location + new SKPoint(Edge * Maths.Cos(angle), Edge * Maths.Sin(angle)), area.Size),
                    smooth,
                    white);
            canvas.DrawImage(picture, area, smooth);
        });
        return new Sprite(texture) { Name = symbol };
    }
}
