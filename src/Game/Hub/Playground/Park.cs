using Strider;

namespace ZelboPark.Game.Hub.Playground;

/// <summary>
/// The playground as a game inside the park, and what its rides share: the two riders, the cameras and the wipe.
/// </summary>
public sealed class Park : Minigame
{
    public required Camera parkObjectCam;

    /// <summary>Plays "Short_transition" to cover the screen and "Short_transition_out" to uncover it.</summary>
    public required Animator TransitionAnimation;

    public required Widget controls;

    /// <summary>The button that leaves the playground.</summary>
    public required Widget exitCanvas;

    /// <summary>The way back during a ride, which sets the riders down before the ride has ended.</summary>
    public required Button getOff;

    /// <summary>The ride under way, if any.</summary>
    public ParkObject? riding;

    /// <summary>The riders exist from the child's first visit on.</summary>
    public AdvancedWalkerController walker = null!;

    /// <summary>The avatar's model, which a ride takes off the walker for a while.</summary>
    public Node rider = null!;

    public Zelbo_Park zelbo = null!;

    /// <summary>A ride or the way out is under way, and no other may begin.</summary>
    public bool isBusy;

    public IEnumerable<Wait> WipeIn()
    {
        TransitionAnimation.Node.Active = true;
        return Wipe("Short_transition");
    }

    public IEnumerable<Wait> WipeOut()
    {
        yield return Wait.For(Wipe("Short_transition_out"));
        TransitionAnimation.Node.Active = false;
    }

    private IEnumerable<Wait> Wipe(string state)
    {
        TransitionAnimation.Play(state, 0);
        yield return Wait.Seconds(TransitionAnimation.States.First(wipe => wipe.Name == state).Length);
    }
}
