/*
 * Plays the jumper scene under a simulated clock and checks long runs, prizes, the final count-up,
 * hits, music and pausing. The constructor loads the scene with a fresh child but leaves the run
 * waiting; tests that need movement call StartRun, and the others drive the avatar or the screen
 * directly. The scene's objects are reached through their static instances, which are valid once
 * the constructor has loaded the scene. Meet and RunFor hold the shared work of touching an object
 * and of checking the ground over time.
 */
using ZelboPark.Game.Games.Platform;
using ZelboPark.Game.Games.Platform.Pieces;
using ZelboPark.Game.Games.Platform.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Games;

public sealed class JumperTests : IDisposable
{
    private readonly TestWorld world = new(new("Empty", _ => { }), new(JumperScene.Name, JumperScene.Build));
    private readonly UserData child;

    public JumperTests()
    {
        child = world.WithChild();
        Scenes.Load(JumperScene.Name);
        // A few frames let the scene's components start before a test touches them.
        world.Step(4);
    }

    private static PlayerInput_Platform Avatar => PlayerInput_Platform.instance;

    private static PlatformGenerator Generator => PlatformGenerator.instance;

    private static PlatformUI Screen => PlatformUI.instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TenMinutesLeaveNoGapAndNothingPilesUp()
    {
        StartRun();
        // A cooldown this long keeps obstacles from ending the run early.
        Avatar.damageCooldown = float.MaxValue;
        RunFor(seconds: 120);
        // The first two minutes let the course fill its stock of pieces. The eight that follow
        // must leave the node count unchanged and add no more than 4 MB.
        var (nodes, memory) = (Scenes.All<Node>(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true));
        RunFor(seconds: 480);

        Assert.Equal(nodes, Scenes.All<Node>(includeInactive: true).Count);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true), 0, memory + 4_000_000);
        Assert.InRange(Generator.decideIfEven, 14, 20);
        Assert.Equal(6 * Generator.setAmount, Generator.spawnedObjects.Count);
    }

    [Fact]
    public void WhatSlidesOutOfViewStopsMovingAndWhatSlidesInStarts()
    {
        StartRun();
        Avatar.damageCooldown = float.MaxValue;
        RunFor(seconds: 60);
        var gates = Scenes.All<Platform_Ats>();
        // One gate has start set and stands on the right, where things slide in; the other stands
        // on the left, where they slide out.
        var (left, right) = (gates.Single(gate => !gate.start).Node.Position.X, gates.Single(gate => gate.start).Node.Position.X);
        var shown = Scenes.All<CoinRotationOffset>().Where(coin => coin.Node.IsActive);
        // Coins within 1 unit of a gate get an empty key and are not checked, since they may be
        // changing state in that very frame.
        var coins = shown.ToLookup(coin => coin.Node.Position.X switch
        {
            var x when x < left - 1 => "gone",
            var x when x > left + 1 && x < right - 1 => "in view",
            _ => "",
        });

        // Without this, an empty group would let the check below pass with nothing tested.
        Assert.NotEmpty(coins["gone"]);
        Assert.All(coins["gone"], coin => Assert.False(coin.Node.Require<Animator>().Enabled));
        Assert.NotEmpty(coins["in view"]);
        Assert.All(coins["in view"], coin => Assert.True(coin.Node.Require<Animator>().Enabled));
    }

    [Fact]
    public void TheCloudsKeepOneTileAtEachStepOfTheirReach()
    {
        var clouds = Assert.Single(Scenes.All<PlatformSpawner>());
        var width = clouds.platforms[0].LocalScale.X;
        for (var check = 0; check < 4; check++)
        {
            // The checks fall at 37, 74, 111 and 148 seconds, so the row is caught at different
            // points of its travel.
            world.Play(37);
            List<float> shown = [.. clouds.platforms.Where(tile => tile.IsActive).Select(tile => tile.Position.X).Order()];
            Assert.InRange(shown.Count, 8, 9);
            Assert.InRange(shown[0], clouds.spawnPosition.X - 8 * width, clouds.spawnPosition.X);
            // Neighbours exactly one width apart mean neither a gap nor two tiles in one place.
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(width, pair.Second - pair.First, 0.1f));
        }
    }

    /// <summary>
    /// The prize is 50 at 99 coins, 200 at 100 and 300 at 200. The bonus doubles it, so 199 coins
    /// give 2 × 200 = 400, and it is used up by being paid.
    /// </summary>
    [Theory]
    [InlineData(99, false, 50)]
    [InlineData(100, false, 200)]
    [InlineData(199, true, 400)]
    [InlineData(200, false, 300)]
    public void ThePrizeIsFixedAtTheEndOfTheRun(int coins, bool hasBonus, int prize)
    {
        var before = child.inventory.money;
        (Avatar.coinAmount, child.platformBonus) = (coins, hasBonus);
        Avatar.EndGame();
        // A coin touched after the end still raises the avatar's own count, but the run's coins
        // and the prize stay as they were.
        Meet(PlatformTags.Collectable);

        Assert.Equal((coins + 1, coins), (Avatar.coinAmount, Screen.RunCoins));
        Assert.Equal((before + prize, false), (child.inventory.money, child.platformBonus));
    }

    [Fact]
    public void TheCountUpStopsAtTheDistanceEvenInLongFrames()
    {
        Avatar.EndGame();
        // The loop gives up after 60 frames of 0.2 s, or 12 seconds, so a count-up that never
        // finishes fails the assertion instead of hanging the test.
        for (var frame = 0; frame < 60 && !Screen.homeButton.Interactable; frame++)
            world.Step(1, 0.2f);

        Assert.Equal((100, 100), (Screen.currentScoreText.Number, child.scores[PlatformUI.ScoreSlot]));
    }

    [Fact]
    public void AHitProtectsForAWhileAndTheThirdEndsTheRun()
    {
        Meet(PlatformTags.Obstacle);
        // The second hit falls within the protection left by the first, so one unit is lost and 2
        // remain.
        Meet(PlatformTags.Obstacle);
        Assert.Equal(2, Avatar.energy);

        for (var hit = 0; hit < 2; hit++)
        {
            // Two seconds outlast the protection, so both of these hits count and use up the last
            // 2 units.
            world.Step(20, 0.1f);
            Meet(PlatformTags.Obstacle);
        }

        Assert.True(Generator.stop);
        Assert.DoesNotContain(PlatformInitializer.instance.energyUnits, unit => unit.Visible);
    }

    [Fact]
    public void AnEarlyLandingLetsTheMainMusicStart()
    {
        Avatar.entry = JumperSounds.Waiting.Clip;
        Avatar.StartMainMusic();
        Avatar.gameDisabled = false;
        Avatar.Jump();
        world.PlayUntil(() => Avatar.grounded);
        Assert.False(Avatar.sourceMusic.IsPlaying);

        // Ten frames of 0.1 s per second of clip add up to the length of the entry clip, after
        // which the main music must have taken over.
        world.Step((int)(10 * Avatar.entry.Length), 0.1f);
        Assert.Equal((JumperSounds.Flying.Clip, true), (Avatar.sourceMusic.Clip, Avatar.sourceMusic.IsPlaying));
    }

    [Fact]
    public void PausingTwiceStillResumes()
    {
        Screen.PauseGame();
        Screen.PauseGame();
        Screen.ResumeGame();
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The rack has a single child, at index 0, so -2 lies below the range and 1 just past it.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(1)]
    public void AWornItemWithoutAModelShowsNothing(int item)
    {
        child.itemOn[0] = item;
        var rack = world.Add(new Node { Children = [new Node { Active = false }], Components = [new SetPlatformMan()] });
        world.Step(2);
        Assert.False(rack.Children[0].Active);
    }

    /// <summary>
    /// Both flags hold the run back: one the generator, the other the avatar.
    /// </summary>
    private static void StartRun() => Generator.waitBool = Avatar.gameDisabled = false;

    /// <summary>
    /// Puts a tagged trigger on the avatar, gives the physics three frames to report the contact,
    /// then removes it so that it cannot touch twice.
    /// </summary>
    private void Meet(string tag)
    {
        var thing = world.Add(new Node
        {
            Tag = tag,
            LocalPosition = Avatar.Node.Position + Vector3.Up,
            Components = [new SphereCollider { IsTrigger = true }],
        });
        world.Step(3);
        thing.Destroy();
    }

    /// <summary>Checks twice a second that there is ground to both edges of the widest window.</summary>
    private void RunFor(int seconds)
    {
        for (var check = 0; check < 2 * seconds; check++)
        {
            // Fifteen frames of 1/30 s make the half second between checks.
            world.Step(15, 1 / 30f);
            // Models that reach from below -4 to above 0 count as ground, which leaves out coins,
            // obstacles and scenery that hang higher or are thinner.
            var ground = Generator.parentC.AllBelow<Model>().Select(model => model.WorldBounds)
                .Where(bounds => bounds.Min.Y < -4 && bounds.Max.Y > 0).ToList();
            // Probes every half unit from 10 behind the avatar to 20 ahead; the 0.05 allows for
            // rounding where two pieces meet.
            for (var x = Avatar.Node.Position.X - 10; x < Avatar.Node.Position.X + 20; x += 0.5f)
                Assert.True(ground.Exists(piece => piece.Min.X - 0.05f < x && x < piece.Max.X + 0.05f), $"A gap at {x}.");
        }
    }
}
