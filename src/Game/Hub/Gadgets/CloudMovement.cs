namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Drifts along X, and comes back from the other side after passing a limit.</summary>
public sealed class CloudMovement : Component
{
    private const float CheckSeconds = 1;

    public required float speed;

    /// <summary>The left and the right limit.</summary>
    public required Vector2 xLimits;

    // A cloud switched off and on again, as for the map's picture, drifts on as before.
    protected override void OnEnable() => Run(WrapAround());

    protected override void OnUpdate() => Node.Position += Vector3.Right * speed * Time.Delta;

    private IEnumerable<Wait> WrapAround()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (Node.Position.X > xLimits.Y)
                Node.Position = Node.Position.WithX(xLimits.X);
            else if (Node.Position.X < xLimits.X)
                Node.Position = Node.Position.WithX(xLimits.Y);
        }
    }
}
