/*
 * Lists the hairstyles as rows of price, cut, fringe and colours, which Hair turns into catalogue
 * items. Each item keeps its row in a closure and draws only when handed a head and an outfit:
 * first the cap, then the fringe, then the cut. Cuts and fringes are interchangeable parts, so a
 * new style is usually just a new row. The list is rebuilt on each read, so two reads give
 * different item objects.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Tables;

/// <summary>
/// The hairstyles: a cut, a fringe and a colour each. The first two are the standard ones of girls and of boys.
/// </summary>
internal static class HairTable
{
    /// <summary>
    /// Where a cut comes in both everyday and bright hair colours, the bright one costs 50 or 60
    /// more: the Afro is 50 in black and 110 in pink. The Mohawk has one price, 100, and the four
    /// free rows at the top stand outside this.
    /// </summary>
    public static WardrobeItem[] Items =>
    [
        Hair(0, HairShapes.Buns, Fringe.Full, Brown, Pink, ItemIdentity.Girls),
        Hair(0, HairShapes.Crop, Fringe.Swept, Brown, gender: ItemIdentity.Boys),
        Hair(0, HairShapes.Curls, Fringe.None, Black),
        Hair(0, HairShapes.Bob, Fringe.Swept, Blond, Coral),
        Hair(20, HairShapes.Crop, Fringe.Tufts, Black),
        Hair(20, HairShapes.Crop, Fringe.Parted, Ginger),
        Hair(20, HairShapes.Crop, Fringe.Full, Blond),
        Hair(40, HairShapes.Spiky, Fringe.Tufts, Chestnut),
        Hair(40, HairShapes.Spiky, Fringe.Swept, Black),
        Hair(90, HairShapes.Spiky, Fringe.None, Sky),
        Hair(40, HairShapes.Quiff, Fringe.None, Brown, gender: ItemIdentity.Boys),
        Hair(40, HairShapes.Quiff, Fringe.None, Blond, gender: ItemIdentity.Boys),
        Hair(90, HairShapes.Quiff, Fringe.None, Teal),
        Hair(100, HairShapes.Mohawk, Fringe.None, Black, Coral),
        Hair(100, HairShapes.Mohawk, Fringe.Tufts, Brown, Lime),
        Hair(40, HairShapes.Curls, Fringe.None, Ginger),
        Hair(40, HairShapes.Curls, Fringe.None, Flaxen),
        Hair(50, HairShapes.Afro, Fringe.None, Black),
        Hair(50, HairShapes.Afro, Fringe.None, Chestnut),
        Hair(110, HairShapes.Afro, Fringe.None, Pink),
        Hair(30, HairShapes.Bowl, Fringe.Full, Black),
        Hair(30, HairShapes.Bowl, Fringe.Parted, Chestnut),
        Hair(30, HairShapes.Bowl, Fringe.Swept, Flaxen),
        Hair(40, HairShapes.Bob, Fringe.Full, Black, Sun),
        Hair(40, HairShapes.Bob, Fringe.Parted, Ginger, Mint),
        Hair(100, HairShapes.Bob, Fringe.Full, Violet, Lemon),
        Hair(50, HairShapes.Long, Fringe.Parted, Brown),
        Hair(50, HairShapes.Long, Fringe.Full, Blond, gender: ItemIdentity.Girls),
        Hair(50, HairShapes.Long, Fringe.Swept, Black),
        Hair(60, HairShapes.Waves, Fringe.Swept, Ginger, Sky, ItemIdentity.Girls),
        Hair(60, HairShapes.Waves, Fringe.Parted, Chestnut, Pink, ItemIdentity.Girls),
        Hair(120, HairShapes.Waves, Fringe.Full, Mint, Violet),
        Hair(50, HairShapes.Buns, Fringe.Parted, Black, Coral),
        Hair(110, HairShapes.Buns, Fringe.Swept, Pink, White),
        Hair(50, HairShapes.Puffs, Fringe.None, Black, Sun),
        Hair(50, HairShapes.Puffs, Fringe.Tufts, Brown, Mint),
        Hair(40, HairShapes.TopKnot, Fringe.None, Black, Red),
        Hair(40, HairShapes.TopKnot, Fringe.Parted, Blond, Violet),
        Hair(40, HairShapes.TopKnot, Fringe.Full, Chestnut, Sky),
        Hair(60, HairShapes.Pigtails, Fringe.Full, Ginger, Mint, ItemIdentity.Girls),
        Hair(60, HairShapes.Pigtails, Fringe.Swept, Flaxen, Pink, ItemIdentity.Girls),
        Hair(120, HairShapes.Pigtails, Fringe.Parted, Lilac, Sun),
        Hair(50, HairShapes.Ponytail, Fringe.Swept, Chestnut, Coral),
        Hair(50, HairShapes.Ponytail, Fringe.Full, Black, Sky),
        Hair(110, HairShapes.Ponytail, Fringe.Tufts, Coral, Lemon),
        Hair(70, HairShapes.Braids, Fringe.Parted, Blond, Red, ItemIdentity.Girls),
        Hair(70, HairShapes.Braids, Fringe.Full, Brown, Sun),
        Hair(70, HairShapes.Braids, Fringe.Swept, Ginger, Sky),
        Hair(70, HairShapes.Locs, Fringe.Tufts, Black, Sun),
        Hair(70, HairShapes.Locs, Fringe.Parted, Brown, Teal),
    ];

    /// <summary>
    /// Band is the second colour, handed to the cut alone. A row without one passes the default
    /// colour, so check that the cut can do without it. Such a row must also name its gender
    /// argument, because band comes before it.
    /// </summary>
    private static WardrobeItem Hair(
        int price, HairShapes.Cut cut, Fringe fringe, Color hair, Color band = default, char gender = ItemIdentity.Everybody)
    {
        // Tone carries the main hair colour only, never the band, so whatever follows the hair
        // ignores the second colour.
        return new WardrobeItem(price, Draw, gender) { Tone = hair };

        void Draw(Sculpt head, Outfit outfit)
        {
            HairShapes.Cap(head, hair);
            fringe.Draw(head, hair);
            // Only the cut is told whether the hair is covered; the cap and the fringe are drawn
            // the same either way.
            cut(head, hair, band, outfit.IsHairCovered);
        }
    }
}
