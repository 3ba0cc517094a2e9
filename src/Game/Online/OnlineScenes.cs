namespace ZelboPark.Game.Online;

/// <summary>The names of the online scenes.</summary>
public static class OnlineScenes
{
    public const string Map = "Online_Terrain_Map";
    public const string CarRamp = "Car_Ramp";
    public const string Parkour = "Parkour_platform";
    public const string SidePlatforms = "Yatay_platform";
    public const string SecondParkour = "Parkour_platform1";
    public const string SecondSidePlatforms = "Yatay_platform2";

    /// <summary>In the order of their score slots.</summary>
    public static readonly string[] Courses = [CarRamp, Parkour, SidePlatforms, SecondParkour, SecondSidePlatforms];
}
