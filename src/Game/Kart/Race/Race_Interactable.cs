/*
 * Opens the race panel in the park and leads from it into the race scene. TransactionSuccessful
 * and ClosePanel are a pair guarded by isOpen, which keeps the canvas and the music volume in
 * step. EnterRace runs a coroutine that starts the transition, marks and counts the visit, saves,
 * and loads the scene after 1.4 seconds in all.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Sound;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Kart.Race;

/// <summary>The race station in the park.</summary>
public sealed class Race_Interactable : MapInteractable
{
    public const string sceneName = "RaceUI Scene";
    private const float QuietMusic = 0.5f;

    /// <summary>The number of its panel, which the park hands out.</summary>
    public int canvasIndex;
    public bool isOpen;

    public override void TransactionSuccessful()
    {
        // A repeated call would turn the music down again, with only one VolumeUp to follow.
        if (isOpen)
            return;
        UiManager.instance.SetCanvas(canvasIndex, true);
        MainMusicLoopManagement.instance?.VolumeDown(QuietMusic);
        isOpen = true;
    }

    public void ClosePanel()
    {
        if (!isOpen)
            return;
        Run(UiManager.instance.ReSetCanvas(canvasIndex, true));
        MainMusicLoopManagement.instance?.VolumeUp();
        isOpen = false;
    }

    public void EnterRace() => Run(Enter());

    private static IEnumerable<Wait> Enter()
    {
        TransitionManager.instance.MainTransitionTrigger("In");
        yield return Wait.Seconds(0.4f);
        DataManager.instance.isRace = true;
        yield return Wait.Seconds(1);
        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.KartRace);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        // Saves after the visit is counted and before the scene changes.
        DataManager.instance.SaveLocal();
        Scene_Controller.instance.StartMiniGame("");
        Scenes.Load(sceneName);
    }
}
