/*
 * Drives the pop-up that confirms a tapped avatar. Opening dresses it with the colour, portrait
 * and confirm button found at the given index and locks the choices behind it; closing starts both
 * exit animations and unlocks them.
 */
namespace ZelboPark.Game.Profile.Start;

/// <summary>
/// The pop-up that asks a child to confirm the chosen avatar. Every pair holds the girl's first, then the boy's.
/// </summary>
public sealed class GenderSelectionUI : Component
{
    public const int Girl = 0;
    public const int Boy = 1;

    public required Node selectionScreen;
    public required IReadOnlyList<Color> pinkBlue;
    public required Image headPlate;
    public required IReadOnlyList<Node> genderButton;
    public required Image head;
    public required IReadOnlyList<Sprite> femaleMale;
    public required Animator blackBlur;
    public required Animator popUp;
    public required IReadOnlyList<Widget> buttons;

    public void OpenSelection(int index)
    {
        blackBlur.Node.Active = true;
        // CloseSelection leaves the panel active, so only the first opening switches it on. Later
        // openings find it active and need the trigger to bring it back.
        if (selectionScreen.Active)
            popUp.SetTrigger("Enter");
        else
            selectionScreen.Active = true;

        headPlate.Tint = pinkBlue[index];
        head.Sprite = femaleMale[index];
        // Index 0 shows the first confirm button and hides the second.
        for (var i = 0; i < genderButton.Count; i++)
            genderButton[i].Active = i == index;
        AllowChoosing(false);
    }

    public void CloseSelection()
    {
        popUp.SetTrigger("Exit");
        blackBlur.Play("Opacity_Down");
        AllowChoosing(true);
    }

    private void AllowChoosing(bool isAllowed)
    {
        foreach (var button in buttons)
            button.Interactable = isAllowed;
    }
}
