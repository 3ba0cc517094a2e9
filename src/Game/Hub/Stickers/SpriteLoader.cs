namespace ZelboPark.Game.Hub.Stickers;

/// <summary>Fills the decal wheel with a cell for each offered sticker, each time it is enabled.</summary>
public sealed class SpriteLoader : Component
{
    public required Sprite[] sprites;
    public required bool[] activatedIndexes;
    public required VerticalCarousel verticalGrouper;

    /// <summary>A cell, by the image that shows its sticker.</summary>
    public required Template<Image> stickerObject;

    protected override void OnEnable()
    {
        foreach (var number in Enumerable.Range(0, sprites.Length).Where(number => activatedIndexes[number]))
        {
            var picture = stickerObject();
            picture.Sprite = sprites[number];
            var cell = verticalGrouper.Node.Add((Widget)picture.Root);
            cell.Name = $"{number}";
            verticalGrouper.AddToObjects(cell);
        }

        verticalGrouper.Initialize();
    }
}
