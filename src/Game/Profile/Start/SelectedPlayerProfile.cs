/*
 * Decides what the slots page shows after a press on play. If any slot is created, ShowLastChosen
 * leaves one card standing; otherwise the stored choice is deleted and OnClick hands over to
 * ZelboStartButton with the frame hidden.
 */
namespace ZelboPark.Game.Profile.Start;

/// <summary>The start button: shows the child who played last, alone and framed, or all three slots on a new device.</summary>
public sealed class SelectedPlayerProfile : Component
{
    private const float Enlargement = 1.1f;

    public static SelectedPlayerProfile instance = null!;

    public required IReadOnlyList<Widget> profilePanels;
    public required ZelboStartButton startButton;
    public required Widget profileFrame;

    public void StartButtonOnClick()
    {
        if (Enumerable.Range(0, ProfileSlots.Count).Any(ProfileSlots.IsCreated))
        {
            ShowLastChosen();
            return;
        }

        Settings.Delete(ProfileSlots.LastChosenKey);
        OnClick();
    }

    /// <summary>Shows all the slots.</summary>
    public void OnClick()
    {
        profileFrame.Active = false;
        startButton.OnClick();
    }

    protected override void OnCreate()
    {
        // The first live one keeps the place; a later one takes it only once that is gone.
        if (!instance.IsAlive())
            instance = this;
    }

    private void ShowLastChosen()
    {
        var middle = profilePanels[ZelboStartButton.MiddleSlot];
        // With no stored choice the index is -1, which gives null, as does one past the end; the
        // middle card then shows without frame or enlargement.
        var chosen = profilePanels.ElementAtOrDefault(Settings.GetInt(ProfileSlots.LastChosenKey, -1));
        startButton.HideAll();
        (chosen ?? middle).Active = true;
        if (chosen is null)
            return;

        var card = chosen.Children[0];
        chosen.Offset = middle.Offset;
        card.LocalScale *= Enlargement;
        // Index 0 puts the frame before the card's plate, so it lies behind.
        card.Add(profileFrame).SiblingIndex = 0;
        profileFrame.Offset = Vector2.Zero;
        profileFrame.Active = true;
    }
}
