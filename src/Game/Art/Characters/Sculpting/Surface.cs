namespace ZelboPark.Game.Art.Characters.Sculpting;

/// <summary>
/// A skin round an upright axis: the point at a yaw in degrees (0 is the front), and from the top (0) down (1).
/// </summary>
public delegate Vector3 Surface(float yaw, float down);

/// <summary>The surfaces from which characters are made.</summary>
public static class Surfaces
{
    /// <summary>Nearly a cylinder: what limbs are lit like.</summary>
    public static readonly Surface Barrel = Lathe((9, 20), (10, 0), (9, -20));

    /// <summary>An ellipsoid; with a roundness below 1, a cushion.</summary>
    public static Surface Ball(Vector3 radii, float roundness = 1) => (yaw, down) =>
    {
        var ring = Vector3.FromYaw(yaw) * Maths.Sin(180 * down);
        var point = ring.WithY(Maths.Cos(180 * down));
        if (roundness == 1)
            return point * radii;

        var (size, power) = (Vector3.Abs(point), 2 / roundness);
        var sum = MathF.Pow(size.X, power) + MathF.Pow(size.Y, power) + MathF.Pow(size.Z, power);
        return point * radii / MathF.Pow(sum, 1 / power);
    };

    /// <summary>A smooth outline, given from the top down, turned about the axis.</summary>
    public static Surface Lathe(params (float Radius, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector4(point.Radius, point.Y, 0, 0));
        return (yaw, down) =>
        {
            var point = Spline(points, down);
            return (Vector3.FromYaw(yaw) * point.X).WithY(point.Y);
        };
    }

    /// <summary>A smooth tube through points, each with its own radius.</summary>
    public static Surface Tube(params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = Array.ConvertAll(path, point => new Vector4(point.X, point.Y, point.Z, point.Radius));
        var chord = (points[^1] - points[0]).AsVector3();
        var across = Vector3.Cross((points[points.Length / 2] - points[0]).AsVector3(), chord).Normalized;
        if (across == Vector3.Zero)
            across = Quaternion.Facing(chord) * Vector3.Right;

        return (yaw, down) =>
        {
            var point = Spline(points, down);
            var up = (Spline(points, down - 0.01f) - Spline(points, down + 0.01f)).AsVector3().Normalized;
            var right = across.OnPlane(up).Normalized;
            return point.AsVector3() + (right * Maths.Sin(yaw) + Vector3.Cross(right, up) * Maths.Cos(yaw)) * point.W;
        };
    }

    public static Surface Ring(float radius, float thickness) => (yaw, down) =>
        (Vector3.FromYaw(yaw) * (radius + thickness * Maths.Sin(360 * down))).WithY(thickness * Maths.Cos(360 * down));

    extension(Surface surface)
    {
        public Surface Scaled(float x, float y, float z) => (yaw, down) => surface(yaw, down) * new Vector3(x, y, z);

        /// <summary>Gathered into a number of folds, which deepen downward to a share of the radius.</summary>
        public Surface Folded(int folds, float depth) => (yaw, down) =>
        {
            var swell = 1 + depth * down * Maths.Cos(yaw * folds);
            return surface(yaw, down) * new Vector3(swell, 1, swell);
        };

        /// <summary>The band between two heights.</summary>
        public Surface Between(float top, float bottom) => (yaw, down) => surface(yaw, top + (bottom - top) * down);

        /// <summary>The slice between two yaws, spread over the whole round.</summary>
        public Surface Slice(float from, float to) => (yaw, down) => surface(from + (to - from) * yaw / 360, down);

        /// <summary>An oval piece about a spot, reaching so far round and down to either side.</summary>
        public Surface Patch(float yaw, float down, float yawReach, float downReach) => (turn, outward) =>
            surface(yaw + Maths.Sin(turn) * outward * yawReach, down + Maths.Cos(turn) * outward * downReach);

        public Vector3 NormalAt(float yaw, float down)
        {
            // The poles have no direction of their own.
            down = Maths.Clamp(down, 0.02f, 0.98f);
            var along = surface(yaw, down + 0.015f) - surface(yaw, down - 0.015f);
            return Vector3.Cross(along.Normalized, (surface(yaw + 2, down) - surface(yaw - 2, down)).Normalized).Normalized;
        }
    }

    private static Vector4 Spline(Vector4[] points, float t)
    {
        var place = Maths.Clamp01(t) * (points.Length - 1);
        var i = Math.Min((int)place, points.Length - 2);
        var (b, c, u) = (points[i], points[i + 1], place - i);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }
}
