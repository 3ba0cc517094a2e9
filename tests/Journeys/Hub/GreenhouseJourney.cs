/*
 * Sows and harvests in the greenhouse and checks the wallet, the experience and the planters in
 * the saved profile. Sow spends nearly all the coins on four seeds, and Reap comes back when time
 * has passed, harvests what is ripe, moves the clock on and fetches the rest. Both walk up to a
 * planter or plant through Approach and tap it; Plant then picks and confirms a seed, while
 * Harvest needs the tap alone. Ripening hangs on the clock, so time is moved on before the
 * greenhouse is entered again.
 */
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Garden;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Garden.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>The lesson and four seeds; after a restart some have ripened, and are harvested on two visits.</summary>
public sealed class GreenhouseJourney : Journey
{
    /// <summary>
    /// Pays for the four seeds, 10 + 20 + 40 + 60 = 130, and leaves 5, less than any seed costs.
    /// </summary>
    private const int Coins = 135;

    public override string Name => "greenhouse";

    public override Sitting[] Sittings =>
    [
        Sitting.InPark(Sow, child => (child.inventory.money, child.tutorialStates[MinigameIds.Greenhouse]) = (Coins, false)),
        Sitting.BackInPark(Reap) with { After = TimeSpan.FromSeconds(200) },
    ];

    private static void Sow(Player player)
    {
        GoIn(player);
        player.Wait(1);
        player.Picture("lesson");
        player.Click("Back");
        player.Wait(3);
        // Back must not get the child out of the lesson; only planting the carrot ends it.
        Assert.True(Greenhouse.instance.inTutorial);

        Plant(player, Greenhouse.TutorialPlanter, "Carrot");
        Assert.True(PreparedProfile.Saved().tutorialStates[MinigameIds.Greenhouse]);
        Plant(player, 3, "Strawberry");
        Plant(player, 4, "Sunflower");
        Plant(player, 1, "Watermelon");
        Assert.Equal(Coins - 10 - 20 - 40 - 60, PreparedProfile.Saved().money);

        // Five coins are left, and the cheapest seed costs ten.
        Approach(player, Greenhouse.instance.planters[0]);
        Assert.True(The<PlateButton>(packet => packet is { Name: "Carrot", IsShown: true }).IsOutOfReach, "A seed that can't be bought looks like the rest.");
        player.Click("Carrot");
        // Asked right after the click, while the sound can still be heard.
        Assert.True(Audio.IsHeard(Sounds.Oops), "A tap on a seed that can't be bought says nothing.");
        player.Wait(0.5f);
        player.PictureInEveryShape("seeds");
        player.PictureInEveryLanguage("seeds", () => ExpectReadInOrder(Shown("Carrot")!, Shown("Watermelon")!));
        Assert.Null(Shown("Chosen seed"));
        player.Tap(Key.Escape);
        player.Wait(1);
        player.LeaveGame(() => player.Click("Back"));
        // Sowing earns no experience; it comes with the harvest.
        Assert.Equal(0, PreparedProfile.Saved().cumulativeExperince);
    }

    private static void Reap(Player player)
    {
        GoIn(player);
        player.Picture("growing");
        // After 200 s two plants stand at stage 3, and these are the ones harvested on this visit;
        // stages 1 and 2 have to wait.
        Assert.Equal([1, 3, 3, 2], Scenes.All<Plant>().Select(plant => plant.currentStage));
        player.Measure(() => Harvest(player, 2, 3));
        player.LeaveGame(player.TapBackTwice);
        player.Wait(1);
        player.ExpectNoMap();
        // The 5 coins left from sowing, and 20 + 45 for the first two plants.
        Assert.Equal((5 + 20 + 45, 30), (PreparedProfile.Saved().money, PreparedProfile.Saved().cumulativeExperince));

        player.Clock.Advance(TimeSpan.FromMinutes(10));
        player.EnterGame(The<PlantEntry>(), MinigameIds.Greenhouse);
        player.Wait(2);
        player.Picture("ripe");
        Harvest(player, 1, 4);
        // Goes first to a point 8.5 from the exit along Vector3.Back, then up to it, so the last
        // stretch runs straight at it.
        player.WalkTo(Greenhouse.instance.exit.Node.Position + Vector3.Back * 8.5f);
        player.WalkTo(Greenhouse.instance.exit.Node);
        player.LeaveGame(() => player.TapPlace(Greenhouse.instance.exit));

        var saved = PreparedProfile.Saved();
        // The second visit adds 90 + 140 coins to the 70, making 300, and 30 + 50 experience to
        // the 30, making 110.
        Assert.Equal((70 + 90 + 140, 30 + 30 + 50), (saved.money, saved.cumulativeExperince));
        Assert.DoesNotContain(true, saved.seedPlanted);
    }

    /// <summary>A carrot sown, with the lesson the first time; when it has ripened, a second visit harvests it.</summary>
    public static void PlayOnce(Player player)
    {
        // Read before going in, since planting the carrot ends the lesson and sets the flag. The
        // wallet must hold the carrot's 10 coins and the planter must be free.
        var isNew = !PreparedProfile.Saved().tutorialStates[MinigameIds.Greenhouse];
        GoIn(player);
        if (isNew)
        {
            player.Wait(1);
            player.Click("Back");
            player.Wait(3);
        }

        Plant(player, Greenhouse.TutorialPlanter, "Carrot");
        player.LeaveGame(() => player.Click("Back"));
        player.Clock.Advance(TimeSpan.FromMinutes(15));
        // Taken after sowing and before the harvest, so any gain is the carrot's.
        var experience = PreparedProfile.Saved().cumulativeExperince;
        player.EnterGame(The<PlantEntry>(), MinigameIds.Greenhouse);
        player.Wait(2);
        Harvest(player, Greenhouse.TutorialPlanter);
        player.LeaveGame(() => player.Click("Back"));
        Assert.True(PreparedProfile.Saved().cumulativeExperince > experience, "The carrot gave nothing.");
    }

    private static void GoIn(Player player)
    {
        player.GoTo(GreenhousePlot.Plot);
        player.Picture("outside");
        player.EnterGame(The<PlantEntry>(), MinigameIds.Greenhouse);
    }

    private static void Approach(Player player, MapInteractable place)
    {
        // Stops 1.7 short of the place, on its Vector3.Back side, near enough to tap it.
        player.WalkTo(place.Node.Position + Vector3.Back * 1.7f, within: 0.3f);
        player.Wait(0.5f);
        player.TapPlace(place);
    }

    private static void Plant(Player player, int planter, string seed)
    {
        Approach(player, Greenhouse.instance.planters[planter]);
        player.Click(seed);
        player.Wait(0.6f);
        if (Greenhouse.instance.inTutorial)
            player.Picture("chosen");
        // The spot is read once, so the second click lands on the same pixels even if the first
        // has put the button away. A double tap must pay once: the sum checked in Sow would be off
        // otherwise.
        var yes = player.Find("Plant").ScreenRect.Center;
        player.Click(yes);
        player.Click(yes);
        player.Wait(1.2f);
        if (planter == 1)
            player.Picture("watering");
    }

    private static void Harvest(Player player, params int[] planters)
    {
        // Finds the plant by its planter's id, so one must be growing there, and ripe enough to be
        // picked by a tap.
        foreach (var id in planters)
            Approach(player, The<Plant>(plant => plant.planterId == id));
    }
}
