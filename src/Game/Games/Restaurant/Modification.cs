namespace ZelboPark.Game.Games.Restaurant;

/// <summary>The running day's settings.</summary>
public static class Modification
{
    /// <summary>Seconds of patience.</summary>
    public static float CustomerWaitTime;

    public static int MaxCounterSlot;

    /// <summary>The most dishes that a customer orders.</summary>
    public static int MaxOrder;

    /// <summary>How many ingredients are in use.</summary>
    public static int MaxOrderVariation;

    /// <summary>A day has two customers more than this.</summary>
    public static int CustomerAmountPerLevel;

    /// <summary>Seconds from a departure to the next customer.</summary>
    public static float CustomerSpawnFreq;

    /// <summary>Every order starts with ingredient 0.</summary>
    public static bool MustIngradient;
}
