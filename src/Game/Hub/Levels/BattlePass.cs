/*
 * Fills one reward track and pays each reward as the bar passes its threshold. The thresholds,
 * rewards and currentXp must be set before PlaceRewards, which builds the markers and finds the
 * next reward to pay. BattlePassEnter then holds the view at the old progress, and AddXP saves the
 * new total and starts Fill, which calls GiveReward at each threshold. Outfit rewards send a key
 * flying to a padlock through FlyKey. Enter, called by PassManager.GiveXP, leaves the track as it
 * is and only raises the closed event.
 */
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Levels;

/// <summary>
/// One reward track and its screen. Switch the screen on, then run <see cref="BattlePassEnter"/> to fill and pay it.
/// </summary>
public sealed class BattlePass : Component
{
    public const int LockCount = 4;

    /// <summary>
    /// Counted in experience points, like the thresholds: at a pointDistance of 2 it adds 200 to
    /// the track's width beyond the bar.
    /// </summary>
    private const int RoomAtEnd = 100;
    private const float EnterSeconds = 1.5f;
    private const float KeyReach = 10;

    public required Animator passAnim;

    /// <summary>For each reward: it has been paid.</summary>
    public bool[] unlocked = [];

    /// <summary>
    /// Also the index just past the last visible padlock, since InitClothes shows the padlocks from
    /// 0 up to this number.
    /// </summary>
    public int clothingLocks = LockCount;
    public required Animator[] clothingLockAnims;
    public Reward[] rewards = [];
    public int[] thresholds = [];
    public float padding;

    /// <summary>The share of the track that fills in a second.</summary>
    public float xpSpeed = 0.25f;

    public int currentXp;
    public int pointDistance = 2;

    /// <summary>The next reward to pay.</summary>
    public int currentReward;

    public required Widget xpBar;
    public required Image xpFill;
    public required Widget trackParent;
    public required Node closeButton;
    public required Template<Widget> rewardMarker;
    public Widget[] rewardObjects = [];
    public required Template<Widget> key;
    public required ScrollView scroll;
    public required AudioSource xp;
    public required AudioSource reward;

    /// <summary>
    /// Needs at least one threshold, and the last must be the highest, because it stands for the
    /// full bar.
    /// </summary>
    private int End => thresholds[^1];

    /// <summary>
    /// Clamped, so experience beyond the last threshold still shows a full bar: 1200 of 1000 gives
    /// 1.
    /// </summary>
    private float Fraction => Maths.Clamp01(currentXp / (float)End);

    public void Enter(int xp) => PassManager.RaiseClosed();

    public void PlaceRewards()
    {
        (unlocked, rewardObjects) = (new bool[rewards.Length], new Widget[rewards.Length]);
        (trackParent.Width, xpBar.Width) = (pointDistance * (End + RoomAtEnd), pointDistance * End);
        for (var i = 0; i < rewards.Length; i++)
        {
            unlocked[i] = thresholds[i] < currentXp;
            rewardObjects[i] = trackParent.Add(rewardMarker());
            // Measured from the start of the strip. With a pointDistance of 2 and a padding of
            // -60, a threshold of 250 lands at 560, which matches a bar that starts at 60.
            rewardObjects[i].Offset = new Vector2(pointDistance * thresholds[i] - padding, 0);
            rewardObjects[i].Require<RewardStruct>().Init(rewards[i], unlocked[i]);
            // Relies on ascending thresholds, so that the last match wins: with 250, 500 and 1000,
            // a total of 600 leaves currentReward at 2.
            if (currentXp >= thresholds[i])
                currentReward = i + 1;
        }

        xpFill.Fill = Fraction;
    }

    /// <summary>Shows the locks that are still closed, and tells whether none is.</summary>
    public bool InitClothes()
    {
        clothingLocks = LockCount;
        for (var i = 0; i < rewards.Length; i++)
        {
            // Counts from the saved total, not from unlocked, so it also works before PlaceRewards
            // has run. With two outfit thresholds reached, two of the four locks stay shown.
            if (rewards[i].type == RewardType.outfit && thresholds[i] <= currentXp)
                clothingLocks--;
        }

        for (var i = 0; i < clothingLockAnims.Length; i++)
            clothingLockAnims[i].Node.Active = i < clothingLocks;
        return clothingLocks <= 0;
    }

