/*
 * Teaches side steps, jumps and slides in turn, each in its own track zone.
 * TutorialCheckObstacleClear compares the progress along the segment with its obstacles: it pauses
 * with a hint before the first one of a lesson and counts each one passed. Three cleared change
 * the zone and stop the counting. NoteNextLesson then remembers the first segment made for the new
 * zone, and BeginLessonAt starts the next level when the runner gets there.
 */
namespace ZelboPark.Game.Games.Runner;

public partial class GameState
{
    private const int k_ObstacleToClear = 3;
    private const int FinishedLevel = 3;

    // Shares of a segment's length.
    private const float PassedMargin = 0.05f;
    private const float HintMargin = 0.1f;

    /// <summary>Runs are lessons that stop for each new move. Off in the game.</summary>
    public bool TeachesMoves;

    public Label? tutorialValidatedObstacles;
    public Node? sideSlideTuto;
    public Node? upSlideTuto;
    public Node? downSlideTuto;
    public Node? finishTuto;

    private bool m_IsTutorial;
    private int m_TutorialClearedObstacle;
    private bool m_CountObstacles = true;
    private bool m_DisplayTutorial;
    private int m_CurrentSegmentObstacleIndex;
    private TrackSegment? m_NextValidSegment;

    public void DisplayTutorial(bool value)
    {
        if (value)
            Pause(displayMenu: false);
        else
            Resume();

        // The level must be the same on hiding as on showing, or the old hint would stay on
        // screen.
        HintOf(Runner.currentTutorialLevel)?.Active = value;
        if (Runner.currentTutorialLevel == FinishedLevel)
            Runner.StopSliding();
        // While this is true the pause holds; TutorialMoveCheck lowers it when the right move is
        // made.
        Runner.tutorialWaitingForValidation = value;
    }

    public void TutorialCheckObstacleClear()
    {
        if (trackManager.segments.Count == 0)
            return;

        if (Audio.IsPaused && !Runner.tutorialWaitingForValidation)
        {
            // The hint is done for this level, so its later obstacles don't stop the run.
            m_DisplayTutorial = false;
            DisplayTutorial(false);
        }

        var segment = trackManager.currentSegment;
        var progress = trackManager.currentSegmentDistance / segment.worldLength;
        // Past the last obstacle, the huge value makes both tests below fail.
        var next = m_CurrentSegmentObstacleIndex < segment.obstaclePositions.Length
            ? segment.obstaclePositions[m_CurrentSegmentObstacleIndex]
            : float.MaxValue;
        // For an obstacle at 0.5, the hint comes after 0.4 and the count after 0.55.
        if (m_CountObstacles && progress > next + PassedMargin)
            CountPassage();
        else if (m_DisplayTutorial && progress > next - HintMargin)
            DisplayTutorial(true);
    }

    private Node? HintOf(int level) => level switch
    {
        0 => sideSlideTuto,
        1 => upSlideTuto,
        2 => downSlideTuto,
        FinishedLevel => finishTuto,
        _ => null,
    };

    private void PrepareTutorial()
    {
        for (var level = 0; level <= FinishedLevel; level++)
            HintOf(level)?.Active = false;
        m_IsTutorial = m_DisplayTutorial = trackManager.isTutorial = TeachesMoves;
        tutorialValidatedObstacles?.Active = m_IsTutorial;
        // On a rerun the handlers aren't added again; a second subscription would call each of
        // them twice per event.
        if (!m_IsTutorial || trackManager.isRerun)
            return;
        trackManager.newSegmentCreated += NoteNextLesson;
        trackManager.currentSegementChanged += BeginLessonAt;
    }

    private void CountPassage()
    {
        // The index moves on whether or not the obstacle was hit, but only a clean pass is
        // counted.
        m_CurrentSegmentObstacleIndex++;
        if (!Runner.characterCollider.tutorialHitObstacle)
            ShowCleared(++m_TutorialClearedObstacle);
        // Lowered for the next obstacle, or one hit would spoil that one too.
        Runner.characterCollider.tutorialHitObstacle = false;
        if (m_TutorialClearedObstacle < k_ObstacleToClear)
            return;

        (m_TutorialClearedObstacle, m_CountObstacles) = (0, false);
        trackManager.ChangeZone();
        tutorialValidatedObstacles?.Text = "Passed!";
        // Zone 0 after a change means there is no further lesson, so the finish hint comes at
        // once.
        if (trackManager.currentZone != 0)
            return;
        Runner.currentTutorialLevel = FinishedLevel;
        DisplayTutorial(true);
    }

    private void NoteNextLesson(TrackSegment segment)
    {
        // Only segments made after the zone change count, and the first is kept; those already
        // laid ahead still belong to the old lesson.
        if (trackManager.currentZone != 0 && !m_CountObstacles)
            m_NextValidSegment ??= segment;
    }

    private void BeginLessonAt(TrackSegment segment)
    {
        // Obstacle positions belong to a segment, so the index starts again with each one.
        m_CurrentSegmentObstacleIndex = 0;
        if (m_CountObstacles || segment != m_NextValidSegment)
            return;
        // The level rises only here, on reaching the new zone, so the old moves stay in force
        // until then.
        Runner.currentTutorialLevel++;
        (m_CountObstacles, m_DisplayTutorial, m_NextValidSegment) = (true, true, null);
        ShowCleared(m_TutorialClearedObstacle);
    }

    private void ShowCleared(int count) => tutorialValidatedObstacles?.Text = $"{count}/{k_ObstacleToClear}";
}
