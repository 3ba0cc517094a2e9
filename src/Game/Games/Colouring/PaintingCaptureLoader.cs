namespace ZelboPark.Game.Games.Colouring;

/// <summary>The gallery: shows each slot's painting file in its frame, or a cover where there is none.</summary>
public sealed class PaintingCaptureLoader : Component
{
    public readonly List<SpriteModel> meshRenderer = [];
    public readonly List<Node> paintingCovers = [];

    public void LoadScreenshot()
    {
        for (var slot = 0; slot < meshRenderer.Count; slot++)
        {
            var frame = meshRenderer[slot];
            if (frame.Sprite is null && Storage.Read(PaintingIndexes.FileOf(slot)) is { } png && Texture.FromPng(png) is { } art)
                frame.Sprite = new Sprite(art);
            frame.Active = frame.Sprite is not null;
            paintingCovers[slot].Active = !frame.Active;
        }
    }

    public void DeleteScreenShot(int slot)
    {
        if (meshRenderer[slot].Sprite is not null && Storage.Delete(PaintingIndexes.FileOf(slot)))
            meshRenderer[slot].Sprite = null;
        LoadScreenshot();
    }

    // Before the scheduler's first refresh, which deletes only what a frame shows.
    protected override void OnCreate() => LoadScreenshot();
}
