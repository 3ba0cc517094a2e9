/*
 * Builds solids as grids of surface points. Ball, Ellipsoid and Dome only narrow what
 * Superellipsoid can do, while RoundedBox lays its own rows and falls back on Box when its edges
 * hardly show from afar. Each shape fills the shared grid row by row from the bottom up, then
 * calls EmitGrid with the length of a row. Shapes that go round repeat their first column at the
 * end, because the seam needs both U 0 and U 1.
 */
namespace ZelboPark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns the +Z side to face +Z, +X, -Z, -X, up and down, in that order.
    /// </summary>
    private static readonly Quaternion[] BoxFaces =
    [
        Quaternion.Identity, Quaternion.Euler(0, 90, 0), Quaternion.Euler(0, 180, 0), Quaternion.Euler(0, 270, 0),
        Quaternion.Euler(-90, 0, 0), Quaternion.Euler(90, 0, 0),
    ];

    public void Ball(Vector3 center, float radius, Paint paint) => Ellipsoid(center, new Vector3(radius), paint);

    public void Ellipsoid(Vector3 center, Vector3 radii, Paint paint) => Superellipsoid(center, radii, 1, paint);

    /// <summary>The upper half of an ellipsoid, open below: a bush, a cap, a hill.</summary>
    public void Dome(Vector3 foot, Vector3 radii, Paint paint) => Superellipsoid(foot, radii, 1, paint, fromLatitude: 0);

    /// <summary>
    /// An exponent of 1 gives a ball, 0.6 a cushion and 0.2 a rounded box. Latitudes leave a cap or a belt of it.
    /// </summary>
    public void Superellipsoid(
        Vector3 center, Vector3 radii, float exponent, Paint paint, float fromLatitude = -90, float toLatitude = 90)
    {
        var columns = SegmentsFor((radii.X + radii.Y + radii.Z) / 3, paint, least: 5);
        // A multiple of eight puts a column on each axis and each diagonal, so that squarish
        // shapes keep their corners: 12 columns become 8, and 13 become 16.
        if (exponent < 1)
            columns = Math.Max((columns + 3) / 8, 1) * 8;
        var rows = Math.Max((int)MathF.Ceiling(columns * (toLatitude - fromLatitude) / 360), 2);
        // V follows height on the unit shape, not latitude: on a whole ball, latitude 30 has a
        // sine of 0.5 and so a V of 0.75.
        var (bottom, top) = (Power(Maths.Sin(fromLatitude), exponent), Power(Maths.Sin(toLatitude), exponent));
        for (var row = 0; row <= rows; row++)
        {
            var latitude = Maths.Lerp(fromLatitude, toLatitude, (float)row / rows);
            for (var column = 0; column <= columns; column++)
            {
                var u = (float)column / columns;
                var ball = (Vector3.FromYaw(360 * u) * Maths.Cos(latitude)).WithY(Maths.Sin(latitude));
                var point = Power(ball, exponent);
                // The exponents of point and normal add up to 2, which keeps the normal square to
                // the surface. With 0.2 at yaw 20 on the equator, X and Z are 0.81 and 0.99, but
                // the normal leans 0.14 and 0.89. Dividing by the radii corrects for the stretch.
                var normal = (Power(ball, 2 - exponent) / radii).Normalized;
                grid.Add(new SurfacePoint(center + point * radii, normal, u, Maths.InverseLerp(bottom, top, point.Y)));
            }
        }

        EmitGrid(columns + 1, paint);
    }

    /// <summary>A box with flat sides and soft edges, from 48 triangles. From afar it is a plain box.</summary>
    public void RoundedBox(Vector3 center, Vector3 size, float radius, Paint paint)
    {
        // A larger radius would make the core negative and swap the corners over.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        if (IsFar && radius * state.Scale < 0.25f)
        {
            Box(center, size, paint);
            return;
        }

        var steps = Math.Max(Segments(radius) / 4, 1);
        var core = size / 2 - new Vector3(radius);
        // This row and the last one gather in the middle of the bottom and the top to close them.
        // The flat sides lie between the two rows of latitude 0.
        AddRow(Vector3.Zero.WithY(-core.Y), -90);
        for (var step = 0; step <= steps; step++)
            AddRow(core.WithY(-core.Y), -90 + 90f * step / steps);
        for (var step = 0; step <= steps; step++)
            AddRow(core, 90f * step / steps);
        AddRow(Vector3.Zero.WithY(core.Y), 90);
        EmitGrid(4 * (steps + 1) + 1, paint);

        void AddRow(Vector3 reach, float latitude)
        {
            var (around, perimeter) = (0f, 4 * (core.X + core.Z) + MathF.Tau * radius);
            for (var column = 0; column <= 4 * (steps + 1); column++)
            {
                // A corner starts at the yaw where the one before ended, so the side between them
                // is flat. The last column gives corner 4, which lands on corner 0 again.
                var (corner, step) = Math.DivRem(column, steps + 1);
                var signs = new Vector3(corner % 4 < 2 ? 1 : -1, 1, corner is 1 or 2 ? -1 : 1);
                var yaw = 90 * (corner + (float)step / steps);
                var normal = (Vector3.FromYaw(yaw) * Maths.Cos(latitude)).WithY(Maths.Sin(latitude));
                var point = reach * signs + normal * radius;
                grid.Add(new SurfacePoint(center + point, normal, around / perimeter, point.Y / size.Y + 0.5f));
                // U grows with the distance walked, a piece of the bend or a whole flat side, so
                // that patterns are not squeezed at the corners.
                around += step < steps ? MathF.PI / 2 * radius / steps : 2 * (corner % 2 == 0 ? core.Z : core.X);
            }
        }
    }

    /// <summary>Twelve triangles with sharp edges. A pattern starts anew on each side.</summary>
    public void Box(Vector3 center, Vector3 size, Paint paint)
    {
        foreach (var face in BoxFaces)
        {
            for (var i = 0; i < 4; i++)
            {
                var (u, v) = (i % 2, i / 2);
                // The unit side is turned first and stretched after, so that size applies to the
                // box's own axes.
                grid.Add(
                    new SurfacePoint(center + face * new Vector3(u - 0.5f, v - 0.5f, 0.5f) * size, face * Vector3.Forward, u, v));
            }

            EmitGrid(2, paint);
        }
    }

    /// <summary>
    /// Rounding noise near zero has to go, since a small exponent blows it up: 1e-8 to the power of
    /// 0.2 is 0.025.
    /// </summary>
    private static float Power(float value, float exponent) =>
        MathF.Abs(value) < 1e-6f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);

    private static Vector3 Power(Vector3 value, float exponent) =>
        exponent == 1 ? value : new Vector3(Power(value.X, exponent), Power(value.Y, exponent), Power(value.Z, exponent));
}
