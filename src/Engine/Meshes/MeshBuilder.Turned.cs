namespace ZelboPark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>The cosine of the sharpest bend of a profile or an outline that is still shaded as a curve.</summary>
    private const float CreaseCosine = 0.45f;

    /// <summary>
    /// Turns a profile about the upright axis. The profile climbs the outside and, for a bowl, comes back down the inside;
    /// end it on radius 0 to close it. Give <paramref name="sides"/> to fix the number of segments.
    /// </summary>
    public void Lathe(
        Vector3 foot, ReadOnlySpan<(float Radius, float Height)> profile, Paint paint, int sides = 0, float arc = 360)
    {
        var (widest, low, high) = (0f, float.MaxValue, float.MinValue);
        foreach (var (radius, height) in profile)
            (widest, low, high) = (MathF.Max(widest, radius), MathF.Min(low, height), MathF.Max(high, height));
        if (sides == 0)
            sides = (int)MathF.Ceiling(SegmentsFor(widest, paint, least: IsFar ? 3 : 5) * arc / 360);

        for (var i = 0; i < profile.Length; i++)
        {
            var before = NormalOf(profile, Math.Max(i - 1, 0));
            var after = NormalOf(profile, Math.Min(i, profile.Length - 2));
            var (radius, height) = profile[i];
            var v = high > low ? Maths.InverseLerp(low, high, height) : Maths.InverseLerp(
                profile[0].Radius, profile[^1].Radius, radius);
            var isCrease = Vector2.Dot(before, after) < CreaseCosine;
            if (isCrease)
                AddRing(foot, radius, height, before, v, sides, arc);
            AddRing(foot, radius, height, isCrease ? after : (before + after).Normalized, v, sides, arc);
        }

        EmitGrid(sides + 1, paint);

        static Vector2 NormalOf(ReadOnlySpan<(float Radius, float Height)> points, int i) =>
            new Vector2(points[i + 1].Height - points[i].Height, points[i].Radius - points[i + 1].Radius).Normalized;
    }

    /// <summary>Closed at both ends. A bevel softens the top edge.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Paint paint, float bevel = 0)
    {
        if (bevel > 0 && !IsFar)
            Lathe(foot, [(0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height)], paint);
        else
            Lathe(foot, [(0, 0), (radius, 0), (radius, height), (0, height)], paint);
    }

    public void Cone(Vector3 foot, float radius, float height, Paint paint, float topRadius = 0)
    {
        if (topRadius > 0)
            Lathe(foot, [(0, 0), (radius, 0), (topRadius, height), (0, height)], paint);
        else
            Lathe(foot, [(0, 0), (radius, 0), (0, height)], paint);
    }

    /// <summary>A flat circle that faces up. V runs from the rim to the middle.</summary>
    public void Disc(Vector3 center, float radius, Paint paint) => Ring(center, 0, radius, paint);

    public void Ring(Vector3 center, float inner, float outer, Paint paint, float arc = 360) =>
        Lathe(center, [(outer, 0), (inner, 0)], paint, arc: arc);

    /// <summary>A disc that fades out towards its rim, for <see cref="Material.Flat"/>.</summary>
    public void SoftDisc(Vector3 center, float radius, Color color) => Lathe(
        center,
        [(radius, 0), (radius * 0.62f, 0), (0, 0)],
        Paint.Smooth(point => point.V > 0 ? color : color.WithAlpha(0)),
        sides: 16);

    /// <summary>
    /// A ring that lies flat, or an arc of it that is centred on +Z. A pitch of -90 stands the arc up as an arch.
    /// </summary>
    public void Torus(Vector3 center, float radius, float thickness, Paint paint, float arc = 360)
    {
        var sides = (int)MathF.Ceiling(SegmentsFor(radius, paint, least: 8) * 1.4f * arc / 360);
        var rows = Segments(thickness, IsFar ? 3 : 4);
        for (var row = 0; row <= rows; row++)
        {
            var v = (float)row / rows;
            var normal = new Vector2(Maths.Sin(360 * v), -Maths.Cos(360 * v));
            AddRing(center, radius + normal.X * thickness, normal.Y * thickness, normal, v, sides, arc);
        }

        EmitGrid(sides + 1, paint);
    }

    /// <summary>A pole with open ends, the cheapest thing that has a thickness. It tapers if given an end radius.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null) =>
        Tube([from, to], radius, paint, endRadius);

    /// <summary>A rod with round ends: a limb, a rail, a sausage.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null)
    {
        var (end, length) = (endRadius ?? radius, Vector3.Distance(from, to));
        var sides = SegmentsFor(MathF.Max(radius, end), paint, least: IsFar ? 4 : 5);
        var steps = Math.Max((sides + 2) / 4, 1);
        using var scope = At(from, Quaternion.FromTo(Vector3.Up, to - from));
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var isEnd = row > steps;
            var latitude = 90f * (isEnd ? row - steps - 1 : row - steps) / steps;
            var normal = new Vector2(Maths.Cos(latitude), Maths.Sin(latitude));
            var point = isEnd ? normal * end + new Vector2(0, length) : normal * radius;
            AddRing(Vector3.Zero, point.X, point.Y, normal, (point.Y + radius) / (length + radius + end), sides, 360);
        }

        EmitGrid(sides + 1, paint);
    }

    private void AddRing(Vector3 foot, float radius, float height, Vector2 normal, float v, int sides, float arc)
    {
        for (var side = 0; side <= sides; side++)
        {
            var u = (float)side / sides;
            var outward = Vector3.FromYaw(arc < 360 ? arc * (u - 0.5f) : 360 * u);
            grid.Add(new SurfacePoint(foot + (outward * radius).WithY(height), (outward * normal.X).WithY(normal.Y), u, v));
        }
    }
}
