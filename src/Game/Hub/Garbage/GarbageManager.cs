using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Garbage;

/// <summary>The sorting game from its start to its end: the child's garbage is lined up and fired at three bins.</summary>
public sealed partial class GarbageManager : Minigame
{
    private const int DrawsPerRaise = 3;
    private const float CountdownSeconds = 3;
    private const float HintSeconds = 4.7f;
    private const float SecondHintSeconds = 3.1f;
    private const float SparkleDelay = 1;
    private const float ResultDelay = 1.5f;

    public static GarbageManager instance = null!;

    /// <summary>Every piece. Element k opens a game that leaves out kind k, so it is of another kind.</summary>
    public required TrashIdentity[] allPieces;

    /// <summary>For each kind that may be left out, the row of bins that is shown then.</summary>
    public required Node[] Bins;

    public required Animator tutorial;
    public required Animator startAnim;
    public required Particles sparkle;

    /// <summary>Shows the pieces right and wrong and the coins they made, and calls back once the child has seen them.</summary>
    public required Action<int, int, int, Action> result;
    public required AudioSource source;
    public required Clip correctSound;
    public required Clip falseSound;
    public required Clip[] garbageIn;

    public readonly List<TrashIdentity> trashPool = [];

    /// <summary>The pieces lined up; the first is the one in the cannon.</summary>
    public readonly List<TrashIdentity> shotsFired = [];

    public int missingTrash;

    /// <summary>The shots left.</summary>
    public int garbageAmount;

    public int correctCount;
    public int wrongCount;

    /// <summary>From the tap on a door until the game has concluded.</summary>
    public bool isUnderWay;

    private readonly int[] spawnRates = new int[4];
    private int highestRate = 1;
    private int rateReset;
    private int binIndex;

    /// <summary>A result that weighs hits against misses. Reading it uses up Zelbo's bonus.</summary>
    public int CalculateScore =>
        (wrongCount >= correctCount ? 0 : correctCount * 100 - wrongCount * 50) * (LandingZelbo.instance.TakeBonus(Activities.Garbage) ? 2 : 1);

    public void Correct() => correctCount++;

    public void Wrong() => wrongCount++;

    public void SetBin(int bin)
    {
        binIndex = bin;
        foreach (var (index, row) in Bins.Index())
            row.Active = index == bin;
    }

    public void SetGarbageList()
    {
        (isUnderWay, locked, canShoot) = (true, true, true);
        trashPool.Clear();
        trashPool.AddRange(allPieces);
        LineUp(trashPool[missingTrash]);
        Load();
        for (var i = 0; i < DataManager.currentUser.inventory.garbageCount; i++)
            Run(Pick());
        Run(Begin());
    }

    /// <summary>Stops the cannon and, a few seconds later, concludes. Only the pieces fired are used up.</summary>
    public void EndGame()
    {
        if (!canShoot)
            return;

        Log.Info("Game Over");

        // This also ends a tutorial that still waits for its swipe, and the draws that found no piece.
        StopRoutines();
        (canShoot, isTiming, waitingTutorialShot) = (false, false, false);
        tutorial.Play("Hidden");
        Run(CleanUp());
    }

    protected override void OnCreate() => instance = this;

    private void LineUp(TrashIdentity piece)
    {
        trashPool.Remove(piece);
        shotsFired.Add(piece);
    }

    /// <summary>Draws a piece a frame until it finds one of a kind that has a bin and is not ahead of the others.</summary>
    private IEnumerable<Wait> Pick()
    {
        while (true)
        {
            var piece = Rng.Shared.Pick(trashPool);
            if (piece.identity != missingTrash && spawnRates[piece.identity] < highestRate && !piece.Node.Active)
            {
                spawnRates[piece.identity]++;
                LineUp(piece);
                if (++rateReset % DrawsPerRaise == 0)
                    highestRate++;
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Until(() => player.IsActive);
        Announce(UpcomingType, shotsFired[0]);
        var tutorials = DataManager.currentUser.tutorialStates;
        if (tutorials[MinigameIds.Garbage])
        {
            startAnim.SetTrigger("Go");
            yield return Wait.Seconds(CountdownSeconds);
            (isTiming, locked) = (true, false);
            yield break;
        }

        tutorial.SetTrigger("Tablet");
        yield return Wait.Seconds(HintSeconds);
        (locked, waitingTutorialShot) = (false, true);
        yield return Wait.While(() => waitingTutorialShot);

        tutorials[MinigameIds.Garbage] = true;
        DataManager.instance.SaveLocal();
        (isTiming, locked) = (true, true);
        yield return Wait.Seconds(SecondHintSeconds);
        locked = false;
    }

    private IEnumerable<Wait> CleanUp()
    {
        yield return Wait.Seconds(SparkleDelay);

        // Only a piece in its own bin is cheered.
        if (correctCount > 0)
            sparkle.Play();
        yield return Wait.Seconds(ResultDelay);

        var wallet = DataManager.currentUser.inventory;
        wallet.garbageCount -= Math.Min(wallet.garbageCount, shotTimes);
        var earned = correctCount * GarbageCan.Reward;
        if (LandingZelbo.instance.TakeBonus(Activities.Garbage))
        {
            BarManager.instance.AddMoney(earned);
            earned *= 2;
        }

        DataManager.instance.SaveLocal();
        var seen = false;
        result(correctCount, wrongCount, earned, () => seen = true);
        yield return Wait.Until(() => seen);

        shotsFired.Clear();
        Array.Clear(spawnRates);
        foreach (var piece in allPieces)
            (piece.Node.Require<GarbageMovement>().move, piece.Node.Active) = (false, false);
        Run(UiManager.instance.ReSetCanvas(PanelNumbers.Garbage, resetAnchor: true));
        After(TransitionManager.SwapDelay, () => Bins[binIndex].Active = false);
        (shotTimes, correctCount, wrongCount, shootTimer, shotBar.Fill) = (0, 0, 0, 0, 0);
        ResetGarbagePos();
        ConcludeAndLeave();
    }

    private void ConcludeAndLeave()
    {
        MinigameManager.instance.ConcludeMinigame(0, Currency.Money, 0);
        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.GarbageSorting);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.GarbageSorting, MiniGameMode.Timed);
        After(TransitionManager.SwapDelay, () => isUnderWay = false);
    }
}
