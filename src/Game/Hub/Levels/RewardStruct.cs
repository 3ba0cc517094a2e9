/*
 * Dresses a track marker with its reward's icon and amount, and moves rewards already paid
 * straight to their won look.
 */
namespace ZelboPark.Game.Hub.Levels;

/// <summary>The marker of one reward on a track.</summary>
public sealed class RewardStruct : Component
{
    public required Image icon;
    public required Label count;

    public void Init(Reward reward, bool complete)
    {
        if (complete)
            Node.Require<Animator>().SetTrigger("Unlock");
        icon.Sprite = reward.icon;
        // Only gold of two or more shows a number; a single coin, a key or a medal point shows its
        // icon alone.
        count.Active = reward is { type: RewardType.gold, amount: >= 2 };
        count.Number = reward.amount;
    }
}
