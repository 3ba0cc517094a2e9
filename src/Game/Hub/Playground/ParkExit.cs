/*
 * Ends the visit, for the gate and the exit button alike, unless a ride or another exit is under
 * way. It leaves isBusy set, so nothing more can begin until ParkEntry clears it.
 */
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.Playground;

/// <summary>The playground's gate from inside.</summary>
public sealed class ParkExit : MapInteractable
{
    public required Park playground;

    public override void TransactionSuccessful()
    {
        if (playground.isBusy || MinigameManager.instance.Running != playground)
            return;

        playground.isBusy = true;
        Log.Info("Transaction Successful yeah");
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Playground, MiniGameMode.Timed);
        MinigameManager.instance.ExitMinigame();
        Run(UiManager.instance.ReSetCanvas(PanelNumbers.Playground, resetAnchor: false));
        base.TransactionSuccessful();
    }
}
