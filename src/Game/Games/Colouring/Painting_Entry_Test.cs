/*
 * Opens the colouring book from an easel and pays for the painting once the child is back in the
 * park. TransactionSuccessful stamps the time and picture flag under this easel's index, saves
 * them, and loads the book's scene after the transition's delay. OnStart reads the same flag when
 * the easel starts again: with the timer's node active it starts the rest, then pays happiness
 * only if the flag is set.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Profile;
using Timer = ZelboPark.Game.Art.Widgets.Timer;

namespace ZelboPark.Game.Games.Colouring;

/// <summary>An easel in the park. It opens the colouring book, and rests while its painting is on show.</summary>
public sealed class Painting_Entry_Test : MapInteractable
{
    public const string SceneName = "Painting Minigame";

    private const int Happiness = 50;

    public required int index;
    public required Timer timer;

    private bool isEntering;

    public override void TransactionSuccessful()
    {
        if (isEntering)
            return;

        // Raised before any work, so a second call during the delay neither counts nor loads
        // twice.
        isEntering = true;
        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.Painting);
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        TransitionManager.instance.MainTransitionTrigger("In");
        Scene_Controller.instance.StartMiniGame(SceneName);
        DataManager.currentUser.lastPainted[index] = Clock.Now;
        DataManager.currentUser.hasPng[index] = true;
        PaintingIndexes.paintingIndex = index;
        DataManager.instance.SaveLocal();
        After(TransitionManager.SwapDelay, () => Scenes.Load(SceneName));
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!timer.Node.IsActive)
            return;

        // The easel also rests for another child's painting, which earns this child nothing.
        timer.StartTimer(MapManager.instance.EaselFreeAt(index));
        if (!DataManager.currentUser.hasPng[index])
            return;

        var raises = LandingZelbo.instance.extraReward;
        // Pays 50, or 100 when the painting raise is set; the raise is then spent.
        BarManager.instance.AddHappiness(Happiness * (raises[Activities.Painting] ? 2 : 1), BarManager.instance.happinessGain);
        raises[Activities.Painting] = false;
    }
}
