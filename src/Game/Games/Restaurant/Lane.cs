namespace ZelboPark.Game.Games.Restaurant;

/// <summary>A line along which one customer at a time walks, so many metres further from the counter.</summary>
public sealed class Lane
{
    public bool isOccupied;
    public float depth;
}
