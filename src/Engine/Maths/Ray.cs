namespace ZelboPark.Engine;

/// <summary>A half-line; its direction is kept at unit length.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, or null when it runs along it or away from it.</summary>
    public Vector3? HitPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return MathF.Abs(approach) < 1e-8f || distance < 0 ? null : At(distance);
    }
}
