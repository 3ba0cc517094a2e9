/*
 * Plays the kart game with keys and pointer, and checks the race, the saved profile and the
 * settings it leaves behind. Enter clicks from the park through the track and kart pickers and
 * returns once the race has started; Drive then steers frame by frame until its condition holds.
 * Both read the live race manager through Race, so Drive needs a race that Enter has begun. Play
 * finishes the first track and leaves the others through the pause, while PlayOnce runs a single
 * race on any profile. Enter also serves the journey of the rival karts.
 */
using Skidwell;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys.Games;

/// <summary>A whole race steered by keys, to the prize; then the other tracks, left through the pause.</summary>
public sealed class KartJourney : Journey
{
    public override string Name => "kart";

    /// <summary>
    /// The purse starts empty, so the money saved after the race is the prize alone and can be
    /// looked up in prizeCoin.
    /// </summary>
    public override Sitting[] Sittings => [Sitting.InPark(Play, child => child.inventory.money = 0)];

    /// <summary>
    /// Looked up at each use, because every Enter loads a track's scene with its own race.
    /// </summary>
    private static RaceManager_sc Race => RaceManager_sc.instance;

    private static void Play(Player player)
    {
        player.GoTo(RacePlot.Plot);
        player.Picture("station");
        Enter(player, Track.All[0], withPictures: true);
        var kart = Race.player.Require<Kart>();
        var (hasDrifted, hasCast, hasHopped) = (false, false, false);
        // The |= keeps the flag once a boost with a count above zero has started; a later one with
        // a count of zero cannot clear it.
        kart.boostStartEvent += () => hasDrifted |= kart.boostCount > 0;
        kart.jumpEvent += () => hasHopped = true;
        Race.player.Require<ItemCaster>().castEvent += () => hasCast = true;
        player.Picture("green");
        for (var i = 0; i < 4; i++)
        {
            player.Wait(0.5f);
            player.Picture($"off-{i}");
        }

        // The flag is read straight after the tap, so the hop must begin within it.
        player.Tap(Key.Space);
        Assert.True(hasHopped, "The hop button did not hop.");
        player.Measure(() => Drive(player, Track.All[0], () => Race.raceTime > 6));
        player.PictureInEveryShape("meadow");
        player.PictureInEveryLanguage("meadow");
        LookBack(player);
        // Items and drifts are judged only after this stretch, since Drive starts no drift in the
        // first ten seconds.
        Drive(player, Track.All[0], () => !Race.raceStarted);
        player.Wait(1.6f);
        player.Picture("finish");
        Assert.True(hasCast, "No item was used.");
        Assert.True(hasDrifted, "No drift paid a boost.");
        // The upper bound matches the 120 seconds after which Drive gives up; both ends of the
        // range count as passes.
        Assert.InRange(Settings.GetFloat("RaceTime_0"), 50, 120);
        player.WaitUntil(() => Player.Shown("Medal") is not null, "the medal");
        player.Wait(1.5f);
        player.PictureInEveryShape("prize");
        player.PictureInEveryLanguage("prize");
        Assert.Contains(PreparedProfile.Saved().money, Race.prizeCoin);
        player.WaitUntil(() => Race.coinAmountText.Text == $"{PreparedProfile.Saved().money}", "the purse to count the prize up");
        player.WaitUntil(() => DataManager.currentUser.cumulativeExperience >= 100, "the experience");
        player.ArriveInPark();

        foreach (var track in Track.All.Skip(1))
        {
            Enter(player, track);
            Drive(player, track, () => Race.raceTime > 5);
            player.Picture(track.Name);
            Drive(player, track, () => Race.CarsList.All(car => car.lapCount >= 1));
            player.Tap(Key.Escape);
            player.Click("Home");
            player.ArriveInPark();
            // The track was left from the pause menu, so this shows that game time runs at full
            // speed again.
            Assert.Equal(1, Time.Scale);
        }
    }

    /// <summary>To the station from anywhere in the park, a whole race on the first track, its prize, and back.</summary>
    public static void PlayOnce(Player player)
    {
        // The profile may already hold experience, so the end of the race is judged by a rise and
        // not by a fixed total.
        var experience = DataManager.currentUser.cumulativeExperience;
        player.GoTo(RacePlot.Plot);
        Enter(player, Track.All[0]);
        Drive(player, Track.All[0], () => !Race.raceStarted);
        player.WaitUntil(() => Player.Shown("Medal") is not null, "the medal");
        player.WaitUntil(() => DataManager.currentUser.cumulativeExperience > experience, "the experience");
        player.ArriveInPark();
    }

