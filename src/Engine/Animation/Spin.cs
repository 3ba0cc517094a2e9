namespace ZelboPark.Engine;

/// <summary>Turns its node about its own axes for ever, by so many degrees a second.</summary>
public sealed class Spin(float pitch = 0, float yaw = 0, float roll = 0) : Component
{
    public Vector3 DegreesPerSecond { get; set; } = new(pitch, yaw, roll);

    public bool IsUnscaled { get; init; }

    protected internal override void OnAnimate() =>
        Node.LocalRotation *= Quaternion.Euler(DegreesPerSecond * (IsUnscaled ? Time.RealDelta : Time.Delta));
}
