/*
 * Lists the tops as prices paired with drawings made by the TopShapes factories. Each factory
 * takes its cloth and, depending on the garment, a motif, a second colour or a bow tie, and
 * returns the drawing that runs later on a sculpt and an outfit. No helper stands between the rows
 * and the WardrobeItem constructor, so gender and firstFor are set directly on the rows that need
 * them. Items builds a new list on each read.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using ZelboPark.Game.Profile;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>The tops.</summary>
internal static class TopTable
{
    /// <summary>
    /// Being a starter and being meant for one gender are separate settings: the first two rows set
    /// firstFor but keep the default gender, while the red bow-tie shirt and two of the blouses
    /// pass a gender and no firstFor. Motifs can be left out, as on the striped tee. Shirt and
    /// Dungarees accept a bare colour where other rows give a woven cloth, so a plain garment needs
    /// no wrapper such as Trimmed.
    /// </summary>
    public static WardrobeItem[] Items =>
    [
        // A new girl wears the first and a new boy the second, as on the boy-or-girl screen; each has the other's to buy.
        new(20, TopShapes.Tee(Trimmed(Coral, Cream), Motifs.Star)) { firstFor = Genders.Girl },
        new(20, TopShapes.Tee(Trimmed(Sky, Sun), Motifs.Sunshine)) { firstFor = Genders.Boy },
        new(20, TopShapes.Tee(Trimmed(Sun, Cream), Motifs.Sprout)),
        new(30, TopShapes.Tee(Trimmed(Lilac, White), Motifs.Rainbow)),
        new(30, TopShapes.Tee(Trimmed(Teal, Orange), Motifs.Fish)),
        new(30, TopShapes.Tee(Trimmed(Cream, Red), Motifs.Berry)),
        new(20, TopShapes.Tee(Striped(White, Navy))),
        new(60, TopShapes.Tee(RainbowCloth)),
        new(40, TopShapes.Tee(Barred(Red, White))),
        new(20, TopShapes.Vest(Trimmed(Lime, Ink), Motifs.Paw)),
        new(20, TopShapes.Vest(Trimmed(Pink, White), Motifs.Heart)),
        new(30, TopShapes.Vest(Trimmed(Plum, Sun), Motifs.Bolt)),
        new(30, TopShapes.Vest(Faded(Lemon, Coral))),
        new(40, TopShapes.Jumper(Trimmed(Mint, Cream), Motifs.Bear)),
        new(40, TopShapes.Jumper(Trimmed(Navy, Orange), Motifs.Cat)),
        new(40, TopShapes.Jumper(Trimmed(Sky, White), Motifs.Cloud)),
        new(50, TopShapes.Jumper(Striped(Sun, Slate))),
        new(50, TopShapes.Jumper(Strewn(Red, Motifs.Diamond, White))),
        new(60, TopShapes.Jumper(Strewn(Plum, Motifs.Star, Lemon))),
        new(60, TopShapes.Hoodie(Trimmed(Orange, Lemon))),
        new(60, TopShapes.Hoodie(Trimmed(Violet, Rose))),
        new(60, TopShapes.Hoodie(Trimmed(Leaves, Lime))),
        new(80, TopShapes.Hoodie(Halved(Sky, Pink))),
        new(80, TopShapes.Jacket(Trimmed(Denim, Ice), White, Motifs.Daisy)),
        new(80, TopShapes.Jacket(Trimmed(Sun, White), Sky, Motifs.Cloud)),
        new(90, TopShapes.Jacket(Trimmed(Slate, Coral), Lemon, Motifs.Bolt)),
        new(90, TopShapes.Jacket(Checked(Red, Navy), Cream)),
        new(50, TopShapes.Shirt(Checked(White, Leaves))),
        new(70, TopShapes.Shirt(Ice, bowTie: Red), ItemIdentity.Boys),
        new(60, TopShapes.Shirt(Strewn(Teal, Motifs.Daisy, Rose))),
        new(70, TopShapes.Shirt(Barred(Lemon, Peach), bowTie: Plum)),
        new(60, TopShapes.Blouse(Strewn(Pink, Motifs.Spot, White)), ItemIdentity.Girls),
        new(60, TopShapes.Blouse(Strewn(Cream, Motifs.Heart, Coral)), ItemIdentity.Girls),
        new(70, TopShapes.Blouse(Strewn(Violet, Motifs.Daisy, White))),
        new(70, TopShapes.Dungarees(Denim, Striped(White, Coral), Motifs.Star)),
        new(70, TopShapes.Dungarees(Pink, Cream, Motifs.Heart)),
        new(70, TopShapes.Dungarees(Leaves, Lemon, Motifs.Daisy)),
        new(100, TopShapes.Puffer(Trimmed(Coral, Cream), Navy)),
        new(100, TopShapes.Puffer(Trimmed(Sky, Sun), White)),
        new(100, TopShapes.Puffer(Trimmed(Lilac, Mint), Plum)),
    ];
}
