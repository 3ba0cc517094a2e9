/*
 * Builds the canvas for furnishing a room and hands its widgets to HouseEditUi, which holds the
 * rules and fills in prices, levels and pictures. Taps go from the buttons to Rules, and the rules
 * answer by changing the widgets they were given. HouseScene puts the edit buttons of the
 * furniture into Markers. The cards are made while Rules is still being set up, so their handlers
 * may read it only when tapped.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>Shown while a room is furnished: the way back, and a tray with the coins and a card for each variant.</summary>
public sealed class EditScreen : Canvas
{
    private const float CardSide = 172;
    private const float Gap = 14;

    /// <summary>
    /// 600 by 200: one card high, with a gap above and below. The rules get the same widget and the
    /// same gap to lay out the cards.
    /// </summary>
    private readonly Widget shelf = new("Choices") { Size = new(600, CardSide + 2 * Gap), Offset = new(0, 14) };
    private readonly CounterPill coins = new(Icons.Coin, "Coins") { Anchor = Anchor.At(0, 0.5f), Offset = new(-105, 0) };

    public EditScreen() : base("Furnishing")
    {
        SortingOrder = HubScreens.PanelOrder;
        Markers = Add(new Widget("Markers") { Anchor = Anchor.Fill });
        // Rules is still null here. The handler reads the property at the tap, when the
        // constructor is long over. This button leaves the room, while the tick below only ends
        // the editing, as Escape does.
        var back = Add(new BackButton(() => Rules!.DisableCurrentRoomUI(leaving: true)) { Name = "Leave room" });
        var done = new RoundButton(Icons.Tick, Palette.Mint, 100)
        {
            Name = "Done",
            Anchor = Anchor.At(1, 0.5f),
            Offset = new(70, 0),
            Keys = [Key.Escape],
            Clicked = () => Rules!.EditUIExit(leaving: false),
        };
        var tray = Add(new Plate(name: "Tray")
        {
            Anchor = Anchor.Bottom,
            Margin = 8,
            Size = new(620, 236),
            Children = [shelf, coins, done],
        });
        // The rules receive these as a plain array, without names, so the order tells them apart.
        // The same goes for the pairs of sprites below.
        Clip[] sounds = [Sounds.Poof, Sounds.Purchase, Sounds.Oops];
        Rules = Attach(new HouseEditUi
        {
            uiAnim = Attach(Popping.Of(tray)),
            closeButton = Attach(Popping.Of(back)),
            choiceBg = shelf,
            choiceDist = Gap,
            choices = [.. Enumerable.Range(0, HouseObject.MostVariants).Select(AddChoice)],
            currentMoney = coins.Label,
            buySprites = [Skins.Plate(Palette.Mint), Skins.Plate(Palette.Stone)],
            buttonSprites = [Skins.Plate(Palette.Sun.Lighter(0.6f)), Skins.Plate(Palette.Sky.Lighter(0.75f))],
            sounds = [.. sounds.Select(clip => Attach(new AudioSource { Clip = clip }))],
        });
    }

    public Widget Markers { get; }

    public HouseEditUi Rules { get; }

    /// <summary>
    /// Makes the card of one variant and, beside it, the button for its second colour. The number
    /// is caught by the handlers, so it must be the variant's place in the list of choices.
    /// </summary>
    private VariantChoice AddChoice(int variant)
    {
        var picture = new Preview { Size = new(128, 104), Offset = new(0, 6), Tilt = 24 };
        var choose = new Image(name: $"Choose {variant}") { Anchor = Anchor.Fill, Clicked = () => Rules.SetObject(variant) };
        var tick = new Pictogram("✅", 44) { Anchor = Anchor.TopRight, Margin = -4 };
        var padlock = new Pictogram("🔒", 72);
        // The level that a piece needs, on the park's level star, as no word says it in all three languages.
        var level = new Caption("", 20) { Size = new(34, 28), Offset = new(0, -3), Wraps = false };
        // The captions for level and cost start empty, and the rules write to them through the
        // VariantChoice returned below.
        var star = new Pictogram(Icons.Star, 54) { Anchor = Anchor.TopLeft, Margin = new(4, 0, 0, 2), Children = [level] };
        var cost = new Caption("", 28) { Size = new(74, 44), Offset = new(24, 2), Wraps = false };
        // Its picture is the rules' own, which tells whether the coins are enough; a tap beyond them is refused.
        var buy = new PlateButton(name: $"Buy {variant}")
        {
            Anchor = Anchor.Bottom,
            Offset = new(0, -38),
            Size = new(152, 68),
            Sound = null,
            ShortOf = coins,
            Content = [new Pictogram(Icons.Coin, 40) { Offset = new(-40, 2) }, cost],
        };
        // Set after the button is made, as the handler needs the button itself.
        buy.Clicked = () => Buy(variant, buy);
        // The whole card is the button for choosing, with the buy button on top of it at the lower
        // edge.
        var card = shelf.Add(new Widget($"Card {variant}") { Children = [choose, picture, star, tick, padlock, buy] });

        var colored = new Preview { Size = new(66), Offset = new(0, 4), Tilt = 24 };
        // This button is not a child of the card but has its own rect on the shelf, which the
        // rules get as ColorRect. Its offset is 86 + 62, less ColorRectHeight, so a change to that
        // height moves it too.
        var colorButton = new PlateButton(name: $"Colour {variant}")
        {
            Size = new(104),
            Offset = new(0, CardSide / 2 + 62 - HouseEditUi.ColorRectHeight),
            Sound = null,
            Clicked = () => Rules.SetColor(variant),
            Content = [colored, new Pictogram("🎨", 42) { Anchor = Anchor.TopRight, Margin = -12 }],
        };
        return new VariantChoice
        {
            Card = card,
            Picture = picture,
            ChooseButton = choose,
            Border = tick,
            Lock = padlock,
            BuyButton = buy,
            BuyPlate = buy.Face,
            Cost = cost,
            Level = level,
            ColorRect = shelf.Add(new Widget { Children = [colorButton] }),
            ColorPicture = colored,
            ColorChoice = Attach(Popping.Of(colorButton)),
        };
    }

    /// <summary>
    /// BuyObject returns nothing that is used here, so the button tells the outcome: still active
    /// means the purchase was refused, and it shakes; gone means it was bought, and confetti flies.
    /// </summary>
    private void Buy(int variant, Widget button)
    {
        // Read before the purchase, which may hide the button; the confetti needs the place where
        // it was tapped.
        var pixel = button.ScreenRect.Center;
        Rules.BuyObject(variant);
        if (button.Active)
            button.Shake();
        else
            Rewards.Confetti(pixel, count: 50);
    }
}
