namespace ZelboPark.Game.Hub.Levels;

/// <summary>What a reward on a track gives.</summary>
public enum RewardType
{
    /// <summary>Coins.</summary>
    gold,

    /// <summary>The key to one of the four locks on the track's clothing set.</summary>
    outfit,

    /// <summary>One medal point.</summary>
    car,
}
