using System.Runtime.CompilerServices;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>A path or a stream: its middle line and its width.</summary>
public sealed class ParkPath(float width, params Vector3[] through)
{
    /// <summary>The metres between the points of a path that bends.</summary>
    public const float Step = 2.5f;

    public float Width => width;

    public Spline Course { get; } = new(through);

    public Vector3[] Points => field ??= through.Length == 2 ? through : Course.PointsEvery(Step);

    /// <summary>How far a point lies outside the edge; negative on the path.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector3 point)
    {
        var (points, least) = (Points, float.MaxValue);
        for (var i = 1; i < points.Length; i++)
        {
            var (step, offset) = ((points[i] - points[i - 1]).XZ, (point - points[i - 1]).XZ);
            least = MathF.Min(
                least, (offset - step * Maths.Clamp01(Vector2.Dot(offset, step) / step.LengthSquared())).LengthSquared());
        }

        return MathF.Sqrt(least) - width / 2;
    }
}
