/*
 * Loads the whole park for each test and works its activities by calling the places and managers
 * directly, without walking the child there. Open writes the profile before the scene loads, and
 * Tap then sets off the first place of a type. Games change over behind a curtain, so a test plays
 * on for some seconds or waits until Running shows the expected number. Results are read from the
 * live profile through Child, from the managers' static instances and from the log.
 */
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Games.Platform;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Crowd;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Garbage;
using ZelboPark.Game.Hub.Garden;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hoops;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Pets;
using ZelboPark.Game.Hub.Playground;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Stickers;
using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Hub;

/// <summary>The corners of the park's activities that a journey cannot reach through the curtain or the dice.</summary>
public sealed class ParkActivityTests : IDisposable
{
    private readonly TestWorld world = new(new SceneRecipe(ParkScene.Name, ParkScene.Build));

    /// <summary>
    /// Looked up at each use, so it follows the profile that DataManager holds after Open has
    /// loaded the scene.
    /// </summary>
    private static UserData Child => DataManager.currentUser;

    private static int Running => MinigameManager.instance.minigameId;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Leaving_the_shop_before_its_camera_is_on_is_ignored()
    {
        Open();
        var door = Tap<ShopInteractable>();
        world.Play(0.5f);
        // Only half a second has passed since the tap. The shop must still be open four seconds
        // later, so this call is neither obeyed nor kept for later.
        door.ExitShopScreen();
        world.Play(4);
        Assert.Equal(MinigameIds.Shop, Running);
        Assert.True(SectionManager.instance.Node.IsActive);

        // The same call works now that the shop is fully open, which shows that only its timing
        // held it back before.
        door.ExitShopScreen();
        world.PlayUntil(() => Running == MinigameIds.None);
    }

    [Fact]
    public void Leaving_the_shop_straight_after_a_tap_still_brings_the_clothes_back()
    {
        Open();
        var door = Tap<ShopInteractable>();
        world.PlayUntil(() => Running == MinigameIds.Shop);
        world.Play(1);
        var shop = SectionManager.instance;
        // The body tabs are left showing on purpose: the next visit must start on the clothes
        // again, with Hat chosen.
        shop.ChangeToBodySections();
        door.ExitShopScreen();
        world.PlayUntil(() => Running == MinigameIds.None);

        door.TransactionSuccessful();
        world.PlayUntil(() => Running == MinigameIds.Shop);
        world.Play(1);
        // A tab's position in sections is its ItemType number, so the tabs that can be pressed
        // must be exactly the types numbered below Skin.
        var open = shop.sections.Index().Where(tab => tab.Item.Button.Interactable).Select(tab => (ItemType)tab.Index);
        Assert.Equal(ItemType.Hat, (ItemType)shop.currentIndex);
        Assert.Equal(Enumerable.Range(0, (int)ItemType.Skin).Select(type => (ItemType)type), open);
    }

    [Fact]
    public void A_hat_and_a_headband_take_each_other_off()
    {
        // Open leaves the child without coins, so the hat and the accessories are unlocked
        // beforehand and can be worn without buying.
        Open(child => child.HeadUnlocked[1] = true);
        Array.Fill(Child.AccesoriesUnlocked, true);
        Tap<ShopInteractable>();
        world.Play(3);

        // The band's ItemId is kept so that the same one can be found again after the hat has
        // pushed it off.
        var band = Wear(ItemType.Accessories, panel => panel.clashesWithHat);
        Wear(ItemType.Hat, panel => panel.SectionIndex == 1);
        Assert.Equal((1, UserData.NoItem), (Child.itemOn[(int)ItemType.Hat], Child.itemOn[(int)ItemType.Accessories]));
        Wear(ItemType.Accessories, panel => panel.ItemId == band);
        // The two slots empty differently: an accessory taken off leaves NoItem, while a hat taken
        // off leaves item 0.
        Assert.Equal((0, band), (Child.itemOn[(int)ItemType.Hat], Child.itemOn[(int)ItemType.Accessories]));

        // Goes through the shop as a child would: it picks the category, lets the panels fill for
        // a second, and only then searches them, since a search before that could read the last
        // category's panels. It returns the item's number and throws if no panel fits.
        int Wear(ItemType category, Func<ItemPanelIdentity, bool> which)
        {
            SectionManager.instance.SetSection((int)category);
            world.Play(1);
            var panel = SectionManager.instance.itemPanels.First(which);
            panel.PurchaseScreen();
            world.Play(1);
            return panel.ItemId;
        }
    }

