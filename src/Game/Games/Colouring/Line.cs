/*
 * Grows a stroke while the pointer is held and paints it with its drips. Each accepted point
 * rebuilds the whole path through the shared curve helper, but marks only the area near the end as
 * stale. Drips start at accepted points, move on in Advance and are drawn beneath the stroke. On
 * release GameManager turns a stroke of one or two points into a dot, or withdraws it.
 */
using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>A stroke: a smooth line through the pointer's positions, with the drips that ran from it.</summary>
public sealed class Line(Color color, float width) : Mark
{
    private const float DripInterval = 0.15f;
    private const float Smoothing = 0.3f;
    private const float DotLength = 0.015f;

    // A new point also reshapes the curve before the last.
    private const int ReshapedPoints = 4;

    private static readonly BezierPath Bezier = new();

    // Used again by every stroke, as one grows by a point most frames.
    private static readonly SKPathBuilder Builder = new();

    private readonly List<Vector2> points = [];
    private readonly List<PaintLine> drips = [];
    private float previousTime = Time.Now;
    private SKPath? path;

    /// <summary>How far the pointer must go before the stroke takes a new point.</summary>
    public float offsetBetweenPoints = 0.05f;

    public bool createPaintLines;
    public bool roundedEdges = true;
    public SKShader? pattern;

    public int GetPointsCount() => points.Count;

    public void AddPoint(Vector2 point)
    {
        // The first two points are taken at any distance, so a still press gets two and can become
        // a dot on release.
        var step = points.Count == 0 ? 0 : Vector2.Distance(point, points[^1]);
        if (points.Count >= 2 && step < offsetBetweenPoints)
            return;

        points.Add(point);
        // The clock starts with the stroke, so no drip forms in its first 0.15 seconds, nor from a
        // point turned down above.
        if (createPaintLines && Time.Now - previousTime >= DripInterval)
        {
            previousTime = Time.Now;
            CreatePaintLine(point);
        }

        BezierInterpolate();
    }

    /// <summary>
    /// Needs at least one point. The second is put 0.015 away on both axes, so that the round caps
    /// draw a dot.
    /// </summary>
    public void MakeDot()
    {
        var first = points[0];
        Stale = Bounds;
        points.Clear();
        points.AddRange(first, first - new Vector2(DotLength));
        BezierInterpolate();
    }

    public override void Advance(float seconds)
    {
        foreach (var drip in drips)
        {
            if (!drip.Advance(seconds))
                continue;

            // The taper changes with each step, so the drip is covered from end to end.
            Cover(drip.firstPoint, width);
            Cover(drip.secondPoint, width);
        }
    }

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        // Marks share this paint, and drips need fill style and no shader, so both are put back at
        // the end.
        paint.Color = color;
        foreach (var drip in drips)
            drip.Draw(canvas, paint);

        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        (paint.StrokeCap, paint.Shader) = (roundedEdges ? SKStrokeCap.Round : SKStrokeCap.Butt, pattern);
        if (path is not null)
            canvas.DrawPath(path, paint);
        (paint.Style, paint.Shader) = (SKPaintStyle.Fill, null);
    }

    private void CreatePaintLine(Vector2 point) => drips.Add(new PaintLine(point, width));

    private void BezierInterpolate()
    {
        Bezier.Interpolate(points, Smoothing);
        var bezierDrawingPoints = Bezier.GetDrawingPoints2();
        if (bezierDrawingPoints.Count == 0)
            return;

        Builder.Reset();
        Builder.MoveTo(bezierDrawingPoints[0].X, bezierDrawingPoints[0].Y);
        for (var i = 1; i < bezierDrawingPoints.Count; i++)
            Builder.LineTo(bezierDrawingPoints[i].X, bezierDrawingPoints[i].Y);
        path?.Dispose();
        path = Builder.Detach();

        // With width 0.2 and points 0.5 apart the radius is 0.1 + 0.3 * 0.5 = 0.25, which leaves
        // room for the curve to swing out.
        for (var i = Math.Max(points.Count - ReshapedPoints, 0); i < points.Count; i++)
            Cover(points[i], width / 2 + Smoothing * Vector2.Distance(points[i], points[Math.Max(i - 1, 0)]));
    }
}
