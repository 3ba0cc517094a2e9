/*
 * Checks how the park's scheduler closes and opens places, looks after paintings and seeds, and
 * books reminders. Furnish sets the slots a test needs and has to be assigned before Enter,
 * because the park is built while its scene loads. Enter prepares the child's saved times first,
 * so the scheduler meets them when it starts. Tests then move the clock and play for one update
 * period to let a refresh happen.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Hub;

public sealed class SchedulerTests : ParkVisit
{
    private static MapManager Scheduler => MapManager.instance;

    [Fact]
    public void PlacesOpenByThemselvesEachAfterItsOwnPeriod()
    {
        MapInteractable bowl = new(), easel = new(), machine = new(), race = new();
        Furnish = park =>
        {
            park.Scheduler.petFoods[1] = new BowlSlot(bowl, new Node(), () => { }, () => { });
            park.Scheduler.painting[2] = new EaselSlot(easel, new Node(), () => { }, () => { });
            park.Scheduler.stickerMachine = new TimedPlace(machine, new Node());
            park.Scheduler.raceInteractable = race;
        };
        Enter(child =>
        {
            child.petfoodLastGiven[1] = child.lastPainted[2] = child.lastParkInteraction[0] = child.lastStickerEarned = Clock.Now;
            child.inventory.health = 0;
        });
        Assert.True(race.notAccessable);

        var start = World.Clock.GetUtcNow();
        // Each pair gives the minutes since the start and how many places are still closed,
        // counted from the front of the array below, which runs from the longest wait to the
        // shortest. At 21 minutes two are closed, the machine and the bowl, while the easel has
        // just opened. The waits thus end between 4 and 6 minutes for the park object, 19 and 21
        // for the easel, 29 and 31 for the bowl, and 119 and 121 for the machine.
        foreach (var (minutes, stillClosed) in new[] { (4, 4), (6, 3), (19, 3), (21, 2), (29, 2), (31, 1), (119, 1), (121, 0) })
        {
            // Counting from the start keeps the time played in earlier rounds from adding up.
            World.Clock.SetUtcNow(start.AddMinutes(minutes));
            World.Step();
            World.Play(Scheduler.updateFrequency);
            bool[] closed = [machine.notAccessable, bowl.notAccessable, easel.notAccessable, Child.parkObjectIntracted[0]];
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i < stillClosed), closed);
        }
    }

    [Fact]
    public void EveryRefreshIsLogged()
    {
        Enter();
        int Refreshes() => World.Log.Lines.Count(line => line == "Interactable update loop initiated");
        var before = Refreshes();
        // Two and a half periods hold two refreshes even though a few frames have already run
        // since the last one.
        World.Play(Scheduler.updateFrequency * 2.5f);
        Assert.Equal(before + 2, Refreshes());
    }

    [Fact]
    public void OnlyTheChildsOwnPaintingIsDeletedAndOnlyOnce()
    {
        var deleted = new List<int>();
        Furnish = park =>
        {
            foreach (var slot in Enumerable.Range(0, 3))
                park.Scheduler.painting[slot] = new(new MapInteractable(), new Node(), () => deleted.Add(slot), () => { });
        };
        Enter(child => child.hasPng[1] = true);
        // The second visit builds the park again with callbacks that write to the same list, so a
        // repeated deletion would show as a second 1.
        GoTo(ParkScene.Name);
        Assert.Equal([1], deleted);
    }

    [Fact]
    public void AnotherChildsPaintingKeepsItsEaselAndIsNeverTakenDownByThisChild()
    {
        var (easels, deleted) = (new MapInteractable[3], new List<int>());
        Furnish = park =>
        {
            foreach (var slot in Enumerable.Range(0, 3))
                park.Scheduler.painting[slot] = new(easels[slot] = new MapInteractable(), new Node(), () => deleted.Add(slot), () => { });
        };

        // A sister has hung a picture on easel 1 five minutes ago, and on easel 2 over this child's own, which was older.
        var sister = new UserData();
        (sister.hasPng[1], sister.lastPainted[1]) = (true, Clock.Now.AddMinutes(-5));
        (sister.hasPng[2], sister.lastPainted[2]) = (true, Clock.Now.AddMinutes(-30));
        Storage.Write(ProfileSlots.SaveFile(1), PreparedProfile.FileOf(sister));
        Enter(child => (child.hasPng[2], child.lastPainted[2]) = (true, Clock.Now.AddMinutes(-40)));

        // A picture holds its easel for 20 minutes. Easel 1 was painted 5 minutes ago and is
        // closed; on easel 2 both the sister's 30 and the child's 40 minutes have run out. After
        // 16 more minutes easel 1 stands at 21 and opens too.
        Assert.Equal([false, true, false], easels.Select(easel => easel.notAccessable));
        // The child's own picture is forgotten because a newer one hangs over it, yet no deletion
        // is called, as that would take down the sister's.
        Assert.False(Child.hasPng[2]);
        World.Clock.Advance(TimeSpan.FromMinutes(16));
        World.Play(Scheduler.updateFrequency);
        Assert.DoesNotContain(easels, easel => easel.notAccessable);
        Assert.Empty(deleted);
    }

    [Fact]
    public void APlantedSeedReplacesItsPlanterAndGrows()
    {
        var plant = new Sprout();
        var holder = new Node { Children = [new(), new() { Active = false }, new() { Active = false, Components = [plant] }] };
        Furnish = park => (park.Scheduler.plantParents[3], park.Scheduler.planterTimers[3]) = (holder, new Node());
        Enter(child =>
            (child.seedPlanted[3], child.seedIds[3], child.seedPlantedTimes[3]) = (true, 1, Clock.Now.AddSeconds(-30)));

        // The seed with id 1 brings up the last of the three children and switches off the first,
        // which was active before.
        Assert.Equal([false, false, true], holder.Children.Select(child => child.Active));
        Assert.Equal(30 / Scheduler.seedReset_time[1], plant.Growth, 0.01f);
    }

    [Fact]
    public void RemindersDoNotPileUp()
    {
        Enter(child =>
        {
            child.lastPainted[0] = child.lastPainted[1] = child.lastStickerEarned = Clock.Now;
            (child.seedPlanted[0], child.seedPlantedTimes[0]) = (true, Clock.Now);
        });
        Scheduler.SetPlantNotifications();
        GoTo(ParkScene.Name);
        (Child.seedPlanted[1], Child.seedPlantedTimes[1]) = (true, Clock.Now.AddSeconds(10));
        // Booking again after a second visit must replace the earlier reminders, not add to them.
        Scheduler.SetPlantNotifications();

        const int Day = 24 * 3600;
        var delays = ReminderBook.Read().Select(reminder => (int)Math.Round((reminder.Due - Clock.Now).TotalSeconds / 10) * 10);
        // The two paintings are due after 1200 seconds and the sticker after 7200. Both seeds
        // share one reminder, set for the later: planted 10 seconds ahead, it is due at 70. The
        // four counted in days do not hang on what the child did. Rounding to tens absorbs the
        // frames played in between.
        Assert.Equal([70, 1200, 1200, 7200, 3 * Day, 4 * Day, 7 * Day, 15 * Day], delays.Order());
    }

    [Fact]
    public void ADamagedReminderFileIsStartedAfresh()
    {
        Storage.Write(ReminderBook.FileName, "[{\"id\": \"x\"}]"u8.ToArray());
        Enter();
        // The four left are as many as the day-long reminders in the test above, since this child
        // has nothing else to wait for.
        Assert.Equal(4, ReminderBook.Read().Count);
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(40, 0.25f)]
    public void ACountdownFillsAndIsFullWhenNothingIsLeftToWaitFor(int minutes, float fill)
    {
        var countdown = World.Add(new Countdown("🥚"));
        countdown.Timer.StartTimer(Clock.Now.AddMinutes(minutes));
        // The clock jumps without any frames, so the fill has to come from the times themselves:
        // 10 of 40 minutes gives a quarter, and an end that is already past gives a full picture.
        World.Clock.Advance(TimeSpan.FromMinutes(10));
        countdown.Active = true;
        World.Step();
        Assert.Equal(fill, ((Image)countdown.Children[0]).Fill, 0.01f);
    }

    private sealed class Sprout : Component, IGrowing
    {
        public float Growth { get; private set; }

        public void SetStage(float growth) => Growth = growth;
    }
}
