namespace ZelboPark.Engine;

/// <summary>The game's own time, in seconds. <see cref="Clock"/> has the time of day.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw things through walls.</summary>
    public const float LongestFrame = 0.25f;

    private static double sceneStart;
    private static double physicsElapsed;
    private static float frameDelta;

    /// <summary>How fast game time runs. At 0 physics and scaled waits stand still; frames and screens go on.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the game began; inside a physics step, the time of that step.</summary>
    public static float Now => (float)Present;

    public static float RealNow => (float)RealElapsed;

    public static float SinceSceneLoad => (float)Math.Max(Present - sceneStart, 0);

    public static int Frame { get; private set; }

    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(Elapsed - physicsElapsed) / PhysicsStep);

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed { get; private set; }

    private static double Present => InPhysicsStep ? physicsElapsed : Elapsed;

    internal static void Reset()
    {
        (Elapsed, RealElapsed, physicsElapsed, sceneStart) = (0, 0, 0, 0);
        (Scale, Frame, frameDelta, RealDelta, InPhysicsStep) = (1, 0, 0, 0, false);
    }

    internal static void BeginScene() => sceneStart = Elapsed;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Maths.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += frameDelta;
    }

    /// <summary>Moves physics time on by one step if the frame has room for another.</summary>
    internal static bool TakePhysicsStep()
    {
        InPhysicsStep = Scale > 0 && physicsElapsed + PhysicsStep <= Elapsed + 1e-6;
        if (InPhysicsStep)
            physicsElapsed += PhysicsStep;
        return InPhysicsStep;
    }
}
