/*
 * Turns given points into a smooth line for drawing. Interpolate comes first and stores the
 * control points; GetDrawingPoints2 then walks the curves and halves each one until its pieces are
 * short or nearly straight. Both lists are reused, so a new path replaces the old one.
 */
namespace Vestrel.Chromadraw.Logic;

/// <summary>A chain of cubic curves through given points, sampled more densely where it bends.</summary>
public sealed class BezierPath
{
    /// <summary>
    /// A squared length: pieces shorter than 0.1 are not divided.
    /// </summary>
    private const float MINIMUM_SQR_DISTANCE = 0.01f;
    /// <summary>
    /// A cosine, where -1 means straight; -0.99 is an angle of about 172 degrees.
    /// </summary>
    private const float DIVISION_THRESHOLD = -0.99f;

    private readonly List<Vector2> controlPoints = [];
    private readonly List<Vector2> samples = [];

    public void Interpolate(List<Vector2> points, float scale)
    {
        controlPoints.Clear();
        if (points.Count < 2)
            return;

        // Each end adds two control points and each inner point three, so 4 points give 10, which
        // makes 3 curves.
        controlPoints.AddRange(points[0], points[0] + scale * (points[1] - points[0]));
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (before, here, after) = (points[i - 1], points[i], points[i + 1]);
            // Both handles lie on one line, so the curves join without a corner. For (0,0), (1,0),
            // (3,0) and scale 0.5 they are (0.5,0) and (2,0).
            var tangent = scale * (after - before).Normalized;
            controlPoints.AddRange(here - tangent * (here - before).Length(), here, here + tangent * (after - here).Length());
        }

        controlPoints.AddRange(points[^1] - scale * (points[^1] - points[^2]), points[^1]);
    }

    public Vector2 CalculateBezierPoint(int curve, float t)
    {
        // Neighbours share a control point: curve 0 uses 0 to 3, curve 1 uses 3 to 6.
        var (first, u) = (curve * 3, 1 - t);
        return u * u * u * controlPoints[first] + 3 * u * u * t * controlPoints[first + 1]
            + 3 * u * t * t * controlPoints[first + 2] + t * t * t * controlPoints[first + 3];
    }

    /// <summary>The list is used again by the next call.</summary>
    public List<Vector2> GetDrawingPoints2()
    {
        samples.Clear();
        if (controlPoints.Count > 0)
            samples.Add(controlPoints[0]);
        for (var curve = 0; curve < curveCount; curve++)
            FindDrawingPoints(curve);

        return samples;
    }

    /// <summary>
    /// With no control points, -1 / 3 is cut to 0, so nothing is sampled.
    /// </summary>
    private int curveCount => (controlPoints.Count - 1) / 3;

    // A curve's first point is the previous one's last, so only the rest are added.
    private void FindDrawingPoints(int curve)
    {
        Subdivide(curve, 0, 1);
        samples.Add(CalculateBezierPoint(curve, 1));
    }

    private void Subdivide(int curve, float from, float to)
    {
        var (left, right) = (CalculateBezierPoint(curve, from), CalculateBezierPoint(curve, to));
        if (Vector2.DistanceSquared(left, right) < MINIMUM_SQR_DISTANCE)
            return;

        var half = (from + to) / 2;
        var middle = CalculateBezierPoint(curve, half);
        // The first split skips this test, since the middle of an S-shaped curve can lie straight
        // between its ends.
        if (half != 0.5f && Vector2.Dot((left - middle).Normalized, (right - middle).Normalized) <= DIVISION_THRESHOLD)
            return;

        // Left half, middle, right half: this order keeps the samples in sequence along the curve.
        Subdivide(curve, from, half);
        samples.Add(middle);
        Subdivide(curve, half, to);
    }
}
