/*
 * Lists the accessories for sale, each joining a price to a Drawing from HeadwearShapes or
 * GearShapes. Four helpers, one for each part of the body, wrap the pair in a WardrobeItem and set
 * the display flags that belong to that part. Choosing the helper therefore decides how the item
 * is shown and whether it clashes with a hat.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>The accessories. The first is so small that it serves for wearing next to none.</summary>
internal static class AccessoryTable
{
    /// <summary>
    /// Each read builds a new array with new items, so keep the result if the same objects are
    /// needed twice. The free bracelet must stay first, as it stands for wearing next to nothing.
    /// Select makes resized copies of an outline and leaves the shared one alone.
    /// </summary>
    public static WardrobeItem[] Items =>
    [
        OnBody(0, GearShapes.Bracelet),
        OnFace(30, HeadwearShapes.Glasses(Outlines.Round(12, _ => 0.95f), Red)),
        OnFace(30, HeadwearShapes.Glasses([.. Outlines.Pocket.Select(point => point * 1.25f)], Navy)),
        OnFace(50, HeadwearShapes.Glasses(Outlines.Round(10, _ => 0.98f), White, Slate)),
        OnFace(70, HeadwearShapes.Glasses(Outlines.Heart, Red, Pink)),
        OnFace(70, HeadwearShapes.Glasses([.. Outlines.Star.Select(point => point * 1.15f)], Sun, Violet)),
        OnFace(80, HeadwearShapes.Mask(Denim)),
        OnFace(30, HeadwearShapes.Whiskers),
        OnFace(40, HeadwearShapes.Moustache),
        OnHair(50, HeadwearShapes.Ears(Slate, Pink, HatShapes.PointedEar)),
        OnHair(60, HeadwearShapes.Ears(White, Rose, HatShapes.LongEar)),
        OnHair(50, HeadwearShapes.Boppers(Outlines.Star, Sun)),
        OnHair(40, HeadwearShapes.HairBow(Trimmed(Pink, White)), ItemIdentity.Girls),
        OnHair(110, HeadwearShapes.Horn),
        OnHair(90, HeadwearShapes.Headphones),
        OnHair(70, HeadwearShapes.Garland),
        OnBody(30, GearShapes.Scarf(Striped(Red, White))),
        OnBody(30, GearShapes.Scarf(Striped(Teal, Lemon))),
        OnBody(40, GearShapes.Pendant(Outlines.Heart, Pink, White)),
        OnBody(60, GearShapes.Pendant(Outlines.Sun, Sun, Denim)),
        OnBody(30, GearShapes.BowTie),
        OnBody(100, GearShapes.SwimRing),
        OnBack(60, GearShapes.Backpack(Trimmed(Sky, Sun), Motifs.Sunshine)),
        OnBack(60, GearShapes.Backpack(Trimmed(Violet, Cream), Motifs.Cat)),
        OnBack(180, GearShapes.Jetpack),
        OnBack(90, GearShapes.Shell),
        OnBack(150, GearShapes.Wings(Pink, Violet)),
        OnBack(150, GearShapes.Wings(Sky, Mint)),
        OnBack(120, GearShapes.Cape(Trimmed(Red, Sun), Motifs.Bolt)),
        OnBack(120, GearShapes.Cape(Trimmed(Navy, Lemon), Motifs.Star)),
        OnBack(80, GearShapes.Tail),
    ];

    private static WardrobeItem OnFace(int price, Drawing draw) => new(price, draw) { displayType = ItemDisplayType.Head };

    /// <summary>
    /// Marks the item as clashing with a hat, because it sits where the hat would. Everybody may
    /// wear it unless a gender is given.
    /// </summary>
    private static WardrobeItem OnHair(int price, Drawing draw, char gender = ItemIdentity.Everybody) =>
        new(price, draw, gender) { displayType = ItemDisplayType.Head, clashesWithHat = true };

    private static WardrobeItem OnBody(int price, Drawing draw) => new(price, draw) { displayType = ItemDisplayType.Top };

    /// <summary>
    /// Shown with the tops, like OnBody, and told apart from it only by IsOnBack.
    /// </summary>
    private static WardrobeItem OnBack(int price, Drawing draw) =>
        new(price, draw) { displayType = ItemDisplayType.Top, IsOnBack = true };
}