    [Fact]
    public void Zelbos_bonus_pays_a_basketball_games_coins_once_more()
    {
        Open(bonus: Activities.Basketball);
        Tap<BasketballEntry>();
        world.Play(3);
        Basketball.instance.comboCount = 6;
        Basketball.instance.WaitEnd();
        // Ending the game twice must not pay twice. The total stays at 110 coins, 55 for the game
        // and 55 for the bonus.
        Basketball.instance.WaitEnd();
        world.PlayUntil(() => Running == MinigameIds.None);

        Assert.Equal((2 * 55, 20), (Child.inventory.money, Child.cumulativeExperience));
        // The bonus is used up by being paid, so no activity's flag may still be set.
        Assert.DoesNotContain(true, LandingZelbo.instance.extraReward);
    }

    [Fact]
    public void Giving_up_on_the_last_ball_throws_no_more_and_leaves_once()
    {
        world.Attach(new InteractionKeys());
        Open();
        Tap<BasketballEntry>();
        world.Play(3);
        var game = Basketball.instance;
        // This puts the game on its last ball, where a miss and the child's leaving can both bring
        // the game to an end.
        game.shotCount = game.maxShots;
        game.ball.Launch(Vector2.UnitY, 0);
        game.Miss();
        game.Quit();
        game.Leave();
        world.PlayUntil(() => Running == MinigameIds.None);
        // The extra seconds give a delayed second exit time to show up in the log before the lines
        // are counted.
        world.Play(3);

        Assert.Equal(0, Child.cumulativeExperience);
        // The usage line is written on leaving, so a single one means that the game was left once.
        Assert.Single(world.Log.Lines, line => line.Contains($"seconds to slot {UsageSlot.Basketball},"));
    }

    [Fact]
    public void A_bag_gives_garbage_once_a_visit_and_the_bags_come_back_when_a_fifth_are_left()
    {
        // The count starts at 0 so that what the bag gives can be read straight from the profile.
        Open(child => child.inventory.garbageCount = 0);
        var (bag, generation) = (Tap<GarbageCan_Interactable>(), Scenes.All<GarbageGeneration>()[0]);
        world.Play(1);
        Assert.InRange(Child.inventory.garbageCount, 1, 4);
        Assert.Equal((false, 1, 10), (bag.Node.Active, Child.activeGarabge, Child.cumulativeExperience));

        // With 18 bags, three left is a fifth; four are not, nor three while garbage is held.
        var (others, held) = (generation.bags.Where(other => other != bag.Node).ToList(), Child.inventory.garbageCount);
        // The tapped bag is already hidden, which leaves 17 others, and hiding all but four of
        // them sets up the first case. A fifth of 18 is 3.6, so four bags are too many for a
        // refill and three are few enough.
        others.Skip(4).ToList().ForEach(other => other.Active = false);
        Child.inventory.garbageCount = 0;
        generation.CheckForMinimumGarbageBags();
        (others[3].Active, Child.inventory.garbageCount) = (false, held);
        generation.CheckForMinimumGarbageBags();
        // One look covers both checks above, because a refill in either of them would have brought
        // this bag back.
        Assert.False(bag.Node.Active);

        Child.inventory.garbageCount = 0;
        generation.CheckForMinimumGarbageBags();
        Assert.True(generation.bags.All(other => other.Active) && Child.activeGarabge == 0);

        world.Play(1);
        // The bag is back in sight but has already given its garbage on this visit, so the tap
        // only warns: it adds no garbage and no experience, and the bag stays.
        bag.TransactionSuccessful();
        Assert.True(bag.inWarning && bag.Node.Active);
        Assert.Equal((0, 10), (Child.inventory.garbageCount, Child.cumulativeExperience));
    }

