namespace ZelboPark.Game.Games.Runner;

/// <summary>A rule that changes a run. This one changes nothing.</summary>
public class Modifier
{
    public virtual void OnRunStart(GameState state)
    {
    }

    public virtual void OnRunTick(GameState state)
    {
    }

    /// <summary>True to go on to the result screen.</summary>
    public virtual bool OnRunEnd(GameState state) => true;

    protected static bool SkipResult(GameState state)
    {
        state.QuitToLoadout();
        return false;
    }
}
