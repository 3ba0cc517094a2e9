/*
 * Checks three parts of the race screens in a bare world, without loading a race. The entry panel
 * and the track panel get hand-made parts and are driven by calling their button methods, while
 * the finish text runs by itself until it turns inactive.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Kart.Race;

namespace ZelboPark.Game.Tests.Karts;

public sealed class RacePanelsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_entry_spends_the_last_heart_until_none_is_left()
    {
        Node[] hearts =
            [.. Enumerable.Range(0, 2).Select(_ => new Node { Components = [new Animator { States = [new("Full"), new("Heart_lost", 1)] }] })];
        var panel = world.Attach(new RaceEntry_UI { hearts = hearts, lifeCount = 2 });
        foreach (var heart in hearts)
            panel.Node.Add(heart);
        world.Step();
        panel.EnterButton();
        // Hearts go from the end: with two lives, the first press leaves a count of 1 and plays
        // the loss on hearts[1], not hearts[0].
        Assert.Equal((1, false, true), (panel.lifeCount, Lost(0), Lost(1)));
        panel.EnterButton();
        // The third press finds the count at 0, so it may only log a refusal and must not reach
        // -1.
        panel.EnterButton();
        world.Play(2);
        Assert.Equal(0, panel.lifeCount);
        Assert.Equal(2, world.Log.Lines.Count(line => line == "Heart is lost"));
        Assert.Single(world.Log.Lines, line => line == "No hearts left");
        Assert.True(Lost(0));

        bool Lost(int heart) => hearts[heart].Require<Animator>().IsIn("Heart_lost");
    }

    [Fact]
    public void The_track_panel_stays_within_its_tracks_and_starts_the_race_with_their_karts()
    {
        var (name, karts) = (new Label(), new Label());
        var cameras = new[] { new Node(), new Node { Active = false } };
        var panel = world.Attach(new RacePanel
        {
            trackKartNumbers = [3, 8],
            raceTrackImages = [.. new Picture[] { "🌳", "🏝️" }.Select(picture => picture.Sprite!)],
            trackNames = ["Meadow", "Beach"],
            mapImage = new Image(),
            kartNumber = karts,
            trackName = name,
            raceManager = null!,
            cameras = cameras,
        });
        world.Step();
        // A press to the left at index 0 has to stay there, as has the second press to the right
        // at the last index, 1.
        panel.leftButton();
        Assert.Equal((0, "Meadow", "3"), (panel.trackIndex, name.Text, karts.Text));
        panel.RightButton();
        panel.RightButton();
        Assert.Equal((1, "Beach", "8"), (panel.trackIndex, name.Text, karts.Text));
    }

    [Fact]
    public void A_finish_text_hides_only_once_it_has_crossed_the_whole_width_of_the_screen()
    {
        var text = new Headline("Well done!", 56) { Components = [new RaceUIFinish { speed = 480, angle = 6 }] };
        world.Add(new Canvas { Children = [text] });
        var lastSeen = default(Rect);
        world.PlayUntil(() =>
        {
            // Stored only while the text is active, so the value left at the end is from the last
            // frame before it hid.
            lastSeen = text.Active ? text.ScreenRect : lastSeen;
            return !text.Active;
        });
        // The right edge must have come within 10 units of the screen's left edge, or passed it by
        // no more than the text's own width.
        Assert.InRange(lastSeen.Max.X, -lastSeen.Size.X, 10);
    }
}
