using Strider;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>The wheels of a ridden vehicle: louder and higher with speed, and silent in the air.</summary>
public sealed class RollingSound : Component
{
    public required AdvancedWalkerController walker;
    public required AudioSource source;

    protected override void OnUpdate()
    {
        var pace = walker.IsGrounded() ? walker.GetVelocity().Length() / walker.baseMountSpeed : 0;
        (source.Volume, source.Pitch) = (pace, 0.7f + pace / 2);
    }
}