    internal static void Enter(Player player, Track track, bool withPictures = false)
    {
        player.Use(Player.The<Race_Interactable>());
        if (withPictures)
        {
            player.Find(Phrases.Play.Text);
            player.PictureInEveryLanguage("entry");
        }

        player.Click(Phrases.Play);
        player.WaitForScene(PickerScene.Name);
        player.WaitForOpenCurtain();
        player.Click(track.Name);
        if (withPictures)
        {
            player.PictureInEveryShape("tracks");
            player.PictureInEveryLanguage("tracks");
        }
        player.Click(track.Name);
        player.Click("Next");
        player.Wait(0.8f);
        if (withPictures)
            player.PictureInEveryShape("karts");
        player.Click("Select");
        player.WaitForScene(track.Name);
        if (withPictures)
        {
            // IsAlive comes first so that the && stops before the light of a race that is not
            // there yet is read.
            player.WaitUntil(() => Race.IsAlive() && Race.trafficLight.Active, "the start light");
            player.Wait(2.2f);
            player.PictureInEveryLanguage("countdown");
        }

        // Returning only after the start matters to callers that drive until raceStarted is false:
        // before it, that condition would hold at once.
        player.WaitUntil(() => Race.IsAlive() && Race.raceStarted, "the green light");
    }

    /// <summary>Steers as a child would: late, and with the key held until the kart points down the road again.</summary>
    // Seconds of the race, so that the swing and the hold last as long at any frame rate.
    private const float DriftsFrom = 10, DriftEvery = 10, DriftSwing = 0.5f, DriftHeld = 4;

    /// <summary>
    /// The condition is tested before each frame, so one that already holds drives nothing. No key
    /// for speed is pressed, only steering and the item key.
    /// </summary>
    private static void Drive(Player player, Track track, Func<bool> isDone)
    {
        var kart = Race.player.Require<Kart>();
        var way = 0;
        for (var frame = 0; !isDone(); frame++)
        {
            if (Race.raceTime > 120)
                Assert.Fail(string.Join("; ", Race.CarsList.Select(car => $"{car.lapCount}/{car.wayPointNum} {car.Node.Position}")));
            // The kart's bearing round the origin stands for its share of the lap: a yaw of 90
            // gives 0.25, and the aim is then the road at 0.285.
            var lap = kart.Node.Position.Yaw / 360;
            var aim = track.At(lap + 0.035f) - kart.Node.Position;
            var error = Maths.DeltaAngle(kart.rotator.Forward.Yaw, aim.Yaw);
            // Steering starts above 16 degrees and lasts until the error changes sign. An error of
            // 20 sets way to 1, 5 keeps it, -2 drops it to 0, and -10 leaves it at 0. This keeps
            // the keys from flickering.
            way = MathF.Abs(error) > 16 ? Math.Sign(error) : error * way < 0 ? 0 : way;

            // Now and then a child holds a bend hard for a couple of seconds, which is what starts a drift.
            // It swings out first, so that the bend held after it stays on the road.
            var held = Race.raceTime % DriftEvery;
            // The turn of the road from just behind the kart to just ahead of it, as a sign; 0
            // means no bend, and then neither key is held in the drift window.
            var bend = Math.Sign(Maths.DeltaAngle(track.YawAt(lap - 0.01f), track.YawAt(lap + 0.01f)));
            // At 10.2 s held is 0.2, so the kart swings away from the bend. At 12.3 s it steers
            // into the bend, or against it if it is drifting and the aim lies on the other side.
            // At 15 s held is 5, and the steering above stands.
            if (Race.raceTime > DriftsFrom && held < DriftHeld)
                way = held < DriftSwing ? -bend : !kart.drifting || error * bend > 0 ? bend : -bend;
            player.SetKey(Key.A, way < 0);
            player.SetKey(Key.D, way > 0);
            // Down for one frame in 120, so each time is a fresh press; the count restarts with
            // each call, whose first frame presses it.
            player.SetKey(Key.E, frame % 120 == 0);
            player.Step();
        }

        // Keys stay down until told otherwise, and would go on steering through the pictures and
        // menus that follow.
        foreach (var key in (Key[])[Key.A, Key.D, Key.E])
            player.SetKey(key, false);
    }

    /// <summary>The look-back button is held with the mouse alone, as a child without the keyboard does.</summary>
    internal static void LookBack(Player player)
    {
        var camera = Player.The<KartCamera>();
        player.PointAt(player.Find("Look back").ScreenRect.Center);
        player.PressButton();
        player.Wait(0.5f);
        Assert.True(camera.lookBack, "Holding the look-back button does not look back.");
        player.Picture("looking-back");
        player.ReleaseButton();
        player.Wait(0.3f);
        // The view must come back by itself on release: the button is a hold, not a switch.
        Assert.False(camera.lookBack);
    }
}
