namespace ZelboPark.Engine;

/// <summary>
/// A point of a shape, in the space that the shape was described in. <paramref name="U"/> runs from 0 to 1 around or across
/// the shape, <paramref name="V"/> from its bottom or start to its top or end.
/// </summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, float U, float V)
{
    internal SurfacePoint Towards(in SurfacePoint other, float t) => new(
        Maths.Lerp(Position, other.Position, t),
        Maths.Lerp(Normal, other.Normal, t),
        Maths.Lerp(U, other.U, t),
        Maths.Lerp(V, other.V, t));
}
