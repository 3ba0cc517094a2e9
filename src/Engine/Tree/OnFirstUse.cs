namespace ZelboPark.Engine;

/// <summary>Puts off building something until its node is first switched on, which keeps a scene's load short.</summary>
public sealed class OnFirstUse(Action build) : Component
{
    protected override void OnCreate() => build();
}
