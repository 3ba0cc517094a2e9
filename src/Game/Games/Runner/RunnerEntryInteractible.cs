/*
 * Takes the player from the park into the runner, after a successful transaction or a direct call
 * to EnterPlatform. It starts the transition, saves and counts the visit, then loads the scene
 * after a delay.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Runner;

/// <summary>The runner's gate in the park.</summary>
public sealed class RunnerEntryInteractible : MapInteractable
{
    private const float CurtainSeconds = 1;

    private Routine? entering;

    public override void TransactionSuccessful() => EnterPlatform();

    public void EnterPlatform()
    {
        // Covers both the wait and the load that follows, so a second press neither counts nor
        // loads twice.
        if (entering is { IsRunning: true } || Scenes.IsLoading)
            return;

        TransitionManager.instance.MainTransitionTrigger("In");
        DataManager.instance.SaveLocal();
        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.PlatformJumper);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        entering = After(CurtainSeconds, () =>
        {
            Scene_Controller.instance.StartMiniGame("example");
            Scenes.Load(GameManager.SceneName);
        });
    }
}
