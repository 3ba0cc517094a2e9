using SkiaSharp;

namespace ZelboPark.Game.Games.Colouring;

/// <summary>Writes the page, and nothing that lies over it, as a slot's painting file.</summary>
public static class PaintingScreenshot
{
    public static void Save(Texture page, int slot)
    {
        var info = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, page.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var file = PaintingIndexes.FileOf(slot);
        if (Storage.Write(file, png.ToArray()))
            Log.Info($"Cropped screenshot saved to: {Storage.PathOf(file)}");
    }
}
