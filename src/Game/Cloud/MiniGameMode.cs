namespace ZelboPark.Game.Cloud;

/// <summary>What a finished visit adds to the usage statistics.</summary>
public enum MiniGameMode
{
    /// <summary>One play and its seconds.</summary>
    Timed = 0,

    /// <summary>One play.</summary>
    InteractionOnly = 1,
}
