/*
 * Lays out a workshop with a skateboard to turn and, beside it, a clipped wheel of stickers.
 * DragRotate turns the board, SpriteLoader fills the wheel with cells, and VerticalCarousel holds
 * the decals and the node on the board that takes them. Sprites, flags and decals all run in the
 * order of StickerArt.All, so one index means the same sticker in each.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Gadgets;

namespace ZelboPark.Game.Hub.Stickers.Scene;

/// <summary>The wheel of stickers beside the skateboard that tries them on.</summary>
internal sealed class DecalPage : Widget
{
    /// <summary>
    /// Cells are discs of 118, so this leaves 14 between neighbours.
    /// </summary>
    private const float CellDistance = 132;
    private const float DecalMetres = 0.34f;

    // Seven put the place of the chosen one in the middle of the wheel.
    private static readonly int[] Offered = [0, 4, 7, 12, 16, 28, 29];

    /// <param name="keeper">Holds the loader, which would add another set of cells each time the screen came back.</param>
    public DecalPage(Node keeper) : base("Decal page")
    {
        var board = Vehicles.Skateboard();
        // Dragging turns this outer node, so the board inside keeps its own tilt of -70 degrees
        // and its scale.
        var turned = new Node("Turned") { LocalPosition = Vector3.Down * 45, Children = [board] };
        (board.LocalEuler, board.LocalScale) = (new Vector3(-70, 0, 0), new Vector3(380));
        var rotator = Attach(new DragRotate());
        var cells = new Widget("Cells") { Offset = new(-75, 0) };
        Add(new Plate(name: "Workshop")
        {
            Size = new(820, 560),
            Offset = new(0, -30),
            Children =
            [
                new Well(Palette.Sky.Lighter(0.6f))
                {
                    Size = new(520, 490),
                    Offset = new(-112, 3),
                    Pressed = () => rotator.Grab(turned),
                    Children = [turned],
                },
                new Well
                {
                    Size = new(200, 490),
                    Offset = new(268, 3),
                    Children = [new Widget { Anchor = Anchor.Fill, Margin = 6, Clips = true, Children = [cells] }],
                },
                new PointingHand { Offset = new(330, -110), Swipe = new(0, 170) },
            ],
        });

        // Disabled while Cells is still empty; the loader below fills it. A decal is made for
        // every sticker, though only seven are offered, to keep decal numbers equal to sticker
        // numbers.
        Wheel = cells.Attach(new VerticalCarousel
        {
            Enabled = false,
            cellDistance = CellDistance,
            smoothTime = 0.12f,
            decals = [.. StickerArt.All.Select(Decal)],
            skateDecalParent = board.Child(Vehicles.Decal)!,
            dragRotate = rotator,
        });
        // activatedIndexes is a flag for each sticker, not a list of numbers: sticker 4 gives true
        // and 5 gives false. The factory returns what Add returns, the inner picture and not the
        // disc around it, so the whole cell is that picture's parent.
        keeper.Attach(new SpriteLoader
        {
            sprites = StickerArt.All,
            activatedIndexes = [.. StickerArt.All.Select((_, number) => Offered.Contains(number))],
            verticalGrouper = Wheel,
            stickerObject = () => new Pictogram(Icons.Disc, 118)
            {
                Tint = Palette.Pink.Lighter(0.5f),
            }.Add(new Image { Size = new(100) }),
        });
    }

    public VerticalCarousel Wheel { get; }

    private static Node Decal(Sprite sticker) =>
        new("Decal") { Children = [new SpriteModel(sticker) { Width = DecalMetres }] };
}
