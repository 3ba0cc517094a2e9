/*
 * Builds the sticker album and joins its pieces to StickerAlbum, which holds the rules. The
 * constructor makes a place for each sticker and a row of bubbles, then gives both to the rules.
 * Pressing a bubble starts a drag in its StickerBubble, letting go asks the album to drop the
 * sticker, and Placed comes back here for the bump and the sparkle.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Stickers.Scene;

/// <summary>The album with a shadow for each sticker, over the bubbles of those that wait.</summary>
internal sealed class AlbumPage : Widget
{
    /// <summary>
    /// Also the number of bubbles. The cover is sized for four rows, so eight columns hold exactly
    /// 32 stickers.
    /// </summary>
    private const int Columns = 8;
    private const float Cell = 104;

    public AlbumPage(Node toEgg) : base("Album page")
    {
        // Keep the order of StickerArt.All: boardIndex holds positions in this array, so a 3 there
        // means the shadow of the fourth sticker.
        var places = StickerArt.All.Select(sticker => new Image(sticker, "Place") { Size = new(Cell) }).ToArray();
        Add(new Plate(Palette.Violet.Lighter(0.15f), "Cover")
        {
            Size = new(Columns * Cell + 110, 4 * Cell + 76),
            Offset = new(0, 14),
            Children =
            [
                new Well(Palette.Cream) { Anchor = Anchor.Between(0, 0, 0.5f, 1), Margin = new(18, 24, 2, 18) },
                new Well(Palette.Cream) { Anchor = Anchor.Between(0.5f, 0, 1, 1), Margin = new(2, 24, 18, 18) },
                new Grid { Columns = Columns, Gap = 6, Offset = new(0, 3), Children = places },
            ],
        });

        var bubbles = Enumerable.Range(0, Columns).Select(Bubble).ToArray();
        Add(new Row { Offset = new(0, -294), Gap = 10, Children = [.. bubbles.Select(bubble => bubble.Node)] });
        Rules = Attach(new StickerAlbum
        {
            blackStickers = places,
            shadowTint = Palette.Ink.Darker(0.6f).WithAlpha(0.3f),
            bubbles = bubbles,
            minDistance = Cell * 0.8f,
            swipeToEggButton = toEgg,
            source = Attach(new AudioSource()),
            placeStickerSound = Sounds.Success,
        });
        Rules.Placed += place =>
        {
            place.Bump(1.5f);
            Rewards.Sparkle(place);
        };
        Attach(new Demonstrates(Rules, Add(new PointingHand())));
    }

    public StickerAlbum Rules { get; }

    private StickerBubble Bubble(int slot)
    {
        var picture = new Image(name: "Sticker") { Size = new(Cell - 12) };
        var bubble = new Pictogram(Icons.Disc, Cell + 6)
        {
            Name = $"Bubble {slot}",
            Tint = Palette.Sky.Lighter(0.55f),
            Children = [picture],
        };
        // The release is a lambda because bubbles are made before Rules is set. It reads the
        // property when the pointer lifts; a direct method reference would read it now and find
        // null.
        var rules = bubble.Attach(new StickerBubble { picture = picture });
        (bubble.Pressed, bubble.Released) = (rules.DragSticker, () => Rules.DropSticker());
        return rules;
    }

    /// <summary>Shows the way from the first bubble to its shadow.</summary>
    private sealed class Demonstrates(StickerAlbum album, PointingHand hand) : Component
    {
        protected override void OnUpdate()
        {
            // The count makes index 0 valid below, and the hand hides while the child is holding
            // something.
            hand.Active = album.boardIndex.Count > 0 && !Input.PointerHeld;
            if (!hand.Active)
                return;

            hand.Target = (Widget)album.bubbles[0].Node;
            // The shadow's position is converted to the bubble's own space, so Target has to be
            // set first.
            hand.Swipe = hand.Target.ToLocal(album.blackStickers[album.boardIndex[0]].Position).XY;
        }
    }
}