    [Fact]
    public void Zelbos_bonus_pays_the_sorting_once_more_and_a_game_without_garbage_fires_one_shot()
    {
        Open(bonus: Activities.Garbage);

        // Every door's opening piece belongs in the right-hand bin, the one the lesson turns to.
        Scenes.All<GarbageGameEntry>().Single(door => door.missingBinIndex == 0).TransactionSuccessful();
        world.Play(2);
        GarbageManager.instance.Swipe(2);
        SeeTheSortingResult();
        world.PlayUntil(() => Running == MinigameIds.None, seconds: 30);

        // One Reward is for the piece sorted and the other is Zelbo's bonus.
        Assert.Equal((2 * GarbageCan.Reward, 0), (Child.inventory.money, Child.inventory.garbageCount));
    }

    [Fact]
    public void A_piece_in_its_own_bin_pays_with_the_cheer_half_a_second_after_it_lands()
    {
        Open(child => child.inventory.garbageCount = 1);
        Scenes.All<GarbageGameEntry>().Single(door => door.missingBinIndex == 0).TransactionSuccessful();
        world.Play(2);
        var game = GarbageManager.instance;
        game.Swipe(2);
        // This stops on the frame in which the piece is counted, so the checks at 0.4 and 0.6
        // seconds lie on either side of the half second.
        world.PlayUntil(() => game.correctCount == 1, seconds: 30);

        world.Play(0.4f);
        Assert.Equal(0, Child.inventory.money);
        world.Play(0.2f);
        Assert.Equal(GarbageCan.Reward, Child.inventory.money);
    }

    [Fact]
    public void A_sorting_game_that_ends_in_its_lesson_leaves_nothing_waiting()
    {
        // The lesson is switched back on here, since Open marks every lesson as done.
        Open(child => (child.inventory.garbageCount, child.tutorialStates[MinigameIds.Garbage]) = (1, false));
        Tap<GarbageGameEntry>();
        var game = GarbageManager.instance;
        // The lesson pauses for the child's shot, and the round must be ended from that pause to
        // show whether the waiting flag is cleared.
        world.PlayUntil(() => game.waitingTutorialShot);
        game.Shoot();
        SeeTheSortingResult();
        world.PlayUntil(() => !game.isUnderWay);

        // A lesson cut short does not count as taught, so it will be given again.
        Assert.False(Child.tutorialStates[MinigameIds.Garbage] || game.waitingTutorialShot);
        Tap<GarbageGameEntry>();
        // Together these two checks find each piece exactly once, in the pool or among the shots.
        // A lost piece lowers the distinct count, while a piece held in both places leaves that
        // count right but makes the sum one too high.
        Assert.Equal(game.allPieces.Length, game.trashPool.Concat(game.shotsFired).Distinct().Count());
        Assert.Equal(game.allPieces.Length, game.trashPool.Count + game.shotsFired.Count);
    }

    // A round ends on its result, which waits for the child's tap.
    private void SeeTheSortingResult()
    {
        // Only a Home button that is shown will do, so one on a hidden screen is passed over.
        world.PlayUntil(() => Scenes.All<Button>().Exists(button => button is { Name: "Home", IsShown: true }), seconds: 30);
        Scenes.All<Button>().First(button => button is { Name: "Home", IsShown: true }).Clicked!();
    }

