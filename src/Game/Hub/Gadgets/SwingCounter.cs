namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Ends a swing's ride on every seventh swing.</summary>
public sealed class SwingCounter : Component
{
    private const int SwingsPerRide = 7;

    public required Animator anim;
    public int count;

    public void CheckCount()
    {
        if (++count < SwingsPerRide)
            return;

        anim.Play("park_swing_end");
        count = 0;
    }
}
