/*
 * Starts a visit to the playground, first clearing the isBusy mark that ParkExit leaves set, since
 * no ride can begin while it stands.
 */
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.Playground;

/// <summary>The playground's gate from outside.</summary>
public sealed class ParkEntry : MapInteractable
{
    public required Park playground;

    public override void TransactionSuccessful() => EnterPark();

    public void EnterPark()
    {
        playground.isBusy = false;
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        TransitionManager.instance.MainTransitionMiniGame();
        UiManager.instance.EnableSelectedCanvas(PanelNumbers.Playground);
        MinigameManager.instance.EnterMinigame(MinigameIds.Playground);
    }
}
