/*
 * Turns pointer drags and key presses into lane changes, jumps and slides. OnUpdate calls
 * ReadSwipe and ReadKeys each frame, and both hand a direction to Swipe, which picks the move by
 * the longer axis. Swipe asks TutorialMoveCheck before each move, so a lesson can hold back moves
 * it hasn't reached.
 */
namespace ZelboPark.Game.Games.Runner;

public sealed partial class CharacterInputController
{
    /// <summary>A share of the screen's width.</summary>
    private const float ShortestSwipe = 0.01f;

    private const int SideLevel = 0;
    private const int JumpLevel = 1;
    private const int SlideLevel = 2;

    private static readonly (Key Arrow, Key Letter, Vector2 Way)[] SwipeKeys =
    [
        (Key.Left, Key.A, -Vector2.UnitX),
        (Key.Right, Key.D, Vector2.UnitX),
        (Key.Up, Key.W, Vector2.UnitY),
        (Key.Down, Key.S, -Vector2.UnitY),
    ];

    /// <summary>Keys stand for swipes while this is shown.</summary>
    public required Widget SwipeArea;
    public int currentTutorialLevel;
    public bool tutorialWaitingForValidation;

    private Vector2 m_StartingTouch;
    private bool m_IsSwiping;

    public bool TutorialMoveCheck(int level)
    {
        // The move of the current level lowers this flag, on which GameState's
        // TutorialCheckObstacleClear ends the lesson's pause.
        tutorialWaitingForValidation = currentTutorialLevel != level;
        return !trackManager.isTutorial || currentTutorialLevel >= level;
    }

    private void ReadSwipe()
    {
        // Both axes are divided by the width, so a drag counts alike in either direction: on a
        // screen 1000 wide it must pass 10.
        var way = (Input.Pointer - m_StartingTouch) / Screen.Width;
        if (m_IsSwiping && way.Length() > ShortestSwipe)
        {
            Swipe(way);
            // One press gives one swipe; the pointer must be pressed again for the next.
            m_IsSwiping = false;
        }

        if (Input.WorldPressed)
            (m_StartingTouch, m_IsSwiping) = (Input.Pointer, true);
        else if (!Input.PointerHeld)
            m_IsSwiping = false;
    }

    private void ReadKeys()
    {
        foreach (var (arrow, letter, way) in SwipeKeys)
        {
            if ((Input.Pressed(arrow) || Input.Pressed(letter)) && SwipeArea.HearsKeys)
                Swipe(way);
        }
    }

    private void Swipe(Vector2 way)
    {
        // An exact diagonal counts as a side step.
        if (MathF.Abs(way.Y) <= MathF.Abs(way.X))
        {
            if (TutorialMoveCheck(SideLevel))
                ChangeLane(way.X < 0 ? -1 : 1);
        }
        else if (TutorialMoveCheck(SlideLevel) && way.Y < 0)
        {
            Slide();
        }
        else if (TutorialMoveCheck(JumpLevel))
        {
            Jump();
        }
    }
}
