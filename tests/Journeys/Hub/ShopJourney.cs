/*
 * Plays the boutique in three sittings that share one saved profile: the first dressing of a new
 * child, a shopping trip, and a fresh start that looks for what was bought. The order matters,
 * since the later sittings rely on the gender chosen in the first and on the hat noted in the
 * second. Actions go through the player's clicks and drags, while checks compare the live shop
 * with the profile as saved. DressFirst and PlayOnce are public, so that other code can make the
 * same visits without the rest.
 */
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Shop.Scene;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Profile.Start;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys.Hub;

/// <summary>A new child's first dressing, then a shopping trip, and both remembered after a restart.</summary>
public sealed class ShopJourney : Journey
{
    /// <summary>
    /// The first dressing must cost nothing, because GoShopping expects exactly this sum before its
    /// purchase.
    /// </summary>
    private const int Coins = 400;

    public override string Name => "shop";

    public override Sitting[] Sittings =>
    [
        new(DressForTheFirstTime)
        {
            Prepare = () => PreparedProfile.Write(child => (child.gender, child.inventory.money) = (Genders.NotChosen, Coins)),
        },
        Sitting.BackInPark(GoShopping),
        new(FindAllRemembered),
    ];

    private static SectionManager Shop => SectionManager.instance;

    /// <summary>
    /// Asks for the saved profile at each use, so a value needed for a before-and-after check must
    /// be copied first, as PlayOnce does with the coins.
    /// </summary>
    private static LocalData Saved => PreparedProfile.Saved();

    private static void DressForTheFirstTime(Player player)
    {
        player.ReachTitle();
        player.Click("Start");
        player.Find("SlotsPage");
        player.Click(The<Game.Profile.Start.Scene.SlotCard>().EnterButton);
        player.WaitForOpenCurtain();
        player.Type(player.Find("NamePanel").GetBelow<TextField>()!, "Ada");
        player.Click("Age 5");
        player.Click(Game.Art.Language.Phrases.Ok);
        player.Click("Girl");
        player.Click(Game.Art.Language.Phrases.Yes);
        DressFirst(player, withPictures: true);
    }

    /// <summary>The dressing that a new child is taken to from the start screen: a skin, a look at the eyes, and out.</summary>
    public static void DressFirst(Player player, bool withPictures = false)
    {
        player.WaitForScene(ParkScene.Name);
        player.WaitForGame(MinigameIds.Shop);
        Assert.Equal((int)ItemType.Skin, Shop.currentIndex);
        Assert.False(player.Find("Body").Interactable);

        Choose(player, Card(panel => panel.ItemId == 5).Picture);
        if (withPictures)
            player.Picture("first-dressing");
        // Nothing is bought here: picking the skin is expected to reach the saved profile by
        // itself, unlike a hat, which GoShopping tries on without saving.
        Assert.Equal(5, Saved.itemOn[(int)ItemType.Skin]);
        // Assert.Single fails on none as well as on two, so the mark must have moved to the chosen
        // skin.
        Assert.Equal(5, Assert.Single(Panels, panel => panel.lining.Active).ItemId);
        Choose(player, player.Find("Eyes"));
        if (withPictures)
            player.Picture("eyes");
        Leave(player);
    }

    /// <summary>Into the shop from anywhere in the park, to buy the first hat that the child lacks and can pay for.</summary>
    public static void PlayOnce(Player player)
    {
        GoIn(player);
        // HeadUnlocked is indexed by the panel's place in its section, not by item id, so this
        // holds only while the shop shows its hats on opening. First throws when no hat fits, so
        // the child must still lack one it can afford.
        var hat = Card(panel => panel.price > 0 && panel.price <= Saved.money && !Saved.HeadUnlocked[panel.SectionIndex]);
        var coins = Saved.money;
        Buy(player, hat);
        Assert.Equal((hat.Rules.ItemId, coins - hat.Rules.price), (Saved.itemOn[(int)ItemType.Hat], Saved.money));
        Leave(player);
    }

