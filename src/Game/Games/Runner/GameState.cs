/*
 * Runs the game from its first frame to the knock-out. Enter gathers the heart images and calls
 * StartGame, which SecondWind calls again to carry on a lost run; Tick then adds up the time,
 * checks the life and passes each frame to the power-ups, the screen and the modifier. A life of
 * zero leads through KnockOut to WaitForGameOver, where m_Finished is set, which shuts Tick and
 * Pause until the next StartGame. The modifier then decides whether GameOver follows.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The run itself: its start, its pause and its end.</summary>
public partial class GameState : AState
{
    private const float SecondsOnTheGround = 2;
    private const int SecondWindPrice = 3;

    private static readonly int s_DeadHash = Animator.IdOf("Dead");

    public required Node canvas;
    public required TrackManager trackManager;
    public required Node pauseMenu;
    public required Node wholeUI;
    public required Node pauseButton;
    public required Clip gameTheme;
    public Node? gameOverPopup;
    public Modifier currentModifier = new();

    private bool m_Finished;
    /// <summary>
    /// Whether the track moved when Pause was called, so that Resume does not start a track that
    /// was standing still.
    /// </summary>
    private bool m_WasMoving;
    private bool m_GameoverSelectionDone;

    public float m_TimeSinceStart { get; private set; }

    private CharacterInputController Runner => trackManager.characterController;

    public override string GetName() => "Game";

    public override void Enter(AState? from)
    {
        m_LifeHearts = [.. lifeRectTransform.Children.Take(k_MaxLives).Select(heart => heart.Require<Image>())];
        PlayTheme(gameTheme);
        m_GameoverSelectionDone = false;
        StartGame();
    }

    public void StartGame()
    {
        canvas.Active = wholeUI.Active = true;
        pauseMenu.Active = false;
        gameOverPopup?.Active = false;
        pauseButton.Active = !trackManager.isTutorial;
        // A rerun keeps its time and the one life that SecondWind gave it. SecondWind therefore
        // sets isRerun before it calls StartGame; otherwise the life would be filled up to maxLife
        // here.
        if (!trackManager.isRerun)
        {
            m_TimeSinceStart = 0;
            Runner.currentLife = Runner.maxLife;
        }

        // Comes after the life is filled, so that a modifier which changes the life is not
        // overwritten.
        currentModifier.OnRunStart(this);
        PrepareTutorial();
        m_Finished = false;
        m_PowerupIcons.Clear();
        Run(trackManager.Begin());
    }

    public override void Tick()
    {
        if (m_Finished || !trackManager.isLoaded)
            return;

        m_TimeSinceStart += Time.Delta;
        if (Runner.currentLife <= 0)
            KnockOut();
        TickPowerups();
        if (m_IsTutorial)
            TutorialCheckObstacleClear();
        UpdateUI();
        currentModifier.OnRunTick(this);
    }

    public override void Exit(AState to)
    {
        canvas.Active = false;
        ClearPowerup();
    }

    public void Pause(bool displayMenu = true)
    {
        // Audio.IsPaused doubles as the mark of a paused run. Without this check a second call
        // would take m_WasMoving from a track that is already stopped.
        if (m_Finished || Audio.IsPaused)
            return;

        Audio.IsPaused = true;
        Time.Scale = 0;
        pauseButton.Active = wholeUI.Active = false;
        pauseMenu.Active = displayMenu;
        m_WasMoving = trackManager.isMoving;
        Runner.PauseRunning();
        trackManager.StopMove();
    }

    public void Resume()
    {
        Time.Scale = 1;
        pauseButton.Active = wholeUI.Active = true;
        pauseMenu.Active = false;
        Runner.ResumeRunning();
        // Goes on without a restart, unlike RestartRunning, which passes true to begin again from
        // the lowest speed.
        if (m_WasMoving)
            trackManager.StartMove(isRestart: false);
        Audio.IsPaused = false;
    }

    public void QuitToLoadout() => LeaveForPark();

    public void GameOver()
    {
        CalculateEndGameCoin();
        manager.SwitchState("GameOver");
    }

    public void PremiumForLife()
    {
        // Enter clears this flag and StartGame does not, so one entry into the state allows one
        // paid second wind, and a double press is charged once. A balance of 5 drops to 2.
        if (m_GameoverSelectionDone)
            return;
        m_GameoverSelectionDone = true;
        Runner.premium -= Math.Min(Runner.premium, SecondWindPrice);
        SecondWind();
    }

    public void SecondWind()
    {
        Runner.currentLife = 1;
        trackManager.isRerun = true;
        StartGame();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && manager.topState == this)
            Pause();
    }

    private void KnockOut()
    {
        pauseButton.Active = false;
        Runner.CleanConsumable();
        Runner.character.animator.SetBool(s_DeadHash, true);
        Runner.characterCollider.koParticle.Active = true;
        Run(WaitForGameOver());
    }

    private IEnumerable<Wait> WaitForGameOver()
    {
        m_Finished = true;
        trackManager.StopMove();
        Character.BlinkingValue = 0;
        yield return Wait.Seconds(SecondsOnTheGround);
        // False means that the modifier has already arranged the way out, as Modifier.SkipResult
        // does, so no result screen may follow.
        if (!currentModifier.OnRunEnd(this))
            yield break;
        ClearPowerup();
        GameOver();
    }
}
