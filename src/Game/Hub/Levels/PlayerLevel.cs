/*
 * Works out the level from the profile's total experience and shows it on a badge. AddXP saves
 * first and refreshes the badge only if one is alive; otherwise the next badge picks up the total
 * in OnStart.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Levels;

/// <summary>The child's level, which follows from all experience ever earned, and the widget that shows it.</summary>
public sealed class PlayerLevel : Component
{
    public static PlayerLevel instance = null!;

    public required Image fill;
    public required Label levelText;
    public int totalXp;
    public int xpGrowth = 250;
    public int startXP = 250;

    public Action? LevelledUp { get; init; }

    public static void AddXP(int xp)
    {
        DataManager.currentUser.cumulativeExperience += xp;
        DataManager.instance.SaveLocal();
        if (!instance.IsAlive())
            return;

        // The label itself remembers the old level, so it must be read before SetLevel overwrites
        // it.
        var before = instance.levelText.Number;
        instance.SetLevel();
        if (instance.levelText.Number > before)
            instance.LevelledUp?.Invoke();
    }

    public void SetLevel()
    {
        totalXp = DataManager.currentUser.cumulativeExperience;
        var (left, level, step) = (totalXp, 1, startXP);
        // Each level costs xpGrowth more than the last. A total of 900 pays 250 and 500, leaving
        // 150 of 750: level 3, a fifth full. Exactly 250 stays at level 1 with a full bar.
        while (step < left)
            (left, level, step) = (left - step, level + 1, step + xpGrowth);

        levelText.Number = level;
        fill.Fill = left / (float)step;
    }

    protected override void OnStart()
    {
        instance = this;
        SetLevel();
    }
}
