/*
 * Runs the world as a chain of routines. StartGame lays two chunks and CheckStart waits for
 * waitBool to clear; then GameLoop slides the layers while ControlLoop raises the difficulty and
 * adds chunks. Setting stop ends both loops, and GameLoop hands over to LoopEnd, which brakes to
 * zero. The speed is shared through instance: PlatformSpeedTrigger writes it during a boost.
 */
namespace ZelboPark.Game.Games.Platform;

/// <summary>Slides the jumper's world past the avatar, in three layers at three speeds, and keeps the score.</summary>
public sealed partial class PlatformGenerator : Component
{
    public const float SlideFactorA = 0.25f;
    public const float SlideFactorB = 0.5f;

    private const float HeadStartSeconds = 20;
    private const float RestingSpeed = 0.2f;

    public static PlatformGenerator instance = null!;

    public required Node parent;
    public required Node parentA;
    public required Node parentB;
    public required Node parentC;

    /// <summary>The run has not started.</summary>
    public bool waitBool = true;

    public float baseSlideSpeed = 5;
    public float difficultyRampCoeff;
    public float currentDifficulty = 1;
    public float maxDifficulty;

    /// <summary>Seconds between checks. Keep it short: each chunk drops the distance by which its check came late.</summary>
    public float controlFreq = 0.1f;

    public float mapStepDist;
    public float currentStepDist;
    public float distanceTravelled;
    public bool stop;

    /// <summary>Metres a second of the play layer.</summary>
    public float Speed => baseSlideSpeed * currentDifficulty;

    public void StartGame()
    {
        PickType(DecideBiome());
        PickType(DecideBiome());
        Run(CheckStart());
    }

    public void RefactorDifficulty()
    {
        // Tested before the rise, so the last value may pass maxDifficulty and then stays. With
        // nextPlatform at 85, a distance of 1700 gives 4 to the power of 1.5, hence 8 *
        // difficultyRampCoeff + 1.
        if (currentDifficulty < maxDifficulty)
            currentDifficulty = difficultyRampCoeff * MathF.Pow(distanceTravelled / (nextPlatform * 5), 1.5f) + 1;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // When the node is enabled again, chunks already exist and no second run starts.
        if (decideIfEven == 0)
            StartGame();
    }

    private IEnumerable<Wait> CheckStart()
    {
        // At speed 5 and difficulty 1 this moves the play layer by 100 before the run, and both
        // distance counters include it.
        Slide(Speed * HeadStartSeconds);
        while (waitBool)
            yield return Wait.Frame;
        Run(StartRoutine());
    }

    private IEnumerable<Wait> StartRoutine()
    {
        yield return Wait.Frame;
        Run(GameLoop());
        Run(ControlLoop());
    }

    private IEnumerable<Wait> GameLoop()
    {
        yield return Wait.Frame;
        while (!stop)
        {
            yield return Wait.PhysicsStep;
            Slide(Speed * Time.PhysicsStep);
        }
        Run(LoopEnd());
    }

    private IEnumerable<Wait> ControlLoop()
    {
        while (!stop)
        {
            yield return Wait.Seconds(controlFreq);
            RefactorDifficulty();
            if (currentStepDist <= mapStepDist)
                continue;
            PickType(DecideBiome());
            currentStepDist = 0;
        }
    }

    private IEnumerable<Wait> LoopEnd()
    {
        // Taken once, so a speed of 5 brakes at a steady rate of about 0.83 a second. Lerp alone
        // only nears zero, hence the break at RestingSpeed.
        var braking = baseSlideSpeed / 6;
        while (baseSlideSpeed >= 0)
        {
            baseSlideSpeed = Maths.Lerp(baseSlideSpeed, 0, Time.Delta * braking);
            // Moves the one parent instead of calling Slide, so the distance counters stand still
            // while braking.
            parent.Position += Vector3.Left * (Speed * Time.Delta);
            if (baseSlideSpeed <= RestingSpeed)
                break;
            yield return Wait.Frame;
        }
        // The end screen's routine in Platform_Man_Test waits until the speed is no longer above
        // zero.
        baseSlideSpeed = 0;
    }

    private void Slide(float distance)
    {
        parentA.LocalPosition += Vector3.Left * (distance * SlideFactorA);
        parentB.LocalPosition += Vector3.Left * (distance * SlideFactorB);
        parentC.LocalPosition += Vector3.Left * distance;
        currentStepDist += distance;
        distanceTravelled += distance;
    }
}
