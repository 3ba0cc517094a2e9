/*
 * Blends numbers, vectors, colours and rotations, wraps angles and moves values towards a target.
 * The float and vector Lerps clamp the share and pass it to LerpUnclamped, while colours go
 * through the float Lerp channel by channel. Repeat underlies PingPong and DeltaAngle. No state is
 * kept here, so the caller of SmoothDamp must carry the velocity from one call to the next.
 */
namespace ZelboPark.Engine;

/// <summary>Interpolation and angles. Angles are degrees, and interpolation clamps unless its name says otherwise.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, does not throw when the limits cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>-1 below zero, otherwise +1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>
    /// The tolerance grows with the larger value: near 1000 it is 0.001. Against an exact 0 it
    /// shrinks with the other value, so 0.00001 does not pass as 0.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Color Lerp(Color a, Color b, float t) =>
        new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));

    /// <summary>The normalised component-wise blend, the short way round.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, Clamp01(t)));

    /// <summary>Turns the direction evenly and blends the length.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t) =>
        a.Normalized == Vector3.Zero || b.Normalized == Vector3.Zero
            ? Lerp(a, b, t)
            : Slerp(Quaternion.Identity, Quaternion.FromTo(a, b), t) * a.Normalized * Lerp(a.Length(), b.Length(), t);

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. The ends may fall as well as rise: 5
    /// between 10 and 0 is 0.5.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>
    /// The ends come first and the share last, as in Lerp. The curve is level at both ends: a share
    /// of 0.25 becomes about 0.156, and 0.5 stays 0.5.
    /// </summary>
    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3 - 2 * t));
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        // Rounding can land on the length itself: a tiny negative value plus 360 is 360 in a
        // float. That must read as 0 to keep the range half open.
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>
    /// With a length of 3, a value of 4 has passed the top by 1 and gives 2; at 6 it is back at 0.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20; from 10 to 350 it wraps to 340 and
        // becomes -20. A half turn stays +180.
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        // The test for 0 keeps the division sound even when the step is negative.
        return distance == 0 || distance <= maxStep ? target : current + (target - current) / distance * maxStep;
    }

    public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
    {
        var angle = Quaternion.Angle(current, target);
        // The step becomes a share of the whole turn: 30 of 90 degrees is a third. Slerp clamps
        // the share, so a large step ends at the target. Angles that read as 0 jump there at once.
        return angle == 0 ? target : Slerp(current, target, maxDegrees / angle);
    }

    /// <summary>A critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        // The lower limit keeps a smooth time of 0 from dividing by zero; the value then arrives
        // almost at once.
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        // This is the exact solution of the spring for a target at rest, not a step of an
        // approximation, so long frames stay stable and two half steps match one whole step but
        // for rounding. The velocity must be updated from the old offset and drift.
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        // Runs the vector version along X alone, so both share one formula.
        var speed = new Vector3(velocity, 0, 0);
        var moved = SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, delta);
        velocity = speed.X;
        return moved.X;
    }
}
