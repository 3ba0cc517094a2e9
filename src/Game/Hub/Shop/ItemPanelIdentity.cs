using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>One cell of the shop's grid: an item's model over a plate with its price. Its buttons forward to the shop.</summary>
public sealed class ItemPanelIdentity : Component
{
    public required Preview item;
    public required Label priceText;

    /// <summary>The coin and <see cref="priceText"/>.</summary>
    public required Node priceTag;

    public required Image icon;
    public required PlateButton plateImage;

    /// <summary>The frame around the item that is worn.</summary>
    public required Node lining;

    /// <summary>The buttons that only the enlarged panel shows.</summary>
    public required Node purchaseButton;

    /// <summary>For each kind of item, what an owned one shows on its plate: a tap there wears it.</summary>
    public required IReadOnlyList<Sprite> purchasedIcons;
    public required Sprite itemOnIcon;
    public required Color greyPlate;
    public required Color yellowPlate;

    /// <summary>The panel's number in the open category.</summary>
    public int ID;

    /// <summary>The item's position in its category of the catalogue.</summary>
    public int SectionIndex;

    public WardrobeItem Item { get; private set; } = null!;

    public Widget Widget => (Widget)Node;

    public int ItemId => Item.id;

    /// <summary>What the item costs this child: nothing for the clothes it started in.</summary>
    public int price => Item.PriceFor(DataManager.currentUser.gender);

    public bool clashesWithHat => Item.clashesWithHat;

    public void TryOnItem()
    {
        Log.Info($"Section ID : {ID} Default Index : {Item.defaultIndex}");
        SectionManager.instance.TryOn(ID);
    }

    public void PurchaseScreen() => SectionManager.instance.ActivatePurchaseScreen(ID);

    public void PurchaseItem() => SectionManager.instance.PurchaseItem(ID);

    public void CloseSelectedItem() => SectionManager.instance.DeActiveItemSelected();

    public void Show(int id, int position, WardrobeItem shown)
    {
        (ID, SectionIndex, Item) = (id, position, shown);
        item.Content = null;
    }

    public void ShowForPurchase(ItemPanelIdentity original)
    {
        Show(original.ID, original.SectionIndex, original.Item);
        SetIcons(isOwned: false, isWorn: false, isAffordable: true);
        Widget.Anchor = Anchor.Center;
        purchaseButton.Active = true;
    }

    public void SetIcons(bool isOwned, bool isWorn, bool isAffordable)
    {
        priceText.Text = isOwned ? "" : $"{price}";
        (priceTag.Active, icon.Active, lining.Active) = (!isOwned, isOwned, isOwned && isWorn);
        icon.Sprite = lining.Active ? itemOnIcon : purchasedIcons[(int)Item.Type];
        plateImage.Color = isOwned || isAffordable ? yellowPlate : greyPlate;
        plateImage.IsOutOfReach = !isOwned && !isAffordable;
    }

    /// <summary>Shows that the coins are not enough.</summary>
    public void Refuse()
    {
        plateImage.Shake();
        ShopUISounds.instance.PlaySoundOneShot(ShopUISounds.instance.tooDear);
    }

    // Sculpting takes a millisecond or two, so an item is made only when it scrolls into view.
    protected override void OnLateUpdate()
    {
        if (item.Content is null && item.IsShown)
            item.Content = Item.Preview(forGirl: DataManager.currentUser.gender == Genders.Girl);
    }
}
