/*
 * Keeps names and scores in two lists where an index stands for the same player in both. Set and
 * Remove change the two together, since LeaderboardManager refuses to rank a bucket whose lists
 * differ in length.
 */
namespace ZelboPark.Game.Online.Scores;

/// <summary>A score bucket: one slot's value for each player, by display name.</summary>
public sealed class PlayerScores
{
    public readonly List<string> playerIDs = [];
    public readonly List<int> playerScores = [];

    public void Set(string name, int value)
    {
        // Players with the same display name share one entry, and the last value set wins.
        if (playerIDs.IndexOf(name) is >= 0 and var index)
        {
            playerScores[index] = value;
            return;
        }

        playerIDs.Add(name);
        playerScores.Add(value);
    }

    public bool Remove(string name)
    {
        var index = playerIDs.IndexOf(name);
        if (index < 0)
            return false;

        playerIDs.RemoveAt(index);
        playerScores.RemoveAt(index);
        return true;
    }
}
