namespace ZelboPark.Game.Games.Runner;

/// <summary>How a run ended.</summary>
public sealed record DeathEvent(
    string character, string obstacleType, string themeUsed, int coins, int premium, int score, float worldDistance);
