namespace ZelboPark.Game.Hub.Greeting;

/// <summary>The numbers of the activities that Zelbo suggests, for <see cref="LandingZelbo.extraReward"/>.</summary>
public static class Activities
{
    public const int Greenhouse = 0;
    public const int Basketball = 1;
    public const int Playground = 2;
    public const int Garbage = 3;
    public const int Painting = 4;
    public const int PetFood = 5;
    public const int Jumper = 6;
    public const int Race = 7;
    public const int Stickers = 8;
    public const int Count = 9;
}
