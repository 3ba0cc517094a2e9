namespace ZelboPark.Game.Hub.Garden;

/// <summary>A way out of the greenhouse that pays nothing.</summary>
public sealed class PlantExit : MapInteractable
{
    public override void TransactionSuccessful() => ExitGreenHouse();

    public static void ExitGreenHouse() => MinigameManager.instance.ConcludeMinigame(0, Currency.Money, 0);
}
