/*
 * Runs a visit to the egg machine and links the egg, the album and the child's profile. OpenPanel
 * readies both sides and sets isOpen, without which taps and closing do nothing. ClickOnEgg passes
 * each tap to the egg and, once it opens, chooses a sticker, saves, and gives the sticker to the
 * card and the album. ClosePanel then pays happiness if the visit opened an egg.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Hub.Sound;
using ZelboPark.Game.Profile;
using Timer = ZelboPark.Game.Art.Widgets.Timer;

namespace ZelboPark.Game.Hub.Stickers;

/// <summary>The egg machine: a free egg every few hours, which is tapped open for a sticker that the child lacks.</summary>
public sealed class StickerMachine : MapInteractable
{
    private const float LoweredMusic = 0.45f;
    private const int Happiness = 100;
    private const float HappinessDelay = 1;

    public required Timer eggTimer;

    /// <summary>The screen is built when it is first opened, and sets these two.</summary>
    public StickerEgg egg = null!;

    public StickerBoard board = null!;

    /// <summary>The sticker that the last egg gave.</summary>
    public int extraSticker;

    public bool isOpen;

    /// <summary>
    /// Set when an egg opens and cleared on closing, so one egg is rewarded once.
    /// </summary>
    private bool gainedHappyness;

    private static UserData User => DataManager.currentUser;

    public override void TransactionSuccessful() => OpenPanel();

    public static void StickerMachineFirestoreTrigger() => FirebaseManagerMain.instance?.TriggerStartMiniGame();

    public void OpenPanel()
    {
        if (isOpen)
            return;

        Log.Info($"Stickers earned: {User.isUnlocked.Count(isEarned => isEarned)} of {User.isUnlocked.Length}.");
        StickerMachineFirestoreTrigger();
        // Comes before any use of egg or album, since the first showing of the panel builds the
        // screen that sets them.
        UiManager.instance.SetCanvas(PanelNumbers.Stickers, disableControl: true);
        egg.Renew();
        egg.UIScreen.SetTrigger("Enter");
        board.album.SetBoard();
        // Needs Renew to have cleared isCracked, so that an egg opened on the last visit does not
        // hide the button.
        CheckIfEggAvailable();
        MainMusicLoopManagement.instance?.VolumeDown(LoweredMusic);
        isOpen = true;
    }

    public void CheckIfEggAvailable() => board.album.swipeToEggButton.Active = !egg.isCracked && !notAccessable;

    public void ClickOnEgg()
    {
        // Tap stands last because it counts the tap. With three cracks, the first three taps end
        // here and the fourth goes on.
        if (!isOpen || notAccessable || !egg.Tap())
            return;

        extraSticker = ChooseSticker();
        MapManager.instance.lastEarnedSticker = Clock.Now;
        // ChooseSticker has already marked the sticker as unlocked, so the save includes it.
        DataManager.instance.SaveLocal();
        MapManager.instance.UpdateInteractables();
        egg.ShowCard(extraSticker);
        board.album.AddExtraSticker(extraSticker);
        eggTimer.StartTimer(MapManager.instance.NextEgg);
        gainedHappyness = true;
    }

    public void ClosePanel()
    {
        if (!isOpen)
            return;

        egg.UIScreen.SetTrigger("Exit");
        // The panel is hidden only after ClosingTime, which leaves the exit animation 0.48 seconds
        // to be seen.
        Run(UiManager.instance.ReSetCanvas(PanelNumbers.Stickers, resetAnchor: true));
        MainMusicLoopManagement.instance?.VolumeUp();
        // Reward does not read the flag, so the flag can be cleared while the reward still waits.
        if (gainedHappyness)
            After(HappinessDelay, Reward);
        (gainedHappyness, isOpen) = (false, false);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Stickers, MiniGameMode.Timed);
    }

    protected override void OnStart()
    {
        eggTimer.StartTimer(MapManager.instance.NextEgg);
        base.OnStart();
    }

    private static void Reward()
    {
        LandingZelbo.instance.extraReward[Activities.Stickers] = false;
        BarManager.instance.AddHappiness(Happiness, BarManager.instance.happinessGain);
    }

    private int ChooseSticker()
    {
        var count = egg.stickerSprites.Length;
        // The profile's arrays are read by sticker number and must be at least as long as
        // stickerSprites.
        var missing = Enumerable.Range(0, count).Where(sticker => !User.isUnlocked[sticker] && !User.isPlaced[sticker]).ToList();
        if (missing.Count == 0)
        {
            Log.Info("ALL UNLOCKED");
            // With nothing missing, the egg gives a repeat and the profile stays unchanged.
            return Rng.Shared.Range(0, count);
        }

        var earned = Rng.Shared.Pick(missing);
        User.isUnlocked[earned] = true;
        return earned;
    }
}
