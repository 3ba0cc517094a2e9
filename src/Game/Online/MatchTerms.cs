namespace ZelboPark.Game.Online;

/// <summary>The match that the game asks the server for.</summary>
public static class MatchTerms
{
    public const string Name = "matchTest";
    public const int Size = 30;
    public const int MostPlayers = 25;
}
