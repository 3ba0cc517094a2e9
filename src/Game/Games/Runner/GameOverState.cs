/*
 * Shows the result canvas with its theme from Enter to Exit, and Exit also ends the run on the
 * track. RunAgain loads the scene afresh.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The result screen.</summary>
public sealed class GameOverState : AState
{
    public required TrackManager trackManager;
    public required Node canvas;
    public required Clip gameOverTheme;

    public override string GetName() => "GameOver";

    public override void Enter(AState? from)
    {
        canvas.Active = true;
        PlayTheme(gameOverTheme);
    }

    public override void Tick()
    {
    }

    public override void Exit(AState to)
    {
        canvas.Active = false;
        FinishRun();
    }

    public void RunAgain() => Leave(() =>
    {
        // The flag is static, so it outlives the scene and LoadoutState can find it after the
        // load; set it first.
        LoadoutState.runsAtOnce = true;
        Scenes.Load(GameManager.SceneName);
    });

    public void GoToLoadout() => LeaveForPark();

    /// <summary>No button leads here, since the game has no such scene.</summary>
    public void GoToStore() => Scenes.Load("shop");

    public void FinishRun() => trackManager.End();
}
