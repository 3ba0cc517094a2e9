using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.Hoops;

/// <summary>The way onto the basketball court.</summary>
public sealed class BasketballEntry : MapInteractable
{
    /// <summary>Holds the game, which is built when it is first switched on.</summary>
    public required Node court;

    public override void TransactionSuccessful() => EnterBasketball();

    public void EnterBasketball()
    {
        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.Basketball);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        TransitionManager.instance.MainTransitionMiniGame();
        court.Active = true;
        Basketball.instance.ResetGame();
        MinigameManager.instance.EnterMinigame(MinigameIds.Basketball);
        UiManager.instance.SetCanvas(PanelNumbers.Basketball, disableControl: true);
    }
}
