using System.Globalization;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Greeting;

/// <summary>The daily stamp card: five days in a row win a clothing set, or coins when that set is already owned.</summary>
public sealed class StampManager : Component
{
    public const int StampsPerCard = 5;

    private const int NoCardYet = -1;
    private const int DayStartsAtHour = 3;

    public static StampManager instance = null!;

    /// <summary>Most visits show no card, so it is built when it is due.</summary>
    public required Func<StampManager, IStampCard> buildCard;

    public int prevStamps;
    public int currentSet;
    public int coinAmount = 200;
    public bool setPressed;
    public bool panelPressed;
    public bool done;
    public DateTime nextStamp;
    public DateTime stampExpire;

    private Routine? sequence;

    public StampManager() => Order = HubOrder.StampCard;

    private static UserData User => DataManager.currentUser;

    /// <summary>Starts the card when a stamp is due, and tells whether it is running.</summary>
    public bool CheckStamps()
    {
        if (sequence is { IsRunning: true })
            return true;
        if (Clock.Now >= stampExpire)
            prevStamps = 0;
        else if (Clock.Now < nextStamp)
            return false;

        GiveStamp();
        return true;
    }

    public void GiveStamp()
    {
        if (prevStamps < StampsPerCard && sequence is not { IsRunning: true })
            sequence = Run(Stamp(buildCard(this)));
    }

    public void LeaveSet() => setPressed = true;

    public void LeavePanel() => panelPressed = true;

    /// <summary>The coins that a card pays in place of a set, or null while that set is still to be won.</summary>
    public int? CoinsFor(int set) => set >= 0 && set < User.hasSet.Length && !User.hasSet[set]
        ? null
        : Math.Max(coinAmount, coinAmount * (set - User.hasSet.Length + 1));

    public void SaveData()
    {
        (User.prevStamps, User.nextStamp, User.stampExpire) = (prevStamps, nextStamp, stampExpire);
        DataManager.instance.SaveLocal();
    }

    protected override void OnCreate()
    {
        instance = this;
        LoadData();
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.K))
            GiveStamp();
    }

    private static DateTime Morning(int daysAhead) => Clock.Now.Date.AddDays(daysAhead).AddHours(DayStartsAtHour);

    private void LoadData()
    {
        // The tracks outlive the park, and may still hold another child's experience.
        PassManager.instance.LoadXP();
        PassManager.instance.GrantUnlockedSets();

        prevStamps = User.prevStamps is > 0 and < StampsPerCard ? User.prevStamps : 0;
        (currentSet, nextStamp, stampExpire) = (User.currentSet, User.nextStamp, User.stampExpire);
        if (User.prevStamps != NoCardYet)
            return;

        (nextStamp, stampExpire) = (Clock.Now.AddHours(-1), Morning(1));
        SaveData();
    }

    private IEnumerable<Wait> Stamp(IStampCard card)
    {
        (done, panelPressed, setPressed) = (false, false, false);
        for (var i = 0; i < prevStamps; i++)
            card.stampAnimators[i].Node.Active = true;
        card.panelAnimator.SetTrigger("In");
        yield return Wait.Seconds(0.5f);

        for (var i = 0; i < prevStamps; i++)
        {
            card.socketAnimators[i].SetTrigger("Move");
            yield return Wait.Seconds(0.15f);
        }

        card.stampAnimators[prevStamps].Node.Active = true;
        card.stampAnimators[prevStamps].SetTrigger("In");
        (prevStamps, nextStamp, stampExpire) = (prevStamps + 1, Morning(1), Morning(2));
        Log.Info($"{nextStamp:s}");

        // The prize is saved with the last stamp, so that closing the game during the show loses nothing.
        if (prevStamps == StampsPerCard)
            GivePrize();
        SaveData();
        yield return Wait.Seconds(0.5f);

        if (prevStamps == StampsPerCard)
        {
            yield return Wait.For(ShowPrize(card));
        }
        else
        {
            card.panelConfirm.Active = true;
            yield return Wait.Until(() => panelPressed);
        }

        card.panelAnimator.SetTrigger("Out");
        done = true;
    }

    private void GivePrize()
    {
        if (CoinsFor(currentSet) is { } coins)
            BarManager.instance.AddMoney(coins);
        else
            User.hasSet[currentSet] = true;
    }

    private IEnumerable<Wait> ShowPrize(IStampCard card)
    {
        card.setAnimator.SetTrigger("Earn");
        yield return Wait.Seconds(2);
        card.setConfirm.Active = true;
        yield return Wait.Until(() => setPressed);
        card.setAnimator.SetTrigger("Leave");
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < card.setAnimators.Count; i++)
            card.setAnimators[i].SetTrigger(i.ToString(CultureInfo.InvariantCulture));
        yield return Wait.Seconds(1);
    }
}
