using System.Globalization;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Teams;

/// <summary>A team of this scene's game, as far as this client knows its members.</summary>
public sealed class Team(string name, int score = 0, List<PlayerMetaData>? players = null)
{
    public string teamName = name;
    public int teamScore = score;
    public List<PlayerMetaData> teamPlayers = players ?? [];

    public static string NameOf(int number) => string.Create(CultureInfo.InvariantCulture, $"Team {number}");

    /// <summary>From 0, by the name's last digit.</summary>
    public static int IndexOf(string teamName) => teamName.LastOrDefault() - '1';

    public void AddPlayer(PlayerMetaData player) => teamPlayers.Add(player);

    public void RemovePlayer(PlayerMetaData player) => teamPlayers.Remove(player);
}
