/*
 * Compares both lists sorted by name, so a missing or doubled activity fails while the order does
 * not matter.
 */
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Journeys;

public class ParkVisitsTests
{
    [Fact]
    public void The_whole_game_journeys_know_every_activity_of_the_park_once() =>
        Assert.Equal(ParkActivities.All.OrderBy(activity => activity.Name), ParkVisits.All.Select(visit => visit.Activity).OrderBy(activity => activity.Name));
}
