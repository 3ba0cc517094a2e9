/*
 * Fills the child's store of garbage, from bags in the park or a prepared profile, and sorts it
 * with the cannon, checking pieces, coins and experience in the saved profile. Each round goes
 * through Enter, which notes the wallet, then the lesson or Fire, and ends in SeeTheResult, which
 * compares the shown earnings with what the wallet gained since. SeeTheResult clicks Home, so it
 * is called inside LeaveGame. Fire relies on Aim to turn the cannon first, and both read the
 * running game through its instance.
 */
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Garbage;
using ZelboPark.Game.Profile;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Garbage.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>
/// A single bag, passed by the lesson's own shot; bags collected and sorted through each of the two doors; then, from a
/// prepared heap, more than the pool holds, and a round that earns nothing.
/// </summary>
public sealed class GarbageJourney : Journey
{
    private const int Heap = 110;

    public override string Name => "garbage";

    public override Sitting[] Sittings =>
    [
        Sitting.InPark(OneBag, child => (child.inventory.garbageCount, child.tutorialStates[MinigameIds.Garbage]) = (1, false)),
        Sitting.InPark(CollectAndSort, child => (child.inventory.money, child.tutorialStates[MinigameIds.Garbage]) = (0, false)),
        Sitting.InPark(
            SortAHeap, child => (child.inventory.garbageCount, child.tutorialStates[MinigameIds.Garbage]) = (Heap, true)),
    ];

    /// <summary>
    /// Coins in the wallet when the latest round began. Enter sets it and SeeTheResult reads it, so
    /// no round may be entered by another way.
    /// </summary>
    private static int enteredWith;

    private static GarbageManager Game => GarbageManager.instance;

    private static LocalData Saved => PreparedProfile.Saved();

    private static void OneBag(Player player)
    {
        var coins = Saved.money;
        Enter(player, missing: 0);
        TakeTheLesson(player);
        player.WaitUntil(() => Game.sparkle.IsPlaying, "the confetti");
        // The lesson's shot used the only piece, so the result comes with no further firing.
        player.LeaveGame(() => SeeTheResult(player, hits: 1, misses: 0));
        Assert.Equal((0, coins + 20), (Saved.garbageCount, Saved.money));
    }

    private static void CollectAndSort(Player player)
    {
        Collect(player, 0, 1, 15);
        var pieces = Saved.garbageCount;
        // Three bags give a varying number of pieces, so the sums below are built on the count
        // read here.
        Assert.InRange(pieces, 3, 12);
        Assert.Equal((30, 3), (Saved.cumulativeExperince, Saved.activeGarabge));

        Enter(player, missing: 3);
        TakeTheLesson(player, () =>
        {
            player.PictureInEveryShape("lesson");
            player.PictureInEveryLanguage("lesson");
        });
        // One wrong shot on purpose; the lesson's piece and all the others go right. With 8 pieces
        // that makes 7 hits, 1 miss and 140 coins.
        Fire(player, isRight: false);
        player.Measure(() => Fire(player, isRight: true));
        player.LeaveGame(() =>
        {
            FireAll(player);
            SeeTheResult(player, hits: pieces - 1, misses: 1);
        });
        Assert.Equal((0, 20 * (pieces - 1)), (Saved.garbageCount, Saved.money));
        // With nothing left to sort, both doors must close; the bag collected next gives the
        // second round its pieces.
        player.WaitUntil(() => Scenes.All<GarbageGameEntry>().All(door => door.notAccessable), "the doors to close");

        Collect(player, 14);
        // Pieces now counts both rounds, and the one miss still costs 20 coins: 8 and then 2
        // pieces earn 20 * 9 = 180 in all.
        pieces += Saved.garbageCount;
        Enter(player, missing: 0);
        player.LeaveGame(() => FireAll(player, seeTheResult: true));
        Assert.Equal((0, 20 * (pieces - 1), 40), (Saved.garbageCount, Saved.money, Saved.cumulativeExperince));
    }

    private static void SortAHeap(Player player)
    {
        var coins = Saved.money;
        Enter(player, missing: 3);
        // Aimed at a wrong bin and then left alone, so that the shot the cannon makes by itself
        // earns nothing.
        Aim(player, isRight: false);
        player.WaitUntil(() => Game.shotTimes == 1 && Game.correctCount + Game.wrongCount == 1, "the cannon to fire by itself");
        player.LeaveGame(() =>
        {
            player.Click("Back");
            Assert.False(Game.sparkle.IsPlaying);
            SeeTheResult(player, hits: 0, misses: 1, picture: "nothing");
        });
        // A missed piece is used up all the same: 109 of the 110 are left, and the wallet is
        // unchanged.
        Assert.Equal((Heap - 1, coins), (Saved.garbageCount, Saved.money));

        Enter(player, missing: 0);
        // Longer frames for the long round of 109 pieces, which earns 20 * 109 = 2180 coins.
        player.FrameTime = 1 / 20f;
        player.LeaveGame(() => FireAll(player, seeTheResult: true));
        Assert.Equal((0, coins + 20 * (Heap - 1)), (Saved.garbageCount, Saved.money));
    }

