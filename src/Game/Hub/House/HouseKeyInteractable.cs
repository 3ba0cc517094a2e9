/*
 * Counts the key in the profile and saves before Taken is raised; the node is hidden last, after
 * the listeners have run.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

/// <summary>A key to pick up.</summary>
public sealed class HouseKeyInteractable : MapInteractable
{
    public required int keyType;

    public event Action? Taken;

    public override void TransactionSuccessful() => GetKey();

    public void GetKey()
    {
        DataManager.currentUser.hasDoorKey[keyType]++;
        DataManager.instance.SaveLocal();
        Taken?.Invoke();
        Node.Active = false;
    }
}
