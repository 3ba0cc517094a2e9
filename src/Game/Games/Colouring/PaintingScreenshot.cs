namespace ZelboPark.Game.Games.Colouring;

/// <summary>Writes the page, and nothing that lies over it, as a slot's painting file.</summary>
public static class PaintingScreenshot
{
    public static void TakeScreenshotAndSave(Texture page, int slot)
    {
        var file = PaintingIndexes.FileOf(slot);
        if (Storage.Write(file, page.ToPng(withAlpha: false)))
            Log.Info($"Cropped screenshot saved to: {Storage.PathOf(file)}");
    }
}
