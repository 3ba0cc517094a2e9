/*
 * Plays the jumper from its opening key press to the return to the hub, with the hub controller
 * and track screens present. StartRun prepares the child, adds those two, loads the scene and
 * presses Space, so a test gets control once the avatar is running. From there the tests read
 * saved profiles, screens, music and the course through static instances. ExpectPieceAt is the gap
 * check that the ten-minute run repeats for its three layers.
 */
using ZelboPark.Game.Games.Platform;
using ZelboPark.Game.Games.Platform.Pieces;
using ZelboPark.Game.Games.Platform.Scene;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Levels.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Games.Platform;

public sealed class JumperTests : IDisposable
{
    private readonly TestWorld world =
        new(new SceneRecipe(Scene_Controller.HubScene, _ => { }), new SceneRecipe(JumperScene.Name, JumperScene.Build));

    private static PlayerInput_Platform Avatar => PlayerInput_Platform.instance;

    private static PlatformGenerator Course => PlatformGenerator.instance;

    private static PlatformUI Screens => PlatformUI.instance;

    private static UserData Child => DataManager.currentUser;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The steps are 50 coins of prize at 99, 200 at 100 and 300 at 250, doubled by the bonus: 199
    /// gives 400 and 250 gives 600. The last case also ends with 101 experience instead of 100.
    /// </summary>
    [Theory]
    [InlineData(99, false, 50, 100)]
    [InlineData(100, false, 200, 100)]
    [InlineData(199, true, 400, 100)]
    [InlineData(250, true, 600, 101)]
    public void ThePrizeIsSavedAtOnceAndLaterCoinsDoNotCount(int coins, bool hasBonus, int prize, int experience)
    {
        // Money starts at zero, so the saved total is the prize itself.
        StartRun(child => (child.inventory.money, child.platformBonus) = (0, hasBonus));
        Avatar.coinAmount = coins;
        Avatar.EndGame();
        // Coins added after the end must not reach the prize, which is read from the saved profile
        // before another frame runs.
        Avatar.coinAmount += 5;
        Assert.Equal((prize, false), (PreparedProfile.Saved().money, PreparedProfile.Saved().platformBonus));

        world.PlayUntil(() => Screens.coinSpawner.Active, seconds: 30);
        // The score shows a whole number while the distance has a fraction, hence half a metre
        // either way.
        Assert.InRange(Screens.currentScoreText.Number - Course.distanceTravelled, -0.5f, 0.5f);
        world.PlayUntil(() => Scenes.Active.Name == Scene_Controller.HubScene, seconds: 30);
        Assert.Equal((prize, experience), (Child.inventory.money, Child.cumulativeExperience));
    }

    [Fact]
    public void PausingTwiceStillResumes()
    {
        StartRun();
        Screens.PauseGame();
        Screens.PauseGame();
        Screens.ResumeGame();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ALandingDoesNotCancelTheMainMusic()
    {
        StartRun();
        // A silent entry of 4 seconds outlasts the jump, so the avatar lands while the main music
        // is still waiting. StopRoutines comes first so that the wait begins again with this clip.
        Avatar.entry = Clip.Silence(4);
        Avatar.StopRoutines();
        Avatar.StartMainMusic();
        Avatar.Jump();
        world.PlayUntil(() => Avatar.grounded);
        Assert.False(Avatar.sourceMusic.IsPlaying);
        world.PlayUntil(() => Avatar.sourceMusic.IsPlaying);
    }

    [Fact]
    public void AWornItemWithoutAModelShowsNothing()
    {
        world.WithChild(child => child.itemOn[0] = 5);
        var model = new Node { Active = false };
        // The one model has index 0, so worn item 5 points past the end; it must stay hidden
        // without an error being logged.
        world.Add(new Node { Components = [new SetPlatformMan()], Children = [model] });
        world.Step();
        Assert.False(model.Active);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void TenMinutesLeaveNoGapAndAddNothing()
    {
        const float halfWidestView = 14;
        StartRun();
        // Enough energy that hits cannot end the run within ten minutes.
        Avatar.energy = int.MaxValue;

        // Until then the start piece stands in for the far layers' first pieces.
        world.Play(60);
        var (nodes, memory) = (Scenes.All<Node>(includeInactive: true).Count, GC.GetTotalMemory(true));
        // 600 × 20 frames of 0.05 s make 600 seconds.
        for (var frame = 0; frame < 600 * 20; frame++)
        {
            world.Step(frameTime: 0.05f);
            // Checks the left edge, the middle and the right edge of the view in turn.
            for (var side = -1; side <= 1; side++)
            {
                var x = Camera.Main!.Position.X + side * halfWidestView;
                ExpectPieceAt(x, Course.parentA, PlatformGenerator.SpacingA);
                ExpectPieceAt(x, Course.parentB, PlatformGenerator.SpacingB);
                ExpectPieceAt(x, Course.parentC, PlatformGenerator.SpacingC);
            }
        }

        Assert.True(Course.decideIfEven > 12 && Avatar.grounded);
        Assert.Equal(nodes, Scenes.All<Node>(includeInactive: true).Count);
        // Memory may shrink freely, so the range has no real lower limit; growth is held to 2 MB.
        Assert.InRange(GC.GetTotalMemory(true) - memory, long.MinValue, 2_000_000);
    }

    /// <summary>
    /// A piece covers x when its centre lies within half the layer's spacing, plus 0.1 for
    /// rounding. The start piece and the picked interactables share the layer's node but are not
    /// part of its ground, so they must not hide a gap.
    /// </summary>
    private static void ExpectPieceAt(float x, Node layer, float width)
    {
        var pieces = layer.Children
            .Where(node => node.Active && node != Course.wireframeStart)
            .Except(Course.pickedInteractables.Concat(Course.pickedMovingInteractables));
        if (!pieces.Any(piece => MathF.Abs(piece.Position.X - x) <= width / 2 + 0.1f))
            Assert.Fail($"{layer.Name} has a gap at {x} after {Course.distanceTravelled} m.");
    }

    private void StartRun(Action<UserData>? prepare = null)
    {
        world.WithChild(prepare);
        world.Add(Scene_Controller.Create());
        world.Add(TrackScreens.Create());
        Scenes.Load(JumperScene.Name);
        world.Play(1.5f);
        // The key stays down for two frames so that the game sees the press, and is released
        // before the wait so that it does not carry on into the run.
        InputDevice.SetKey(Key.Space, true);
        world.Step(2);
        InputDevice.SetKey(Key.Space, false);
        world.PlayUntil(() => !Avatar.gameDisabled);
        world.Step(5);
    }
}
