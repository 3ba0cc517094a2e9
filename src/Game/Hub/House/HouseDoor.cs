namespace ZelboPark.Game.Hub.House;

/// <summary>A front door, seen from the park or from inside. It starts one trip, which ends in another scene.</summary>
public abstract class HouseDoor : MapInteractable
{
    private const float CurtainSeconds = 1.1f;

    public bool inside;
    public bool going;

    public override void TransactionSuccessful()
    {
        if (going)
            return;
        going = true;
        CloseCurtain();
        After(CurtainSeconds, inside ? Leave : Enter);
    }

    protected virtual void CloseCurtain() => TransitionManager.instance.MainTransitionTrigger("In");

    protected abstract void Enter();

    protected virtual void Leave() => Scene_Controller.instance.EndMiniGame();
}
