using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>Fills a row of display models with the first items of a category.</summary>
public sealed class ShopMeshSetter : Component
{
    public required ItemType index;
    public required Model[] items;

    protected override void OnStart()
    {
        if (items.Length == 0)
            Log.Info("Items array is empty or null.");
        foreach (var (display, item) in items.Zip(ShopDresser.Instance.GetItemsByType((int)index)))
            display.Mesh = item.Preview().Mesh;
    }
}
