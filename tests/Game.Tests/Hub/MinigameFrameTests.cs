/*
 * Drives a MinigameManager through entering, leaving and concluding a stub game, without loading
 * the park. The constructor sets up a profile, the hub's curtain, one registered game and its
 * entry, and xUnit builds this anew for each test. The manager changes cameras and minigameId only
 * once the curtain has closed, about 1.5 seconds after a call, so the tests look just before and
 * just after that moment. Lesson stands for the game and merely counts how often its tutorial is
 * started.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Hub;

public sealed class MinigameFrameTests : IDisposable
{
    private const int Id = MinigameIds.Basketball;

    private readonly TestWorld world = new();
    private readonly MapInteractable entry = new();
    private readonly UserData child;
    private readonly Curtain curtain;
    private readonly Lesson game;
    private readonly MinigameManager frame;

    public MinigameFrameTests()
    {
        // The 8 is the best score so far, so 5 must leave it alone and 9 must replace it.
        child = world.WithChild(child => (child.inventory.money, child.scores[Id]) = (100, 8));
        curtain = (Curtain)world.Add(new HubScreens()).Ui.transitionUI;
        game = world.Attach(new Lesson { cam = world.Add(new Camera { Active = false }), player = world.Add(new Node()) });
        frame = world.Attach(new MinigameManager
        {
            worldCam = world.Add(new Camera { Tag = Camera.MainTag }),
            worldButtons = world.Add(new Node()),
        });
        frame.Register(Id, game, entry);
        // Entering and leaving both use the curtain, so the tests begin once its opening move is
        // over.
        world.PlayUntil(() => curtain.IsOpen);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGameTakesTheScreenAndTeachesItselfOnce(bool isTaught, int lessons)
    {
        child.tutorialStates[Id] = isTaught;
        frame.EnterMinigame(Id);
        world.Play(1.4f);
        // Before the swap no game is running, so this exit must be dropped: 0.2 seconds later the
        // game opens all the same.
        frame.ExitMinigame();
        Assert.Equal((MinigameIds.None, frame.worldCam, true), (frame.minigameId, Camera.Main, entry.notAccessable));

        world.Play(0.2f);
        Assert.Equal((Id, game.cam, 0), (frame.minigameId, Camera.Main, game.Lessons));

        // The lesson waits for the curtain: none has started right after the swap, and one has 0.4
        // seconds later unless it was already taught.
        world.Play(0.4f);
        Assert.Equal(lessons, game.Lessons);
    }

    [Theory]
    [InlineData(Currency.Money, 5, 130, 8)]
    [InlineData(Currency.Happiness, 9, 100, 9)]
    public void ConcludingPaysKeepsTheBestScoreAndSaves(Currency currency, int score, int money, int best)
    {
        frame.EnterMinigame(Id);
        world.Play(2);

        // The 30 goes to the named currency: coins rise from 100 to 130 for Money and stay at 100
        // for Happiness.
        frame.ConcludeMinigame(score, currency, 30);

        Assert.Equal((money, best), (PreparedProfile.Saved().money, PreparedProfile.Saved().scores[Id]));
        Assert.False(entry.notAccessable);
    }

    [Fact]
    public void ASecondExitIsIgnoredAndTheCurtainHidesTheSwapThenOpens()
    {
        frame.EnterMinigame(Id);
        world.Play(2);
        frame.ExitMinigame();
        world.Play(1.4f);
        // If this second call started the exit over, the swap would not come within the 0.2
        // seconds allowed below.
        frame.ExitMinigame();

        world.PlayUntil(() => frame.minigameId == MinigameIds.None, seconds: 0.2f);
        Assert.True(curtain.Animator.IsIn("Closed"));

        world.Play(1);
        Assert.True(curtain.IsOpen);
        Assert.Equal((frame.worldCam, true, false), (Camera.Main, frame.worldButtons.Active, game.player.Active));
    }

    [Fact]
    public void TheParksAvatarRestsWhileAGamesOwnAvatarPlays()
    {
        var (inPark, inGame) = (world.Add(new WalkerRig(null)), world.Add(new WalkerRig(null) { Active = false }));
        (frame.worldPlayer, game.player) = (inPark.Player, inGame);

        frame.EnterMinigame(Id);
        world.Play(2);
        Assert.Equal((inGame.Player, true), (PlayerController.instance, inPark.Walker.disabled));

        // Leaving must hand PlayerController.instance back to the park's avatar and let its walker
        // move again.
        frame.ExitMinigame();
        world.Play(2);
        Assert.Equal((inPark.Player, false), (PlayerController.instance, inPark.Walker.disabled));
    }

    private sealed class Lesson : Minigame
    {
        public int Lessons { get; private set; }

        public override void StartTutorial() => Lessons++;
    }
}
