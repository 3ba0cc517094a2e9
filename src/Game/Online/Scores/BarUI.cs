namespace ZelboPark.Game.Online.Scores;

/// <summary>One bar of the leaderboard.</summary>
public sealed record BarUI(Image barObject, Label playerText, Label scoreText, Label rankText);
