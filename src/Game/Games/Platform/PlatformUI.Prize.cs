/*
 * Turns the coins of a run into a prize and then shows it. PayPrize fixes the coin count, adds the
 * prize to the balance and saves at once, so nothing in the later routines changes what is owed.
 * SliderAddition fills the bar segment by segment and releases the flying coins, and
 * CoinEarnSoundCheck waits for the balance label before it gives experience and arranges the way
 * home.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Platform;

// The prize is paid the moment the run ends. The bar and the flying coins only show it.
public sealed partial class PlatformUI
{
    public const int LeastPrize = 50;
    public const int CoinsPerBar = 100;

    private const int OneBarPrize = 200;
    private const int TwoBarPrize = 300;
    private const int Experience = 100;
    private const float SecondsPerBar = 2;

    /// <summary>Its first child has the <see cref="CoinManager"/>.</summary>
    public required Node coinSpawner;

    public required Node coinEarnObject;
    public required Slider slider;
    public required Node prizeMoneyImage;
    public required Label prizeMoneyText;
    public required Node[] prizeDisableObjects;
    public required Image fillBar;
    public int prize = 100;

    /// <summary>At least four: each segment of the bar blends one into the next.</summary>
    public required Color[] prizeColors;

    /// <summary>The coins at the run's end. The avatar may still brush others while the world comes to rest.</summary>
    public int RunCoins { get; private set; }

    private void PayPrize()
    {
        RunCoins = PlayerInput_Platform.instance.coinAmount;
        Log.Info($"Earned gold amount: {RunCoins}");
        // Fewer than 100 coins pay 50, 100 to 199 pay 200, and 200 or more pay 300. A waiting
        // bonus doubles this once: 150 coins then pay 400.
        prize = RunCoins < CoinsPerBar ? LeastPrize : RunCoins < 2 * CoinsPerBar ? OneBarPrize : TwoBarPrize;
        if (User.platformBonus)
            prize *= 2;
        User.platformBonus = false;
        User.inventory.money += prize;
        DataManager.instance.SaveLocal();
    }

    private IEnumerable<Wait> SliderAddition()
    {
        slider.Active = true;
        foreach (var hidden in prizeDisableObjects)
            hidden.Active = false;

        var (remaining, end, isComplete) = (RunCoins, CoinsPerBar, false);
        // Runs at most three segments, so the highest colour index used is 3. With 150 coins the
        // first segment fills the bar in two seconds and the second reaches 50 in one. With 250
        // the second leaves 150, which is cut to 100, so that any larger number of coins also ends
        // with one last full bar. With no coins the loop is skipped.
        for (var segment = 0; remaining > 0; segment++)
        {
            yield return Wait.For(FillSegment(segment, Maths.Clamp01((float)remaining / CoinsPerBar) * SecondsPerBar, end));
            if (remaining >= CoinsPerBar)
            {
                RaiseBadge(segment);
                isComplete |= segment == 1;
            }
            remaining = segment >= 1 && remaining > CoinsPerBar ? CoinsPerBar : remaining - CoinsPerBar;
            end = Math.Min(remaining, CoinsPerBar);
            if (remaining == 0 || isComplete)
                slider.Value = CoinsPerBar;
        }

        coinSpawner.Children[0].Require<CoinManager>().coinCount = prize;
        coinSpawner.Active = true;
        Run(CoinEarnSoundCheck());
    }

    private IEnumerable<Wait> FillSegment(int segment, float seconds, int end)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            var t = Maths.Clamp01(elapsed / seconds);
            fillBar.Tint = Maths.Lerp(prizeColors[segment], prizeColors[segment + 1], t);
            // Maths.Sin takes degrees, so the bar starts fast and eases into its end: halfway
            // through the time, an end of 100 already shows about 71.
            slider.Value = Maths.Sin(t * 90) * end;
            yield return Wait.Frame;
        }
    }

    private void RaiseBadge(int segment)
    {
        slider.Value = 0;
        // Switching the badge off and on enables it afresh for each full bar.
        prizeMoneyImage.Active = false;
        prizeMoneyImage.Active = true;
        // The third segment leaves the badge at the top prize. A prize above 300 can only be a
        // doubled one here, since 50 doubled belongs to a run that fills no bar; the badge then
        // shows 400 and 600.
        if (segment < 2)
            prizeMoneyText.Number = (segment == 0 ? OneBarPrize : TwoBarPrize) * (prize > TwoBarPrize ? 2 : 1);
    }

    private IEnumerable<Wait> CoinEarnSoundCheck()
    {
        coinEarnObject.Active = true;
        // The label was last written here without the prize, so this waits until it has been
        // counted up to the full balance. The experience isn't given before that.
        while (coinAmountText.Number != User.inventory.money)
            yield return Wait.Frame;
        coinEarnObject.Active = false;
        yield return Wait.Frame;

        InteractionKeys.instance?.CalculateGameDuration(UsageSlot.PlatformJumper);
        FirebaseManagerMain.instance?.TriggerEndMiniGame(UsageSlot.PlatformJumper, MiniGameMode.Timed);
        // Subscribed before the experience is given, so that a closing that follows at once is not
        // missed.
        PassManager.closed += HomePass;
        PassManager.instance.GiveXP(PassTracks.Jumper, Experience + (RunCoins >= 2 * CoinsPerBar ? 1 : 0));
    }
}
