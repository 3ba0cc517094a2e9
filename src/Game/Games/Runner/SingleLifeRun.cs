namespace ZelboPark.Game.Games.Runner;

/// <summary>A run without a spare life.</summary>
public sealed class SingleLifeRun : Modifier
{
    public override void OnRunTick(GameState state)
    {
        var runner = state.trackManager.characterController;
        if (runner.currentLife < 2)
            return;

        // The helmet of a spare life would stay on otherwise, and promise a life that is not there.
        runner.currentLife = 1;
        runner.CheckHelm();
    }

    public override bool OnRunEnd(GameState state) => SkipResult(state);
}
