/*
 * Swaps cameras, avatars and interface between the park and one game at a time. EnterMinigame
 * waits out the curtain in Enter before switching, while ExitMinigame closes the curtain itself
 * and leaves the switch to SwapBack after the same delay. ConcludeMinigame pays and saves first,
 * then takes that same way out. The arrays minigames and entries share one index, so Register must
 * have filled both places before a game is entered.
 */
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Sound;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub;

/// <summary>Hands the screen from the park to a game inside it and back, and pays what the game has won.</summary>
public sealed class MinigameManager : Component
{
    private const float TutorialDelay = 0.4f;

    public static MinigameManager instance = null!;

    public readonly Minigame[] minigames = new Minigame[MinigameIds.Count];
    public readonly MapInteractable[] entries = new MapInteractable[MinigameIds.Count];

    /// <summary>The running game, from the swap in to the swap back.</summary>
    public int minigameId = MinigameIds.None;

    public Node? mainMusic;
    public PlayerController? worldPlayer;
    public required Camera worldCam;
    public Node? worldVirCam;
    public required Node worldButtons;
    public Node? mapButton;

    /// <summary>
    /// True from the exit request until SwapBack. The game is still the running one during that
    /// delay, so a second request would otherwise schedule a second swap.
    /// </summary>
    private bool isLeaving;

    public Minigame? Running => minigameId == MinigameIds.None ? null : minigames[minigameId];

    /// <summary>For scene builders: enters a game and its entrance under one of <see cref="MinigameIds"/>.</summary>
    public void Register(int id, Minigame game, MapInteractable entry) => (minigames[id], entries[id]) = (game, entry);

    /// <summary>Returns at once. The caller closes the curtain, behind which the swap follows.</summary>
    public void EnterMinigame(int id)
    {
        // The entrance stays locked until ExitMinigame unlocks it.
        entries[id].notAccessable = true;
        if (MainMusicLoopManagement.instance.IsAlive())
            MainMusicLoopManagement.instance.ResetMusic();
        Run(Enter(id));
    }

    public void ExitMinigame()
    {
        if (Running is not { } game || isLeaving)
            return;

        isLeaving = true;
        TransitionManager.instance.MainTransitionMiniGame();
        entries[minigameId].notAccessable = false;
        After(TransitionManager.SwapDelay, () => SwapBack(game));
    }

    public void ConcludeMinigame(int score, Currency rewardType, int amount)
    {
        var user = DataManager.currentUser;
        // Other currencies are not paid here, but the score is still recorded and the game still
        // ends.
        if (rewardType == Currency.Money)
            Pay(user.inventory, amount);
        // Only a better score replaces the old one: with 12 stored, a 9 leaves 12. The range check
        // skips None, which is -1, and numbers beyond the profile's array.
        if (minigameId >= 0 && minigameId < user.scores.Length)
            user.scores[minigameId] = Math.Max(user.scores[minigameId], score);

        DataManager.instance.SaveLocal();
        ExitMinigame();
    }

    protected override void OnCreate()
    {
        // The first living manager keeps the static, and a later one destroys its own node.
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }

    private void Pay(Inventory wallet, int amount)
    {
        // The game itself clears the flag.
        var isRaised = LandingZelbo.instance.IsAlive() && LandingZelbo.instance.extraReward.ElementAtOrDefault(minigameId);
        // With the raised reward, 15 coins become 30. An index outside the flags reads as false
        // and pays the plain amount.
        wallet.money += isRaised ? 2 * amount : amount;
        if (BarManager.instance.IsAlive())
            BarManager.instance.moneyText.Number = BarManager.instance.money = wallet.money;
    }

    private IEnumerable<Wait> Enter(int id)
    {
        yield return Wait.Seconds(TransitionManager.SwapDelay);

        var (game, ui) = (minigames[id], UiManager.instance);
        // The park's avatar is disabled before ShowGame, because the game's own avatar may then
        // take over the static instance.
        if (PlayerController.instance.IsAlive())
            PlayerController.instance.DisableControls();
        ShowWorld(false);
        game.cam.Tag = Camera.MainTag;
        ui.mainUI.Camera = ui.controlUI.Camera = ui.transitionUI.Camera = game.cam;
        ShowGame(game, true);
        // Set only after the swap, so Running is null and ExitMinigame does nothing while the
        // curtain is still closing.
        minigameId = id;
        yield return Wait.Seconds(TutorialDelay);

        // A missing flag counts as false, so a profile with a shorter array still gets the
        // tutorial.
        if (!DataManager.currentUser.tutorialStates.ElementAtOrDefault(id))
            game.StartTutorial();
    }

    private void SwapBack(Minigame game)
    {
        var ui = UiManager.instance;
        if (worldPlayer is not null)
        {
            // A game's own avatar has taken the static's place meanwhile.
            PlayerController.instance = worldPlayer;
            worldPlayer.EnableControls();
        }

        ShowWorld(true);
        ui.mainUI.Camera = ui.controlUI.Camera = worldCam;
        ShowGame(game, false);
        mainMusic?.Active = true;
        minigameId = MinigameIds.None;
        isLeaving = false;
        // Camera.Main is read last, when the park's camera is active again and the game's is not.
        ui.barCanvas.Camera = Camera.Main;
    }

    private void ShowWorld(bool isShown)
    {
        worldButtons.Active = isShown;
        worldCam.Active = isShown;
        worldVirCam?.Active = isShown;
        mapButton?.Active = isShown;
    }

    private static void ShowGame(Minigame game, bool isShown)
    {
        game.cam.Active = isShown;
        game.virCam?.Active = isShown;
        game.player.Active = isShown;
        game.musicSource?.Active = isShown;
    }
}
