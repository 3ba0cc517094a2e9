namespace ZelboPark.Game.Hub;

/// <summary>Who is created and started first in the park. Everything else has the order 0 and comes after these.</summary>
public static class HubOrder
{
    /// <summary>It reloads the profile, which replaces the profile's arrays.</summary>
    public const int Scheduler = -300;

    public const int RewardTracks = -200;
    public const int StampCard = -100;
}
