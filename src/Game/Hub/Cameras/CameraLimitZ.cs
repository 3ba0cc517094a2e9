namespace ZelboPark.Game.Hub.Cameras;

/// <summary>Keeps a camera's horizon level.</summary>
public sealed class CameraLimitZ : Component
{
    protected override void OnLateUpdate() => Node.Euler = Node.Euler.WithZ(0);
}
