namespace ZelboPark.Game.Hub.Levels;

/// <summary>One prize on a reward track.</summary>
public sealed record Reward(RewardType type, Sprite icon, int amount);
