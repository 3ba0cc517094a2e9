/*
 * Keeps the distance on screen during a run, stops and resumes play through Time.Scale, and leads
 * back to the park. OnStart reads the best distance from the profile, and OnUpdate copies the
 * generator's distance every frame for the label and the end screen. Both the pause menu and the
 * end of a run leave through HomeButton.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Platform;

/// <summary>The jumper's screen: the distance, the pause, the end screen and the way home.</summary>
public sealed partial class PlatformUI : Component
{
    /// <summary>Which of the profile's scores is the best distance.</summary>
    public const int ScoreSlot = 2;

    private const float LeavingSeconds = 1.06f;

    public static PlatformUI instance = null!;

    public required Animator MainTs;
    public required Node gameUI;
    public required Button homeButton;

    /// <summary>Its only child is the pause menu. The menu and its two buttons each have an animator.</summary>
    public required Node pauseScreen;

    public required Label distTravelledText;
    public float currentScore;
    public float bestScore;
    public float currentTimeScale = 1;

    private static UserData User => DataManager.currentUser;

    private PauseMenu Menu => (PauseMenu)pauseScreen.Children[0];

    private IEnumerable<Widget> PauseButtons => [Menu.ResumeButton, Menu.LeaveButton];

    public void PauseGame()
    {
        // A second pause would store 0 as the scale to return to, and resuming would then leave
        // the game standing.
        if (Time.Scale == 0)
            return;
        currentTimeScale = Time.Scale;
        pauseScreen.Active = true;
        pauseScreen.Children[0].Active = true;
        foreach (var button in PauseButtons)
        {
            button.Interactable = true;
            // ResumeGame plays the buttons out but leaves them active, so on later pauses the
            // trigger has to bring them back.
            if (button.Active)
                button.Require<Animator>().SetTrigger("Enter");
            button.Active = true;
        }
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        pauseScreen.Children[0].Require<Animator>().Play("Opacity_Down");
        foreach (var button in PauseButtons)
        {
            button.Require<Animator>().SetTrigger("Exit");
            button.Interactable = false;
        }
        Time.Scale = currentTimeScale;
    }

    /// <summary>Leads to the park, whichever scene is named.</summary>
    public void HomeButton(string sceneName)
    {
        if (Time.Scale == 0)
        {
            // Leaving from the pause menu goes to a scale of 1, not to currentTimeScale, so the
            // run's own pace isn't carried along.
            Time.Scale = 1;
            pauseScreen.Active = false;
        }
        homeButton.Interactable = false;
        MainTs.Node.Active = true;
        MainTs.SetTrigger("In");
        After(LeavingSeconds, Scene_Controller.instance.EndMiniGame);
    }

    public void HomePass()
    {
        // PassManager.closed is static, so the handler removes itself; otherwise a later closing
        // would lead home again and the event would hold on to this screen.
        PassManager.closed -= HomePass;
        HomeButton(Scene_Controller.HubScene);
    }

    protected override void OnStart()
    {
        instance = this;
        // Read once. It stays the old best on the end screen even after a new one is written to
        // the profile.
        bestScore = User.scores[ScoreSlot];
    }

    protected override void OnUpdate()
    {
        currentScore = PlatformGenerator.instance.distanceTravelled;
        distTravelledText.Number = Rounded(currentScore);
    }

    /// <summary>
    /// Halves go up, so 2.5 shows as 3, where the default rounding would give 2.
    /// </summary>
    private static int Rounded(float distance) => (int)MathF.Round(distance, MidpointRounding.AwayFromZero);
}
