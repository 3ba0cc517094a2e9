/*
 * Plays the running game from its station in the park. Enter opens it, "Fly" begins the run, and
 * RunTo calls Hop step by step, which jumps over obstacles until a distance is reached. Play goes
 * through all biomes to a prize, then begins a second run, restarts it from the pause and leaves.
 * PlayOnce is one plain run for other journeys. Distance and the avatar come from the running
 * scene, so they can be read only while the game is open.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Games.Platform;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Games.Platform.Scene;

namespace ZelboPark.Journeys.Games;

/// <summary>A run through all three biomes to its prize, and another that is begun again from the pause and left.</summary>
public sealed class JumperJourney : Journey
{
    public override string Name => "jumper";

    /// <summary>
    /// Starting with no coins makes the saved money equal to the prize alone.
    /// </summary>
    public override Sitting[] Sittings => [Sitting.InPark(Play, child => child.inventory.money = 0)];

    /// <summary>
    /// Looked up anew at each use, as a kept reference would go stale when a new run begins.
    /// </summary>
    private static PlayerInput_Platform Avatar => PlayerInput_Platform.instance;

    private static float Distance => PlatformGenerator.instance.distanceTravelled;

    private static void Play(Player player)
    {
        player.GoTo(JumperPlot.Plot);
        player.Picture("station");
        player.Use(Player.The<PlatformInteractable>());
        player.Wait(0.6f);
        player.PictureInEveryShape("invitation");
        player.Tap(Key.Escape);
        player.Wait(1);
        Enter(player);
        player.Picture("waiting");
        player.Click("Fly");
        player.WaitUntil(() => !Avatar.gameDisabled, "the run to begin");

        player.Click("Fly");
        player.WaitUntil(() => Avatar.Node.Position.Y > 2.5f, "the jump");
        player.WaitUntil(() => Avatar.grounded, "the landing");
        player.SetKey(Key.Space, true);
        player.WaitUntil(() => Avatar.Node.Position.Y > 5, "the jet pack to lift the child");
        player.Picture("hover");
        player.SetKey(Key.Space, false);

        var (skies, wasBoosted) = (new HashSet<Biome>(), false);
        // Legs of 10 m, so that speed and biome are looked at often enough to catch a short boost.
        // Goals already passed while taking a picture return at once from RunTo.
        for (var goal = 130; goal < 1000; goal += 10)
        {
            RunTo(player, goal);
            wasBoosted |= PlatformGenerator.instance.baseSlideSpeed > 6;
            var entered = Enum.GetValues<Biome>().Where(biome => Avatar.rimObjects[0].GetBool($"{biome}")).ToList();
            // Add is true only the first time a biome is seen, so each gets one picture, 12 m
            // after it was noticed.
            foreach (var biome in entered.Where(skies.Add))
            {
                RunTo(player, Distance + 12);
                player.Picture($"{biome}");
            }
        }

        player.Measure(() => RunTo(player, Distance + 40));
        Assert.Equal((3, true), (skies.Count, wasBoosted));
        // Nothing jumps from here on; the run is left to use up its energy.
        player.WaitUntil(() => !Avatar.energyLeft, "the energy to run out", seconds: 200);
        // With 199 coins from the run the prize is 200, with 200 coins it is 300. It must be in
        // the saved profile before it is shown, so that quitting early cannot lose it.
        var prize = PlatformUI.instance.RunCoins >= 200 ? 300 : 200;
        Assert.Equal(prize, PreparedProfile.Saved().money);
        player.WaitUntil(() => Player.Shown("Prize") is not null, "the prize");
        player.Wait(0.5f);
        player.PictureInEveryLanguage("prize", () =>
            Player.ExpectReadInOrder(Ui.Widgets.OfType<ToySlider>().Single(bar => bar.IsShown), Player.Shown("Prize")!));
        player.WaitForScene(ParkScene.Name, seconds: 40);
        player.ArriveInPark();
        Assert.InRange(DataManager.currentUser.scores[PlatformUI.ScoreSlot], 1000, 3000);
        Assert.InRange(DataManager.currentUser.cumulativeExperience, 100, 101);

        Enter(player);
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        player.PictureInEveryShape("paused");
        player.Click(Phrases.Continue);
        player.Click("Fly");
        player.WaitUntil(() => !Avatar.gameDisabled, "the run to begin");
        RunTo(player, Distance + 30);
        player.Tap(Key.Escape);
        // The old generator is kept for comparison: a different instance proves a new run and not
        // the paused one going on.
        var left = PlatformGenerator.instance;
        player.Click("Again");
        player.WaitUntil(() => PlatformGenerator.instance != left && Avatar.gameDisabled, "a fresh start");
        player.WaitForOpenCurtain();
        // The pause must not leave its mark on the speed of time in the new run.
        Assert.Equal(1, Time.Scale);
        player.Tap(Key.Escape);
        player.Click(Phrases.BackToPark);
        player.ArriveInPark();
        // Unchanged, because a run that is left before its end pays nothing.
        Assert.Equal(prize, PreparedProfile.Saved().money);
    }

    private static void Enter(Player player)
    {
        player.Use(Player.The<PlatformInteractable>());
        player.Click(Phrases.Play);
        player.WaitForScene(PlatformInteractable.SceneName);
        player.WaitForOpenCurtain();
    }

    /// <summary>To the station from anywhere in the park, a run until the child tires of jumping and the energy is spent, its prize, and back.</summary>
    public static void PlayOnce(Player player)
    {
        var coins = PreparedProfile.Saved().money;
        player.GoTo(JumperPlot.Plot);
        Enter(player);
        player.Click("Fly");
        player.WaitUntil(() => !Avatar.gameDisabled, "the run to begin");
        RunTo(player, 300);
        player.WaitUntil(() => !Avatar.energyLeft, "the energy to run out", seconds: 300);
        player.WaitUntil(() => Player.Shown("End") is not null, "the end of the run");
        // Checked while the end is still shown, as the prize is read from the game's own scene.
        Assert.Equal(coins + PlatformUI.instance.prize, PreparedProfile.Saved().money);
        player.WaitForScene(ParkScene.Name, seconds: 40);
        player.ArriveInPark();
    }

    /// <summary>Runs along the ground, and jumps whatever lies on it.</summary>
    private static void RunTo(Player player, float goal)
    {
        // The assertion also ends the loop: without energy the distance would stop growing short
        // of the goal.
        while (Distance < goal)
        {
            Assert.True(Avatar.energyLeft, $"The energy ran out after {Distance} m.");
            Hop(player);
        }
    }

    private static void Hop(Player player)
    {
        // Looks at the place the child reaches in 0.55 seconds: 3.3 ahead at a speed of 6. The ray
        // begins 1.5 to one side of the lane and runs 3 across it, so it meets what lies in the
        // middle.
        var ahead = Avatar.Node.Position + new Vector3(0.55f * PlatformGenerator.instance.Speed, 0.7f, 0);
        if (Avatar.grounded && Physics.Raycast(new Ray(ahead + Vector3.Back * 1.5f, Vector3.Forward), out var hit, 3)
            && hit.Collider.Node.Tag == PlatformTags.Obstacle)
        {
            player.Tap(Key.Space);
        }

        // Steps whether or not it jumped, since the run moves on only with the steps.
        player.Step();
    }
}
