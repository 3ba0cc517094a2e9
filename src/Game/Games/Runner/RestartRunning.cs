namespace ZelboPark.Game.Games.Runner;

/// <summary>For an animator state's exit: the run goes on from the lowest speed, unless it is over.</summary>
public static class RestartRunning
{
    public static void OnStateExit(Animator animator)
    {
        if (!animator.GetBool("Dead"))
            TrackManager.instance.StartMove(isRestart: true);
    }
}
