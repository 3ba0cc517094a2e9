using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Hud;

namespace ZelboPark.Game.Hub.Pets;

/// <summary>The panel on which pet food is bought. All the bowls share it.</summary>
public sealed class PetFoodUI : Component
{
    public static PetFoodUI instance = null!;

    /// <summary>Its clip is the sound of a purchase.</summary>
    public required AudioSource source;

    public required Animator PetUIAnimator;
    public required Picture[] foodType;
    public required Image typeImage;
    public required PlateButton purchaseButton;

    /// <summary>The button's colour when the child can pay, and when not.</summary>
    public required Color[] purchaseSprite;

    /// <summary>The child's coins, beside the price.</summary>
    public required Label moneyText;

    public FoodBowl? foodBowl;

    public void Show(FoodBowl bowl, bool canPay)
    {
        // Short of coins, the button is refused with a "not yet" rather than silent.
        (purchaseButton.Interactable, purchaseButton.IsOutOfReach) = (true, !canPay);
        purchaseButton.Color = purchaseSprite[canPay ? 0 : 1];
        PetUIAnimator.SetTrigger("Enter");
        typeImage.Sprite = foodType[bowl.foodType].Sprite;
        moneyText.Number = BarManager.instance.money;
        foodBowl = bowl;
    }

    public void PurchaseFetFood()
    {
        if (foodBowl is not { isOpen: true })
            return;

        foodBowl.PurchaseFood();
        source.PlayOneShot(source.Clip);
        purchaseButton.Interactable = false;
    }

    public void ExitUI() => foodBowl?.ClosePanel();

    protected override void OnStart() => instance = this;
}
