using SkiaSharp;

namespace ZelboPark.Game.Hub.Stickers.Scene;

/// <summary>The 32 stickers: pictograms cut out with a white edge. Profiles store positions in this list.</summary>
internal static class StickerArt
{
    private const int Size = 224;
    private const float Edge = 9;

    // Blurred coverage at the edge's outer rim, and how quickly the white comes in past it.
    private const float EdgeCutOff = 0.005f;
    private const float EdgeSharpness = 50;

    private static readonly string[] Symbols =
    [
        "🦁", "🐘", "🦒", "🐢", "🦋", "🐙", "🐳", "🦄", "🐞", "🐧", "🦊", "🐸", "🦖", "🦀", "🐝", "🦉",
        "🚀", "🚂", "🚁", "⛵", "🚜", "🎈", "🎸", "👑", "🍦", "🍓", "🍩", "🍄", "🌈", "⭐", "🌻", "🌙",
    ];

    private static readonly Sprite?[] Made = new Sprite?[Symbols.Length];
    private static Sprite[]? all;

    public static Sprite[] All => all ??= [.. Symbols.Select((symbol, i) => Made[i] ??= CutOut(symbol))];

    /// <summary>
    /// Cuts out the stickers one a frame once a child comes near where they are shown, as all of them at once would hold up
    /// the frame in which the album opens.
    /// </summary>
    public static IEnumerable<Wait> MakeAhead(MapInteractable shownBy)
    {
        yield return Wait.Until(() => shownBy.iconShown);
        for (var i = 0; i < Symbols.Length; i++)
        {
            Made[i] ??= CutOut(Symbols[i]);
            yield return Wait.Frame;
        }
    }

    /// <summary>Lets the cut-outs go, 6 MB, as the park is left: only its sticker machine shows them.</summary>
    public static void Forget()
    {
        Array.Clear(Made);
        all = null;
    }

    private static Sprite CutOut(string symbol)
    {
        using var picture = Pictograms.Get(symbol).Texture.ToImage();
        using var paint = new SKPaint { ImageFilter = WhiteEdge };
        var (area, smooth) =
            (new SKRect(2 * Edge, 2 * Edge, Size - 2 * Edge, Size - 2 * Edge), new SKSamplingOptions(SKFilterMode.Linear));
        var texture = Texture.Painted(Size, Size, canvas =>
        {
            canvas.DrawImage(picture, area, smooth, paint);
            canvas.DrawImage(picture, area, smooth);
        });
        return new Sprite(texture) { Name = symbol };
    }

    // The picture's shape grown by the edge and painted white: its coverage blurred, then cut off a little above nothing.
    // That is two passes over the pixels, where stamping the shape round a circle took ten.
    private static SKImageFilter WhiteEdge => field ??= SKImageFilter.CreateColorFilter(
        SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 1,
            0, 0, 0, 0, 1,
            0, 0, 0, 0, 1,
            0, 0, 0, EdgeSharpness, -EdgeSharpness * EdgeCutOff,
        ]),
        SKImageFilter.CreateBlur(Edge / 2, Edge / 2));
}
