namespace ZelboPark.Engine;

/// <summary>A capsule along the node's up axis; turn the node for one that lies.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 2;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale)
    {
        var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
