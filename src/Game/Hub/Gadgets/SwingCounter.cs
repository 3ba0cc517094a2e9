namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Ends a swing's ride on every seventh swing.</summary>
public sealed class SwingCounter : Component
{
    /// <summary>The state that it plays on the seventh swing.</summary>
    public const string EndState = "park_swing_end";

    private const int SwingsPerRide = 7;

    public required Animator anim;
    public int count;

    public void CheckCount()
    {
        if (++count < SwingsPerRide)
            return;

        anim.Play(EndState);
        count = 0;
    }
}
