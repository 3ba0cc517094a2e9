namespace ZelboPark.Game.Games.Runner;

/// <summary>A run whose seed is the number of the week.</summary>
public sealed class SeededRun : Modifier
{
    private const int k_DaysInAWeek = 7;

    private readonly int m_Seed = Clock.Now.DayOfYear / k_DaysInAWeek;

    public override void OnRunStart(GameState state) => state.trackManager.trackSeed = m_Seed;

    public override bool OnRunEnd(GameState state) => SkipResult(state);
}
