using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>The shop's door. Shopping is a game inside the park, which reports no usage.</summary>
public sealed class ShopInteractable : MapInteractable
{
    private const float OpeningDelay = 0.3f;
    private const float ClosingDelay = 0.35f;

    public required Node player;
    public required int minigameID;
    public AudioSource[] musicsToMute = [];

    private bool isShopping;

    /// <summary>It is built when its panel is first shown.</summary>
    public SectionManager sectionManager => SectionManager.instance;

    public override void TransactionSuccessful() => EnterShopScreen();

    public void EnterShopScreen()
    {
        isShopping = true;
        TransitionManager.instance.MainTransitionMiniGame();
        UiManager.instance.SetCanvas(PanelNumbers.Shop, disableControl: true);
        MinigameManager.instance.EnterMinigame(minigameID);
        After(OpeningDelay, () =>
        {
            sectionManager.OpenPanel();
            Mute(true);
        });
    }

    public void ExitShopScreen()
    {
        // Before the swap there is nothing to swap back, and the child would be left on the shop's camera.
        if (!isShopping || MinigameManager.instance.minigameId != minigameID)
            return;

        isShopping = false;
        ShopUISounds.instance.PlaySoundOneShot(ShopUISounds.instance.exit);
        MinigameManager.instance.ExitMinigame();
        After(ClosingDelay, Leave);
    }

    public void PlayerPositionChange(float scale)
    {
        player.Active = true;
        player.LocalScale = new Vector3(scale);
    }

    private void Leave()
    {
        sectionManager.bodySectionButton.Node.Require<Widget>().Interactable = true;
        sectionManager.ClosePanel();
        PlayerDresser.instance.DressUpPlayer(PlayerDresser.instance.GetClothData());
        Run(UiManager.instance.ReSetCanvas(PanelNumbers.Shop, resetAnchor: false));
        Mute(false);
        UiManager.instance.vehicleUI?.Active = DataManager.currentUser.vehicleId != 0;
        PlayerSSCapturer.instance.CapturePlayer();
    }

    private void Mute(bool isMuted)
    {
        foreach (var music in musicsToMute)
            music.Mute = isMuted || DataManager.instance.musicOff;
    }
}
