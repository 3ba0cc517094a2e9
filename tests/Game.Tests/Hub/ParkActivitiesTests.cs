/*
 * Checks two sets of numbers that other data relies on: the order in which Zelbo suggests
 * activities, and the keys of the hub's panels. The first test reads static lists only, while the
 * second builds a small scene holding nothing but HubScreens.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Tests.Hub;

public sealed class ParkActivitiesTests
{
    /// <summary>Zelbo's bonuses and his pictures are looked up by these numbers, which the profile keeps.</summary>
    [Fact]
    public void ZelboSuggestsEachOfHisActivitiesFirstOnTheMapByItsNumber()
    {
        var suggested = ParkActivities.All.Where(activity => activity.Suggested is not null).OrderBy(activity => activity.Suggested).ToList();
        // The numbers must run from 0 without a gap or a double, since the next check matches them
        // to the destinations by position.
        Assert.Equal(Enumerable.Range(0, Activities.Count), suggested.Select(activity => activity.Suggested!.Value));
        Assert.Equal(suggested.Select(activity => activity.Destinations[0]), Destinations.All.Take(Activities.Count));
        Assert.Equal(Destinations.All.Count, Destinations.All.Select(destination => destination.Name).Distinct().Count());
    }

    [Fact]
    public void APanelWithoutANumberOfItsOwnTakesTheLowestFreeOne()
    {
        HubScreens screens = null!;
        using var world = new TestWorld(new SceneRecipe("Screens", scene => screens = scene.Add(new HubScreens())));
        Scenes.Load("Screens");
        world.Step();
        screens.AddPanel(PanelNumbers.Seeds, new Node("Seeds"));
        // Automatic numbers pass over 6 and go on with 7. Below, no named number without a panel
        // of its own may turn up among the keys, or a later named panel would find its place
        // taken.
        Assert.Equal([5, 7, 8], [screens.AddPanel(new Node("A")), screens.AddPanel(new Node("B")), screens.AddPanel(new Node("C"))]);
        screens.AddPanel(PanelNumbers.Stickers, new Node("Stickers"));
        Assert.All(PanelNumbers.Named.Where(number => number != PanelNumbers.Seeds && number != PanelNumbers.Stickers), number =>
            Assert.DoesNotContain(number, screens.Ui.worldSpaceCanvases.Keys));
    }
}
