namespace ZelboPark.Game.Hub;

/// <summary>What a game in the park pays in.</summary>
public enum Currency
{
    Money,
    Happiness,
    Health,
}
