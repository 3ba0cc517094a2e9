using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Online.Scores;

/// <summary>Ranks the players of one score slot on a column of bars, and pays the online prizes.</summary>
public sealed class LeaderboardManager : Component
{
    private const float OwnBarScale = 1.17f;

    private static readonly Color OwnBarTint = new(1, 0.976f, 0.712f);
    private static readonly int[] BarAwards = [150, 100, 50];

    /// <summary>Top first.</summary>
    public IReadOnlyList<BarUI> barSlots = [];

    public Dictionary<ushort, PlayerScores>? scoresDictionary;
    public ushort currentScoreId;

    /// <summary>It or its first child has an animator with the state "PopUp_Close".</summary>
    public required Node awardImage;

    public required Node coinPanel;
    public required Label coinText;

    private Routine? award;

    public void RefreshLeaderboard()
    {
        var ranking = Ranking();
        foreach (var (position, bar) in barSlots.Index())
        {
            bar.barObject.Active = position < ranking.Count;
            if (!bar.barObject.Active)
                continue;

            (bar.playerText.Text, bar.scoreText.Number) = ranking[position];
            bar.rankText.Number = position + 1;
            var isOwn = bar.playerText.Text == NetworkManagerSubscriber.Instance?.selfMetaData.name;
            bar.barObject.LocalScale = new Vector3(isOwn ? OwnBarScale : 1);
            bar.barObject.Tint = isOwn ? OwnBarTint : Color.White;
        }
    }

    /// <summary>Pays for a place on the first three bars, as they were last drawn.</summary>
    public void CheckAward(string playerName)
    {
        foreach (var (bar, coins) in barSlots.Zip(BarAwards))
        {
            if (bar.barObject.Active && bar.playerText.Text == playerName && bar.scoreText.Text != "0")
                GivePrize(coins);
        }
    }

    public void GivePrize(int amount)
    {
        Log.Info($"<color=yellow> Award amount: </color>{amount}");
        award?.Stop();
        award = Run(ShowAward());
        if (!DataManager.instance.IsAlive())
            return;

        coinText.Number = amount;
        DataManager.currentUser.inventory.money += amount;
        DataManager.instance.SaveLocal();
    }

    private List<(string Name, int Score)> Ranking()
    {
        if (scoresDictionary?.GetValueOrDefault(currentScoreId) is not { } bucket)
            return [];

        if (bucket.playerIDs.Count == bucket.playerScores.Count)
            return [.. bucket.playerIDs.Zip(bucket.playerScores).OrderByDescending(pair => pair.Second)];

        Log.Warning("Mismatch between playerIDs and playerScores length.");
        return [];
    }

    private IEnumerable<Wait> ShowAward()
    {
        // Switching it off first rewinds a pop-up that an earlier prize has left half closed.
        awardImage.Active = coinPanel.Active = false;
        awardImage.Active = true;
        yield return Wait.Seconds(1);
        coinPanel.Active = true;
        yield return Wait.Seconds(2);
        (awardImage.Get<Animator>() ?? awardImage.Children.FirstOrDefault()?.Get<Animator>())?.Play("PopUp_Close");
        yield return Wait.Seconds(0.5f);
        awardImage.Active = false;
    }
}
