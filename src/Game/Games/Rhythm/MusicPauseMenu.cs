using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Pausing, and the way back to the park.</summary>
public sealed class MusicPauseMenu : Component
{
    private const float LeaveSeconds = 1.2f;

    public required AudioSource audioSource;
    public required TransitionManager transitionManager;

    private bool returnHomePressed;

    public void PauseGame()
    {
        Time.Scale = 0;
        audioSource.Pause();
    }

    /// <summary>Music that was not playing, such as a song before its late start, stays silent.</summary>
    public void UnPauseGame()
    {
        Time.Scale = 1;
        audioSource.Resume();
    }

    public void ReturnHome()
    {
        Time.Scale = 1;
        if (returnHomePressed)
            return;

        returnHomePressed = true;
        transitionManager.MainTransitionTrigger("In");
        After(LeaveSeconds, () => Scene_Controller.instance.EndMiniGame());
    }
}
