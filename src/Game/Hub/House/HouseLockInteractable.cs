/*
 * Answers an attempt on the door with a shake or an opening, depending on whether the profile
 * counts a key of lockType. Opening takes a second, and only then is the house recorded as
 * unlocked, the profile saved and the lock replaced by doorObj.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

/// <summary>A locked door. Each starts open, so it asks for its key only if it is shown again. Keys are never spent.</summary>
public sealed class HouseLockInteractable : MapInteractable
{
    private const float BusySeconds = 1;

    public required Animator lockAnimator;
    public required Node doorObj;
    public required int houseId;
    public required int lockType;
    public bool busy;

    public override void TransactionSuccessful()
    {
        // Testing busy first keeps a second attempt during the opening from starting another one,
        // even with the key in hand.
        if (busy || DataManager.currentUser.hasDoorKey[lockType] <= 0)
            Shake();
        else
            Open();
    }

    public void Shake()
    {
        busy = true;
        lockAnimator.SetTrigger("Shake");
        After(BusySeconds, () => busy = false);
    }

    public void Open()
    {
        busy = true;
        lockAnimator.SetTrigger("Open");
        After(BusySeconds, () =>
        {
            DataManager.currentUser.houseDoorUnlocked[houseId] = true;
            DataManager.instance.SaveLocal();
            busy = false;
            ShowOpenDoor();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowOpenDoor();
    }

    private void ShowOpenDoor() => (doorObj.Active, Node.Active) = (true, false);
}
