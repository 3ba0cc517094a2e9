using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>The costume catalogue by category number. Its items are tables in code, so it is whole from the start.</summary>
public sealed class ShopDresser
{
    private ShopDresser()
    {
    }

    public static ShopDresser Instance { get; } = new();

    public static IReadOnlyList<IReadOnlyList<WardrobeItem>> ItemSets { get; } =
        [.. Enum.GetValues<ItemType>().Select(Catalogue.Of)];

    /// <summary>The items of a category that the shop sells; none for the sets or any other number.</summary>
    public IReadOnlyList<WardrobeItem> GetItemsByType(int itemType) =>
        itemType is >= 0 and < (int)ItemType.Set ? ItemSets[itemType] : [];

    public IReadOnlyList<WardrobeItem>? GetItemsByIndex(int index)
    {
        if (index >= 0 && index < ItemSets.Count)
            return ItemSets[index];

        Log.Error($"Invalid index for ItemSets: {index}");
        return null;
    }

    public int GetTotalItemCount()
    {
        var count = ItemSets.Sum(items => items.Count);
        Log.Info($"The catalogue has {count} items.");
        return count;
    }
}
