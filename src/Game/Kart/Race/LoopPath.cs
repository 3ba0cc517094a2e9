namespace ZelboPark.Game.Kart.Race;

/// <summary>A closed path through a track, by the share of a lap from its start: 0 and 1 are the same point.</summary>
public sealed class LoopPath(Func<float, Vector3> point, Func<float, Quaternion> rotation)
{
    private const int LengthSamples = 400;

    /// <summary>Metres round the loop, summed over short chords.</summary>
    public float Length { get; } = Enumerable.Range(0, LengthSamples)
        .Sum(i => Vector3.Distance(point((float)i / LengthSamples), point((float)(i + 1) / LengthSamples)));

    public Vector3 PointAt(float time) => point(Wrap(time));

    public Quaternion RotationAt(float time) => rotation(Wrap(time));

    private static float Wrap(float time) => time - MathF.Floor(time);
}
