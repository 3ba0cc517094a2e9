namespace ZelboPark.Game.Online;

/// <summary>
/// The numbers that clients share. A claim's scene is not told to the game, so no two scenes may use one claim id.
/// </summary>
public static class OnlineIds
{
    public const ushort Avatar = 1;

    /// <summary>The karts' asset ids follow on from this one.</summary>
    public const ushort FirstKart = 10;

    public const ushort Present = 1;
    public const ushort Cup = 2;
    public const ushort KartCup = 3;

    /// <summary>The display names are the claims below this.</summary>
    public const ushort NameCount = 30;

    public const ushort TrainClaim = 50;

    /// <summary>A course has a hundred rank claims from here, all below the team places, which begin at 1000.</summary>
    public static int FirstRankOf(string course) => 100 * (Array.IndexOf(OnlineScenes.Courses, course) + 1);
}
