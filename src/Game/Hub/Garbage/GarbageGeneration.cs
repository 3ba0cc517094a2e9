using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Garbage;

/// <summary>Keeps about as many bags out of the park as the child has collected, and brings all back when few are left.</summary>
public sealed class GarbageGeneration : Component
{
    private const int RefillPercent = 20;

    public required Node[] bags;

    public void CheckForMinimumGarbageBags()
    {
        var present = 0;
        foreach (var bag in bags)
            present += bag.Active ? 1 : 0;
        if (present <= bags.Length * RefillPercent / 100 && DataManager.currentUser.inventory.garbageCount == 0)
            PullBags();
    }

    public void PullBags()
    {
        foreach (var bag in bags)
            bag.Active = true;
        DataManager.currentUser.activeGarabge = 0;
        DataManager.instance.SaveLocal();
    }

    protected override void OnStart() => DisableEnoughGarbages();

    // A bag may be drawn twice.
    private void DisableEnoughGarbages()
    {
        for (var i = 0; i < DataManager.currentUser.activeGarabge; i++)
            Rng.Shared.Pick(bags).Active = false;
    }
}
