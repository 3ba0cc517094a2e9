/*
 * Checks in which frame a routine resumes after each kind of wait, and what ends it early. Most
 * tests run Noting, which adds the frame number to the shared list when it starts and after every
 * wait, so the list's content is the routine's whole history. Run executes a routine up to its
 * first wait at once, which is why the histories begin with the current frame.
 */
namespace ZelboPark.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<int> frames = [];
    private readonly Node owner;

    public RoutineTests() => owner = world.Add(new Node());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_wait_resumes_in_its_own_frame()
    {
        owner.Run(Noting(
            Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.Seconds(0), Wait.For(Noting()),
            Wait.Until(() => Time.Frame == 40), Wait.PhysicsStep));

        world.Step(60);

        // Half a second is 30 frames, from 1 to 31, and a wait of zero seconds still costs one
        // frame. The first two of the three 32s are the end of that wait and the nested routine's
        // own note; the third is the outer routine going on in the same frame.
        Assert.Equal([0, 1, 1, 31, 32, 32, 32, 40, 41], frames);
    }

    [Fact]
    public void The_drawing_knows_whether_a_routine_waits_for_the_end_of_its_frame()
    {
        var seen = new List<bool>();
        owner.Run(Noting(Wait.Frame, Wait.EndOfFrame, Wait.Frame, Wait.Frame, Wait.EndOfFrame));

        // The callback stands for the drawing, which comes after routines resume and before the
        // end of the frame. In frame 2 the routine has moved on to a plain frame wait, hence
        // false.
        for (var i = 0; i < 4; i++)
            Runtime.Step(TestWorld.FrameTime, () => seen.Add(Routine.IsAnyAtEndOfFrame));

        Assert.Equal([true, false, true, false], seen);
    }

    [Fact]
    public void A_routine_started_in_a_frame_step_does_not_resume_in_that_frame()
    {
        Witness? starter = null;
        starter = world.Attach(new Witness("starter", [])
        {
            WhenUpdated = () =>
            {
                starter!.Run(Noting(Wait.Frame));
                // Disabling the component keeps the next update from starting another routine, and
                // does not end the one just started.
                starter.Enabled = false;
            },
        });

        world.Step(3);

        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void A_pause_stops_scaled_waits_and_physics_but_not_real_ones()
    {
        var scaled = owner.Run(Noting(Wait.Seconds(0.1f)));
        var physics = owner.Run(Noting(Wait.PhysicsStep));
        var real = owner.Run(Noting(Wait.RealSeconds(0.1f)));
        Time.Scale = 0;

        // This lets a second of real time pass, which only the real wait may count while the scale
        // is 0.
        world.Play(1);

        Assert.Equal((true, true, false), (scaled.IsRunning, physics.IsRunning, real.IsRunning));
    }

    [Fact]
    public void Deactivating_an_ancestor_ends_a_routine_for_good_even_from_inside_it()
    {
        var child = owner.Add(new Node());
        var cleanedUp = false;
        child.Run(Noting(Wait.Seconds(1)));
        child.Run(SwitchOff());
        // Switching the owner on again at once must not revive the routines: a resumed one would
        // add a second frame number or -1.
        owner.Active = true;

        world.Play(2);

        Assert.Equal([0], frames);
        Assert.True(cleanedUp);

        IEnumerable<Wait> SwitchOff()
        {
            try
            {
                owner.Active = false;
                yield return Wait.Frame;
                frames.Add(-1);
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void A_task_continues_inside_a_frame_on_the_main_thread()
    {
        var elsewhere = new TaskCompletionSource();
        var continuedOn = ThreadAfter(elsewhere.Task);
        owner.Run(Noting(Wait.For(continuedOn)));
        var other = new Thread(elsewhere.SetResult);
        other.Start();
        // Joining makes sure that the result is set before the check below, so an unfinished task
        // can only mean that its continuation waits for a frame.
        other.Join();

        Assert.False(continuedOn.IsCompleted);
        world.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn.Outcome);
        Assert.Equal([0, 1], frames);

        static async Task<int> ThreadAfter(Task task)
        {
            await task;
            return Environment.CurrentManagedThreadId;
        }
    }

    private IEnumerable<Wait> Noting(params Wait[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}
