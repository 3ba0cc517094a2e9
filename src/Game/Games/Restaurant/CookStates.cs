namespace ZelboPark.Game.Games.Restaurant;

/// <summary>The values of <see cref="Order.CookState"/>.</summary>
public static class CookStates
{
    public const int Empty = 0;
    public const int Stacking = 1;
    public const int Finished = 2;
}
