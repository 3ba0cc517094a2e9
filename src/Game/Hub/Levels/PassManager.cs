using System.Globalization;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Levels;

/// <summary>Takes the experience that activities hand out, and keeps the reward tracks. It outlives every scene.</summary>
public sealed class PassManager : Component
{
    private const string MigrationKey = "MigratedToDaily";

    public static PassManager instance = null!;

    public required BattlePass[] minigamePasses;
    public required BattlePass goldPass;

    /// <summary>For each activity track: all four of its clothing locks are open.</summary>
    public readonly bool[] setUnlocked = new bool[PassTracks.Gold];

    /// <summary>By <see cref="RewardType"/>.</summary>
    public required Sprite[] rewardSprites;

    public PassManager() => Order = HubOrder.RewardTracks;

    public delegate void BattlePassClosed();

    /// <summary>
    /// Raised before <see cref="GiveXP"/> returns. An activity hangs its leave step here, which removes itself.
    /// </summary>
    public static event BattlePassClosed? closed;

    /// <summary>Adds to the child's level. The track, one of <see cref="PassTracks"/>, does not advance.</summary>
    public void GiveXP(int id, int xp)
    {
        PlayerLevel.AddXP(xp);
        minigamePasses[id].Enter(xp);
    }

    public void SaveXP()
    {
        if (goldPass.currentXp == goldPass.thresholds[^1])
            goldPass.currentXp = 0;

        var saved = DataManager.currentUser.miniGameExperience;
        for (var i = 0; i < minigamePasses.Length; i++)
            saved[i] = minigamePasses[i].currentXp;
        saved[PassTracks.Gold] = goldPass.currentXp;
        DataManager.instance.SaveLocal();
    }

    public void LoadXP()
    {
        var saved = DataManager.currentUser.miniGameExperience;
        for (var i = 0; i < minigamePasses.Length; i++)
        {
            minigamePasses[i].currentXp = saved.ElementAtOrDefault(i);
            setUnlocked[i] = minigamePasses[i].InitClothes();
        }

        goldPass.currentXp = saved.ElementAtOrDefault(PassTracks.Gold);
    }

    /// <summary>Gives the child the sets completed on the tracks. Sets won in other ways stay.</summary>
    public void GrantUnlockedSets()
    {
        var owned = DataManager.currentUser.hasSet;
        for (var i = 0; i < Math.Min(owned.Length, setUnlocked.Length); i++)
            owned[i] |= setUnlocked[i];
    }

    internal static void RaiseClosed() => closed?.Invoke();

    protected override void OnCreate()
    {
        if (!KeepAcrossScenes(instance, Destroy))
            return;

        instance = this;
        ReadTracks();
        LoadXP();
        if (!Settings.Has(MigrationKey))
        {
            GrantUnlockedSets();
            DataManager.instance.SaveLocal();
            Settings.SetInt(MigrationKey, 0);
        }

        foreach (var pass in minigamePasses)
            pass.PlaceRewards();
        goldPass.PlaceRewards();
    }

    /// <summary>After a heading, a line for each track: a label, then pairs of a threshold and "type-amount".</summary>
    private void ReadTracks()
    {
        using var reader = new StreamReader(typeof(PassManager).Assembly.GetManifestResourceStream("BattlePassData")!);
        var lines = reader.ReadToEnd().TrimEnd().Split('\n');
        for (var track = 0; track < lines.Length - 1; track++)
        {
            var (fields, pass) = (lines[track + 1].Split(','), minigamePasses[track]);
            var count = (fields.Length - 1) / 2;
            (pass.thresholds, pass.rewards) = (new int[count], new Reward[count]);
            for (var i = 0; i < count; i++)
            {
                var prize = fields[2 * i + 2].Split('-');
                pass.thresholds[i] = Number(fields[2 * i + 1]);
                pass.rewards[i] = new Reward((RewardType)Number(prize[0]), rewardSprites[Number(prize[0])], Number(prize[1]));
            }
        }

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
