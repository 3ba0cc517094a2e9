namespace ZelboPark.Game.Games.Runner;

/// <summary>A run without a spare life.</summary>
public sealed class SingleLifeRun : Modifier
{
    public override void OnRunTick(GameState state)
    {
        var runner = state.trackManager.characterController;
        runner.currentLife = Math.Min(runner.currentLife, 1);
    }

    public override bool OnRunEnd(GameState state) => SkipResult(state);
}
