/*
 * Stops and restarts the game's time, and takes the child back to the park. ChangeScene starts one
 * coroutine, which plays the transition, waits, reports the end of the game and only then hands
 * over to the scene controller.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Pauses the restaurant, and leaves it for the park.</summary>
public sealed class PauseMenuManager : Component
{
    private const float LeaveSeconds = 1.2f;

    public required RestaurantSetter restaurantSetter;

    private bool isLeaving;

    public void PauseGame() => Time.Scale = 0;

    public void ResumeGame() => Time.Scale = 1;

    public void ChangeScene()
    {
        // Undoes the pause first, so that leaving does not happen at a time scale of 0.
        ResumeGame();
        // The flag is not cleared again, so further taps start no second departure.
        if (!isLeaving)
            Run(Leave());
    }

    public void PlatformExitTrigger() =>
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.PlatformJumper, MiniGameMode.Timed);

    private IEnumerable<Wait> Leave()
    {
        isLeaving = true;
        TransitionManager.instance.MainTransitionMiniGame();
        yield return Wait.Seconds(LeaveSeconds);
        if (Scenes.Active.Name == RestaurantSetter.SceneName)
        {
            var index = restaurantSetter.restaurantIndex;
            // Kitchen 0 gives Hamburger itself, and 1 and 2 the values just below it. Another
            // index gives 0.
            var slot = index is >= 0 and <= 2 ? UsageSlot.Hamburger - index : 0;
            FirebaseManagerMain.instance?.TriggerEndMiniGame(slot, MiniGameMode.Timed);
        }

        Scene_Controller.instance.EndMiniGame();
    }
}
