namespace ZelboPark.Engine;

/// <summary>A ball. It stays round under an uneven scale, of which it takes the largest part.</summary>
public sealed class SphereCollider : ConvexCollider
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

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
