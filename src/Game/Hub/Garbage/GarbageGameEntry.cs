using ZelboPark.Game.Cloud;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Garbage;

/// <summary>A door of the sorting yard. Three bins fit before the cannon, so each door leaves out one kind of rubbish.</summary>
public sealed class GarbageGameEntry : MapInteractable
{
    /// <summary>Holds the game, which is built when it is first switched on.</summary>
    public required Node yard;

    public required int missingBinIndex;
    public int garbageMinigameID = MinigameIds.Garbage;

    public override void TransactionSuccessful() => EnterGarbageGame();

    public void EnterGarbageGame()
    {
        // The scheduler opens the doors again at its next refresh, whatever the frame has said.
        yard.Active = true;
        var game = GarbageManager.instance;
        if (game.isUnderWay)
            return;

        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.GarbageSorting);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        TransitionManager.instance.MainTransitionMiniGame();
        MinigameManager.instance.Register(garbageMinigameID, game, this);
        MinigameManager.instance.EnterMinigame(garbageMinigameID);

        game.SetBin(missingBinIndex);
        (game.missingTrash, game.garbageAmount) = (missingBinIndex, DataManager.currentUser.inventory.garbageCount);
        game.SetGarbageList();
        UiManager.instance.SetCanvas(PanelNumbers.Garbage, disableControl: true);
    }
}
