using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Levels;

namespace ZelboPark.Game.Hub.Garden;

/// <summary>A door of the greenhouse: the way in, or the way out, which pays the experience of the visit's harvests.</summary>
public sealed class PlantEntry : MapInteractable
{
    public int plantMinigameID = MinigameIds.Greenhouse;
    public bool exit;

    /// <summary>The child is on the way out, and further taps are ignored.</summary>
    public bool leaving;

    public int xp;

    public override void TransactionSuccessful()
    {
        Log.Info("Enter Plant");
        EnterGreenHouse();
    }

    public void EnterGreenHouse()
    {
        if (leaving)
            return;

        if (exit)
        {
            Leave();
            return;
        }

        TransitionManager.instance.MainTransitionMiniGame();
        MinigameManager.instance.EnterMinigame(plantMinigameID);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
    }

    public void PassClosed()
    {
        PassManager.closed -= PassClosed;
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Greenhouse, MiniGameMode.Timed);
        MinigameManager.instance.ExitMinigame();
    }

    // The exit goes with the greenhouse's inside, and is fresh for the next visit.
    protected override void OnDisable() => leaving = false;

    private void Leave()
    {
        leaving = true;
        if (xp <= 0)
        {
            PassClosed();
            return;
        }

        PassManager.closed += PassClosed;
        PassManager.instance.GiveXP(PassTracks.Greenhouse, xp);
        xp = 0;
    }
}
