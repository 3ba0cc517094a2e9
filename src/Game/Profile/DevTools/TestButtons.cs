namespace ZelboPark.Game.Profile.DevTools;

/// <summary>A debug button that makes the current child rich.</summary>
public sealed class TestButtons : Component
{
    private const int Gift = 10000;

    public required Label GoldText;

    public void AddGold()
    {
        DataManager.currentUser.inventory.money += Gift;
        DataManager.instance.SaveLocal();
        GoldText.Number = DataManager.currentUser.inventory.money;
    }
}
