namespace ZelboPark.Game.Profile.Start;

/// <summary>
/// A button that leads out of the game: to a page behind the parental gate, or to the game's page in the store.
/// </summary>
public sealed class WebsiteButtons : Component
{
    public string websiteUrl = "";
    public ParentalGate? pg;
    public bool parentalPanelActivated;

    /// <summary>The icon of the Android store, then that of any other.</summary>
    public IReadOnlyList<Sprite> storeSprites = [];

    public Image? storeIcon;
    public string playStoreUrl = "";
    public string packageName = "";

    /// <summary>The Android store's address for an application, up to its identifier.</summary>
    public string androidStoreUrl = "";

    public string otherStoreUrl = "";

    /// <summary>This is the store button.</summary>
    public bool versionButton;

    /// <summary>Buttons that work only beside the Android store.</summary>
    public IReadOnlyList<Widget> buttonsDeactivate = [];

    public bool deactivateDisabled;

    public void OnClick()
    {
        if (pg is null)
            return;

        pg.mediaButton = this;
        pg.socialMediabool = true;
        pg.Node.Active = true;
    }

    public void OpenWebsite()
    {
        if (!parentalPanelActivated)
            Browser.Open(websiteUrl);
    }

    public void OpenGamePageOnPlayStore() => Browser.Open(playStoreUrl);

    protected override void OnEnable()
    {
        if (!versionButton)
            return;

        var isAndroid = OperatingSystem.IsAndroid();
        storeIcon?.Sprite = storeSprites[isAndroid ? 0 : 1];
        playStoreUrl = isAndroid ? androidStoreUrl + packageName : otherStoreUrl;
        if (isAndroid || deactivateDisabled)
            return;

        foreach (var button in buttonsDeactivate)
            button.Interactable = false;
    }
}
