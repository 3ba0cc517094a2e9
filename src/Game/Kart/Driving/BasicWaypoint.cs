namespace Skidwell;

/// <summary>A node of a racing line.</summary>
public sealed class BasicWaypoint : Component
{
    public BasicWaypoint? nextPoint;
    public float radius = 1;

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(point, Node.Position) <= radius * radius;
}
