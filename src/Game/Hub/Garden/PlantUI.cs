/*
 * Runs the purchase of a seed: PlantSeed opens the confirmation, PurchasePlant pays and hands the
 * seed to the planter whose id Planter.OpenUI left in currentPlanterId, and CloseSelectedSeed goes
 * back to the packets. The tutorial and the greenhouse bonus lift both the price check and the
 * cooldown for choosing. OnEnable resets the flags and sets instance, so the panel must be enabled
 * before Planter uses it.
 */
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Garden;

/// <summary>The seed panel: choose a seed, confirm it, and it is paid for and planted.</summary>
public sealed class PlantUI : Component
{
    private const float TapCoolDown = 1;

    public static PlantUI instance = null!;

    public required int[] seedCosts;

    /// <summary>The packets' price labels, written when the panel is made.</summary>
    public required Label[] seedCostTexts;

    public required Sprite[] seedPictures;

    /// <summary>The view of the chosen seed over its dimming layer; "Enter" and "Exit".</summary>
    public required Animator seedSelected;

    public required Image selectedPicture;
    public required Label selectPrice;

    /// <summary>The child's coins, above the packets' prices.</summary>
    public required Label moneyText;

    /// <summary>The panel's own; "Exit".</summary>
    public required Animator anim;

    public required AudioSource waterSound;
    public required AudioSource plantSound;
    public required Particles confetti;

    public int currentPlanterId;
    /// <summary>
    /// Index into seedCosts and seedPictures; Planter.EnablePlant also turns it into a child
    /// position.
    /// </summary>
    public int seedID;
    /// <summary>
    /// Seconds left before another tap counts. It runs on below zero, so test only whether it is
    /// above zero.
    /// </summary>
    public float cooldown;

    private bool isSeedChosen;
    private bool isClosing;

    private static bool InTutorial => Greenhouse.instance.inTutorial;

    public bool CanChoose(int id) =>
        InTutorial || LandingZelbo.instance.extraReward[Activities.Greenhouse] || BarManager.instance.money >= seedCosts[id];

    /// <summary>Shows a seed for confirmation, if the child may have it.</summary>
    public void PlantSeed(int id)
    {
        var isWaived = InTutorial || LandingZelbo.instance.extraReward[Activities.Greenhouse];
        if (isClosing || !CanChoose(id) || (cooldown > 0 && !isWaived))
            return;

        seedSelected.SetTrigger("Enter");
        (selectedPicture.Sprite, selectPrice.Number) = (seedPictures[id], seedCosts[id]);
        (seedID, cooldown, isSeedChosen) = (id, TapCoolDown, true);
    }

    public void PurchasePlant()
    {
        if (!isSeedChosen)
            return;

        // Cleared before paying, so a second tap while the view closes can't buy the seed twice.
        isSeedChosen = false;
        BarManager.instance.PurchaseConfetti(confetti);
        // In the tutorial the seed goes through Pay only if coins would be left over: at a cost of
        // 10, a child with 10 coins or fewer plants for free, and one with 11 pays.
        if (!InTutorial || seedCosts[seedID] < BarManager.instance.money)
            Pay();
        moneyText.Number = BarManager.instance.money;

        MapManager.instance.SetPlantNotifications();
        Greenhouse.instance.planters[currentPlanterId].EnablePlant(seedID);
        Log.Info($"Planted seed {seedID}.");
        seedSelected.SetTrigger("Exit");
        ClosePanel();
    }

    public void CloseSelectedSeed()
    {
        if (cooldown > 0)
            return;

        seedSelected.SetTrigger("Exit");
        (cooldown, isSeedChosen) = (TapCoolDown, false);
    }

    public void ClosePanel()
    {
        if (isClosing)
            return;

        // Stays set until OnEnable, so neither a second close nor a new choice gets through while
        // the canvas resets.
        isClosing = true;
        anim.SetTrigger("Exit");
        Greenhouse.instance.Run(UiManager.instance.ReSetCanvas(PanelNumbers.Seeds, resetAnchor: true));
    }

    protected override void OnCreate()
    {
        foreach (var (id, text) in seedCostTexts.Index())
            text.Number = seedCosts[id];
    }

    protected override void OnEnable()
    {
        (instance, cooldown, isClosing, isSeedChosen) = (this, 0, false, false);
        moneyText.Number = BarManager.instance.moneyText.Number = DataManager.currentUser.inventory.money;
        if (InTutorial)
            Greenhouse.instance.OpenTutorialShop();
    }

    protected override void OnUpdate() => cooldown -= Time.Delta;

    private void Pay()
    {
        // A bonus, if there is one to take, is used in place of the coins.
        if (!LandingZelbo.instance.TakeBonus(Activities.Greenhouse))
            BarManager.instance.LoseMoney(seedCosts[seedID]);
        waterSound.Play();
        plantSound.Play();
    }
}
