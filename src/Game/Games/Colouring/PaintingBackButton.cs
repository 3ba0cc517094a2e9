/*
 * Leads out of the colouring book in a chain of steps. The first press grants experience; when
 * PassManager raises closed, a timed sequence starts the transition, saves the page, reports the
 * game's end and ends the game.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Levels;

namespace ZelboPark.Game.Games.Colouring;

/// <summary>Leaves the colouring book: pays the experience, saves the painting and returns to the park.</summary>
public sealed class PaintingBackButton : Component
{
    private const int Experience = 50;

    public required Texture page;

    private bool isLeaving;

    public void TriggerBattlePass()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        // Subscribed before the grant, so that a close raised during that call is not missed.
        PassManager.closed += ChangeScene;
        PassManager.instance.GiveXP(PassTracks.Painting, Experience);
    }

    /// <summary>
    /// The event is static and could otherwise call a destroyed component; removing an absent
    /// handler does nothing.
    /// </summary>
    protected override void OnDestroy() => PassManager.closed -= ChangeScene;

    private void ChangeScene()
    {
        PassManager.closed -= ChangeScene;
        Run(Leave());
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(0.15f);
        TransitionManager.instance.MainTransitionTrigger("In");
        yield return Wait.Seconds(1);
        PaintingScreenshot.TakeScreenshotAndSave(page, PaintingIndexes.paintingIndex);
        yield return Wait.Seconds(0.5f);
        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.Painting);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Painting, MiniGameMode.Timed);
        Scene_Controller.instance.EndMiniGame();
    }
}
