namespace ZelboPark.Game.Hub.Mascot;

/// <summary>The place on the walking mascot, which is open while he waves.</summary>
public sealed class ZelboInteract : MapInteractable
{
    public ZelboMan zelbo => Node.Require<ZelboMan>();

    public override void TransactionSuccessful()
    {
        zelbo.Interact();
        interactIcon?.Sprite = available ? iconAvailable : iconNotAvailable;
    }
}
