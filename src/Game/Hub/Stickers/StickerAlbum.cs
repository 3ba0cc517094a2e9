using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Stickers;

/// <summary>
/// The album's side of the sticker screen: earned stickers wait in bubbles until they are dragged onto their shadows.
/// </summary>
public sealed class StickerAlbum : Component
{
    /// <summary>Each sticker's place on the page, dark until it is stuck there.</summary>
    public required Image[] blackStickers;

    public required Color shadowTint;

    /// <summary>When more stickers wait than there are bubbles, the rest come up as the first are stuck.</summary>
    public required StickerBubble[] bubbles;

    /// <summary>How near to its shadow a sticker must be dropped, in the canvas's units.</summary>
    public required float minDistance;

    public required Node swipeToEggButton;
    public required AudioSource source;
    public required Clip placeStickerSound;

    /// <summary>The waiting stickers, in the order of their bubbles.</summary>
    public readonly List<int> boardIndex = [];

    private Image? bubbleToCarry;
    private int heldListIndex;

    /// <summary>Raised with the place of a sticker that has just been stuck.</summary>
    public event Action<Image>? Placed;

    private static UserData User => DataManager.currentUser;

    public void SetBoard()
    {
        boardIndex.Clear();
        boardIndex.AddRange(Enumerable.Range(0, blackStickers.Length).Where(i => User.isUnlocked[i] && !User.isPlaced[i]));
        Redraw();
    }

    public void AddExtraSticker(int sticker)
    {
        if (boardIndex.Contains(sticker))
            Log.Info("DO NOTHING");
        else
            boardIndex.Add(sticker);
        Redraw();
    }

    public void PickSticker(int sticker, Image picture)
    {
        Log.Info($"{sticker}");
        (bubbleToCarry, heldListIndex) = (picture, sticker);
    }

    public void DropSticker()
    {
        if (bubbleToCarry is null)
            return;

        (bubbleToCarry.Offset, bubbleToCarry) = (Vector2.Zero, null);
        if (blackStickers[heldListIndex].PixelToLocal(Input.Pointer)?.Length() <= minDistance)
            PlaceSticker();
    }

    protected override void OnUpdate() => bubbleToCarry?.MoveToPixel(Input.Pointer);

    protected override void OnDisable() => bubbleToCarry = null;

    private void PlaceSticker()
    {
        User.isPlaced[heldListIndex] = true;
        DataManager.instance.SaveLocal();
        boardIndex.Remove(heldListIndex);
        Redraw();
        source.PlayOneShot(placeStickerSound);
        Placed?.Invoke(blackStickers[heldListIndex]);
    }

    private void Redraw()
    {
        foreach (var (sticker, place) in blackStickers.Index())
            place.Tint = User.isPlaced[sticker] ? Color.White : shadowTint;
        foreach (var (slot, bubble) in bubbles.Index())
        {
            bubble.Node.Active = slot < boardIndex.Count;
            if (bubble.Node.Active)
                (bubble.Index, bubble.picture.Sprite) = (boardIndex[slot], blackStickers[boardIndex[slot]].Sprite);
        }
    }
}
