namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Turns its node about its own Z axis.</summary>
public sealed class circleSpin : Component
{
    /// <summary>Degrees a second.</summary>
    public required float speed;

    protected override void OnUpdate() => Node.Turn(0, 0, speed * Time.Delta);
}
