namespace ZelboPark.Game.Hub.Stickers;

/// <summary>A bubble in which an earned sticker waits.</summary>
public sealed class StickerBubble : Component
{
    public required Image picture;
    public int Index;

    public void DragSticker() => Node.GetAbove<StickerAlbum>()!.PickSticker(Index, picture);
}
