namespace ZelboPark.Game.Hub;

/// <summary>The numbers of the games inside the park: their place in the frame, in tutorial flags and in best scores.</summary>
public static class MinigameIds
{
    public const int None = -1;
    public const int Greenhouse = 0;
    public const int Basketball = 1;
    public const int Playground = 2;
    public const int Garbage = 3;
    public const int Shop = 4;
    public const int Count = 5;
}
