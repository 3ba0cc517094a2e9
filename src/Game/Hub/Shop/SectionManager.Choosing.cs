/*
 * Handles what happens to a chosen item: trying it on, wearing it, offering it enlarged, buying it
 * or closing the offer. Calls name a panel by its place in itemPanels, and the category is the one
 * now open. Three lists of worn ids are kept: the mannequin's, the visit's own copy that decides
 * the ticks, and the profile's; trying on touches only the first, wearing writes all three. The
 * public actions return early while coolDown runs, and each sets it anew to keep taps apart.
 */
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop;

public sealed partial class SectionManager
{
    private const float TryOnCoolDown = 0.3f;
    private const float ChoiceCoolDown = 0.8f;
    private const float CloseCoolDown = 0.9f;
    private const float ZoomSeconds = 0.25f;
    /// <summary>
    /// Slightly longer than the dimmer's fade of 0.3 seconds, so the layer is switched off only
    /// after it has faded.
    /// </summary>
    private const float BlurSeconds = 0.35f;
    private const float SmallestZoom = 0.1f;
    /// <summary>
    /// The choice buttons on a card are scaled to 0.4, and 0.4 * 2.5 = 1 brings them to full size
    /// here. Change both together.
    /// </summary>
    private const float LargestZoom = 2.5f;

    public required PlayerDresser mannequin;
    public required Particles confetti;

    /// <summary>The dimming layer, on which the enlarged panel appears.</summary>
    public required Animator blackBlur;

    /// <summary>The enlarged panel of the item that is about to be bought.</summary>
    public ItemPanelIdentity? itemSelected;

    private int[] itemOn = [];

    /// <summary>What the mannequin wears. It stays on between visits.</summary>
    private int[] tempItemOn = [];

    private bool IsVehicleSection => currentIndex == (int)ItemType.Vehicle;

    /// <summary>
    /// The unlocked set is picked by the open category and not by the panel, so the answer holds
    /// only for panels of that category. A price of 0 counts as owned without a look at the sets.
    /// </summary>
    public bool Owns(ItemPanelIdentity panel) => panel.price == 0 || User.ItemUnlockedSets[currentIndex][panel.SectionIndex];

    public void DressUpMannequin() => mannequin.DressUpPlayer(OutfitString.Join(tempItemOn, UserData.NoItem));

    public void TryOn(int id)
    {
        if (IsVehicleSection || coolDown > 0)
            return;

        PutOn(itemPanels[id], tempItemOn, mannequin);
        DressUpMannequin();
        ShopUISounds.instance.PlaySoundOneShot(ShopUISounds.instance.tryOn);
        coolDown = TryOnCoolDown;
    }

    /// <summary>Wears an owned item, and offers one that the child can afford.</summary>
    public void ActivatePurchaseScreen(int id)
    {
        if (coolDown > 0)
            return;

        var panel = itemPanels[id];
        // Set before the cases part, so wearing, offering and refusing all hold back the next tap.
        coolDown = ChoiceCoolDown;
        if (Owns(panel))
        {
            Wear(panel);
            DataManager.instance.SaveLocal();
            SetIcons();
            ShopUISounds.instance.PlaySoundOneShot(ShopUISounds.instance.tryOn);
            return;
        }

        Log.Info("Satın alam ekranına girildi");
        // An item that costs exactly the money left is still offered.
        if (BarManager.instance.money >= panel.price)
            Offer(panel);
        else
            panel.Refuse();
    }

    public void PurchaseItem(int id)
    {
        if (coolDown > 0 || itemSelected is null)
            return;

        var panel = itemPanels[id];
        BarManager.instance.PurchaseConfetti(confetti);
        ShopUISounds.instance.PlaySoundOneShot(ShopUISounds.instance.purchase);
        User.ItemUnlockedSets[currentIndex][panel.SectionIndex] = true;
        Wear(panel);
        if (IsVehicleSection)
            User.vehicleId = id + 1;
        User.isHatOn |= currentIndex == (int)ItemType.Hat;
        BarManager.instance.LoseMoney(panel.price);

        // Has to run before coolDown is set below, since it does nothing while that is above zero.
        // The shorter wait set afterwards replaces the one it leaves.
        DeActiveItemSelected();
        SetIcons();
        FirebaseManagerMain.instance?.SetShopGameTime(ShopCategories.NameOf(currentIndex), id);
        coolDown = ChoiceCoolDown;
    }

    public void DeActiveItemSelected()
    {
        if (coolDown > 0 || itemSelected is not { Node: var enlarged })
            return;

        // The node is already held in a local, so the selection can be cleared at once. A purchase
        // is then refused while the card is still shrinking.
        itemSelected = null;
        blackBlur.Play("Opacity_Down");
        enlarged.ScaleTo(0, ZoomSeconds, Ease.Linear).Then(enlarged.Destroy);
        // The wait before the next offer must be longer than this delay, or the pending call would
        // hide the new offer too.
        After(BlurSeconds, () => blackBlur.Node.Active = false);
        coolDown = CloseCoolDown;
    }

    private void Offer(ItemPanelIdentity panel)
    {
        Log.Info($"BarManager.instance.money : {BarManager.instance.money} / item data price {panel.price}");
        ShopUISounds.instance.PlaySoundOneShot(ShopUISounds.instance.activePurchaseScreen);
        blackBlur.Node.Active = true;
        itemSelected = itemPanel.Spawn(blackBlur.Node);
        itemSelected.ShowForPurchase(panel);
        itemSelected.Node.LocalScale = new Vector3(SmallestZoom);
        itemSelected.Node.ScaleTo(LargestZoom, ZoomSeconds, Ease.Linear);
    }

    private void Wear(ItemPanelIdentity panel)
    {
        var avatar = PlayerDresser.instance;
        // SetIcons reads itemOn, so without this first write the tick would stay on the item worn
        // before.
        PutOn(panel, itemOn, avatar);
        PutOn(panel, User.itemOn, avatar);
        PutOn(panel, tempItemOn, mannequin);
        if (IsVehicleSection)
            User.vehicleId = panel.ItemId;
        avatar.DressUpPlayer(avatar.GetClothData());
        DressUpMannequin();
    }

    /// <summary>Writes an item into a list of worn ids. A hat and what clashes with hats take each other off.</summary>
    private void PutOn(ItemPanelIdentity panel, int[] worn, PlayerDresser wearer)
    {
        if (currentIndex == (int)ItemType.Hat && panel.ID != 0)
        {
            for (var category = 0; category < worn.Length; category++)
            {
                // Clashes are looked up in what the wearer has loaded, not in the list of ids, so
                // callers fill the list before they dress the wearer again.
                if (wearer.loadedItems[category] is { clashesWithHat: true })
                    worn[category] = UserData.NoItem;
            }
        }
        else if (panel.clashesWithHat)
        {
            // The hat is taken off by writing 0, while the other categories are cleared with
            // NoItem.
            worn[(int)ItemType.Hat] = 0;
        }

        worn[currentIndex] = panel.ItemId;
    }

    private void SetIcons()
    {
        // The pool can hold more panels than the open category needs, and those beyond the amount
        // still carry items of another one.
        foreach (var panel in itemPanels.Take(itemPanelAmount))
        {
            panel.SetIcons(Owns(panel), panel.ItemId == itemOn[currentIndex], BarManager.instance.money >= panel.price);
            panel.plateImage.ShortOf = BarManager.instance.moneyText.Parent as Widget;
        }
    }
}
