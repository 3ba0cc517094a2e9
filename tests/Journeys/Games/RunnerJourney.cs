/*
 * Plays the runner by swipes, clicks and an automatic pilot, and checks movement, power-ups, pay
 * and the way home. Play goes through the menu and its settings, tries each move and a pause,
 * collects every kind of power-up, then stops steering and crashes. RunAgainAndGoHome starts a
 * second run and leaves it from the pause, brought on in whatever way the caller passes in.
 * PlayOnce is the short form: one run, its pay and home. The checks read the live TrackManager and
 * the saved profile.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Games.Runner;
using ZelboPark.Game.Games.Runner.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys.Games;

/// <summary>From the park into the runner: every move and power-up, a pause, a crash, the payout, another run and home.</summary>
public sealed class RunnerJourney : Journey
{
    private const int Savings = 100;

    public override string Name => "runner";

    public override Sitting[] Sittings => [Sitting.InPark(Play, child => child.inventory.money = Savings)];

    private static TrackManager Track => TrackManager.instance;

    private static CharacterInputController Runner => Track.characterController;

    /// <summary>
    /// The body's place relative to its parent: X tells the lane, with 0 in the middle, and Y the
    /// height of a jump.
    /// </summary>
    private static Vector3 Body => Runner.characterCollider.Node.LocalPosition;

    private static void Play(Player player)
    {
        player.GoTo(RunnerPlot.Plot);
        player.Picture("gate");
        player.Use(Player.The<RunnerEntryInteractible>());
        // Noted before the park is left, to check at the end that the child is put back within one
        // unit of it.
        var gate = Player.Avatar.Node.Position;
        ArriveAtLoadout(player);
        player.PictureInEveryShape("loadout");
        UseSettings(player);
        // ToList reads the rectangles now, while the menu is up; the bare query would run only
        // when the run had already replaced it.
        var loadout = Player.The<LoadoutState>().inventoryCanvas.AllBelow<Button>().Select(button => button.ScreenRect).ToList();

        player.Click("Run");
        player.Wait(1.9f);
        player.Picture("countdown");
        player.WaitUntil(() => Track.isMoving, "the start");

        // A second tap on the pause lands on nothing of the screen before.
        Assert.DoesNotContain(loadout, player.Find("Pause").ScreenRect.Overlaps);
        // Comes first because it counts on the runner being in the middle lane.
        Swipe(player);
        PauseAndResume(player);
        CollectEveryPowerup(player);
        var paid = CrashAndGetPaid(player);

        RunAgainAndGoHome(player, () =>
        {
            player.SetFocus(false);
            // Getting the focus back must not end the pause, since the next click is on the pause
            // menu.
            player.SetFocus(true);
        });
        // The second run is left unfinished and adds nothing, so only the first run's pay is on
        // top of the savings.
        Assert.Equal(Savings + paid, DataManager.currentUser.inventory.money);
        Assert.InRange(Vector3.Distance(gate, Player.Avatar.Node.Position), 0, 1);
        player.Picture("back");
    }

    /// <summary>Into the runner from anywhere in the park, a run kept up for a while and then lost, its pay, and home.</summary>
    public static void PlayOnce(Player player)
    {
        var coins = PreparedProfile.Saved().money;
        player.GoTo(RunnerPlot.Plot);
        player.Use(Player.The<RunnerEntryInteractible>());
        ArriveAtLoadout(player);
        player.Click("Run");
        player.WaitUntil(() => Track.isMoving, "the start");
        new RunnerPilot(player).RunUntil(() => Track.worldDistance > 60, "the town");
        // Nobody steers any more, so an obstacle ends the run.
        player.WaitUntil(() => Runner.currentLife <= 0, "a crash", 90);
        player.Wait(1);
        // Five stars make a coin and the rest is dropped: 37 stars pay 7.
        var paid = ((CounterPill)player.Find("Stars")).Value / 5;
        player.WaitUntil(() => Player.Shown("CoinsWon") is CounterPill pill && pill.Value == paid, "the coins to be counted");
        Assert.Equal(coins + paid, PreparedProfile.Saved().money);
        RunAgainAndGoHome(player, () => player.Click("Pause"));
    }

    private static void RunAgainAndGoHome(Player player, Action pause)
    {
        player.Click("RunAgain");
        // The old track has to go first; otherwise the waits below could be met by the run that
        // has just ended.
        player.WaitUntil(() => !Track.isLoaded, "a fresh track");
        player.WaitForScene(RunnerScene.Name);

        // Again means a run, not the menu before one.
        player.WaitUntil(() => Track.isMoving, "the second start");
        Assert.False(Player.The<LoadoutState>().inventoryCanvas.IsActive);
        pause();
        player.Click(Phrases.BackToPark);
        player.ArriveInPark();
        // The park is reached from a paused game, so both the clock and the sound must have been
        // set going again.
        Assert.Equal((1, false), (Time.Scale, Audio.IsPaused));
    }

    private static void ArriveAtLoadout(Player player)
    {
        player.WaitForScene(RunnerScene.Name);
        player.WaitForOpenCurtain();
        Assert.True(Audio.IsHeard(RunnerMusic.Menu));
    }

    private static void UseSettings(Player player)
    {
        player.Click("Settings");
        player.Click(Player.The<SettingPopup>().musicSlider);
        player.Picture("settings");
        Assert.InRange(MusicPlayer.instance.mixer.Music.Decibels, -45, -35);
        // The coins checked after the run still include the savings, so starting over must not
        // take them.
        player.Click(RunnerTexts.StartOver);
        player.Click("Yes");
        player.Tap(Key.Escape);
        player.ExpectGone("SettingsPopup");
    }

    private static void Swipe(Player player)
    {
        var middle = Screen.Size / 2;
        // Slightly upwards as well, since a child's swipe is seldom level; the larger sideways
        // part must decide.
        player.Drag(middle, middle + new Vector2(-80, 30), 0.1f);
        player.WaitUntil(() => Body.X == -Track.laneOffset, "the left lane", 1);
        player.Drag(middle, middle + new Vector2(80, 0), 0.1f);
        player.WaitUntil(() => Body.X == 0, "the middle lane", 1);
        player.Drag(middle, middle + new Vector2(0, 80), 0.1f);
        // Waits until the runner is high in the air, so that the swipe down comes in the middle of
        // the jump.
        player.WaitUntil(() => Body.Y > 1.3f, "the top of a jump", 1);
        player.Picture("jump");
        player.Drag(middle, middle + new Vector2(0, -80), 0.1f);
        // Checked without a wait: the swipe down must break off the jump at once and turn it into
        // a slide.
        Assert.True(Runner is { isSliding: true, isJumping: false });
        player.Wait(0.2f);
        player.Picture("slide");
    }

    private static void PauseAndResume(Player player)
    {
        player.Click("Pause");
        // Read with the pause already on, so any distance gained in the next second is a fault of
        // the pause.
        var (distance, speed) = (Track.worldDistance, Track.speed);
        player.Wait(1);
        player.PictureInEveryShape("pause");
        Assert.Equal(distance, Track.worldDistance);
        player.Click(Phrases.Continue);
        player.Step(2);
        // Two frames are enough to show that the run picks up where it was, with its speed kept
        // and still rising.
        Assert.True(Track.worldDistance > distance && Track.speed > speed);
    }

    private static void CollectEveryPowerup(Player player)
    {
        var pilot = new RunnerPilot(player);
        pilot.RunUntil(() => Track.worldDistance > 41, "the first obstacle");
        player.PictureInEveryShape("town");
        player.Measure(() => pilot.RunUntil(() => Track.worldDistance > 80, "the town"));

        HashSet<string> met = [];
        while (met.Count < Pickups.Powerups.Length)
        {
            // Finds a power-up of a kind not yet met. The 0.4 seconds let its effect set in before
            // the picture and the checks.
            Consumable? Fresh() => Runner.consumables.Find(c => c.timeActive > 0.4f && !met.Contains(c.GetConsumableName()));
            pilot.RunUntil(() => Fresh() is not null, "another kind of power-up", seconds: 1800);
            // Asked again right after the wait that found one, hence the claim that it is not
            // null.
            var powerup = Fresh()!;
            met.Add(powerup.GetConsumableName());
            player.Picture(powerup.GetConsumableName().ToLowerInvariant());
            if (powerup is CoinMagnet)
                Assert.NotNull(Player.Shown("Powerup"));
            // The cast drops the fraction before doubling: a product of 2.7 counts as 2, so the
            // multiplier must be 2 * (1 + 2) = 6.
            if (powerup is Score2Multiplier)
                Assert.Equal(2 * (1 + (int)(Track.speedRatio * Track.speedStep)), Track.multiplier);
            if (powerup is Invincibility)
                Assert.True(Runner.characterCollider.isInvincible);
            // The shield shows as a second life and a helmet on the runner.
            if (powerup is Shield)
                Assert.True(Runner is { currentLife: 2, character.helmet.Active: true });
        }
    }

    private static int CrashAndGetPaid(Player player)
    {
        // The pilot has stopped, so the runner goes straight on; a life left over from a shield
        // has to be lost too.
        player.WaitUntil(() => Runner.currentLife <= 0, "a crash", 90);
        player.Wait(1);
        player.Picture("crash");
        var paid = ((CounterPill)player.Find("Stars")).Value / 5;
        // With no pay the coin checks below would pass without showing anything.
        Assert.True(paid > 0);
        // The pill counts up, and may not be there at first; the pattern is false until it is
        // shown.
        player.WaitUntil(() => Player.Shown("CoinsWon") is CounterPill pill && pill.Value == paid, "the coins to be counted");
        player.Wait(2);
        player.PictureInEveryShape("result");
        player.ExpectText(Phrases.WellDone);
        player.ExpectText($"{Track.score}");
        // Coins and high score must both have reached the saved profile; this is the journey's
        // first finished run, so its score is the best.
        Assert.Equal((Savings + paid, Track.score), (PreparedProfile.Saved().money, PreparedProfile.Saved().runnerHighScore));
        return paid;
    }
}
