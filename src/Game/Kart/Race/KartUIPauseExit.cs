/*
 * Freezes a race by setting the global time scale to 0 and puts the former scale back on resume.
 * Leaving is a timed sequence that reports the race, starts the transition and then ends the
 * mini-game.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Kart.Race;

/// <summary>Pauses a race, and leaves it early.</summary>
public sealed class KartUIPauseExit : Component
{
    public required Node pauseScreen, controlButtonParent;
    public bool paused;

    private float currentTimeScale;

    public static void GetRaceDuration()
    {
        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.KartRace);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.KartRace, MiniGameMode.Timed);
    }

    public static void TimeScaleManage() => Time.Scale = 1;

    public void PauseGame()
    {
        // Only the first pause saves the scale; a second would save the 0, and resuming would
        // leave the race frozen.
        if (!paused)
            (currentTimeScale, Time.Scale) = (Time.Scale, 0);
        Show(true);
    }

    public void ResumeGame()
    {
        if (paused)
            Time.Scale = currentTimeScale;
        Show(false);
    }

    public void Exit() => Run(Leave());

    private static IEnumerable<Wait> Leave()
    {
        GetRaceDuration();
        TransitionManager.instance.MainTransitionTrigger("In");
        // Counted in real time, so that leaving from the pause screen works while the scale is 0.
        yield return Wait.RealSeconds(TransitionManager.SwapDelay);
        TimeScaleManage();
        Scene_Controller.instance.EndMiniGame();
    }

    private void Show(bool isPaused) =>
        (paused, pauseScreen.Active, controlButtonParent.Active) = (isPaused, isPaused, !isPaused);
}
