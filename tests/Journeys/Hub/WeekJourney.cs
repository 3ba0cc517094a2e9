/*
 * Follows one saved child through a run of days, each sitting picking up the profile where the
 * last left it. The stamp count ties them together: it climbs by one a day, ends in a prize,
 * starts over, and must survive a gap and a clock set back. Learn and FollowSuggestion also cover
 * the tips, the reminder, the map and the trail to a suggested activity. The last sitting leaves
 * the week aside and tests a pet's bowl against the clock.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Greeting.Scene;
using ZelboPark.Game.Hub.Guidance;
using ZelboPark.Game.Hub.Guidance.Scene;
using ZelboPark.Game.Hub.Pets;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Hub.House.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>A child comes back day after day: tutorial, stamps, a prize, a missed day, a suggestion and the way there.</summary>
public sealed class WeekJourney : Journey
{
    public override string Name => "week";

    /// <summary>
    /// The order fixes each expected count. From -1 the stamps go 1, 2, 3, 4, then the prize on the
    /// fifth day and 1 again on the sixth; after a gap of two days the count is 1 once more, not 2.
    /// Adding or moving a sitting shifts the numbers after it.
    /// </summary>
    public override Sitting[] Sittings =>
    [
        Sitting.InPark(Learn, child =>
            (child.resourceTutorialDone, child.prevStamps, child.inventory.happiness) = (false, -1, 350)),
        Later(1, FollowSuggestion),
        Later(1, player => Stamp(player, 2)),
        Later(1, player => Stamp(player, 3)),
        Later(1, player => Stamp(player, 4)),
        Later(1, WinSet),
        Later(1, player => Stamp(player, 1)),
        Later(2, MissADay),
        Later(-30, TurnBackTheClock),
        Sitting.InPark(WaitForABowl),
    ];

    /// <summary>
    /// The days count from the sitting before, not from the first, and a negative number sets the
    /// clock back.
    /// </summary>
    private static Sitting Later(int days, Action<Player> play) =>
        Sitting.BackInPark(play) with { After = TimeSpan.FromDays(days) };

    private static void Learn(Player player)
    {
        player.ExpectText(GreetingTexts.Coins);
        player.Click("Next tip");
        player.Wait(1);
        player.PictureInEveryShape("tutorial");
        player.PictureInEveryLanguage("tutorial");
        player.ExpectText(GreetingTexts.Map, seconds: 12);
        player.Click("Next tip");
        player.ExpectGone("Next tip");
        // On the first day no stamp card may follow the tips.
        Assert.Null(Player.Shown("Socket"));

        player.Click("Music switch");
        player.Find("Slash");
        // The clock jumps while the game is still running, which must bring up the reminder to
        // return.
        player.Clock.Advance(TimeSpan.FromDays(3));
        player.ExpectText(ReminderTexts.Return.Title);
        player.Wait(0.5f);
        player.Picture("reminder");
    }

    private static void WaitForABowl(Player player)
    {
        var bowl = Player.The<FoodBowl>(bowl => bowl.bowl_id == 0);
        player.GoTo(bowl.Node.Position, within: 2.5f);
        player.Use(bowl);
        player.Click("Feed");
        player.WaitUntil(() => bowl.notAccessable, "the bowl to close");
        // Stops a minute short of the reset. The five seconds that follow stay within that minute,
        // so the bowl must still be closed; with a reset of 10 minutes, it is 9 minutes and 5
        // seconds in.
        player.Clock.Advance(TimeSpan.FromMinutes(MapManager.instance.petFoodResetTime - 1));
        player.Wait(5);
        Assert.True(bowl.notAccessable);
        player.Clock.Advance(TimeSpan.FromMinutes(1));
        player.WaitUntil(() => !bowl.notAccessable, "the bowl to open again");
    }

    /// <summary>
    /// Waits for the card before reading the profile, and reads it before the click: the stamp must
    /// be saved by the time the card can be dismissed.
    /// </summary>
    private static void Stamp(Player player, int expected)
    {
        var done = player.Find("Stamp done");
        Assert.Equal(expected, PreparedProfile.Saved().prevStamps);
        if (expected == 3)
        {
            player.Wait(1);
            player.PictureInEveryShape("stamps");
            player.PictureInEveryLanguage("stamps", () =>
            {
                // Gathered anew for each language, because the layout may differ between them.
                var sockets = Ui.Widgets.Where(widget => widget is { Name: "Socket", IsShown: true }).ToList();
                Player.ExpectReadInOrder(sockets[0], sockets[^1]);
            });
        }

        player.Click(done);
    }

    private static void FollowSuggestion(Player player)
    {
        // The suggestion comes after the stamp card, so the card has to be dismissed first.
        Stamp(player, 1);
        player.ExpectText(GreetingTexts.Bonus);
        player.Wait(0.6f);
        player.PictureInEveryShape("suggestion");
        player.PictureInEveryLanguage("suggestion");
        player.Click(Phrases.Yes);
        // Kept now, since it later tells which of the guide's destinations the trail must reach.
        var activity = LandingZelbo.instance.activityId;
        Assert.True(LandingZelbo.instance.extraReward[activity]);

        player.Click("Map");
        player.Wait(0.6f);
        player.PictureInEveryShape("map");
        player.Measure(() => player.Wait(5));
        var halo = player.Find("Suggested").ScreenRect.Center;
        player.Click(halo);
        player.ExpectGone("Minimap");
        player.Wait(1);
        player.Picture("arrow");

        var (arrow, map) = (Player.The<GuideArrow>(), Player.The<MapScreen>());
        var goal = map.Guide.destinations[activity];
        // The direction to the next bend is flattened, so a difference in height does not count. A
        // dot product above 0.99 allows the arrow to be about 8 degrees off.
        var way = (map.Trail.NextBend(Player.Avatar.Node.Position)!.Value - arrow.Position).WithY(0).Normalized;
        Assert.True(Vector3.Dot(arrow.Forward, way) > 0.99f, "The arrow points elsewhere.");

        // The stones underfoot are collected at once, and the last lies at the destination.
        var trail = map.Trail.Markers;
        Assert.True(trail.Count > 1 && !trail[0].Active && trail[^1].Active, "No trail was laid, or none collected.");
        Assert.True(Vector2.Distance(trail[^1].Position.XZ, goal.XZ) < 1.5f, "The trail leads elsewhere.");
        // Walks one unit further in than the arrival distance, so that stopping at the edge cannot
        // leave the guide switched on.
        player.GoTo(goal, within: MiniMap.ArrivalDistance - 1);
        Assert.False(arrow.Active);
        // The list was fetched before the walk, so this relies on Markers giving the trail's own
        // list, which is emptied on arrival.
        Assert.Empty(trail);

        player.Click("Map");
        player.Wait(0.5f);
        var picture = player.Find("Map picture");
        player.PointAt(picture.ScreenRect.Center);
        player.TurnWheel(4);
        player.Wait(1);
        player.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.5f, 0.2f));
        player.Picture("zoomed");
        // The drag pulls the enlarged picture down by up to 0.3 of the screen, but its top edge
        // must stop at the screen's top, within a pixel, and leave no gap.
        Assert.Equal(Screen.Height, picture.ScreenRect.Max.Y, 1f);
        player.Click($"To {HousePlots.House.Name}");
        Assert.Equal(1, Settings.GetInt("HouseIconClicked"));
    }

    /// <summary>
    /// The fifth day shows the prize in place of the usual stamp card, so Stamp is not used. The
    /// suggestion that follows is turned down.
    /// </summary>
    private static void WinSet(Player player)
    {
        player.Wait(4);
        var taken = player.Find("Prize taken");
        player.Wait(0.5f);
        player.Picture("prize");
        player.Click(taken);
        player.Click(Phrases.No);
        player.ExpectGone("Suggestion");
    }

    private static void MissADay(Player player)
    {
        Stamp(player, 1);
        // Losing the run of days must not take away the prize already won.
        Assert.True(PreparedProfile.Saved().hasSet![0]);
    }

    private static void TurnBackTheClock(Player player)
    {
        // A card would need time to appear, so its absence means something only after this wait.
        player.Wait(4);
        Assert.Null(Player.Shown("Socket"));
        Assert.Equal((1, true), (PreparedProfile.Saved().prevStamps, PreparedProfile.Saved().hasSet![0]));
    }
}
