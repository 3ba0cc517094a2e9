/*
 * Opens and closes the panel of the jumper's station and starts the game from it. A successful
 * transaction opens the panel, and isOpen keeps opening and closing in pairs, so the music is
 * turned down and up once for each visit. EnterPlatform triggers the transition and leaves the
 * rest to a routine, which saves, reports the start and loads the scene.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Sound;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Platform;

/// <summary>The jumper's station in the park: it opens a panel, whose button loads the game.</summary>
public sealed class PlatformInteractable : MapInteractable
{
    public const string SceneName = "Platform";

    private const float EntrySeconds = 1.4f;
    private const float QuietMusic = 0.5f;

    /// <summary>The number of its panel, which the park hands out.</summary>
    public int canvasIndex;
    public bool isOpen;

    /// <summary>The dimming layer behind the panel.</summary>
    public required Node blackBlur;

    /// <summary>
    /// Set by the first entry and not cleared in this class, so a second press during the
    /// transition can't start a second load.
    /// </summary>
    private bool isEntering;

    public override void TransactionSuccessful() => OpenPanel();

    public void OpenPanel()
    {
        if (isOpen)
            return;
        UiManager.instance.SetCanvas(canvasIndex, true);
        blackBlur.Active = true;
        MainMusicLoopManagement.instance?.VolumeDown(QuietMusic);
        isOpen = true;
    }

    public void ClosePanel()
    {
        if (!isOpen)
            return;
        UiManager.instance.worldSpaceCanvases[canvasIndex].Children[1].Require<Animator>().SetTrigger("Exit");
        Run(UiManager.instance.ReSetCanvas(canvasIndex, true));
        blackBlur.Require<Animator>().Play("Opacity_Down");
        MainMusicLoopManagement.instance?.VolumeUp();
        isOpen = false;
    }

    public void EnterPlatform()
    {
        if (isEntering)
            return;
        isEntering = true;
        TransitionManager.instance.MainTransitionTrigger("In");
        Run(SceneChange());
    }

    private static IEnumerable<Wait> SceneChange()
    {
        // Gives the transition 1.4 seconds before the scene is replaced. The save and the reports
        // come first, as the load ends the park's part.
        yield return Wait.Seconds(EntrySeconds);
        DataManager.instance.SaveLocal();
        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.PlatformJumper);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        Scene_Controller.instance.StartMiniGame("example");
        Scenes.Load(SceneName);
    }
}
