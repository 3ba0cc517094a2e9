/*
 * Sets out a card for each slot, with a create button on the same spot for each slot but the
 * middle one. SelectedPlayerProfile and ZelboStartButton, attached to a host by AttachLayoutTo,
 * decide which of them show. The page itself only works out, at each layout, whether the button to
 * all the slots is needed.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>The page on which a child picks one of the three slots.</summary>
public sealed class SlotsPage : Widget
{
    private const float Spacing = 350;
    private const float Drop = -26;

    /// <summary>
    /// Indexed by slot, so it needs at least ProfileSlots.Count entries.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Pink, Palette.Sky, Palette.Violet];

    private readonly SlotCard[] cards;
    /// <summary>
    /// Indexed by slot like the cards, with null at the middle one, so check an entry before using
    /// it.
    /// </summary>
    private readonly Widget?[] createButtons;
    private readonly RoundButton everyone;

    public SlotsPage(LanguageManager language, Curtain curtain, Node namePanel) : base("SlotsPage")
    {
        Anchor = Anchor.Fill;
        Add(new Headline(StartTexts.WhoPlays, 50) { Anchor = Anchor.Top, Margin = 14, Size = new(800, 90) });
        BackButton = Add(new BackButton());
        everyone = Add(new RoundButton("👫", Palette.Sun, 112)
        {
            Name = "Everyone",
            Offset = new(Spacing - 60, 150),
            Caption = StartTexts.Everyone,
        });

        var slots = Enumerable.Range(0, ProfileSlots.Count).ToArray();
        // Cards come before the create buttons, because CreateButton takes its click from
        // cards[slot].Rules.
        cards = [.. slots.Select(slot => Add(Card(slot)))];
        createButtons = [.. slots.Select(slot => slot == ZelboStartButton.MiddleSlot ? null : Add(CreateButton(slot)))];
        // Added after all the cards and create buttons, so that the dialogs come later in the
        // child list than what they must cover.
        foreach (var card in cards)
            Add(card.DeleteDialog);

        SlotCard Card(int slot) => new(slot, Colors[slot], language, curtain, namePanel) { Offset = PlaceOf(slot) };
    }

    public BackButton BackButton { get; }

    /// <summary>The layout's rules go on something that is active before this page is shown.</summary>
    public SelectedPlayerProfile AttachLayoutTo(Node host)
    {
        // Waits on the page, inactive, until ShowLastChosen moves it into the chosen card.
        var frame = new Plate(Palette.Sun, "Frame") { Active = false, Anchor = Anchor.Fill, Margin = -14, Radius = 56 };
        var layout = host.Attach(new SelectedPlayerProfile
        {
            profilePanels = cards,
            profileFrame = Add(frame),
            startButton = host.Attach(new ZelboStartButton { profilePanels = cards, profilePanenButtons = createButtons }),
        });
        everyone.Clicked = layout.OnClick;
        return layout;
    }

    // The way to the other slots shows only while one card stands alone.
    protected override void OnLayout() =>
        everyone.Active = createButtons[0] is { Active: false } && !(cards[0].Active && cards[1].Active);

    /// <summary>
    /// The middle slot gets x = 0 and its neighbours -350 and 350, all at y = -26.
    /// </summary>
    private static Vector2 PlaceOf(int slot) => new((slot - ZelboStartButton.MiddleSlot) * Spacing, Drop);

    private PlateButton CreateButton(int slot) => new(Palette.Cream, $"Create {slot + 1}")
    {
        Size = new(240, 300),
        Offset = PlaceOf(slot),
        Clicked = cards[slot].Rules.CreateOrLoad_Button,
        Components = [new PopsIn()],
        Content =
        [
            SlotCard.PlusDisc(Colors[slot], new Vector2(0, 42)),
            new Caption(StartTexts.Create, 32) { Anchor = Anchor.Bottom, Margin = 30, Size = new(200, 60) },
        ],
    };
}
