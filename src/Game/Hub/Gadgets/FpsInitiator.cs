namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Sets the frame rate that a scene wants.</summary>
public sealed class FpsInitiator : Component
{
    public required int targetFrameRate;

    protected override void OnStart() => Screen.TargetFrameRate = targetFrameRate;
}
