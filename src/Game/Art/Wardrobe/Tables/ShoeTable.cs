/*
 * Lists the shoes as rows of price, shape and cloth, which Shoes turns into catalogue items.
 * ShoeShapes.Pair combines a single shoe shape with a cloth into the drawing for both feet, so the
 * table never deals with left and right. Pair runs while the list is being built, but the drawing
 * it returns runs only when the item is drawn. Each read of Items builds the whole list again,
 * with new items.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using ZelboPark.Game.Profile;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>The shoes.</summary>
internal static class ShoeTable
{
    /// <summary>
    /// Rows are grouped by shape, five to each, and the price follows from shape and cloth. A
    /// Trimmed cloth has the shape's base price and any other cloth costs 10 more: a Trainer is 20
    /// trimmed and 30 halved, a Ballet shoe 50 trimmed and 60 faded. Keep to this when adding a
    /// row. The two starter pairs at the top are priced like other trimmed trainers.
    /// </summary>
    public static WardrobeItem[] Items =>
    [
        Shoes(20, ShoeShapes.Trainer, Trimmed(Sun, Coral), firstFor: Genders.Girl),
        Shoes(20, ShoeShapes.Trainer, Trimmed(White, Sky), firstFor: Genders.Boy),
        Shoes(20, ShoeShapes.Trainer, Trimmed(Red, White)),
        Shoes(30, ShoeShapes.Trainer, Halved(Mint, Violet)),
        Shoes(20, ShoeShapes.Trainer, Trimmed(Navy, Lime)),
        Shoes(40, ShoeShapes.HighTop, Trimmed(Coral, White)),
        Shoes(50, ShoeShapes.HighTop, Checked(White, Slate)),
        Shoes(40, ShoeShapes.HighTop, Trimmed(Plum, Lemon)),
        Shoes(50, ShoeShapes.HighTop, Striped(Teal, White)),
        Shoes(50, ShoeShapes.HighTop, RainbowCloth),
        Shoes(30, ShoeShapes.Welly, Trimmed(Sun, Sky)),
        Shoes(40, ShoeShapes.Welly, Strewn(Red, Motifs.Spot, White)),
        Shoes(40, ShoeShapes.Welly, Striped(Leaves, Lime)),
        Shoes(40, ShoeShapes.Welly, Strewn(Pink, Motifs.Heart, White)),
        Shoes(40, ShoeShapes.Welly, Strewn(Navy, Motifs.Star, Sun)),
        Shoes(60, ShoeShapes.SnowBoot, Trimmed(Wood, Cream)),
        Shoes(60, ShoeShapes.SnowBoot, Trimmed(Ice, White)),
        Shoes(60, ShoeShapes.SnowBoot, Trimmed(Red, White)),
        Shoes(60, ShoeShapes.SnowBoot, Trimmed(Violet, Rose)),
        Shoes(60, ShoeShapes.SnowBoot, Trimmed(Slate, Orange)),
        Shoes(20, ShoeShapes.Sandal, Trimmed(Bark, Sand)),
        Shoes(20, ShoeShapes.Sandal, Trimmed(Pink, White)),
        Shoes(20, ShoeShapes.Sandal, Trimmed(Sky, Sun)),
        Shoes(20, ShoeShapes.Sandal, Trimmed(Leaves, Coral)),
        Shoes(20, ShoeShapes.Sandal, Trimmed(Orange, Lilac)),
        Shoes(40, ShoeShapes.Strapped, Trimmed(Red, Sun)),
        Shoes(40, ShoeShapes.Strapped, Trimmed(Slate, White)),
        Shoes(40, ShoeShapes.Strapped, Trimmed(Teal, Lemon)),
        Shoes(40, ShoeShapes.Strapped, Trimmed(Bark, Sun)),
        Shoes(40, ShoeShapes.Strapped, Trimmed(Lilac, Plum)),
        Shoes(50, ShoeShapes.Ballet, Trimmed(Rose, Pink), ItemIdentity.Girls),
        Shoes(50, ShoeShapes.Ballet, Trimmed(White, Sky)),
        Shoes(50, ShoeShapes.Ballet, Trimmed(Sun, Red)),
        Shoes(50, ShoeShapes.Ballet, Trimmed(Plum, Mint)),
        Shoes(60, ShoeShapes.Ballet, Faded(Ice, Violet), ItemIdentity.Girls),
        Shoes(70, ShoeShapes.Slipper, Trimmed(White, Pink)),
        Shoes(70, ShoeShapes.Slipper, Trimmed(Wood, Bark)),
        Shoes(70, ShoeShapes.Slipper, Trimmed(Lemon, Orange)),
        Shoes(70, ShoeShapes.Slipper, Trimmed(Rose, Coral)),
        Shoes(70, ShoeShapes.Slipper, Trimmed(Stone, Slate)),
        Shoes(30, ShoeShapes.Clog, Trimmed(Lime, Leaves)),
        Shoes(30, ShoeShapes.Clog, Trimmed(Orange, White)),
        Shoes(30, ShoeShapes.Clog, Trimmed(Sky, Navy)),
        Shoes(30, ShoeShapes.Clog, Trimmed(Pink, Lemon)),
        Shoes(30, ShoeShapes.Clog, Trimmed(Cream, Teal)),
        Shoes(120, ShoeShapes.Winged, Trimmed(Sun, Orange)),
        Shoes(120, ShoeShapes.Winged, Trimmed(Sky, White)),
        Shoes(120, ShoeShapes.Winged, Trimmed(Coral, Sun)),
        Shoes(130, ShoeShapes.Winged, Faded(Pink, Violet)),
        Shoes(120, ShoeShapes.Winged, Trimmed(Slate, Mint)),
        Shoes(90, ShoeShapes.Claws, Trimmed(Leaves, Cream)),
        Shoes(100, ShoeShapes.Claws, Strewn(Violet, Motifs.Spot, Lemon)),
        Shoes(100, ShoeShapes.Claws, Barred(Orange, Slate)),
        Shoes(90, ShoeShapes.Claws, Trimmed(Teal, Orange)),
        Shoes(90, ShoeShapes.Claws, Trimmed(Red, White)),
    ];

    /// <summary>
    /// The last two parameters are independent: gender is passed to the item's constructor, while
    /// firstFor marks a starter pair and is null for the rest. The starter rows leave gender at
    /// Everybody, which is why they have to name firstFor. In the initializer, the left firstFor is
    /// the item's member and the right one is the parameter.
    /// </summary>
    private static WardrobeItem Shoes(
        int price, ShoeShapes.Shoe shoe, Cloth cloth, char gender = ItemIdentity.Everybody, string? firstFor = null) =>
        new(price, ShoeShapes.Pair(shoe, cloth), gender) { firstFor = firstFor };
}
