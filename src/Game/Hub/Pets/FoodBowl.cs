/*
 * Sells one meal at a time for one bowl through the panel that all bowls share.
 * TransactionSuccessful opens the panel if MapManager lists the bowl as empty, and the panel's
 * button calls PurchaseFood, which pays, records the feeding, closes the panel and restarts the
 * countdown. The flag isOpen pairs opening with closing, so that movement is switched off and on
 * once a visit. MapManager's and the profile's bowl arrays are indexed by bowl_id and need an
 * entry for it.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Profile;
using Timer = ZelboPark.Game.Art.Widgets.Timer;

namespace ZelboPark.Game.Hub.Pets;

/// <summary>A pet's bowl. It empties by the clock, and filling it costs coins and gives experience.</summary>
public sealed class FoodBowl : MapInteractable
{
    public const int Price = 20;

    private const int Experience = 30;
    private const float RewardDelay = 1;

    public required int bowl_id;

    /// <summary>Which of the panel's food pictures this pet eats.</summary>
    public required int foodType;

    public required Node food;
    public required Particles heart;
    public required Particles confetti;
    public required Timer foodTimer;
    public bool isOpen;

    public override void TransactionSuccessful()
    {
        if (MapManager.instance.emptyPetFood[bowl_id])
            OpenPanel();
        else
            Log.Info("PetFood Not Available");
    }

    public void OpenPanel()
    {
        if (isOpen)
            return;

        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.PetFood);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        // Exactly 20 coins are enough.
        PetFoodUI.instance.Show(this, canPay: BarManager.instance.money >= Price);
        DisablePlayerMovement();
        isOpen = true;
    }

    public void ClosePanel()
    {
        // PetFoodUI keeps its last bowl after closing, so an exit click can arrive here again;
        // without this check it would fire "Exit" and enable movement a second time.
        if (!isOpen)
            return;

        PetFoodUI.instance.PetUIAnimator.SetTrigger("Exit");
        EnablePlayerMovement();
        isOpen = false;
    }

    public void PurchaseFood()
    {
        BarManager.instance.LoseMoney(Price);
        PetFoodUI.instance.moneyText.Number = BarManager.instance.money;
        // The feeding time is stored before UpdateInteractables and StartCountdown, which both
        // turn to MapManager for the bowl's state.
        MapManager.instance.lastFed[bowl_id] = Clock.Now;
        DataManager.currentUser.foodBowlEmpty[bowl_id] = false;
        DataManager.instance.SaveLocal();
        Log.Info("Saved succesfully");
        MapManager.instance.UpdateInteractables();

        heart.Play();
        // The bonus is taken when the delay ends, not at the purchase, and turns 30 points into
        // 60.
        After(
            RewardDelay,
            () => PlayerLevel.AddXP(LandingZelbo.instance.TakeBonus(Activities.PetFood) ? 2 * Experience : Experience));
        ClosePanel();
        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.PetFood);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.PetFood, MiniGameMode.InteractionOnly);
        BarManager.instance.PurchaseConfetti(confetti);
        StartCountdown();
    }

    public void DisableFood() => food.Active = false;

    public void EnableFood() => food.Active = true;

    public static void DisablePlayerMovement()
    {
        UiManager.instance.controlUI.Active = false;
        PlayerController.instance.DisableControls();
    }

    public static void EnablePlayerMovement()
    {
        UiManager.instance.controlUI.Active = true;
        PlayerController.instance.EnableControls();
        PlayerInput.instance.joystick.Recenter();
    }

    protected override void OnStart()
    {
        StartCountdown();
        base.OnStart();
    }

    private void StartCountdown() => foodTimer.StartTimer(MapManager.instance.BowlEmptiesAt(bowl_id));
}
