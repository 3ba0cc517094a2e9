/*
 * Works through the burger, pasta and sandwich kitchens by clicking, and checks the coins,
 * experience and served counts that result. Enter opens a kitchen, Serve cooks one customer's
 * order through Assemble, and ServeTheDay repeats that until five customers have been served or
 * lost. What to cook is read from Order, and progress from the CustomerManager. Play adds the
 * tutorial, the mishaps and a day left early, while PlayOnce only serves whole days.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Games.Restaurant;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Games.Restaurant.Scene;

namespace ZelboPark.Journeys.Games;

/// <summary>The tutorial and a whole day in each kitchen, with mishaps in the first; then a busier day, left early.</summary>
public sealed class RestaurantJourney : Journey
{
    /// <summary>
    /// Served and lost customers both count towards this.
    /// </summary>
    private const int CustomersADay = 5;
    /// <summary>
    /// The size of a batch in Assemble, so that no more raw ingredients are started together than
    /// there are boards.
    /// </summary>
    private const int ChoppingBoards = 3;

    public override string Name => "restaurant";

    public override Sitting[] Sittings => [Sitting.InPark(Play, child => child.inventory.money = 0)];

    private static void Play(Player player)
    {
        Day(player, RestaurantPlots.Burger, hasMishaps: true);
        // Bungle loses one of the five customers, so four pay 10 coins each.
        Assert.Equal((40, 170), (PreparedProfile.Saved().money, DataManager.currentUser.cumulativeExperience));
        Day(player, RestaurantPlots.Pasta, hasMishaps: false);
        Day(player, RestaurantPlots.Sandwich, hasMishaps: false);
        Assert.Equal(4, Settings.GetInt("SandwichServed1"));

        // Set before entering, so that the day begins with a high count; the loop below then looks
        // for an order of two dishes.
        Settings.SetInt("SandwichServed1", 30);
        Enter(player, RestaurantPlots.Sandwich);
        Assert.True(RestaurantData.TutorialPhase);
        var experience = DataManager.currentUser.cumulativeExperience;
        var served = 0;
        // Runs up to the first double order, or for six customers. The count goes up after each
        // Serve, so it includes the double one: if the third order is double, served ends at 3.
        for (var wasDouble = false; !wasDouble && served < 6; served++)
        {
            AwaitOrder(player);
            wasDouble = Order.CustomerOrder.Count == 2;
            Serve(player, RestaurantPlots.Sandwich, wasDouble ? "two-dishes" : null);
        }

        player.Tap(Key.Escape);
        player.Wait(0.5f);
        player.Picture("paused");
        player.Click(Phrases.BackToPark);
        player.ArriveInPark();
        // 140 is 40 from the burger day and 50 from each of the other two. Each customer since
        // adds 10, a double order included, so three served make 170. Experience must not move, as
        // the day was not finished.
        Assert.Equal((140 + 10 * served, experience), (PreparedProfile.Saved().money, DataManager.currentUser.cumulativeExperience));
    }

    /// <summary>A whole day in each of the three kitchens, every dish served, walking to each from where the last left off.</summary>
    public static void PlayOnce(Player player)
    {
        foreach (var plot in (Plot[])[RestaurantPlots.Burger, RestaurantPlots.Pasta, RestaurantPlots.Sandwich])
        {
            var coins = PreparedProfile.Saved().money;
            Enter(player, plot);
            ServeTheDay(player, plot);
            player.ArriveInPark();
            // Holds only if all five customers pay; a single lost one would leave the sum 10
            // short.
            Assert.Equal(coins + 10 * CustomersADay, PreparedProfile.Saved().money);
        }
    }

    private static void ServeTheDay(Player player, Plot plot)
    {
        // Losses count as well, so after the tutorial and Bungle, at one served and one lost,
        // three more are served. The picture falls on the customer after the third success.
        while (Player.The<CustomerManager>() is var day && day.success + day.fail < CustomersADay)
            Serve(player, plot, day.success == 3 ? $"{plot.Name}-dish" : null);
        player.Find("Earnings");
    }

    private static void Enter(Player player, Plot plot)
    {
        // Each kitchen has its own door, told apart by the plot it stands on.
        var door = Player.The<RestaurantInteractable>(door => plot.Contains(door.Node.Position));
        // A door already within use needs no walk, and then no outside picture is taken either.
        if (!door.available)
        {
            player.GoTo(plot);
            player.Picture($"{plot.Name}-outside");
        }

        player.Use(door);
        player.WaitForScene(RestaurantSetter.SceneName);
        player.WaitForOpenCurtain();
    }

    private static void Day(Player player, Plot plot, bool hasMishaps)
    {
        Enter(player, plot);
        AwaitOrder(player);
        player.Wait(2);
        player.Picture($"{plot.Name}-tutorial");
        // While the tutorial is waiting for its first step, this ingredient must not be clickable.
        Assert.False(player.Find("Raw 1").Interactable);
        Serve(player, plot);

        if (hasMishaps)
            Bungle(player);
        else if (plot == RestaurantPlots.Pasta)
            player.Measure(() => Serve(player, plot));
        ServeTheDay(player, plot);
        player.Wait(1.8f);
        player.Picture($"{plot.Name}-earnings");
        // Ten coins for each paying customer: four after the mishaps, otherwise five.
        player.ExpectText(hasMishaps ? "40" : "50");
        player.ExpectText(Phrases.WellDone);
        player.ArriveInPark();
    }

    /// <summary>Throws a wrong dish away, lets an ingredient rot and keeps a customer waiting too long.</summary>
    private static void Bungle(Player player)
    {
        AwaitOrder(player);
        // The number of ingredients always differs from the order, so the dish cannot be right by
        // luck: one wanted gives two, and anything else gives one.
        Assemble(player, RestaurantPlots.Burger, Order.CustomerOrder[0].Length == 1 ? [0, 1] : [0]);
        var dish = player.Find("Dish").ScreenRect.Center;
        player.Click(dish);
        player.Find("Discard hint");
        player.Wait(0.7f);
        player.Picture("refused");
        // A single click only brought up the hint; two in a row throw the dish away.
        player.Click(dish);
        player.Click(dish);
        player.WaitUntil(() => Order.CookState == CookStates.Empty, "the dish to be thrown away");
        // Discarding the dish must leave the customer's order standing.
        Assert.Single(Order.CustomerOrder);
        player.WaitUntil(() => Player.Shown("Discard hint") is null, "the hint to go");

        // Started 16 seconds ahead of the other two, so that the picture shows it spoiling beside
        // fresh ones.
        player.Click("Raw 2");
        player.Wait(16);
        player.Click("Raw 0");
        player.Click("Raw 1");
        player.Wait(0.5f);
        player.PictureInEveryShape("rotting");
        player.WaitUntil(() => Player.Shown("Ready 2") is null, "the tomato to rot");
        // Nothing is served from here on, so the customer's patience runs out; the tutorial's
        // customer was served, which makes this the first loss.
        player.WaitUntil(() => Player.The<CustomerManager>().fail == 1, "the customer to give up", seconds: 50);
        player.Wait(0.6f);
        player.Picture("lost");
    }

    private static void Serve(Player player, Plot plot, string? picture = null)
    {
        AwaitOrder(player);
        // Noted before cooking, so that the wait at the end sees this customer's payment and not
        // an earlier one.
        var (day, served) = (Player.The<CustomerManager>(), Player.The<CustomerManager>().success);
        // The number of dishes is fixed up front, because the loop relies on each dish taken
        // leaving the list: the next one is then again at index 0.
        for (var left = Order.CustomerOrder.Count; left > 0; left--)
        {
            Assemble(player, plot, Order.CustomerOrder[0]);
            if (picture is not null)
                player.Picture(picture);
            player.Click("Dish");
            player.WaitUntil(() => Order.CookState == CookStates.Empty, "the dish to be taken");
        }

        player.WaitUntil(() => day.success > served, "the customer to pay");
    }

    private static void Assemble(Player player, Plot plot, int[] ingredients)
    {
        if (plot != RestaurantPlots.Pasta)
            player.Click("Base");
        // Five ingredients make batches of three and two. Everything in a batch is started before
        // the first is awaited, so they get ready side by side, and all are taken off before the
        // next batch needs the boards.
        foreach (var batch in ingredients.Chunk(ChoppingBoards))
        {
            foreach (var id in batch)
                player.Click($"Raw {id}");
            foreach (var id in batch)
            {
                player.WaitUntil(() => Player.Shown($"Ready {id}") is not null, "the ingredient to be ready");
                player.Click($"Ready {id}");
            }
        }

        player.Click("Top");
    }

    /// <summary>
    /// Returns at once if an order is already there, so Serve can call it again after its caller
    /// has.
    /// </summary>
    private static void AwaitOrder(Player player) => player.WaitUntil(() => Order.CustomerOrder.Count > 0, "an order");
}
