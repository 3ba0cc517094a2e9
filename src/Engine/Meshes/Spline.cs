namespace ZelboPark.Engine;

/// <summary>A smooth curve through points, read by the distance along it. A loop wraps; any other stops at its ends.</summary>
public sealed class Spline
{
    private const int StepsPerSpan = 16;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(IReadOnlyList<Vector3> points, bool isLoop = false)
    {
        IsLoop = isLoop;
        samples = new Vector3[(isLoop ? points.Count : points.Count - 1) * StepsPerSpan + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, step) = Math.DivRem(i, StepsPerSpan);
            samples[i] = Between(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), (float)step / StepsPerSpan);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int i) => points[isLoop ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    public bool IsLoop { get; }

    public float Length => distances[^1];

    public Vector3 At(float distance)
    {
        distance = IsLoop ? Maths.Repeat(distance, Length) : distance;
        var found = Array.BinarySearch(distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
        return Maths.Lerp(samples[next - 1], samples[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    public Vector3 DirectionAt(float distance)
    {
        var reach = Length / samples.Length;
        distance = IsLoop ? distance : Maths.Clamp(distance, 0, Length);
        return (At(distance + reach) - At(distance - reach)).Normalized;
    }

    /// <summary>The level direction to the right of the curve.</summary>
    public Vector3 RightAt(float distance) => Vector3.Cross(Vector3.Up, DirectionAt(distance)).Normalized;

    /// <summary>Evenly spaced points from end to end, for tubes and ribbons.</summary>
    public Vector3[] Points(int segments) => [.. Enumerable.Range(0, segments + 1).Select(i => At(Length * i / segments))];

    public Vector3[] PointsEvery(float metres) => Points(Math.Max((int)MathF.Round(Length / metres), 1));

    // Tangents are as long as their own span, so that a short span beside a long one does not overshoot.
    private static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var (span, heading) = (Vector3.Distance(from, to), (to - from).Normalized);
        var leaving = ((from - before).Normalized + heading).Normalized * span;
        var arriving = (heading + (after - to).Normalized).Normalized * span;
        return Maths.SmoothStep(0, 1, t) * (to - from) + from + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }
}
