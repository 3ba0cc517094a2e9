/*
 * Lays out one profile slot and wires its clicks to a ProfileButtons component. The window and the
 * enter button both run CreateOrLoad_Button; the bin only opens DeleteDialog, whose yes runs
 * DeleteProfile_Button. The card starts inactive, and its dialog is left for the page to add. At
 * each layout the card looks at whether the bin is active to choose between the plus and the
 * badge.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>A slot's card: portrait, name, the button that leads in, and a bin that asks before it deletes.</summary>
public sealed class SlotCard : Widget
{
    private readonly Widget plus;
    /// <summary>
    /// Stands under the portrait in the window, which starts invisible, so the badge shows until a
    /// portrait covers it.
    /// </summary>
    private readonly Image noPortrait = new(ZelboBadge.Sprite) { Size = new(190) };

    public SlotCard(int slot, Color color, LanguageManager language, Curtain curtain, Node namePanel) : base($"Slot {slot + 1}")
    {
        (Active, Size) = (false, new Vector2(300, 440));
        Attach(new PopsIn());
        plus = PlusDisc(color, Vector2.Zero);

        // A portrait is tall; the window shows its middle.
        var portrait = new Image(name: "Portrait") { Size = new(232, 426), Visible = false };
        var name = new Caption("", 26) { Anchor = Anchor.Fill, Margin = new(20, 8, 20, 4), Wraps = false };
        var enter = new PillButton(StartTexts.Create, Icons.Play) { Anchor = Anchor.Bottom, Margin = 24, Size = new(252, 84) };
        var bin = new RoundButton(Bin, Palette.Coral, 68) { Name = $"Delete {slot + 1}", Anchor = Anchor.At(0.94f, 0.96f) };
        // Set before the window, the dialog and the click handlers below, which take their methods
        // from it. The portrait loader and these rules share one bin, so both act on the same
        // button.
        Rules = new ProfileButtons
        {
            profileIndex = slot,
            loginButton = enter.Label,
            playerImageLoader = Attach(new LoadPlayerProfileImage
            {
                profileImage = portrait,
                imageName = ProfileSlots.PortraitFile(slot),
                deleteButton = bin,
            }),
            mainTransition = curtain.Animator,
            infoPanel = namePanel,
            nameSpace = name,
            LM = language,
            deleteButton = bin,
        };
        Attach(Rules);

        var window = new Well(color.Lighter(0.55f), 32)
        {
            Anchor = Anchor.Top,
            Margin = 24,
            Size = new(252, 270),
            Clicked = Rules.CreateOrLoad_Button,
            Children = [plus, noPortrait, new Widget { Anchor = Anchor.Fill, Margin = 10, Clips = true, Children = [portrait] }],
        };
        var namePlate = new Plate(Palette.White, "Name") { Offset = new(0, -72), Size = new(272, 60), Children = [name] };
        // Must stay the first child: SelectedPlayerProfile takes Children[0] to enlarge and to put
        // the frame in.
        Add(new Widget("Card")
        {
            Anchor = Anchor.Fill,
            Children = [new Plate { Anchor = Anchor.Fill, Radius = 44 }, window, namePlate, enter, bin],
        });

        DeleteDialog = new Dialog(Bin, StartTexts.DeleteQuestion) { Yes = Rules.DeleteProfile_Button };
        (enter.Clicked, bin.Clicked) = (Rules.CreateOrLoad_Button, DeleteDialog.Open);
        EnterButton = enter;
    }

    public ProfileButtons Rules { get; }

    public PillButton EnterButton { get; }

    /// <summary>It covers the whole page, so the page holds it.</summary>
    public Dialog DeleteDialog { get; }

    /// <summary>
    /// Painted at the first use and then shared by all cards, for the button and the dialog alike.
    /// </summary>
    private static Sprite Bin =>
        field ??= Icons.Sign("Bin", "M22 26 H78 M44 17 H56", "M25 39 H75 L69 86 Q68 91 62 91 H38 Q32 91 31 86 Z");

    public static Plate PlusDisc(Color color, Vector2 offset) => new(color, "Plus")
    {
        Size = new(140),
        Offset = offset,
        Radius = Plate.Round,
        Children = [new Pictogram(Icons.Plus, 92) { Offset = new(0, 3) }],
    };

    protected override void OnLayout()
    {
        // The bin's state is the one source for both pictures, so exactly one is active after a
        // layout: bin on gives the badge, bin off gives the plus.
        noPortrait.Active = Rules.deleteButton.Active;
        plus.Active = !noPortrait.Active;
    }
}
