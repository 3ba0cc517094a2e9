/*
 * Plays the runner's scene, which the fixture has loaded up to its loadout, and checks lives,
 * powerups, coins, scores and pauses. A test usually calls StartRun, which returns once the track
 * moves, then brings about contacts with Touch and Hit and lets the world step before it asserts.
 * State is read from the shared instances of TrackManager, GameManager and PlayerData, so the
 * order of steps in a test matters.
 */
using ZelboPark.Game.Games.Runner;
using ZelboPark.Game.Games.Runner.Scene;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Tests.Games.Runner;

public sealed class RunTests : RunnerFixture
{
    [Fact]
    public void LosingTheFocusPausesOnlyARunAndFreezesItsCountdown()
    {
        InputDevice.SetFocus(false);
        World.Step();
        // The loadout is still showing here, so the lost focus must neither stop time nor pause
        // the sound.
        Assert.Equal((1, false), (Time.Scale, Audio.IsPaused));

        InputDevice.SetFocus(true);
        GameManager.instance.SwitchState("Game");
        World.Play(1);
        InputDevice.SetFocus(false);
        World.Step(2);
        // Taken after the pause has had two steps to set in; five further seconds must not change
        // it.
        var left = Track.timeToStart;
        World.Play(5);
        Assert.Equal(left, Track.timeToStart);

        ((GameState)GameManager.instance.topState!).Resume();
        Assert.False(Track.isMoving);
        // Resuming takes the countdown up again instead of starting at once, so the track stands
        // still first and moves only later.
        World.PlayUntil(() => Track.isMoving, 3);
    }

    [Fact]
    public void InvincibilityCoversEveryObstacleOfAStep()
    {
        StartRun();
        Touch<Invincibility>();
        // The three obstacles share one place and are met in one physics step, so protection that
        // ended with the first contact would fail here.
        Hit(3);
        Assert.Equal(1, Runner.currentLife);
    }

    [Fact]
    public void TheHelmetTakesOneHitAndItsBlinkOneMore()
    {
        StartRun();
        Touch<Shield>();
        Touch<Shield>();
        // The second shield adds nothing: life stays at 2, which is the one life and the helmet.
        Assert.Equal((2, true), (Runner.currentLife, Runner.character.helmet!.Active));

        Hit();
        Assert.Equal((1, false), (Runner.currentLife, Runner.character.helmet.Active));
        // This hit falls into the blink that follows the loss of the helmet and costs nothing. The
        // blink does not cover the next one, which takes life from 1 to 0 and stops the track.
        Hit();
        Assert.Equal(1, Runner.currentLife);
        Hit();
        Assert.Equal((0, false), (Runner.currentLife, Track.isMoving));
    }

    [Fact]
    public void ARunWithOneHeartTakesNoHelmetAndEndsAtTheFirstHit()
    {
        ((LoadoutState)GameManager.instance.FindState("Loadout")!).SetModifier(new SingleLifeRun());
        StartRun();
        Touch<Shield>();
        World.Step(2);
        // The shield gives no second life under this modifier, so the one hit that follows is
        // enough to end the run.
        Assert.Equal((1, false), (Runner.currentLife, Runner.character.helmet!.Active));

        Hit();
        Assert.Equal((0, false), (Runner.currentLife, Track.isMoving));
    }

    [Fact]
    public void APowerupTouchedTwiceRunsOnAndASecondOnlyRestartsIt()
    {
        StartRun();
        var first = Touch<Score2Multiplier>();
        // Uses the same powerup again by hand, as a double contact would. It must neither end
        // early nor be dropped.
        Runner.UseConsumable(first);
        World.Play(1);
        Assert.True(first.IsAlive());

        Touch<Score2Multiplier>();
        // The second pickup sets the first one's time back to zero; the few steps inside Touch
        // account for the small remainder. The multiplier stays at 2 and there is still one icon,
        // so the effects do not stack.
        Assert.InRange(first.timeActive, 0, 0.1f);
        Assert.Equal((2, 1), (Track.multiplier, Scenes.All<PowerupIcon>().Count));

        // The shortened duration runs out within the next second, which must take back the
        // multiplier and remove the icon.
        first.duration = 0.5f;
        World.Play(1);
        Assert.Equal((1, 0), (Track.multiplier, Scenes.All<PowerupIcon>().Count));
    }

