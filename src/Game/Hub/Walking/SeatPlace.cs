using ZelboPark.Game.Hub.Shop;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>The icon over a seat. It stays away from a child in a whole-body set, who cannot sit.</summary>
public sealed class SeatPlace : MapInteractable
{
    public required Sittable seat;

    public override void TransactionSuccessful() => seat.PlayerSit();

    protected override void OnStart()
    {
        base.OnStart();
        LockInteraction = ShopItemHolder.instance.IsAlive() && ShopItemHolder.instance.wearingSet;
    }
}
