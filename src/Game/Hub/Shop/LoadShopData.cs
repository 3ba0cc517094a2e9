/*
 * Leads a child whose gender was just chosen into the shop's body sections, through a routine that
 * OnStart or a call of GoToShop begins.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>Takes a new child straight into the shop, to shape the avatar's face first.</summary>
public sealed class LoadShopData : Component
{
    public required ShopInteractable shopInteractable;

    public void GoToShop() => Run(FirstDressing());

    /// <summary>
    /// Only stores the choice; opening the shop takes a separate call of GoToShop.
    /// </summary>
    public void ChoseGender(string gender)
    {
        DataManager.currentUser.gender = gender;
        DataManager.instance.SaveLocal();
    }

    protected override void OnStart()
    {
        if (DataManager.instance.genderSelected)
        {
            Log.Info("<color=orange>genderSelected is true </color>");
            GoToShop();
        }

        // Slots count from 0 but the keys from 1, so slot 0 sets PassedOldData_user1.
        Settings.SetInt($"PassedOldData_user{DataManager.instance.CurrentSlot + 1}", 1);
        Settings.Save();
    }

    private IEnumerable<Wait> FirstDressing()
    {
        yield return Wait.Frame;
        shopInteractable.EnterShopScreen();
        // Cleared once used, so a later start does not open the shop again.
        DataManager.instance.genderSelected = false;
        yield return Wait.Seconds(TransitionManager.SwapDelay);

        var shop = shopInteractable.sectionManager;
        shop.bodySectionButton.Node.Require<Widget>().Interactable = false;
        shop.ChangeToBodySections();
    }
}
