namespace ZelboPark.Game.Hub.Shop;

/// <summary>Shows the second shoe of a pair for as long as it is enabled.</summary>
public sealed class ShoeActivation : Component
{
    public required Node missingShoe;

    protected override void OnEnable() => missingShoe.Active = true;

    protected override void OnDisable() => missingShoe.Active = false;
}
