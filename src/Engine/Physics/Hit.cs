namespace ZelboPark.Engine;

/// <summary>Where a cast met a collider. The normal points out of the surface; an empty hit has no collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
