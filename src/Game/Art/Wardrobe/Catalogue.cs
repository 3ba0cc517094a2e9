/*
 * Gathers the wardrobe's tables into one list per category and gives each item its type, id and
 * index from its place in its table. This happens once, when the class is first used, and writes
 * into the tables' own items. Ids start again in each category, so a lookup needs both type and
 * id.
 */
using ZelboPark.Game.Art.Wardrobe.Tables;

namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>
/// Everything a child can wear. Saved profiles hold ids and positions, so a table may grow but never be reordered.
/// </summary>
public static class Catalogue
{
    /// <summary>
    /// Of uses the number of the ItemType as an index here, so the rows must stay in the order of
    /// that enum.
    /// </summary>
    private static readonly WardrobeItem[][] Tables =
    [
        Numbered(ItemType.Hat, HatTable.Items, ItemDisplayType.Head),
        Numbered(ItemType.Hair, HairTable.Items, ItemDisplayType.Head),
        Numbered(ItemType.Top, TopTable.Items, ItemDisplayType.Top),
        Numbered(ItemType.Bottom, BottomTable.Items, ItemDisplayType.Bottom),
        Numbered(ItemType.Shoes, ShoeTable.Items, ItemDisplayType.Foot),
        Numbered(ItemType.Accessories, AccessoryTable.Items, ItemDisplayType.Top),
        Numbered(ItemType.Vehicle, Vehicles.Items, ItemDisplayType.None, firstId: 1),
        Numbered(ItemType.Skin, FaceTable.Skins, ItemDisplayType.Head),
        Numbered(ItemType.Mouth, FaceTable.Mouths, ItemDisplayType.Head),
        Numbered(ItemType.Eyes, FaceTable.Eyes, ItemDisplayType.Head),
        Numbered(ItemType.Eyebrows, FaceTable.Eyebrows, ItemDisplayType.Head),
        Numbered(ItemType.Nose, FaceTable.Noses, ItemDisplayType.Head),
        Numbered(ItemType.Set, SetTable.Items, ItemDisplayType.None),
    ];

    public static IEnumerable<WardrobeItem> All => Tables.SelectMany(table => table);

    public static IReadOnlyList<WardrobeItem> Of(ItemType type) => Tables[(int)type];

    /// <summary>The item with this id, or else the first of its category.</summary>
    public static WardrobeItem Find(ItemType type, int id) => Of(type).FirstOrDefault(item => item.id == id) ?? Of(type)[0];

    /// <summary>
    /// Ids count from firstId but defaultIndex from 0: the first vehicle has id 1 and index 0, so
    /// Find with vehicle id 0 falls back to that same vehicle.
    /// </summary>
    private static WardrobeItem[] Numbered(ItemType type, WardrobeItem[] items, ItemDisplayType display, int firstId = 0)
    {
        foreach (var (index, item) in items.Index())
        {
            (item.Type, item.id, item.defaultIndex) = (type, firstId + index, index);
            // Accessories keep the display type set in their own table.
            if (type != ItemType.Accessories)
                item.displayType = display;
        }

        return items;
    }
}
