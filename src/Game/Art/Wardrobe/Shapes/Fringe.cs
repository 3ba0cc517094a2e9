/*
 * Models a fringe as a handful of leaf-shaped locks laid on the skull. The presets hold angles
 * only; Draw turns these into directions, has Lock bend a surface between them, and lays it on the
 * head in a shade of the hair.
 */
using ZelboPark.Game.Art.Characters.Sculpting;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>
/// Locks of hair over the forehead: each from a root to a tip (yaw, and degrees down from the crown), with a width.
/// </summary>
internal sealed record Fringe(params (float RootYaw, float RootPolar, float TipYaw, float TipPolar, float Width)[] Locks)
{
    public static readonly Fringe None = new();

    public static readonly Fringe Full = new(
        (-50, 14, -58, 84, 10), (50, 14, 58, 84, 10), (-25, 10, -30, 73, 10.5f), (25, 10, 30, 73, 10.5f), (0, 6, 0, 72, 11));

    /// <summary>
    /// The roots lie together on one side, and the tips fan out across the forehead.
    /// </summary>
    public static readonly Fringe Swept = new(
        (48, 24, 66, 86, 10), (50, 20, -66, 84, 12), (44, 26, -30, 72, 11.5f), (38, 28, 8, 71, 9.5f));

    /// <summary>
    /// The roots start at the middle, and the inner pair crosses it by two degrees, so the locks
    /// overlap at the parting.
    /// </summary>
    public static readonly Fringe Parted = new(
        (0, 16, -72, 84, 12), (0, 16, 72, 84, 12), (2, 34, -52, 78, 10), (-2, 34, 52, 78, 10));

    public static readonly Fringe Tufts = new(
        (-40, 26, -54, 73, 8), (40, 26, 52, 72, 8), (-6, 18, -28, 68, 9), (26, 20, 24, 66, 8), (10, 14, -3, 69, 8.5f));

    public void Draw(Sculpt head, Color hair)
    {
        foreach (var (index, (rootYaw, rootPolar, tipYaw, tipPolar, width)) in Locks.Index())
        {
            var (root, tip) = (Skull.Direction(rootYaw, rootPolar), Skull.Direction(tipYaw, tipPolar));
            // Alternating highlights keep neighbouring locks apart to the eye.
            var shine = hair.Lighter(index % 2 == 0 ? 0.16f : 0.09f);
            // Yaw 0 faces outwards; the slice omits the strip of the leaf that faces the skull.
            head.Lay(Lock(root, tip, width).Slice(-115, 115), 4, 5, Faded(shine, hair));
        }
    }

    // A plump leaf that is bent round the head.
    private static Surface Lock(Vector3 root, Vector3 tip, float width)
    {
        // Points sideways from the lock's path, so root and tip must not lie in the same
        // direction.
        var across = Vector3.Cross(root, tip).Normalized;
        return (yaw, down) =>
        {
            // Zero at both ends and 1 halfway. Max guards against a tiny negative sine at the end,
            // whose fractional power would not be a number.
            var girth = MathF.Pow(MathF.Max(Maths.Sin(180 * down), 0), 0.8f);
            // Eases in and out: a quarter of the way down gives 0.15 of the path, which crowds the
            // rows towards the rounded ends.
            var along = Maths.Slerp(root, tip, (1 - Maths.Cos(180 * down)) / 2);
            var direction = (along + across * Maths.Sin(yaw) * girth * width / Skull.Radii.X).Normalized;
            return direction * Skull.Radii * (1.085f - 0.05f * down + 0.12f * girth * Maths.Cos(yaw));
        };
    }
}
