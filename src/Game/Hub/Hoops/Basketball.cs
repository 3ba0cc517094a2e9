/*
 * Runs one basketball game, from a clean start to the way out. ResetGame must come before each
 * game, as it clears the counts and flags that the other methods share. Each ball is judged once,
 * by Basket or by Miss: a basket lengthens the combo, and a miss pays it through GiveCoins and
 * clears it. EndGame pays what is left and gives experience, and closing the pass then leads to
 * LeaveGame. A player who gives up comes there through Quit and Leave instead.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Levels;

namespace ZelboPark.Game.Hub.Hoops;

/// <summary>A game of basketball: so many balls, a combo that pays when it breaks, and experience at the end.</summary>
public sealed partial class Basketball : Minigame
{
    private const int HotCombo = 3;
    private const int BlazingCombo = 6;
    private const int XpPerBasket = 8;
    private const int XpForPlaying = 20;
    private const float MeterRate = 10;
    private const float EndDelay = 3;
    private const float LeaveDelay = 2;

    public static Basketball instance = null!;

    public required int maxShots;
    public required Ball ball;
    public required Particles hoopParticles;
    public required Image comboBar;
    public required Label coinText;
    public required CoinManager coinMngr;
    public required AudioSource comboMusic;
    public required AudioSource source;

    public int shotCount;
    public int basketCount;
    public int comboCount;

    /// <summary>The coins paid in this game.</summary>
    public int coinCount;

    private bool ballEnded;
    private bool isOver;
    private bool hasLeft;

    public event Action? Scored;

    /// <summary>Five coins for each of the first two baskets in a row, ten for the next three, and then fifteen.</summary>
    public static int CoinsFor(int combo) => Enumerable.Range(1, combo).Sum(k => k < HotCombo ? 5 : k < BlazingCombo ? 10 : 15);

    public void ResetGame()
    {
        // Routines of the last game stop first, so that none of them acts on the counts being
        // cleared below.
        StopRoutines();
        (shotCount, basketCount, comboCount, coinCount, coinText.Number) = (0, 0, 0, 0, 0);
        (isOver, hasLeft, PlayerInput.instance.anchored) = (false, false, false);
        DropAim();
        ShowCombo(0);
        numParent.Active = false;
        (ballPosition, hoop.Position) = (ballOrigin, hoopOrigin);
        ReposBall();
    }

    public void Basket()
    {
        if (!Judge())
            return;

        basketCount++;
        comboCount++;
        hoopParticles.Play();
        Scored?.Invoke();
        nextBall = Run(NextBall());
    }

    public void Miss()
    {
        if (!Judge())
            return;

        GiveCoins();
        Log.Info("Basketball miss function initiated.");
        nextBall = Run(NextBall());
    }

    /// <summary>Gives up: the running combo is paid, and no further ball comes.</summary>
    public void Quit()
    {
        (ballEnded, lockPlayer, isOver) = (true, true, true);
        // Basket or Miss may already have started the routine for the next ball.
        nextBall?.Stop();
        DropAim();
        GiveCoins();
    }

    public void WaitEnd() => After(EndDelay, EndGame);

    public void Leave() => After(LeaveDelay, LeaveGame);

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The target is the combo's share of BlazingCombo, so 3 baskets fill half the bar and 6 or
    /// more fill it all. The cast keeps the division from rounding down to 0.
    /// </summary>
    protected override void OnUpdate() =>
        comboBar.Fill = Maths.Lerp(comboBar.Fill, MathF.Min((float)comboCount / BlazingCombo, 1), MeterRate * Time.Delta);

    /// <summary>
    /// True only for the first verdict on an active ball. It sets ballEnded, so a ball that has
    /// scored can't also count as a miss, and a ball still flying after Quit counts as neither.
    /// </summary>
    private bool Judge()
    {
        var isFirst = !ballEnded && ball.ballActive;
        ballEnded |= isFirst;
        return isFirst;
    }

    /// <summary>
    /// Pays the combo and then clears it, so a second call in a row adds nothing. A combo of 4 pays
    /// 5 + 5 + 10 + 10 = 30, and a combo of 0 pays 0.
    /// </summary>
    private void GiveCoins()
    {
        var amount = CoinsFor(comboCount);
        BarManager.instance.AddMoney(amount);
        (coinCount, comboCount, coinMngr.coinCount) = (coinCount + amount, 0, amount);
        coinMngr.SpawnCoins();
    }

    private void EndGame()
    {
        if (hasLeft)
            return;

        (lockPlayer, isOver) = (true, true);
        GiveCoins();
        // The bonus pays the whole game's coins once more, so it has to follow GiveCoins, which
        // adds the last combo to coinCount.
        if (LandingZelbo.instance.TakeBonus(Activities.Basketball))
            BarManager.instance.AddMoney(coinCount);

        PassManager.closed += LeaveGame;
        // Five baskets give 5 * 8 + 20 = 60, and a game without a basket still gives 20.
        PassManager.instance.GiveXP(PassTracks.Basketball, basketCount * XpPerBasket + XpForPlaying);
    }

    private void LeaveGame()
    {
        // Comes before the check, so that the static event lets go of this handler on every path.
        PassManager.closed -= LeaveGame;
        if (hasLeft)
            return;

        // The court stays as it is until the curtain is down; the next entry resets it.
        (hasLeft, isOver, lockPlayer, comboMusic.Volume) = (true, true, true, 0);
        StopRoutines();
        source.Stop();
        Run(UiManager.instance.ReSetCanvas(PanelNumbers.Basketball, resetAnchor: true));
        MinigameManager.instance.ConcludeMinigame(0, Currency.Money, 0);
        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.Basketball);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.Basketball, MiniGameMode.Timed);
    }
}
