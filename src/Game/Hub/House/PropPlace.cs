namespace ZelboPark.Game.Hub.House;

/// <summary>The icon over a prop that has rules of its own.</summary>
public sealed class PropPlace(Action tapped) : MapInteractable
{
    public override void TransactionSuccessful() => tapped();
}
