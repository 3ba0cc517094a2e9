using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Garbage;
using ZelboPark.Game.Profile;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Garbage.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>
/// Bags collected and sorted through each of the two doors; then, from a prepared heap, more than the pool holds.
/// </summary>
public sealed class GarbageJourney : Journey
{
    private const int Heap = 110;

    public override string Name => "garbage";

    public override Sitting[] Sittings =>
    [
        Sitting.InPark(CollectAndSort, child => (child.inventory.money, child.tutorialStates[MinigameIds.Garbage]) = (0, false)),
        Sitting.InPark(
            SortAHeap, child => (child.inventory.garbageCount, child.tutorialStates[MinigameIds.Garbage]) = (Heap, true)),
    ];

    private static GarbageManager Game => GarbageManager.instance;

    private static LocalData Saved => PreparedProfile.Saved();

    private static void CollectAndSort(Player player)
    {
        Collect(player, 0, 1, 15);
        var pieces = Saved.garbageCount;
        Assert.InRange(pieces, 3, 12);
        Assert.Equal((30, 3), (Saved.cumulativeExperince, Saved.activeGarabge));

        Enter(player, missing: 3);
        TakeTheLesson(player, () =>
        {
            player.PictureInEveryShape("lesson");
            player.PictureInEveryLanguage("lesson");
        });
        Fire(player, isRight: false);
        player.Measure(() => Fire(player, isRight: true));
        player.LeaveGame(() => FireAll(player));
        Assert.Equal((0, 20 * (pieces - 1)), (Saved.garbageCount, Saved.money));
        player.WaitUntil(() => Scenes.All<GarbageGameEntry>().All(door => door.notAccessable), "the doors to close");

        Collect(player, 14);
        pieces += Saved.garbageCount;
        Enter(player, missing: 0);
        player.LeaveGame(() => FireAll(player));
        Assert.Equal((0, 20 * (pieces - 1), 40), (Saved.garbageCount, Saved.money, Saved.cumulativeExperince));
    }

    private static void SortAHeap(Player player)
    {
        Enter(player, missing: 3);
        player.WaitUntil(() => Game.shotTimes == 1 && Game.correctCount + Game.wrongCount == 1, "the cannon to fire by itself");
        player.LeaveGame(() => player.Click("Back"));
        Assert.Equal(Heap - 1, Saved.garbageCount);

        var coins = Saved.money;
        Enter(player, missing: 0);
        player.FrameTime = 1 / 20f;
        player.LeaveGame(() => FireAll(player));
        Assert.Equal((0, coins + 20 * (Heap - 1)), (Saved.garbageCount, Saved.money));
    }

    /// <summary>A bag picked up in the park, and its pieces sorted into the bins, with the lesson the first time.</summary>
    public static void PlayOnce(Player player)
    {
        Collect(player, Scenes.All<GarbageCan_Interactable>().Where(bag => bag.Node.Active).Min(bag => bag.garbageCanId));
        var isNew = !Saved.tutorialStates[MinigameIds.Garbage];
        Enter(player, missing: 3);
        if (isNew)
            TakeTheLesson(player);
        player.LeaveGame(() => FireAll(player));
        Assert.Equal(0, Saved.garbageCount);
    }

    private static void TakeTheLesson(Player player, Action? whileShown = null)
    {
        player.WaitUntil(() => Game.waitingTutorialShot, "the lesson");
        whileShown?.Invoke();
        Swipe(player, Vector2.UnitX);
        player.WaitUntil(() => !Game.locked, "the lesson to end");
        Assert.True(Saved.tutorialStates[MinigameIds.Garbage]);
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
            player.WaitUntil(() => !bag.Node.Active, "the bag to vanish");
        }
    }

    private static void Enter(Player player, int missing)
    {
        player.GoTo(GarbagePlot.Plot);
        player.Wait(2);
        if (!Saved.tutorialStates[MinigameIds.Garbage])
            player.Picture("yard");
        player.EnterGame(The<GarbageGameEntry>(door => door.missingBinIndex == missing), MinigameIds.Garbage);
    }

    private static void FireAll(Player player)
    {
        while (Game.canShoot)
            Fire(player, isRight: true);
    }

    private static void Fire(Player player, bool isRight)
    {
        player.WaitUntil(() => !Game.locked, "the cannon");
        var bin = Scenes.All<GarbageCan>().FindIndex(can => can.Node.Tag == Game.shotsFired[0].Node.Tag == isRight);
        Assert.True(bin >= 0, "A piece has no bin.");
        while (Game.animationIndex != bin)
            Swipe(player, Vector2.UnitX * Math.Sign(bin - Game.animationIndex));

        var landed = Game.correctCount + Game.wrongCount;
        player.WaitUntil(() => PlayerInput.instance.swipeCoolDown <= 0, "the cannon to cool");
        Swipe(player, Vector2.UnitY);
        player.WaitUntil(() => Game.correctCount + Game.wrongCount > landed, "the piece to land");
        if (Game is { correctCount: 1, wrongCount: 1, missingTrash: 3 })
        {
            player.Wait(0.4f);
            player.Picture("hit");
        }
    }

    private static void Swipe(Player player, Vector2 direction) =>
        player.Drag(Screen.Size / 2, Screen.Size / 2 + direction * 120, 0.15f);
}
