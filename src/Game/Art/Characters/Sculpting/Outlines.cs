/*
 * Gives closed outlines as points for code that fans triangles out from the origin, as Print.Fill
 * and Sculpt.Token do. Points must therefore run in order round the origin, and the first is not
 * repeated at the end. Round derives regular shapes from a radius per angle, and Mirrored
 * completes symmetrical ones from their right half.
 */
namespace ZelboPark.Game.Art.Characters.Sculpting;

/// <summary>Flat shapes that reach about 1 from their origin.</summary>
public static class Outlines
{
    public static readonly Vector2[] Star = Round(10, turn => 0.82f + 0.28f * Maths.Cos(turn * 5));
    public static readonly Vector2[] Sparkle = Round(8, turn => 0.7f + 0.35f * Maths.Cos(turn * 4));
    public static readonly Vector2[] Sun = Round(20, turn => 0.92f + 0.16f * Maths.Cos(turn * 10));
    /// <summary>
    /// Corners are 18 degrees apart, so the cosine runs 1, 0, -1, 0 and the radii 1.08, 0.95, 0.5,
    /// 0.95: five petals with deep notches.
    /// </summary>
    public static readonly Vector2[] Flower =
        Round(20, turn => Maths.Cos(turn * 5) < -0.9f ? 0.5f : 0.95f + 0.13f * Maths.Cos(turn * 5));
    public static readonly Vector2[] Diamond = [new(0, 1), new(0.75f, 0), new(0, -1), new(-0.75f, 0)];
    public static readonly Vector2[] Triangle = Round(3, _ => 1);
    public static readonly Vector2[] Heart =
        Mirrored((0, 0.5f), (0.25f, 0.82f), (0.62f, 0.88f), (0.95f, 0.6f), (0.95f, 0.15f), (0.55f, -0.42f), (0, -0.9f));
    public static readonly Vector2[] Pocket = Mirrored((0, 0.6f), (0.8f, 0.6f), (0.85f, -0.3f), (0.55f, -0.65f), (0, -0.72f));
    public static readonly Vector2[] Grin =
        Mirrored((0, 0.3f), (0.8f, 0.45f), (1, 0.25f), (0.85f, -0.3f), (0.48f, -0.72f), (0, -0.86f));

    public static readonly Vector2[] Bolt =
        [new(0.35f, 1.1f), new(0.2f, 0.22f), new(0.7f, 0.22f), new(-0.35f, -1.1f), new(-0.2f, -0.22f), new(-0.7f, -0.22f)];

    /// <summary>Corners all the way round from the top, each as far out as a function of its angle says.</summary>
    public static Vector2[] Round(int corners, Func<float, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => 360f * i / corners).Select(turn => Vector3.FromYaw(turn).XZ * radius(turn))];

    /// <summary>
    /// The half must start and end on the axis, as those two points are left out on the mirrored
    /// way back up: seven points give Heart 12.
    /// </summary>
    private static Vector2[] Mirrored(params (float X, float Y)[] half) =>
    [
        .. half.Select(point => new Vector2(point.X, point.Y)),
        .. half[1..^1].Reverse().Select(point => new Vector2(-point.X, point.Y)),
    ];
}
