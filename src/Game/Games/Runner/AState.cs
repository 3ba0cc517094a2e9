using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Games.Runner;

/// <summary>One screen of the runner, kept on the <see cref="GameManager"/>'s stack.</summary>
public abstract class AState : Component
{
    /// <summary>Real seconds that the curtain gets to close.</summary>
    private const float LeaveDelay = 1;

    public GameManager manager = null!;
    public bool quitting;

    public abstract void Enter(AState? from);

    public abstract void Exit(AState to);

    public abstract void Tick();

    public abstract string GetName();

    protected static void PlayTheme(Clip theme)
    {
        if (MusicPlayer.instance.GetStem(0) == theme)
            return;
        MusicPlayer.instance.SetStem(0, theme);
        RoutineHandler.StartStaticRoutine(MusicPlayer.instance.RestartAllStems());
    }

    protected void LeaveForPark() => Leave(Scene_Controller.instance.EndMiniGame);

    /// <summary>Closes the curtain and then loads a scene; only the first call counts.</summary>
    protected void Leave(Action load)
    {
        if (quitting)
            return;
        quitting = true;
        Run(Leaving(load));
    }

    private static IEnumerable<Wait> Leaving(Action load)
    {
        MusicPlayer.instance.transition.SetTrigger("In");
        yield return Wait.RealSeconds(LeaveDelay);
        Time.Scale = 1;
        load();
        Audio.IsPaused = false;
    }
}
