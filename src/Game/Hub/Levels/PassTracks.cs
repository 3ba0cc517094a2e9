namespace ZelboPark.Game.Hub.Levels;

/// <summary>The numbers of the reward tracks, for <see cref="PassManager.GiveXP"/>.</summary>
public static class PassTracks
{
    public const int Race = 0;
    public const int Jumper = 1;
    public const int Greenhouse = 2;
    public const int Painting = 3;
    public const int Basketball = 4;
    public const int Restaurant = 5;
    public const int Gold = 6;
}
