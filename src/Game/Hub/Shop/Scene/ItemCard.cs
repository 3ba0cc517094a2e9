/*
 * Builds one shop card as a tree of widgets and hands its parts to an attached ItemPanelIdentity,
 * which holds the item and the buying calls. The constructor wires the taps: the picture and the
 * plate choose their action when tapped, while the buy and close buttons go straight to the rules.
 * The same card serves as a shelf cell and as the enlarged offer, and the state of the choice
 * buttons tells the two apart.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Shop.Scene;

/// <summary>A cell of the shelf. A tap on the picture wears what is owned and tries on what is not; the plate buys.</summary>
public sealed class ItemCard : Widget
{
    public const float Across = 146;
    public const float Down = 196;

    public ItemCard() : base("Item")
    {
        (Anchor, Size) = (Anchor.TopLeft, new Vector2(Across, Down));
        var model = new Preview { Anchor = Anchor.Fill, Margin = new(14, 18, 14, 12), Yaw = 168, Tilt = 6 };
        var lining = new Image(Skins.Frame(28), "Lining") { Anchor = Anchor.Fill, Tint = Palette.Mint, KeepsAspect = false };
        var price = new Label { FontSize = 24, Wraps = false };
        var tag = new Row { Offset = new(0, 2), Gap = 4, Children = [new Pictogram(Icons.Coin, 34), price] };
        var owned = new Pictogram(Icons.Tick, 38) { Offset = new(0, 2) };

        Picture = Add(new PlateButton(Palette.Sky.Lighter(0.72f), "Picture")
        {
            Anchor = Anchor.Top,
            Size = new(Across - 8, 132),
            Sound = null,
            Content = [model, lining],
        });
        Plate = Add(new PlateButton(name: "Price")
        {
            Anchor = Anchor.Bottom,
            Size = new(Across - 18, 64),
            Offset = new(0, 8),
            Sound = null,
            Content = [tag, owned],
        });
        var (buy, close) = (Choice("Buy", Icons.Tick, Palette.Mint, 1), Choice("Keep coins", Icons.Cross, Palette.Coral, -1));
        close.Keys = [Key.Escape];

        Rules = Attach(new ItemPanelIdentity
        {
            item = model,
            priceText = price,
            priceTag = tag,
            icon = owned,
            plateImage = Plate,
            lining = lining,
            purchaseButton = Add(new Widget("Choice") { Active = false, Children = [buy, close] }),
            purchasedIcons = [.. ShopScreen.Symbols.Select(Pictograms.Get)],
            itemOnIcon = Icons.Tick,
            greyPlate = Palette.Stone,
            yellowPlate = Palette.Sun,
        });
        (Picture.Clicked, Plate.Clicked) = (TapPicture, TapPlate);
        (buy.Clicked, close.Clicked) = (Rules.PurchaseItem, Rules.CloseSelectedItem);
    }

    public ItemPanelIdentity Rules { get; }

    public PlateButton Picture { get; }

    public PlateButton Plate { get; }

    /// <summary>
    /// The choice buttons start inactive, so a card counts as a shelf cell until they are switched
    /// on.
    /// </summary>
    private bool IsEnlarged => Rules.purchaseButton.Active;

    // They are seen enlarged, so they are made at their full size and shrunk.
    private static RoundButton Choice(string name, Sprite sign, Color color, int side) =>
        new(sign, color, 130) { Name = name, Offset = new(side * 112, 0), LocalScale = new(0.4f), Sound = null };

    private void TapPicture()
    {
        if (IsEnlarged)
            return;
        // SectionManager.TryOn ignores the vehicle section, so a vehicle takes the purchase path
        // even when it is not owned. On that path an owned item is worn, and another is offered or
        // refused by its price.
        if (SectionManager.instance.Owns(Rules) || Rules.Item.isVehicle)
            Rules.PurchaseScreen();
        else
            Rules.TryOnItem();
    }

    /// <summary>
    /// On the enlarged card the plate confirms the purchase, like the buy button. The cast gives
    /// both method groups one delegate type.
    /// </summary>
    private void TapPlate() => (IsEnlarged ? Rules.PurchaseItem : (Action)Rules.PurchaseScreen)();
}
