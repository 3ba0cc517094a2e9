/*
 * Leads from a successful transaction to the rhythm scene: it starts the transition, reports the
 * mini-game, saves, and loads the scene once the swap delay has passed.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>The park's stage: the way into the rhythm game.</summary>
public sealed class MusicInteractable : MapInteractable
{
    public const string StageScene = "Rhythm Stage";

    public string sceneName = "";

    public override void TransactionSuccessful()
    {
        TransitionManager.instance.MainTransitionTrigger("In");
        Scene_Controller.instance.StartMiniGame("example");
        DataManager.instance.SaveLocal();
        After(TransitionManager.SwapDelay, () => Scenes.Load(sceneName));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Replaces any sceneName that was set before the start.
        sceneName = StageScene;
    }
}