    [Fact]
    public void TwoQuickSwipesNeverSinkTheCharacter()
    {
        StartRun();
        Runner.ChangeLane(-1);
        World.Play(0.5f);
        // From the left lane only two moves to the right are possible, so the third must be
        // ignored. The calls come without a step between them, which makes the lane changes
        // overlap.
        for (var i = 0; i < 3; i++)
            Runner.ChangeLane(1);
        for (var frame = 0; frame < 40; frame++)
        {
            World.Step();
            Assert.InRange(Body.LocalPosition.Y, 0, 0.5f);
        }

        Assert.Equal(Track.laneOffset, Body.LocalPosition.X);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ACoinCountsOnceAndReturnsOnceAlsoByMagnet(float aside)
    {
        StartRun();
        Touch<CoinMagnet>();
        var pool = Coin.coinPool!;
        // With 0 aside the coin lies in the character's path; at 4 metres only the magnet can
        // bring it in.
        var coin = pool.Get(Body.Position + new Vector3(aside, 0, 2), Quaternion.Identity);
        World.Play(1);

        Assert.Equal((1, 1), (Runner.coins, PlayerData.instance.coins));
        Assert.Empty(Runner.characterCollider.magnetCoins);
        // A coin returned twice would lie in the pool twice and be handed out by both calls. The
        // first must give this coin and the second another.
        Assert.Same(coin, pool.Get());
        Assert.NotSame(coin, pool.Get());
    }

    /// <summary>
    /// The payment is a whole division: 4 coins give 0, and 14 give 2 with 4 left over. A best of
    /// 9000 outlasts the short run, while a best of 0 gives way to its score.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(14, 2, 9000)]
    public void FiveCoinsPayOneAndOnlyABetterScoreIsKept(int coins, int paid, int best)
    {
        var savings = Child.inventory.money;
        Child.runnerHighScore = best;
        StartRun();
        World.Play(1);
        // Set just before the fatal hit, so the payment depends on this number and not on what the
        // run collected.
        Runner.coins = coins;
        Hit();
        World.Play(4);

        var saved = PreparedProfile.Saved();
        Assert.Equal((savings + paid, Math.Max(best, Track.score)), (saved.money, saved.runnerHighScore));
        Assert.Equal($"{paid}", Scenes.All<GameOverCoinTranslate>().Single().endGameZelboCoinText.Text);
    }

    // A run that picked up nothing is not praised; the next one that does is, also on the same result screen.
    [Fact]
    public void OnlyARunThatWonStarsIsPraised()
    {
        // Looks the heading up anew at each call, and among inactive nodes too, because the same
        // screen is read after both runs.
        string Title() => Scenes.All<ResultScreen>(includeInactive: true).Single().AllBelow<Panel>(true).First().Heading!.Text;

        StartRun();
        World.Play(1);
        Runner.coins = 0;
        Hit();
        World.Play(4);
        Assert.Equal(Phrases.TryAgain.Text, Title());

        ((GameOverState)GameManager.instance.topState!).RunAgain();
        World.PlayUntil(() => Track.isMoving);
        World.Play(1);
        // Three coins are too few to be paid for, yet enough for praise, so the heading does not
        // hang on the payment.
        Runner.coins = 3;
        Hit();
        World.Play(4);
        Assert.Equal(Phrases.WellDone.Text, Title());
    }

    [Fact]
    public void ASecondWindStartsAfreshWithOneCharacter()
    {
        StartRun();
        // Running first lets a score build up, so the zero below shows that the restart cleared
        // it.
        World.Play(2);
        Track.StopMove();
        ((GameState)GameManager.instance.topState!).PremiumForLife();
        World.PlayUntil(() => Track.isMoving);

        // A restart that made a new character without removing the old one would leave two.
        Assert.Single(Scenes.All<Character>());
        Assert.Equal((0, 1), (Track.score, Runner.currentLife));
    }

    [Fact]
    public void ALessonStopsBeforeItsObstacleUntilTheMoveIsMade()
    {
        ((GameState)GameManager.instance.FindState("Game")!).TeachesMoves = true;
        StartRun();
        World.PlayUntil(() => Audio.IsPaused);
        // Time alone must not end the lesson; only the reported move below sets the track going
        // again.
        World.Play(1);
        Assert.False(Track.isMoving);

        Runner.TutorialMoveCheck(0);
        World.Step(2);
        Assert.True(Track.isMoving);
    }

    [Fact]
    public void ASecondTapOnTheGateDoesNotEnterTwice()
    {
        World.Add(Scene_Controller.Create());
        var curtain = World.Attach(new Animator());
        World.Attach(new TransitionManager { MainTransition = curtain });
        var gate = World.Add(new Node { Tag = MapInteractable.PlaceTag }).Attach(new RunnerEntryInteractible());
        gate.TransactionSuccessful();
        // Taking the trigger also clears it, so if it is found set later, it can only come from
        // the second tap.
        Assert.True(curtain.TakeTrigger("In"));

        World.Play(0.5f);
        gate.TransactionSuccessful();
        Assert.False(curtain.IsTriggered("In"));
    }
}
