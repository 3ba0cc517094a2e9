/*
 * Assembles the shop's interface and connects it to the fitting room. The constructor first makes
 * the tabs, the scrolling shelf, the button that swaps clothes for body features, and the dimmer,
 * then adds them and attaches the sounds and the SectionManager that drives them. A tap on a tab
 * goes to SectionManager, which answers by playing animator states by name, so the state names
 * here and the names played there must match. The back button leaves through the door.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Shop.Scene;

/// <summary>The shop's widgets: the categories over the shelf at the right, and the way out under the mannequin.</summary>
public sealed class ShopScreen : Widget
{
    /// <summary>
    /// Four cards take 4 * 146 = 584 and the scroll view's margins 2 * 20 = 40, which leaves 4 to
    /// spare in 628.
    /// </summary>
    private const float ShelfWidth = 4 * ItemCard.Across + 44;
    private const float ShelfHeight = 590;
    private const float TabSize = 76;
    private const float TabSpacing = 85;
    /// <summary>
    /// Begins the names of the tabs' animator states, as in Top_Up, and is also given to
    /// ButtonSide, so both must use the same value.
    /// </summary>
    private const string Side = "Top";

    /// <summary>A picture of each kind of item, in the order of the kinds.</summary>
    public static readonly string[] Symbols = ["👒", "💇", "👕", "👖", "👟", "🎒", "🛹", "🙂", "👄", "👀", "🤨", "👃"];

    public ShopScreen(ShopInteractable door, FittingRoom.Fittings room) : base("Shop screen")
    {
        Anchor = Anchor.Fill;
        var tabs = Symbols.Select(Tab).ToArray();
        var shelf = new ToyScrollView(new Widget("Items") { Width = 4 * ItemCard.Across }) { Anchor = Anchor.Fill, Margin = 20 };
        var group = new RoundButton("🙂", Palette.Sun, 96)
        {
            Name = "Body",
            Anchor = Anchor.BottomLeft,
            Offset = new(-108, 6),
            Clicked = () => SectionManager.instance.ChangeToBodySections(),
        };
        // Stays inactive until SectionManager makes an offer, which it spawns as a child of this
        // layer.
        var blur = new Dimmer("Purchase") { Active = false };

        // Covers the left half of the screen, so a press there holds the room's spinner and a
        // release lets it go.
        Add(new Widget("Turntable")
        {
            Anchor = Anchor.Between(0, 0, 0.5f, 1),
            Pressed = room.Spinner.Hold,
            Released = room.Spinner.Leave,
        });
        Add(new Plate(name: "Shelf")
        {
            Anchor = Anchor.Right,
            Size = new(ShelfWidth, ShelfHeight),
            Offset = new(-18, -48),
            Children = [shelf, group, .. tabs.Select(tab => tab.Node)],
        });
        Add(new BackButton(door.ExitShopScreen) { Name = "Done", Sound = null });
        Add(blur);

        // ShopUISounds looks for its source on its own node whenever it plays, so the source has
        // to be attached to this same widget.
        Attach(new AudioSource());
        Attach(new ShopUISounds
        {
            sectionButtons = Sounds.Pop,
            tryOn = Sounds.Poof,
            activePurchaseScreen = Sounds.Bubble,
            purchase = Sounds.Purchase,
            tooDear = Sounds.Oops,
            exit = Sounds.Shutter,
        });
        // A tab's place in the sections array is its category number, so the order of Symbols must
        // follow ItemType. Each spawned panel is a whole new ItemCard, of which the manager holds
        // the rules.
        Attach(new SectionManager
        {
            sections = tabs,
            pressedColor = Palette.Sun,
            scrollRect = shelf,
            itemPanel = () => new ItemCard().Rules,
            xDistace = ItemCard.Across,
            yDistace = ItemCard.Down,
            mannequin = room.Mannequin,
            confetti = room.Confetti,
            bodySectionButton = group.Attach(new Animator
            {
                States = [Showing("Section_Player_Down", group, "🙂"), Showing("Section_Player_Up", group, "👕")],
            }),
            blackBlur = blur.Attach(new Animator
            {
                States = [new("Shown"), new("Opacity_Down", 0.3f, t => blur.Opacity = 1 - t)],
            }),
        });
    }

    /// <summary>
    /// The icon shows where the button leads, not what is open: while the body features are shown
    /// it is the shirt.
    /// </summary>
    private static AnimatorState Showing(string name, RoundButton button, string symbol) =>
        new(name) { Entered = _ => button.Icon.Sprite = Pictograms.Get(symbol) };

    private static ButtonSide Tab(string symbol, int index)
    {
        // Kinds before Skin are clothes. Their row is centred on index 3 and the body's on index
        // 9, so tab 0 sits at -3 * 85 = -255 and tab 11 at 2 * 85 = 170. The rows share one place,
        // and just one of them is visible at a time.
        var isClothes = index < (int)ItemType.Skin;
        var tab = new RoundButton(symbol, Palette.White, TabSize)
        {
            Name = $"{(ItemType)index}",
            Anchor = Anchor.Above,
            Offset = new((isClothes ? index - 3 : index - 9) * TabSpacing, 12),
            Interactable = isClothes,
            Sound = null,
            Clicked = () =>
            {
                // Both instances are read at the tap, because neither component is attached yet
                // when the tabs are made.
                ShopUISounds.instance.PlaySoundOneShot(ShopUISounds.instance.sectionButtons);
                SectionManager.instance.SetSection(index);
            },
        };
        tab.Attach(new Animator
        {
            States =
            [
                Scaling("_Rest", isClothes ? 1 : 0, isClothes ? 1 : 0),
                Scaling("_Up", 1, 1.15f),
                Scaling("_Down", 1.15f, 1),
                Scaling("_Change_Up", 0, 1),
                Scaling("_Change_Down", 0, 0),
            ],
        });
        return tab.Attach(new ButtonSide { side = Side });

        AnimatorState Scaling(string name, float from, float to) => new(Side + name, 0.25f, t =>
        {
            // OutBack runs past 1 before it settles, and the unclamped blend lets the tab swell
            // beyond its target for a moment.
            tab.LocalScale = new Vector3(Maths.LerpUnclamped(from, to, Ease.OutBack.At(t)));
            // Opacity follows the target and not the time, so a state that ends at scale 0 hides
            // the tab at once.
            tab.Opacity = to > 0 ? 1 : 0;
        });
    }
}