    /// <summary>
    /// The seed costs 20. With 10 coins and no lesson yet it is free, and with 50 the lesson takes
    /// the price and leaves 30. Once taught, 20 coins go down to 0, and with the bonus 5 coins stay
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, 10)]
    [InlineData(50, false, false, 30)]
    [InlineData(20, true, false, 0)]
    [InlineData(5, true, true, 5)]
    public void A_seed_is_free_with_the_bonus_and_when_the_lesson_cannot_be_afforded(
        int coins, bool isTaught, bool hasBonus, int left)
    {
        const int seedForTwenty = 1;
        Open(child => (child.inventory.money, child.tutorialStates[MinigameIds.Greenhouse]) = (coins, isTaught));
        // The flag lives on an object in the scene, so it can only be set after Open has loaded
        // the park.
        LandingZelbo.instance.extraReward[Activities.Greenhouse] = hasBonus;
        Tap<PlantEntry>();
        world.Play(3);

        Greenhouse.instance.planters[Greenhouse.TutorialPlanter].OpenUI();
        world.Step();
        Assert.Equal(coins, PlantUI.instance.moneyText.Number);
        PlantUI.instance.PlantSeed(seedForTwenty);
        PlantUI.instance.PurchasePlant();
        // The second press must cost nothing: charged twice, the child with 50 coins would end
        // with 10 and not 30.
        PlantUI.instance.PurchasePlant();

        Assert.Equal((left, true), (Child.inventory.money, Child.seedPlanted[Greenhouse.TutorialPlanter]));
        Assert.Equal(left, PlantUI.instance.moneyText.Number);
    }

    [Fact]
    public void The_pets_panel_shows_the_coins_beside_the_price_before_and_after_feeding()
    {
        Open(child => child.inventory.money = 50);
        Tap<FoodBowl>();
        world.Play(1);
        var panel = PetFoodUI.instance;
        Assert.Equal(50, panel.moneyText.Number);

        panel.PurchaseFetFood();
        // The label and the profile are compared separately, as the label could keep showing the
        // old amount after the coins are gone.
        Assert.Equal((50 - FoodBowl.Price, 50 - FoodBowl.Price), (panel.moneyText.Number, Child.inventory.money));
    }

    /// <summary>
    /// The seed and the pet food are tried at exactly their price and one coin below it, because
    /// having just enough must count as enough.
    /// </summary>
    [Theory]
    [InlineData("seed", 20, false)]
    [InlineData("seed", 19, true)]
    [InlineData("pet food", FoodBowl.Price, false)]
    [InlineData("pet food", FoodBowl.Price - 1, true)]
    [InlineData("shop tile", 0, true)]
    [InlineData("shop tile", 100_000, false)]
    public void What_the_coins_cannot_buy_looks_it_and_a_tap_on_it_takes_nothing(string offer, int coins, bool isShort)
    {
        // Open marks the lessons as done, so a seed is not given free here and its price counts.
        Open(child => child.inventory.money = coins);
        var button = OfferOf(offer);
        var padlock = button.Children.OfType<Image>().FirstOrDefault(image => image.Name == "Padlock");
        Assert.Equal((isShort, isShort), (button.IsOutOfReach, padlock is { IsShown: true }));
        Assert.Equal(isShort, button.Face.Opacity < 1);
        // An offer within reach only has to look normal. The tap below is for offers that must
        // refuse it.
        if (!isShort)
            return;

        // The press goes through the pointer, so it also shows that a dimmed button still hears a
        // tap and answers with the Oops sound.
        InputDevice.MovePointer(button.ScreenRect.Center);
        InputDevice.SetButton(true);
        InputDevice.SetButton(false);
        world.Step(2);
        Assert.True(Audio.IsHeard(Game.Art.Sound.Sounds.Oops));
        world.Play(2);
        Assert.Equal((coins, coins), (Child.inventory.money, PreparedProfile.Saved().money));
        // The refused tap must not close the way back: some back button still has to listen to the
        // keys.
        Assert.Contains(Scenes.All<BackButton>(), back => back.HearsKeys);
    }

    [Fact]
    public void Without_a_heart_the_jumper_and_the_race_show_a_broken_heart_and_their_taps_say_not_yet()
    {
        Settings.SetInt(BarManager.FirstVisitKey, 0);
        Open(child => child.inventory.health = 0);
        MapManager.instance.UpdateInteractables();
        MapInteractable[] places = [Scenes.All<PlatformInteractable>()[0], Scenes.All<Race_Interactable>()[0]];
        foreach (var place in places)
        {
            // The places are shown and used by hand, since the child stands near neither of them.
            place.ShowInteraction();
            place.ChangeItemCount();
        }

        world.Step();
        // The icon must already tell the child why, and the tap must end in a warning without
        // opening a game.
        Assert.All(places, place => Assert.Equal((Place.NoHeart, true), (place.iconNotAvailable!.Name, place.inWarning)));
        Assert.True(Audio.IsHeard(Game.Art.Sound.Sounds.Oops));
        Assert.Equal(MinigameIds.None, Running);
    }

    /// <summary>
    /// Opens the place that sells the offer, waits until it shows and returns the button to press.
    /// The park must already be open. An unknown name falls through to the shop tile.
    /// </summary>
    private PlateButton OfferOf(string offer)
    {
        switch (offer)
        {
            case "seed":
                Tap<PlantEntry>();
                world.Play(3);
                Greenhouse.instance.planters[Greenhouse.TutorialPlanter].OpenUI();
                world.Play(1);
                return Scenes.All<PlateButton>().Single(button => button is { Name: "Strawberry", IsShown: true });
            case "pet food":
                Tap<FoodBowl>();
                world.Play(1);
                return PetFoodUI.instance.purchaseButton;
            default:
                Tap<ShopInteractable>();
                world.Play(3);
                var shop = SectionManager.instance;
                // Only the first itemPanelAmount panels are searched, and owned items are passed
                // over because they have no price left to be short of.
                return shop.itemPanels.Take(shop.itemPanelAmount).First(panel => !shop.Owns(panel) && panel.plateImage.IsShown).plateImage;
        }
    }

    [Fact]
    public void A_second_tap_on_a_way_out_pays_and_reports_nothing_more()
    {
        Open();
        Tap<PlantEntry>();
        world.Play(3);
        var door = (PlantEntry)Greenhouse.instance.exit;
        // A known amount is set by hand, so a double payment would show as 30.
        door.xp = 15;
        door.TransactionSuccessful();
        world.Play(0.5f);
        // Half a second later the curtain is still at work and the greenhouse is still the running
        // game, which is when an impatient second tap arrives.
        door.TransactionSuccessful();
        world.PlayUntil(() => Running == MinigameIds.None);
        Assert.Equal(15, Child.cumulativeExperience);

        Tap<ParkEntry>();
        world.Play(3);
        var gate = Scenes.All<ParkExit>()[0];
        gate.TransactionSuccessful();
        world.Play(0.5f);
        gate.TransactionSuccessful();
        world.PlayUntil(() => Running == MinigameIds.None);
        // The gate writes this line for a tap that it accepts, so one line means that the second
        // tap was dropped.
        Assert.Single(world.Log.Lines, line => line.Contains("Transaction Successful yeah"));
    }

    [Fact]
    public void A_ride_without_an_animator_ends_at_once_and_nothing_else_is_tapped_meanwhile()
    {
        Open(bonus: Activities.Playground);
        Tap<ParkEntry>();
        world.Play(3);
        var ride = Scenes.All<ParkObject>()[0];
        // With no animation to wait for, the ride has to end by itself, or the playground would
        // stay busy and the child could not walk.
        ride.anim = null;

        ride.TransactionSuccessful();
        // The way out and a second ride are both tapped while the first ride is still on. Running
        // must stay on the playground, which shows that the exit was ignored.
        Tap<ParkExit>();
        Scenes.All<ParkObject>()[1].TransactionSuccessful();
        world.Play(2);

        Assert.False(
            ride.playground.isBusy || ride.playground.walker.disabled || ride.playground.TransitionAnimation.Node.Active);
        Assert.Equal((40, MinigameIds.Playground), (Child.cumulativeExperience, Running));
    }

    [Fact]
    public void The_swings_let_their_riders_off_on_the_seventh_swing_of_every_ride()
    {
        Open();
        Tap<ParkEntry>();
        world.Play(3);
        var swings = Scenes.All<ParkObject>().Single(ride => ride.AnimationName == "Swing");
        var counter = swings.anim!.Node.Require<SwingCounter>();

        // The second ride shows that the counter was cleared, since swings left over from the
        // first would let the riders off too early.
        for (var ride = 0; ride < 2; ride++)
        {
            swings.TransactionSuccessful();
            world.PlayUntil(() => swings.anim!.IsIn(ParkObject.Riding));
            world.PlayUntil(() => swings.anim!.IsIn(SwingCounter.EndState));
            Assert.Equal(0, counter.count);
            // A busy playground ignores taps, so the next ride may only be asked for once the
            // child can walk again.
            world.PlayUntil(() => !swings.playground.isBusy && !swings.playground.walker.disabled);
        }
    }

    [Fact]
    public void No_egg_opens_while_the_machine_rests()
    {
        // A sticker earned this very moment puts the machine to rest for the whole test.
        Open(child => child.lastStickerEarned = Clock.Now);
        var machine = Tap<StickerBoard>().stickerMachine;

        for (var tap = 0; tap < 6; tap++)
            machine.ClickOnEgg();

        Assert.DoesNotContain(true, Child.isUnlocked);
    }

    [Fact]
    public void With_no_entry_far_enough_away_the_crowd_takes_the_farthest()
    {
        Open();
        var crowd = NPCManager.instance;
        // No entry can be this far away, so the usual choice finds none and the crowd must fall
        // back on the farthest.
        crowd.minSpawnDistance = float.MaxValue;

        crowd.SetAgent(crowd.npcs[^1]);

        // The child has not moved since loading, so distances are measured from the park's
        // starting plot.
        var farthest = crowd.enterPoints.MaxBy(point => Vector3.Distance(point.Position, Plots.Start.Position))!;
        Assert.Equal(farthest.Position, crowd.npcs[^1].Node.Position);
    }

    [Fact]
    public void A_stroller_whose_point_the_child_stands_on_stops_beside_the_child()
    {
        Open();
        var crowd = NPCManager.instance;
        // A free point is taken, so that no other stroller is already using it.
        var (stroller, point) = (crowd.npcs[0], Array.FindIndex(crowd.idleAvailable, free => free));
        var spot = crowd.idlePoints[point];
        Strider.AdvancedWalkerController.PlayerController!.Node.Position = spot.Position;
        // The stroller is moved while it is switched off and starts again 4 m from the point,
        // close enough to arrive within the five seconds.
        stroller.Node.Active = false;
        stroller.Node.Position = spot.Position + Vector3.Back * 4;
        stroller.Node.Active = true;
        // MoveIdle is called directly here, so the target that goes with the point is set by hand
        // first.
        stroller.currentTargetId = point;
        stroller.actionLog.Clear();

        stroller.MoveIdle(spot);
        world.Play(5);

        // The child's body keeps the stroller from ever reaching the point, so it has to drop its
        // path once it is near.
        Assert.False(stroller.agent.HasPath, "It walks on the spot.");
        Assert.True(Vector3.Distance(stroller.Node.Position, spot.Position) < 2.5f);
    }

    /// <summary>
    /// Cells lie 100 apart, so a swipe must pass half of that: 50 chooses nothing and 51 does. A
    /// single cell cannot be turned to another, even by 200. The negative row swipes the other way.
    /// </summary>
    [Theory]
    [InlineData(1, 200, null)]
    [InlineData(5, 50, null)]
    [InlineData(5, 51, "4")]
    [InlineData(2, -80, "0")]
    public void The_decal_wheel_needs_two_cells_and_a_long_swipe(int cells, float swipe, string? chosen)
    {
        var wheel = world.Add(new Widget()).Attach(new VerticalCarousel
        {
            cellDistance = 100,
            decals = [.. Enumerable.Range(0, cells).Select(number => new Node($"{number}"))],
            skateDecalParent = world.Add(new Node()),
            dragRotate = new DragRotate(),
        });
        wheel.objects.AddRange(Enumerable.Range(0, cells).Select(number => wheel.Node.Add(new Widget($"{number}"))));
        wheel.Initialize();

        // The button goes down before the pointer moves and comes up after it, so the move counts
        // as a drag.
        InputDevice.SetButton(true);
        InputDevice.MovePointer(new Vector2(0, swipe));
        InputDevice.SetButton(false);
        world.Play(3);

        Assert.Equal((false, chosen), (wheel.isMoving, wheel.selectedDecal?.Name));
    }

    /// <summary>
    /// Calls the place's own action directly, so neither the child's distance nor the icon matters.
    /// It takes the first place of the type in the scene, throws if there is none, and returns it
    /// for further use.
    /// </summary>
    private static T Tap<T>() where T : MapInteractable
    {
        var place = Scenes.All<T>()[0];
        place.TransactionSuccessful();
        return place;
    }

    /// <summary>
    /// The profile must be written before the scene loads, as the park reads it then. Coins start
    /// at 0 and all lessons are done unless prepare, which runs last, says otherwise. The bonus is
    /// set after loading because its flags belong to the scene, and -1 means none.
    /// </summary>
    private void Open(Action<UserData>? prepare = null, int bonus = -1)
    {
        PreparedProfile.Write(child =>
        {
            child.inventory.money = 0;
            Array.Fill(child.tutorialStates, true);
            prepare?.Invoke(child);
        });
        Scenes.Load(ParkScene.Name);
        world.Play(1);
        if (bonus >= 0)
            LandingZelbo.instance.extraReward[bonus] = true;
    }
}
