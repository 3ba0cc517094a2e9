/*
 * Builds the "is this you?" pop-up and hands its parts to GenderSelectionUI, which decides when
 * they show. A tapped avatar opens it through Rules; "no" or Escape closes it, and "yes" passes
 * the gender on to CreateProfileGenderSelection. Two small animators do the moving: one closes the
 * veil, the other scales the panel.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>Asks whether the tapped avatar is the right one.</summary>
public sealed class GenderPopUp : Widget
{
    private const float FadeSeconds = 0.25f;

    public GenderPopUp(IReadOnlyList<Widget> choices) : base("GenderPopUp")
    {
        Anchor = Anchor.Fill;
        // Veil and panel both start inactive, and OpenSelection activates them.
        var veil = Add(new Dimmer { Active = false });
        var head = new Image { Size = new(150), Offset = new(0, 4) };
        var headPlate = new Image(Icons.Disc) { Anchor = Anchor.Top, Margin = 34, Size = new(210), Children = [head] };
        var no = new PillButton(Phrases.No, Icons.Cross, Palette.Coral) { Anchor = Anchor.BottomLeft, Margin = 36, Width = 240 };
        // Girl before boy, as in the colours and sprites below, since one index picks from all of
        // them. Both buttons share a corner, and OpenSelection leaves only the chosen one active.
        PillButton[] confirm = [Confirm(Genders.Girl), Confirm(Genders.Boy)];
        var question = new Caption(StartTexts.IsThisYou, 36) { Offset = new(0, -56), Size = new(520, 70) };
        var panel = Add(new Plate
        {
            Active = false,
            Size = new(590, 460),
            Radius = 48,
            Children = [headPlate, question, no, .. confirm],
        });

        // The state and trigger names must match the strings that GenderSelectionUI sends:
        // "Enter", "Exit" and "Opacity_Down".
        Rules = Attach(new GenderSelectionUI
        {
            selectionScreen = panel,
            pinkBlue = [Palette.Pink, Palette.Sky],
            headPlate = headPlate,
            head = head,
            femaleMale = [Pictograms.Get("👧"), Pictograms.Get("👦")],
            genderButton = confirm,
            buttons = choices,
            blackBlur = veil.Attach(new Animator
            {
                States = [new("Shown"), new("Opacity_Down", FadeSeconds) { Entered = _ => veil.Close() }],
            }),
            popUp = panel.Attach(new Animator
            {
                States =
                [
                    new("Entering", FadeSeconds, t => Pose(panel, Ease.OutBack.At(t), isUsable: true)) { On = "Enter" },
                    new("Leaving", FadeSeconds, t => Pose(panel, 1 - Ease.InBack.At(t), isUsable: false)) { On = "Exit" },
                ],
            }),
        });
        (no.Keys, no.Clicked) = ([Key.Escape], Rules.CloseSelection);
    }

    public GenderSelectionUI Rules { get; }

    /// <summary>
    /// Leaving ends at scale 1 - 1 = 0, so the panel vanishes although it stays active. It is
    /// unusable from the first step of leaving, which keeps a late tap from confirming.
    /// </summary>
    private static void Pose(Widget panel, float size, bool isUsable) =>
        (panel.LocalScale, panel.Interactable) = (new(size), isUsable);

    private static PillButton Confirm(string gender) => new(Phrases.Yes, Icons.Tick)
    {
        Anchor = Anchor.BottomRight,
        Margin = 36,
        Width = 240,
        Clicked = () => CreateProfileGenderSelection.instance.ChooseGender(gender),
    };
}