    public IEnumerable<Wait> BattlePassEnter(int gained)
    {
        passAnim.SetTrigger("Enter");
        // The gained points are not added until this wait is over, so Fraction keeps the view on
        // the old progress while the panel enters.
        for (var waited = 0f; waited < EnterSeconds; waited += Time.Delta)
        {
            scroll.Scroll = scroll.MaxScroll * Fraction;
            yield return Wait.Frame;
        }

        AddXP(gained);
    }

    public void AddXP(int gained)
    {
        var from = Fraction;
        currentXp += gained;
        // Taken before saving, because SaveXP sets a gold track that stands exactly on its last
        // threshold back to 0. Read afterwards, the goal would be 0 and Fill would pay nothing.
        var to = Fraction;
        PassManager.instance.SaveXP();
        Run(Fill(from, to));
    }

    public void GiveReward(int index)
    {
        // Makes a second call for the same reward harmless.
        if (unlocked[index])
            return;

        unlocked[index] = true;
        switch (rewards[index].type)
        {
            case RewardType.outfit:
                // The count drops before the key flies, which picks the last visible padlock: from
                // 4 locks, the one at index 3. Another key won meanwhile gets the next padlock.
                Run(FlyKey(clothingLockAnims[--clothingLocks], index));
                break;
            case RewardType.car:
                DataManager.currentUser.medalPoints++;
                DataManager.instance.SaveLocal();
                break;
            case RewardType.gold when BarManager.instance.IsAlive():
                BarManager.instance.AddMoney(rewards[index].amount);
                break;
            default:
                // Gold lands here when no coin bar is alive, so the money goes straight into the
                // profile and is saved.
                DataManager.currentUser.inventory.money += rewards[index].amount;
                DataManager.instance.SaveLocal();
                break;
        }
    }

    private IEnumerable<Wait> Fill(float shown, float goal)
    {
        xp.Play();
        while (shown < goal)
        {
            // Ends exactly on the goal, so a reward whose threshold equals the new total is still
            // paid. At 0.25 a second, an empty track takes 4 seconds to fill, pauses aside.
            xpFill.Fill = shown = MathF.Min(shown + xpSpeed * Time.Delta, goal);
            // A loop, since one step on a slow frame may pass several thresholds. They are paid in
            // order, and the bar stands still meanwhile.
            while (currentReward < rewards.Length && shown >= thresholds[currentReward] / (float)End)
            {
                xp.Stop();
                rewardObjects[currentReward].Require<Animator>().SetTrigger("In");
                yield return Wait.Seconds(0.15f);
                reward.Play();
                GiveReward(currentReward++);
                yield return Wait.Seconds(0.05f);
                xp.Play();
            }

            closeButton.Active = true;
            yield return Wait.Frame;
        }

        // Also when there was nothing to fill, so that the screen can always be closed.
        closeButton.Active = true;
        xp.Stop();
    }

    private IEnumerable<Wait> FlyKey(Animator padlock, int index)
    {
        // As a child of the padlock, the key has an offset that measures its way there, so
        // shrinking the offset flies it home from the marker.
        var flying = padlock.Node.Add(key());
        flying.Position = rewardObjects[index].Position;
        while (flying.Offset.Length() > KeyReach)
        {
            // The sideways part shrinks faster than the upright part, which bends the path: a step
            // of 0.02 seconds leaves 94% and 96%. The cap at one stops a long frame from throwing
            // the key past the padlock.
            flying.Offset *= Vector2.One - Vector2.Min(Vector2.One, new Vector2(3, 2) * Time.Delta);
            yield return Wait.Frame;
        }

        flying.Destroy();
        padlock.SetTrigger("Out");
        if (clothingLocks == 0)
            After(1, () => passAnim.SetTrigger("Gain"));
    }
}
