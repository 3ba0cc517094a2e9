namespace ZelboPark.Game.Cloud;

/// <summary>The arrays of the purchase counters, in the order of the shop's categories.</summary>
public static class ShopCategories
{
    public static IReadOnlyList<(string Name, int Items)> All { get; } =
    [
        ("Head", 21), ("Hair", 50), ("Top", 40), ("Bottom", 55), ("Shoes", 55), ("Accessories", 31),
        ("Vehicle", 2), ("Skin", 9), ("Mouth", 6), ("Eyes", 12), ("Eyebrows", 6), ("Nose", 6),
    ];

    /// <returns>An empty name for a category that has no counters.</returns>
    public static string NameOf(int category) => category >= 0 && category < All.Count ? All[category].Name : "";
}
