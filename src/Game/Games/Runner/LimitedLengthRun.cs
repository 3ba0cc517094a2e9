/*
 * Ends the run at a set distance by taking the character's life, which GameState.Tick turns into a
 * knock-out on its next pass, and skips the result screen.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>A run that ends after a distance.</summary>
public sealed class LimitedLengthRun(float distance) : Modifier
{
    public override void OnRunTick(GameState state)
    {
        if (state.trackManager.worldDistance >= distance)
            state.trackManager.characterController.currentLife = 0;
    }

    public override bool OnRunEnd(GameState state) => SkipResult(state);
}
