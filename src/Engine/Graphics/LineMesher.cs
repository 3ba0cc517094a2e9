/*
 * Turns a line's points and look into triangles in a mesh that it clears first. Fill stores the
 * mesh and look for its helpers, traces the points into a path without near repeats, then walks
 * that path once, joining each point's edge to the former one. Both ends get a half-circle fan, so
 * a lone point becomes a full dot, and an empty list leaves the mesh empty.
 */
namespace ZelboPark.Engine;

/// <summary>Lays the triangles of a <see cref="Line"/>: a strip, with fans at its ends and outside its sharp corners.</summary>
internal sealed class LineMesher
{
    /// <summary>Degrees for each triangle of a fan. A gentler corner needs no fan.</summary>
    private const float FanStep = 23;

    private const float ShortestSegment = 1e-4f;

    private readonly List<(Vector3 Point, float Along)> path = [];
    private Mesh mesh = null!;
    private LineLook look;

    private readonly record struct Station(Vector3 Point, Vector3 Normal, float Radius, uint Color, float U);

    public void Fill(Mesh target, List<Vector3> points, in LineLook wanted)
    {
        (mesh, look) = (target, wanted);
        mesh.Clear();
        Trace(points);

        var formerEdge = -1;
        for (var i = 0; i < path.Count; i++)
        {
            var station = StationAt(i);
            // The first point has no segment before it and the last none after, so both sides come
            // from the one segment there is; the outer Max keeps a lone point at 0 instead of -1.
            var sideIn = SideOf(Math.Max(i - 1, 0), station.Normal);
            var sideOut = SideOf(Math.Max(Math.Min(i, path.Count - 2), 0), station.Normal);
            formerEdge = AddCorner(station, sideIn, sideOut, formerEdge);

            if (i == 0)
                AddFan(station, sideIn, 180, fromV: 1, toV: 0);
            if (i == path.Count - 1)
                AddFan(station, sideOut, -180, fromV: 1, toV: 0);
        }
    }

    /// <summary>
    /// Drops points within ShortestSegment of the last kept one, since a segment without length
    /// gives SideOf no direction. Along sums only the kept steps.
    /// </summary>
    private void Trace(List<Vector3> points)
    {
        path.Clear();
        foreach (var point in points)
        {
            if (path.Count == 0)
                path.Add((point, 0));
            else if (Vector3.Distance(point, path[^1].Point) is var step and > ShortestSegment)
                path.Add((point, path[^1].Along + step));
        }
    }

    private Station StationAt(int index)
    {
        var (point, along) = path[index];
        var share = Maths.InverseLerp(0, path[^1].Along, along);
        var normal = look.Eye is { } eye ? (point - eye).Normalized : Vector3.Forward;
        var radius = look.Width / 2;
        // With a TileLength of 0.5, a point 1.25 along gets a U of 2.5.
        var u = look.TileLength > 0 ? along / look.TileLength : share;
        return new Station(point, normal, radius, look.Colors.At(share).Packed, u);
    }

    /// <summary>The direction to the left of a segment, as the viewer sees it.</summary>
    private Vector3 SideOf(int segment, Vector3 normal)
    {
        var ahead = path.Count > 1
            ? (path[segment + 1].Point - path[segment].Point).Normalized
            : Quaternion.Facing(normal) * Vector3.Right;
        return Vector3.Cross(normal, ahead).Normalized;
    }

    private int AddCorner(in Station station, Vector3 sideIn, Vector3 sideOut, int formerEdge)
    {
        var bend = Vector3.SignedAngle(sideIn, sideOut, station.Normal);
        // A gentle corner shares one edge midway between both sides, lengthened to keep the band's
        // width: at 20 degrees by 1 / cos 10, about 1.015.
        if (MathF.Abs(bend) < FanStep)
            return AddEdge(station, (sideIn + sideOut).Normalized / Maths.Cos(bend / 2), formerEdge);

        AddEdge(station, sideIn, formerEdge);
        var outerV = bend > 0 ? 0 : 1;
        AddFan(station, bend > 0 ? -sideIn : sideIn, bend, outerV, outerV);
        // The -1 starts a new strip, as the incoming one has ended on its own edge and the fan
        // fills the outer gap.
        return AddEdge(station, sideOut, -1);
    }

    /// <summary>Adds the two corners across the line, joined to the former two if there are any, and gives the first.</summary>
    private int AddEdge(in Station station, Vector3 side, int formerEdge)
    {
        var edge = AddVertex(station, side, 1);
        AddVertex(station, -side, 0);
        if (formerEdge >= 0)
        {
            mesh.AddTriangle(formerEdge, edge, edge + 1);
            mesh.AddTriangle(formerEdge, edge + 1, formerEdge + 1);
        }

        return edge;
    }

    private void AddFan(in Station station, Vector3 from, float degrees, float fromV, float toV)
    {
        // A half circle takes 8 triangles, 180 / 23 being 7.8 rounded up. Zero degrees would make
        // share 0 / 0, but callers pass at least FanStep.
        var steps = (int)MathF.Ceiling(MathF.Abs(degrees) / FanStep);
        var hub = AddVertex(station, Vector3.Zero, 0.5f);
        for (var step = 0; step <= steps; step++)
        {
            var share = (float)step / steps;
            var spoke = Quaternion.Around(station.Normal, degrees * share) * from;
            var rim = AddVertex(station, spoke, Maths.Lerp(fromV, toV, share));
            if (step > 0)
                mesh.AddTriangle(hub, rim - 1, rim);
        }
    }

    /// <summary>
    /// The offset counts in radii, so a side of length 1 lands on the band's rim.
    /// </summary>
    private int AddVertex(in Station station, Vector3 offset, float v) =>
        mesh.Add(new Vertex(station.Point + offset * station.Radius, -station.Normal, station.Color, new Vector2(station.U, v)));
}
