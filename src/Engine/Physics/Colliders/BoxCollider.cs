/*
 * Halves the absolute, scaled size into the extents that ConvexCollider fits, with radius 0 to
 * keep corners sharp.
 */
namespace ZelboPark.Engine;

/// <summary>A box along the node's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
