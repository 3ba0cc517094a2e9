using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>Whether the child wore a whole-body set when the scene began. Nobody sits down in one.</summary>
public sealed class ShopItemHolder : Component
{
    public static ShopItemHolder instance = null!;

    public bool wearingSet;
    public int currentSet;

    protected override void OnCreate()
    {
        instance = this;
        currentSet = DataManager.currentUser.wornSet;
        wearingSet = currentSet >= 0;
    }
}
