/*
 * Lists the trousers and skirts for sale, each joining a price to a Drawing. An entry is read from
 * the inside out: a dye helper makes a cloth from palette colours, a BottomShapes method cuts it
 * into a garment, and the item adds the price and, where wanted, a gender. Tiered is the
 * exception, as it takes three colours directly and no cloth. Entries are grouped by cut, and
 * within a cut the price can rise with the pattern: plain denim trousers cost 30, checked ones 50
 * and halved ones 60.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using ZelboPark.Game.Profile;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>The trousers and skirts.</summary>
internal static class BottomTable
{
    /// <summary>
    /// Each read builds the whole array and its drawings again, so two reads give different objects
    /// for the same garment. The first two entries carry firstFor, one for girls and one for boys;
    /// keep one of each when the list changes. That mark is separate from the gender argument,
    /// which these two leave out. Gender is set entry by entry and not by cut: each Skirt and
    /// Tiered is for girls, but one Pleated and two Tutu entries have no gender given, and a single
    /// Cargo is for boys. A new entry without the argument takes the constructor's default.
    /// </summary>
    public static WardrobeItem[] Items =>
    [
        new(20, BottomShapes.Shorts(Trimmed(Denim, Ice))) { firstFor = Genders.Girl },
        new(20, BottomShapes.Shorts(Trimmed(Red, White))) { firstFor = Genders.Boy },
        new(20, BottomShapes.Shorts(Striped(Mint, White))),
        new(30, BottomShapes.Shorts(Strewn(Sun, Motifs.Spot, Coral))),
        new(30, BottomShapes.Shorts(Halved(Violet, Lemon))),
        new(30, BottomShapes.Bermudas(Strewn(Teal, Motifs.Daisy, White))),
        new(30, BottomShapes.Bermudas(Checked(Cream, Denim))),
        new(30, BottomShapes.Bermudas(Faded(Sun, Coral))),
        new(30, BottomShapes.Bermudas(Strewn(Navy, Motifs.Star, White))),
        new(30, BottomShapes.Bermudas(Barred(Pink, White))),
        new(40, BottomShapes.Cargo(Trimmed(Sand, Bark))),
        new(40, BottomShapes.Cargo(Trimmed(Leaves, Lime))),
        new(40, BottomShapes.Cargo(Trimmed(Slate, Orange)), ItemIdentity.Boys),
        new(40, BottomShapes.Cargo(Trimmed(Lilac, Plum))),
        new(50, BottomShapes.Bloomers(Barred(Orange, Sun))),
        new(50, BottomShapes.Bloomers(Strewn(Rose, Motifs.Heart, Red))),
        new(50, BottomShapes.Bloomers(Strewn(Sky, Motifs.Spot, White))),
        new(60, BottomShapes.Bloomers(Barred(Plum, Mint))),
        new(30, BottomShapes.Trousers(Trimmed(Denim, Ice))),
        new(30, BottomShapes.Trousers(Trimmed(Bark, Sand))),
        new(50, BottomShapes.Trousers(Checked(Red, Navy))),
        new(50, BottomShapes.Trousers(Barred(Slate, Stone))),
        new(50, BottomShapes.Trousers(Strewn(Lemon, Motifs.Diamond, Teal))),
        new(60, BottomShapes.Trousers(Halved(Coral, Sky))),
        new(30, BottomShapes.Leggings(Striped(Pink, White))),
        new(70, BottomShapes.Leggings(RainbowCloth)),
        new(40, BottomShapes.Leggings(Strewn(Plum, Motifs.Star, Lemon))),
        new(40, BottomShapes.Leggings(Faded(Mint, Violet))),
        new(30, BottomShapes.Leggings(Striped(Sun, Slate))),
        new(40, BottomShapes.Joggers(Trimmed(Navy, White))),
        new(40, BottomShapes.Joggers(Trimmed(Coral, Lemon))),
        new(40, BottomShapes.Joggers(Trimmed(Stone, Mint))),
        new(40, BottomShapes.Joggers(Trimmed(Lime, Plum))),
        new(60, BottomShapes.Joggers(Strewn(Slate, Motifs.Bolt, Sun))),
        new(60, BottomShapes.Flares(Strewn(Denim, Motifs.Daisy, White))),
        new(60, BottomShapes.Flares(Trimmed(Violet, Pink))),
        new(60, BottomShapes.Flares(Barred(Cream, Orange))),
        new(70, BottomShapes.Flares(Faded(Ice, Teal))),
        new(30, BottomShapes.Skirt(Strewn(Red, Motifs.Spot, White)), ItemIdentity.Girls),
        new(30, BottomShapes.Skirt(Trimmed(Denim, Sun)), ItemIdentity.Girls),
        new(40, BottomShapes.Skirt(Strewn(Mint, Motifs.Daisy, White)), ItemIdentity.Girls),
        new(40, BottomShapes.Skirt(Strewn(Lilac, Motifs.Heart, Plum)), ItemIdentity.Girls),
        new(70, BottomShapes.Skirt(RainbowCloth), ItemIdentity.Girls),
        new(50, BottomShapes.Pleated(Checked(Leaves, Navy))),
        new(50, BottomShapes.Pleated(Barred(Sun, White)), ItemIdentity.Girls),
        new(50, BottomShapes.Pleated(Faded(Pink, Sky)), ItemIdentity.Girls),
        new(50, BottomShapes.Pleated(Striped(Navy, White)), ItemIdentity.Girls),
        new(90, BottomShapes.Tutu(Trimmed(Rose, Pink)), ItemIdentity.Girls),
        new(90, BottomShapes.Tutu(Trimmed(White, Ice)), ItemIdentity.Girls),
        new(90, BottomShapes.Tutu(Trimmed(Lemon, Lime))),
        new(90, BottomShapes.Tutu(Trimmed(Violet, Teal))),
        new(80, BottomShapes.Tiered(Coral, Orange, Sun), ItemIdentity.Girls),
        new(80, BottomShapes.Tiered(Ice, Sky, Denim), ItemIdentity.Girls),
        new(80, BottomShapes.Tiered(Rose, Lilac, Violet), ItemIdentity.Girls),
        new(80, BottomShapes.Tiered(Red, White, Leaves), ItemIdentity.Girls),
    ];
}
