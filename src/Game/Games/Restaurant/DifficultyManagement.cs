namespace ZelboPark.Game.Games.Restaurant;

/// <summary>A kitchen's level table: each array has one entry for each level.</summary>
public sealed class DifficultyManagement
{
    public required float[] _customerWaitTimes;
    public required int[] _maxCounterSlots;
    public required int[] _maxOrderAmount;
    public required int[] _maxOrderVarition;
    public required float[] _customerSpawnFreq;
    public required int[] _customerAmountPerLevel;

    /// <summary>Up to how many customers served each level lasts, ascending.</summary>
    public required int[] _customerLevelCount;

    public int LevelIndex(int served) => served >= _customerLevelCount[^1]
        ? _customerLevelCount.Length - 1
        : Array.FindIndex(_customerLevelCount, threshold => threshold >= served);

    public void ModificationInit(int level)
    {
        Modification.CustomerWaitTime = _customerWaitTimes[level];
        Modification.MaxCounterSlot = _maxCounterSlots[level];
        Modification.MaxOrder = _maxOrderAmount[level];
        Modification.MaxOrderVariation = _maxOrderVarition[level];
        Modification.CustomerSpawnFreq = _customerSpawnFreq[level];
        Modification.CustomerAmountPerLevel = _customerAmountPerLevel[level];
    }
}
