using System.Globalization;
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Profile.Start;

/// <summary>The panel that asks for a new child's name and age.</summary>
public sealed class InfoPanelManager : Component
{
    public required TextField name_text;
    public required TextField age_text;
    public required Node info_button;

    /// <summary>What follows the panel, and stays hidden until then.</summary>
    public required IReadOnlyList<Node> objectsToActivate;

    public required Node infoPanel;

    /// <summary>The age is no whole number, so nothing was stored.</summary>
    public Action? AgeRefused { get; init; }

    /// <summary>An empty text is a text too: a child who cannot type may go on without a name.</summary>
    public void CheckInputFields() => info_button.Active = true;

    public void InfoButtonAction()
    {
        if (!int.TryParse(age_text.Text, CultureInfo.InvariantCulture, out var age))
        {
            AgeRefused?.Invoke();
            return;
        }

        var (user, slot) = (DataManager.currentUser, DataManager.instance.CurrentSlot);
        (user.playerName, user.age) = (name_text.Text, age);
        DataManager.instance.SaveLocal();
        FirebaseManagerMain.instance?.CreateChildData();
        ShowWhatFollows(true);
        infoPanel.Active = false;
        Settings.SetString(ProfileSlots.NameKey(slot), user.playerName);
        Log.Info($"Stored the name of slot {slot}.");
    }

    protected override void OnStart()
    {
        ShowWhatFollows(false);
        CheckInputFields();
    }

    private void ShowWhatFollows(bool isShown)
    {
        foreach (var node in objectsToActivate)
            node.Active = isShown;
    }
}
