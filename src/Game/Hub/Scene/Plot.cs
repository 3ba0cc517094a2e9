namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// A level, empty lawn for one activity. Its origin is its middle, and a path arrives at the middle of its +Z side.
/// </summary>
public sealed record Plot(string Name, Vector3 Position, float Yaw, float Width, float Depth) : Spot(Position, Yaw)
{
    public Vector3 Entrance => ToWorld(Vector3.Forward * Depth / 2);

    /// <summary>The middle of a path from which a straight walk leads to the entrance.</summary>
    public required Vector3 Junction { get; init; }

    public bool Contains(Vector3 point, float margin = 0)
    {
        // Most points asked about are far from the plot, and the turn into its space is the dear part.
        var reach = new Vector2(Width / 2 + margin, Depth / 2 + margin);
        return Vector2.DistanceSquared(point.XZ, Position.XZ) <= reach.LengthSquared()
            && Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(point).XZ), reach);
    }
}
