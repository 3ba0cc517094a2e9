namespace ZelboPark.Game.Profile.Start;

/// <summary>Opens the cover that a scene begins behind, then takes it away.</summary>
public sealed class TransitionInitiator : Component
{
    public required Node transition;

    protected override void OnStart() => Run(Uncover());

    private IEnumerable<Wait> Uncover()
    {
        yield return Wait.Frame;

        var animator = transition.Require<Animator>();
        transition.Active = true;
        animator.Enabled = true;
        animator.SetTrigger("Out");
        yield return Wait.Seconds(animator.State.Length);

        transition.Active = false;
    }
}
