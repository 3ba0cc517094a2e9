namespace ZelboPark.Game.Hub.Walking;

/// <summary>A path of Bézier curves, baked into a table so that a ride can follow it at an even speed.</summary>
public sealed class TrainCurveTool : Component
{
    public IReadOnlyList<Curve> curves = [];
    public float totalLength;
    public CurvePoint[] points = [];

    /// <summary>One curve of the chain: its ends, its inner control points in order, and how many samples it gets.</summary>
    public sealed record Curve(Node start, Node end, IReadOnlyList<Node> handles, int pointCount);

    /// <summary>A point of one curve, by de Casteljau's construction.</summary>
    public static Vector3 GetPoint(float t, ReadOnlySpan<Vector3> controlPoints)
    {
        Span<Vector3> blend = [.. controlPoints];
        for (var count = blend.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                blend[i] = Maths.Lerp(blend[i], blend[i + 1], t);
        }

        return blend[0];
    }

    /// <summary>Bakes the table from where the curves' nodes are now. A curve's very end is not sampled.</summary>
    public void PlotAllCurves()
    {
        List<CurvePoint> table = [new(0, curves[0].start.Position)];
        foreach (var curve in curves)
        {
            Vector3[] controls = [curve.start.Position, .. curve.handles.Select(handle => handle.Position), curve.end.Position];
            for (var i = 1; i < curve.pointCount; i++)
            {
                var position = GetPoint((float)i / curve.pointCount, controls);
                table.Add(new CurvePoint(Vector3.Distance(table[^1].position, position), position));
            }
        }

        points = [.. table];
        totalLength = table.Sum(point => point.length);
    }

    /// <summary>A distance beyond the end wraps round to the start, so that a train can keep circling.</summary>
    public Vector3 GetPointAtLength(float distance)
    {
        distance = Maths.Repeat(distance, totalLength);
        var next = 1;
        for (; next < points.Length - 1 && distance >= points[next].length; next++)
            distance -= points[next].length;
        return Maths.Lerp(points[next - 1].position, points[next].position, Maths.InverseLerp(0, points[next].length, distance));
    }

    protected override void OnStart()
    {
        if (points.Length == 0 && curves.Count > 0)
            PlotAllCurves();
    }
}
