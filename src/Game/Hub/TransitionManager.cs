namespace ZelboPark.Game.Hub;

/// <summary>
/// Works a scene's curtain. "Entry" opens the scene, "In" closes the curtain and "Out" opens it; closed with "MiniGame" as
/// well, it opens again by itself.
/// </summary>
public sealed class TransitionManager : Component
{
    /// <summary>Seconds from "In" to the moment when things are swapped behind the curtain.</summary>
    public const float SwapDelay = 1.5f;

    public static TransitionManager instance = null!;

    public required Animator MainTransition;

    public void MainTransitionTrigger(string trigger) => MainTransition.SetTrigger(trigger);

    public void MainTransitionMiniGame()
    {
        MainTransition.SetTrigger("In");
        MainTransition.SetTrigger("MiniGame");
    }

    public IEnumerable<Wait> SetTriggerIn()
    {
        MainTransitionMiniGame();
        yield return Wait.Seconds(SwapDelay);
        MainTransition.SetTrigger("Out");
    }

    protected override void OnCreate()
    {
        instance = this;
        MainTransition.SetTrigger("Entry");
    }
}
