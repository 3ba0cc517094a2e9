/*
 * Checks the avatar's animation states by setting the animator's parameters and triggers as a game
 * would and reading back the current state's name. The After helper fires a trigger and lets three
 * frames pass, so that the change of state has happened before the name is read.
 */
using ZelboPark.Game.Art.Characters;

namespace ZelboPark.Game.Tests.Art.Characters;

public sealed class AvatarAnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Child child;
    private readonly Animator animator;

    public AvatarAnimatorTests()
    {
        child = world.Add(new Child());
        animator = AvatarAnimator.AddTo(child);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ItRunsJumpsFlipsAndLands()
    {
        var steps = 0;
        child.Stepped += () => steps++;
        animator.SetFloat("HorizontalSpeed", 5);
        world.Play(1);
        Assert.InRange(steps, 3, 5);

        animator.SetBool("IsGrounded", false);
        animator.SetFloat("JumpCount", 1);
        Assert.Equal("Jump", After("Jump"));
        // The same trigger leads to another state by JumpCount: 1 gives the jump and 0 the flip.
        animator.SetFloat("JumpCount", 0);
        Assert.Equal("Flip", After("Jump"));
        animator.SetBool("IsGrounded", true);
        Assert.Equal("Land", After("Land"));
        world.Play(0.5f);
        // The speed is still 5, so landing leads back to Move and not to Idle.
        Assert.Equal("Move", animator.State.Name);
    }

    [Fact]
    public void ARiderKeepsThePoseUntilDismountingAndActsNothingOutLate()
    {
        After("Skateboard");
        foreach (var trigger in (string[])["Jump", "OnFall", "Land", "SharpTurn"])
            Assert.Equal("Skateboard", After(trigger));

        After("Emote");
        Assert.Equal("Skateboard", After("LeaveEmote"));
        // Triggers ignored during the ride must not linger and fire now, or the state would be
        // something like Jump or Land.
        Assert.Equal("Idle", After("OnFoot"));
    }

    [Fact]
    public void EachEmoteIsPickedByItsBlendAndLastsUntilItIsLeft()
    {
        foreach (var emote in Enum.GetValues<Emote>())
        {
            animator.SetFloat("EmoteType", emote.Blend());
            // One emote follows another directly, without LeaveEmote in between.
            Assert.Equal($"Emote {emote}", After("Emote"));
        }

        Assert.Equal("Idle", After("LeaveEmote"));
    }

    private string After(string trigger)
    {
        animator.SetTrigger(trigger);
        world.Step(3);
        return animator.State.Name;
    }
}