    /// <summary>A bag picked up in the park, and its pieces sorted into the bins, with the lesson the first time.</summary>
    public static void PlayOnce(Player player)
    {
        // Takes the active bag with the lowest id, so it works after other bags have been
        // collected; with none left, Min throws.
        Collect(player, Scenes.All<GarbageCan_Interactable>().Where(bag => bag.Node.Active).Min(bag => bag.garbageCanId));
        // Read before the round, because the lesson sets this flag.
        var isNew = !Saved.tutorialStates[MinigameIds.Garbage];
        Enter(player, missing: 3);
        if (isNew)
            TakeTheLesson(player);
        player.LeaveGame(() => FireAll(player, seeTheResult: true));
        Assert.Equal(0, Saved.garbageCount);
    }

    /// <summary>Does what the hand shows, a swipe right and one up, and so puts the first piece into its own bin.</summary>
    private static void TakeTheLesson(Player player, Action? whileShown = null)
    {
        // Needs a round in which nothing has landed yet, as the counts at the end must be exactly
        // one right and none wrong.
        player.WaitUntil(() => Game.waitingTutorialShot, "the lesson");
        whileShown?.Invoke();
        Swipe(player, Vector2.UnitX);
        player.WaitUntil(() => !Game.locked, "the lesson to end");
        Assert.True(Saved.tutorialStates[MinigameIds.Garbage]);
        // The swipe up has to wait until the cooldown left by the swipe right is over.
        player.WaitUntil(() => PlayerInput.instance.swipeCoolDown <= 0, "the cannon to cool");
        Swipe(player, Vector2.UnitY);
        player.WaitUntil(() => Game.correctCount + Game.wrongCount > 0, "the piece to land");
        Assert.Equal((1, 0), (Game.correctCount, Game.wrongCount));
    }

    /// <summary>The result shows the round's pieces and just the coins it added to the wallet, also when that is none.</summary>
    private static void SeeTheResult(Player player, int hits, int misses, string? picture = null)
    {
        player.Find("Earned");
        player.Wait(0.5f);
        int Count(string name) => ((Label)player.Find(name)).Number;
        // Earned is held against the wallet's gain since Enter, not against hits * 20, so it also
        // covers a round that adds 0.
        Assert.Equal((hits, misses, Saved.money - enteredWith), (Count("Hits"), Count("Misses"), Count("Earned")));
        if (picture is not null)
            player.PictureInEveryLanguage(picture);
        player.Click("Home");
    }

    private static void Collect(Player player, params int[] bags)
    {
        foreach (var id in bags)
        {
            var bag = The<GarbageCan_Interactable>(bag => bag.garbageCanId == id);
            player.GoTo(bag.Node.Position, within: 2.5f);
            player.LookTowards(bag.Node.Position);
            player.Wait(0.5f);
            if (id == 0)
                player.Picture("bag");
            player.TapPlace(bag);
            // The bag must be gone before the walk to the next one, or the saved count could be
            // read too early.
            player.WaitUntil(() => !bag.Node.Active, "the bag to vanish");
        }
    }

    private static void Enter(Player player, int missing)
    {
        player.GoTo(GarbagePlot.Plot);
        player.Wait(2);
        if (!Saved.tutorialStates[MinigameIds.Garbage])
            player.Picture("yard");
        // Noted before the game opens, so that everything the round adds counts as earned.
        enteredWith = Saved.money;
        player.EnterGame(The<GarbageGameEntry>(door => door.missingBinIndex == missing), MinigameIds.Garbage);
    }

    private static void FireAll(Player player, bool seeTheResult = false)
    {
        while (Game.canShoot)
            Fire(player, isRight: true);
        // The counts come from the game itself, so this checks that the screen agrees with it;
        // callers check the saved sums.
        if (seeTheResult)
            SeeTheResult(player, Game.correctCount, Game.wrongCount);
    }

    private static void Aim(Player player, bool isRight)
    {
        player.WaitUntil(() => !Game.locked, "the cannon");
        // The comparison reads as (same tag) == isRight: true finds the piece's own bin, false the
        // first bin with another tag.
        var bin = Scenes.All<GarbageCan>().FindIndex(can => can.Node.Tag == Game.shotsFired[0].Node.Tag == isRight);
        Assert.True(bin >= 0, "A piece has no bin.");
        // Swipes one way until the index matches: from 2 to bin 0 the sign is -1, so it swipes
        // left and looks again each time.
        while (Game.animationIndex != bin)
            Swipe(player, Vector2.UnitX * Math.Sign(bin - Game.animationIndex));
    }

    private static void Fire(Player player, bool isRight)
    {
        Aim(player, isRight);
        // Taken before the shot, so that the wait ends on this piece, whether it lands right or
        // wrong.
        var landed = Game.correctCount + Game.wrongCount;
        player.WaitUntil(() => PlayerInput.instance.swipeCoolDown <= 0, "the cannon to cool");
        Swipe(player, Vector2.UnitY);
        player.WaitUntil(() => Game.correctCount + Game.wrongCount > landed, "the piece to land");
        // True just after the deliberate wrong shot that follows the lesson.
        if (Game is { correctCount: 1, wrongCount: 1, missingTrash: 3 })
        {
            player.Wait(0.4f);
            player.Picture("hit");
        }
    }

    private static void Swipe(Player player, Vector2 direction) =>
        player.Drag(Screen.Size / 2, Screen.Size / 2 + direction * 120, 0.15f);
}