    private static void GoShopping(Player player)
    {
        GoIn(player, withPicture: true);
        player.PictureInEveryShape("hats");

        // A price from 1 to 200 leaves at least 200 of the 400 coins after the purchase.
        var hat = Card(panel => panel.price is > 0 and <= Coins / 2);
        Choose(player, hat.Picture);
        // Dragging across the screen must neither take the hat off the mannequin nor buy it: the
        // profile still has hat 0 and all 400 coins.
        player.Drag(Screen.Size * new Vector2(0.2f, 0.5f), Screen.Size * new Vector2(0.4f, 0.5f));
        Assert.Equal(hat.Rules.Item, Shop.mannequin.loadedItems[(int)ItemType.Hat]);
        Assert.Equal((0, Coins), (Saved.itemOn[(int)ItemType.Hat], Saved.money));

        Buy(player, hat, () => player.PictureInEveryLanguage("offer"));
        player.Picture("bought");
        Assert.Equal((hat.Rules.ItemId, Coins - hat.Rules.price), (Saved.itemOn[(int)ItemType.Hat], Saved.money));
        Assert.True(Saved.HeadUnlocked[hat.Rules.SectionIndex]);
        // Carried as text to the last sitting, where the hat on the avatar in the park is compared
        // with it.
        player.Notes["hat"] = $"{hat.Rules.ItemId}";

        player.Wait(1);
        Choose(player, player.Find("Vehicle"));
        // Measured against what the hat left over: after one at 150, this finds a vehicle above
        // 250.
        var tooDear = Card(panel => panel.price > Saved.money).Plate;
        Assert.True(tooDear.IsOutOfReach, "A price beyond the coins looks like the rest.");
        // A tap on the plate opens an offer when the item can be paid for; here no "Buy" may
        // appear.
        Choose(player, tooDear);
        player.PictureInEveryLanguage("too-dear");
        Assert.Null(Shown("Buy"));

        Choose(player, player.Find("Hair"));
        player.Picture("hair");
        Choose(player, player.Find("Shoes"));

        // The boy's first trainers are hers to buy, and her own first ones are hers already.
        var (boys, hers) = (Card(panel => panel.Item.firstFor == Genders.Boy).Rules, Card(panel => panel.Item.firstFor == Genders.Girl).Rules);
        // Rests on the "Girl" picked in the first sitting.
        Assert.Equal((false, true, 0), (Shop.Owns(boys), Shop.Owns(hers), hers.price));
        Assert.True(boys.price > 0);
        player.Measure(() => ScrollUpAndDown(player));
        player.Picture("shoes");
        Leave(player);
        player.Picture("dressed");
    }

    private static void FindAllRemembered(Player player)
    {
        player.ReachTitle();
        player.Click("Start");
        player.Wait(1);
        player.Picture("portrait");
        Assert.Equal(new Vector2(370, 680), The<LoadPlayerProfileImage>().profileImage.Texture!.Size);
        player.Click(The<Game.Profile.Start.Scene.SlotCard>().EnterButton);
        player.ArriveInPark();
        Assert.Equal(player.Notes["hat"], $"{PlayerDresser.instance.loadedItems[(int)ItemType.Hat]!.id}");
        // The child now lands in the park itself, whereas the first entry led straight into the
        // shop.
        Assert.Equal(MinigameIds.None, MinigameManager.instance.minigameId);
    }

    private static void GoIn(Player player, bool withPicture = false)
    {
        player.GoTo(ShopPlot.Plot);
        if (withPicture)
            player.Picture("boutique");
        player.Use(The<ShopInteractable>());
        player.WaitForGame(MinigameIds.Shop);
    }

    /// <summary>Opens an item's offer and taps its button twice, as a child would.</summary>
    private static void Buy(Player player, ItemCard item, Action? whileOffered = null)
    {
        // The centre of "Buy" is kept before the first tap, so the second lands on the same spot
        // even if the button has gone. Callers then check that the price was taken once.
        Choose(player, item.Plate);
        whileOffered?.Invoke();
        var buy = player.Find("Buy").ScreenRect.Center;
        player.Click(buy);
        player.Click(buy);
        player.Wait(0.4f);
    }

    /// <summary>
    /// The shop's array may hold more panels than the open section uses; those beyond
    /// itemPanelAmount are left out.
    /// </summary>
    private static IEnumerable<ItemPanelIdentity> Panels => Shop.itemPanels.Take(Shop.itemPanelAmount);

    private static ItemCard Card(Func<ItemPanelIdentity, bool> which) => (ItemCard)Panels.First(which).Node;

    /// <summary>
    /// Widgets inside a scroll view may lie out of sight and are scrolled to first; others are
    /// clicked where they are. The second's wait lets the result show before callers check it.
    /// </summary>
    private static void Choose(Player player, Widget widget)
    {
        if (widget.GetAbove<ScrollView>() is not null)
            player.ScrollTo(widget);
        player.Click(widget);
        player.Wait(1);
    }

    /// <summary>
    /// The wheel makes 25 notches one way and 15 back, so unless an end of the list cuts it short,
    /// the view stops 10 notches from where it began. The pointer is put over the list first, for
    /// the wheel to act there.
    /// </summary>
    private static void ScrollUpAndDown(Player player)
    {
        player.PointAt(Shop.scrollRect.ScreenRect.Center);
        for (var turn = 0; turn < 40; turn++)
        {
            player.TurnWheel(turn < 25 ? -1 : 1);
            player.Step(7);
        }
    }

    /// <summary>
    /// Leaving must have written the portrait of the current child, whose size FindAllRemembered
    /// checks on the start screen.
    /// </summary>
    private static void Leave(Player player)
    {
        player.LeaveGame(() => player.Click("Done"));
        Assert.True(Storage.Exists(ProfileSlots.PortraitFile(DataManager.userIndex)));
    }
}
