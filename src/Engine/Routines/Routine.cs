namespace ZelboPark.Engine;

/// <summary>
/// A sequence of steps that the engine resumes after each <see cref="Wait"/>. Start one with <see cref="Entity.Run"/>.
/// </summary>
public sealed class Routine
{
    // Frame times are floats, so thirty sixtieths of a second can fall a hair short of a half.
    private const double Tolerance = 1e-5;

    private static readonly List<Routine> All = [];

    private readonly Stack<IEnumerator<Wait>> levels = new(1);
    private Wait wait;
    private double due;
    private int waitingSinceFrame;
    private bool isInsideStep;

    private Routine(Entity owner) => Owner = owner;

    public bool IsRunning { get; private set; }

    internal Entity Owner { get; }

    /// <summary>Ends the routine where it waits. Its finally blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Owner.Host.Routines.Remove(this);
        if (!isInsideStep)
            Unwind();
    }

    public override string ToString() => $"a routine of {Owner}";

    internal static Routine Start(Entity owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.Host.IsActive)
        {
            Log.Debug($"Did not start {routine}, which is inactive.");
            return routine;
        }

        routine.IsRunning = true;
        routine.levels.Push(steps.GetEnumerator());
        owner.Host.Routines.Add(routine);
        All.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Whether a routine waits for the end of this frame, by which what was drawn is to have been shown.</summary>
    public static bool IsAnyAtEndOfFrame =>
        All.Exists(static routine => routine.IsRunning && routine.wait.Kind == WaitKind.EndOfFrame);

    internal static void Reset() => All.Clear();

    /// <summary>Resumes what is due at a point of the frame: <see cref="WaitKind.Frame"/>, the physics step or the end.</summary>
    internal static void ResumeDue(WaitKind point)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning && All[i].IsDue(point))
                All[i].Resume();
        }

        All.RemoveAll(static routine => !routine.IsRunning);
    }

    private bool IsDue(WaitKind point) => wait.Kind switch
    {
        WaitKind.EndOfFrame or WaitKind.PhysicsStep => wait.Kind == point,
        _ when point != WaitKind.Frame => false,
        WaitKind.Condition => true,
        _ when waitingSinceFrame == Time.Frame => false,
        WaitKind.Seconds => Time.Elapsed >= due - Tolerance,
        WaitKind.RealSeconds => Time.RealElapsed >= due - Tolerance,
        _ => true,
    };

    private void Resume()
    {
        isInsideStep = true;
        try
        {
            while (IsRunning && (wait.Subject is not Func<bool> condition || condition()) && Advance())
            {
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
            Stop();
        }

        isInsideStep = false;
        if (!IsRunning)
            Unwind();
    }

    /// <summary>Runs up to the next yield, and tells whether the routine may go straight on.</summary>
    private bool Advance()
    {
        wait = default;
        if (!levels.Peek().MoveNext())
        {
            levels.Pop().Dispose();
            if (levels.Count == 0)
                Stop();
            return true;
        }

        wait = levels.Peek().Current;
        waitingSinceFrame = Time.Frame;
        due = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Time.RealElapsed : Time.Elapsed);
        if (wait.Subject is IEnumerable<Wait> nested)
            levels.Push(nested.GetEnumerator());
        return wait.Kind is WaitKind.Nested or WaitKind.Condition;
    }

    private void Unwind()
    {
        while (levels.TryPop(out var level))
            Guard.Run(level, static steps => steps.Dispose());
    }
}
