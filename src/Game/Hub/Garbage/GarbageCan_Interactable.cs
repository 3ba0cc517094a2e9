/*
 * Collects a bag when the park's interaction succeeds. A bag already marked empty only shows a
 * warning; otherwise it plays its vanishing effects, is marked empty, adds pieces and experience
 * and has the user's data saved. GarbageManager later spends the pieces as shots, and
 * GarbageGeneration uses the count of collected bags to hide about as many when it starts.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Garbage;

/// <summary>A bag of garbage lying in the park. It gives one to four pieces to sort, once in a visit to the park.</summary>
public sealed class GarbageCan_Interactable : MapInteractable
{
    private const int MostPieces = 4;
    private const int Experience = 10;
    private const float VanishSeconds = 0.3f;

    /// <summary>
    /// Indexes the scheduler's and the user's records alike, so no two bags may share a number.
    /// </summary>
    public required int garbageCanId;
    public required Clip collectSound;

    /// <summary>All bags share these two, which are moved to the one that is collected.</summary>
    public required Particles sparkle;

    public required Particles puuf;

    /// <summary>Takes the trigger "puuf".</summary>
    public required Animator anim;

    public override void TransactionSuccessful()
    {
        var (scheduler, user) = (MapManager.instance, DataManager.currentUser);
        if (scheduler.emptyGarbage[garbageCanId])
        {
            ShowWarning();
            return;
        }

        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.GarbagePickUp);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        Vanish();
        base.TransactionSuccessful();
        Log.Info("Transaction successful for Garbage Can.");
        DisableGarbageCan();

        scheduler.lastPickedGarbage[garbageCanId] = Clock.Now;
        user.garbageEmpty[garbageCanId] = scheduler.emptyGarbage[garbageCanId] = true;
        // The upper bound is exclusive, so a range of 1 to 5 gives one to four pieces.
        user.inventory.garbageCount += Rng.Shared.Range(1, MostPieces + 1);
        user.activeGarabge++;
        PlayerLevel.AddXP(Experience);
        DataManager.instance.SaveLocal();
        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.GarbagePickUp);
    }

    public static void DisableGarbageCan() => Log.Info("Garbage can disabled.");

    public static void EnableGarbageCan() => Log.Info("Garbage can enabled.");

    private void Vanish()
    {
        Audio.Play(collectSound);
        sparkle.Position = puuf.Position = Node.Position + Vector3.Up / 2;
        sparkle.Play();
        puuf.Play();
        anim.SetTrigger("puuf");
        // The node stays on until the shrinking, also 0.3 seconds long, has played out; until then
        // GarbageGeneration still counts the bag as present.
        After(VanishSeconds, () =>
        {
            FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.GarbagePickUp, MiniGameMode.InteractionOnly);
            Node.Active = false;
        });
    }
}
