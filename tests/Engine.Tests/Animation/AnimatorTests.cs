/*
 * Small state machines run in a test world and are checked for their state, the order of their
 * callbacks and the poses of their joints. Time moves only when a test steps or plays the world.
 * xUnit builds and disposes an instance for each test, so no two tests share a world.
 */
namespace ZelboPark.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATriggerWaitsForAStateThatUsesItUnlessItIsReset()
    {
        var animator = world.Attach(new Animator
        {
            States = [new("Opening", 0.5f) { Then = "Open" }, new("Open"), new("Closed") { Then = "Opening" }],
            Transitions = [new("Open", "Closed") { Trigger = "Close" }],
        });

        // No transition out of Opening uses the trigger, so it stays pending. It fires once Open
        // begins at 0.5 s, within the further 0.2 s, and is used up.
        animator.SetTrigger("Close");
        world.Play(0.4f);
        Assert.True(animator.IsIn("Opening"));
        world.PlayUntil(() => animator.IsIn("Closed"), 0.2f);
        Assert.False(animator.IsTriggered("Close"));

        animator.SetTrigger("Close");
        animator.ResetTrigger("Close");
        world.Play(1);
        Assert.True(animator.IsIn("Open"));
    }

    [Fact]
    public void TheLastTriggerHasTheLastWordAndDeactivationStartsOver()
    {
        var animator = world.Attach(new Animator
        {
            States = [new("Idle"), new("Shown", 1) { On = "Enter" }, new("Hidden", 1) { On = "Exit" }],
        });

        animator.SetTrigger("Exit");
        animator.SetTrigger("Enter");
        world.Step(3);
        Assert.Equal("Shown", animator.State.Name);

        // Exit is still pending when the node goes inactive. Ending in Idle, not Hidden, shows
        // that the trigger and the current state are both dropped.
        animator.SetTrigger("Exit");
        animator.Node.Active = false;
        animator.Node.Active = true;
        world.Step(3);
        Assert.Equal("Idle", animator.State.Name);
    }

    [Fact]
    public void HooksEventsAndTheLastPoseComeOnceAndInOrderEvenInALongFrame()
    {
        List<string> heard = [];
        var animator = world.Attach(new Animator
        {
            States =
            [
                new("Throw", 0.1f, t => heard.Add($"pose {t}"))
                {
                    Entered = _ => heard.Add("enter"),
                    Events = [(0, () => heard.Add("first")), (1, () => heard.Add("last"))],
                    Exited = _ => heard.Add("exit"),
                    Then = "Walk",
                },
                new("Walk", 1) { Loops = true, Events = [(0.5f, () => heard.Add("step"))] },
            ],
        });

        // One 0.2 s frame outlasts the 0.1 s Throw, yet its events and final pose must still
        // precede its exit. Walk passes 0.5 and 1.5, hence two steps, and its normalized time
        // counts loops instead of wrapping.
        world.Step(11, 0.2f);
        Assert.Equal(["pose 0", "enter", "first", "last", "pose 1", "exit", "step", "step"], heard);
        Assert.Equal(2, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void AStateCanBeStartedByItsIdFromAnotherProcess()
    {
        var animator = world.Attach(new Animator { IsUnscaled = true, Speed = 2, States = [new("Idle"), new("a", 10)] });
        Time.Scale = 0;

        // The id must name the same state in every process, which string.GetHashCode does not
        // promise. From 0.5, one second at speed 2 over a length of 10 adds 0.2.
        animator.Play(unchecked((int)0xE40C292C), 0.5f);
        animator.Play("Unknown");
        world.Play(1);

        Assert.Equal("a", animator.State.Name);
        Assert.Equal(0.7f, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void JointsFadeBetweenStatesReturnToRestAndAllocateNothing()
    {
        world.Step();
        var baseline = BytesInASecond();
        var arm = new Node { LocalPosition = Vector3.Up };
        var animator = world.Attach(new Animator
        {
            Joints = [arm],
            Fade = 0.5f,
            States = [new("Idle"), new("Reach", 1, _ => arm.LocalPosition += Vector3.Right) { Loops = true }],
            Transitions =
            [
                new(Transition.Any, "Reach") { When = a => a.GetBool("Reaching") },
                new("Reach", "Idle") { When = a => !a.GetBool("Reaching") },
            ],
        });

        animator.SetBool("Reaching", true);
        world.Play(0.25f);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);

        // Measuring also plays three seconds, which ends the fade for the next assertion. X is
        // then 1 although the pose adds to it each frame, so the joint returns to rest before
        // every pose.
        Assert.InRange(BytesInASecond(), 0, baseline);
        Assert.Equal(new Vector3(1, 1, 0), arm.LocalPosition);

        animator.SetBool("Reaching", false);
        world.Play(1);
        Assert.Equal(Vector3.Up, arm.LocalPosition);
    }

    private long BytesInASecond() => Allocation.Of(() => world.Play(1));
}
