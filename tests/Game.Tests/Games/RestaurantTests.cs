/*
 * Plays the restaurant by tapping its buttons by name and checks kitchens, stacking, customers,
 * cooking and the tutorial. Open sets the kitchen and its saved progress before loading the scene,
 * then waits for the first order; Assemble cooks and stacks a dish, and Tap on the dish serves it.
 * Orders and the dish in hand live in the static Order, which the scene and the tests share, so a
 * test can rewrite an order or read the product directly.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Games.Restaurant;
using ZelboPark.Game.Games.Restaurant.Scene;

namespace ZelboPark.Game.Tests.Games;

public sealed class RestaurantTests : IDisposable
{
    private readonly TestWorld world = new(new SceneRecipe("Start", _ => { }), new(RestaurantScene.Name, RestaurantScene.Build));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// 5 served still gives 3 ingredients and 6 gives the fourth; 16 gives the fifth, and 99 adds
    /// no more.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(16, 5)]
    [InlineData(99, 5)]
    public void MoreCustomersServedBringMoreIngredients(int served, int ingredients)
    {
        Open(served);
        Assert.Equal(ingredients, Scenes.All<RawIngradient>().Count);
    }

    /// <summary>
    /// -1 and 3 lie on either side of the known kitchens. Falling back to index 0 also shows in the
    /// settings, where the hamburger count appears.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void AKitchenThatDoesNotExistOpensTheFirstOne(int type)
    {
        world.WithChild();
        Settings.SetInt(RestaurantSetter.TypeKey, type);
        Scenes.Load(RestaurantScene.Name);
        world.Step(2);
        Assert.Equal(0, Scenes.All<RestaurantSetter>().Single().restaurantIndex);
        Assert.True(Settings.Has("HamburgerServed1"));
    }

    [Fact]
    public void PiecesPileByLayerInTheOrderAddedAndTheNextDishStartsAfresh()
    {
        static Template<Node> Piece(string name, int layer) =>
            () => new Node(name) { Components = [new LayerHeight { Layer = layer, Height = 10 }] };

        var stacking = new Stacking();
        // With a base of 5 and pieces 10 high, the five pieces sit at 5, 15, 25, 35 and 45.
        Order.BaseHeight = 5;
        var dish = world.Add(new Node("Dish"));
        // Added out of order on purpose: both patties, on layer 0, must slide under the cheese and
        // keep their own order.
        foreach (var (name, layer) in new[] { ("cheese", 2), ("patty", 0), ("onion", 1), ("second patty", 0) })
            stacking.Add(dish, Piece(name, layer));
        // The bun is also on layer 0, yet Finish puts it on top and ends the dish, so the next one
        // starts with no layers remembered.
        stacking.Finish(dish, Piece("bun", 0));

        Assert.Equal(["patty", "second patty", "onion", "cheese", "bun"], dish.Children.Select(piece => piece.Name));
        Assert.Equal([5f, 15, 25, 35, 45], dish.Children.Select(piece => piece.LocalPosition.Y));

        var next = world.Add(new Node("Next dish"));
        stacking.Add(next, Piece("onion", 1));
        stacking.Add(next, Piece("patty", 0));
        Assert.Equal(["patty", "onion"], next.Children.Select(piece => piece.Name));
    }

    [Fact]
    public void ADayOfLongFramesEndsWithNoOrderLeftAndOnlyTheLastLeaverInALane()
    {
        Open(served: 30);
        Modification.CustomerWaitTime = 1;
        var day = CustomerManager.instance;
        // Runs at the longest frame the clock allows, with an upper limit on frames so that a day
        // that never ends fails below.
        for (var i = 0; i < 1000 && !day.moneyPlate.Active; i++)
            world.Step(frameTime: Time.LongestFrame);

        // Nobody is served, so the seven customers count as failures and the verdict is to try
        // again.
        Assert.Equal((0, 7), (day.success, day.fail));
        Assert.Equal(Phrases.TryAgain, Scenes.All<RestaurantScreens.DayVerdict>().Single().panel.Heading!.Phrase);
        Assert.Equal(36, Settings.GetInt("SandwichServed1"));
        Assert.Empty(Order.CustomerOrder);
        // The last customer is still walking out when the day ends, which leaves one lane taken.
        Assert.Single(LaneManager.instance.laneStatus, isTaken => isTaken);
    }

    [Fact]
    public void OnlyTheSameSetOfIngredientsIsServedAndAMatchIsNotThrownAway()
    {
        Open();
        // The order is written 2, 1 while the dish below is built 1, 2, so a match must ignore the
        // sequence. A dish with 1 alone is missing an ingredient and stays on the counter as
        // finished.
        Order.CustomerOrder[0] = [2, 1];
        Assemble(1);
        Tap("Dish");
        world.Play(1);
        Assert.Equal(CookStates.Finished, Order.CookState);

        // Two quick taps throw the wrong dish away and clear the way for a new one.
        Tap("Dish", "Dish");
        world.Play(1);
        Assemble(1, 2);
        Tap("Dish");
        world.Step(frameTime: 0.2f);
        // This tap comes 0.2 s after the one that served the dish and must not turn it into a
        // throw-away: the order still counts as a success.
        Tap("Dish");
        world.Step(frameTime: 0.2f);
        world.Play(2);
        Assert.Equal(1, CustomerManager.instance.success);
    }

    [Fact]
    public void ATapInTheCoolDownDoesNotDoubleTheNextOne()
    {
        Open();
        // The double tap throws the dish away and starts a cool-down; the dish tap below falls
        // within it.
        Tap("Base", "Dish", "Dish");
        world.Step(2);
        Tap("Base", "Dish");
        world.Play(1);
        // A second after the ignored tap, this one must count as a single tap, which leaves the
        // dish in place and still stacking.
        Tap("Dish");
        world.Play(1);
        Assert.Equal(CookStates.Stacking, Order.CookState);
    }

    [Fact]
    public void AnIngredientRotsInItsOwnTimeAndGoesOnADishOnce()
    {
        Open();
        Tap("Base", "Raw 1");
        world.Play(15);
        // The first portion goes on the dish at 15 s and a second starts cooking at once, with a
        // timer of its own.
        Tap("Ready 1", "Raw 1");
        world.Play(10);
        Tap("Ready 1");
        world.Step();
        // The dish already holds ingredient 1, so the second portion is refused and stays where it
        // is. It is still there 10 s after its start and gone by 20 s.
        Assert.Equal([1], Order.Product);
        Assert.Single(Scenes.All<PreparedIngradient>());
        world.Play(10);
        Assert.Empty(Scenes.All<PreparedIngradient>());
    }

    [Fact]
    public void TheTutorialLocksNothingOnceTheDishIsServed()
    {
        Open(isFirstVisit: true);
        Assemble(0);
        Tap("Dish");
        world.Play(0.4f);
        Tap("Raw 0");
        Assert.False(RestaurantData.TutorialPhase);
        Assert.All(Scenes.All<Button>(), button => Assert.True(button.Interactable));
    }

    /// <summary>
    /// Calls the click handler directly, so it works even on a button that is not interactable, and
    /// no frame passes between the names. A name with no button throws.
    /// </summary>
    private static void Tap(params string[] names)
    {
        foreach (var name in names)
            Scenes.All<Button>().First(button => button.Name == name).Clicked!();
    }

    private void Open(int served = 0, bool isFirstVisit = false)
    {
        world.WithChild();
        Settings.SetInt(RestaurantSetter.TypeKey, 2);
        Settings.SetInt("SandwichServed1", served);
        // A stored tutorial value marks a returning player; leaving the key unset starts the
        // tutorial.
        if (!isFirstVisit)
            Settings.SetInt("SandwichTutorial1", 0);
        Scenes.Load(RestaurantScene.Name);
        world.Step(2);
        world.PlayUntil(() => Order.CustomerOrder.Count > 0);
    }

    private void Assemble(params int[] ingredients)
    {
        Tap("Base");
        foreach (var id in ingredients)
        {
            Tap($"Raw {id}");
            // Three seconds are enough to cook an ingredient, so its ready button exists for the
            // next tap.
            world.Play(3);
            Tap($"Ready {id}");
        }

        Tap("Top");
    }
}
