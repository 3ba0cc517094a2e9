/*
 * Runs a drip from a fixed top to a random depth below it. The constructor picks depth, widths and
 * speed; Advance then eases the lower end and its width towards their targets, and Line marks the
 * drip for repainting as long as that returns true. Draw fills the shape with overlapping discs.
 */
using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>A drip, which runs down from a stroke and thins out.</summary>
public sealed class PaintLine
{
    private const float RestingDistance = 0.005f;

    // Discs this share of the narrow end apart make a smooth taper.
    private const float DiscSpacing = 0.4f;

    private readonly float speed;
    private Vector2 targetPoint;
    private float startWidth;
    private float targetWidth;
    private float endWidth;

    public PaintLine(Vector2 point, float strokeWidth)
    {
        var drop = Rng.Shared.Range(0.2f, 1.3f);
        var width = strokeWidth * Rng.Shared.Range(0.2f, 0.7f);
        var thinnest = strokeWidth * Rng.Shared.Range(0.1f, 0.4f);
        speed = Rng.Shared.Range(0.1f, 6f);
        SetPointsDetails(point, point - new Vector2(0, drop));
        SetWidthDetails(width, thinnest);
    }

    public Vector2 firstPoint { get; private set; }

    public Vector2 secondPoint { get; private set; }

    /// <summary>False once it has come to rest.</summary>
    public bool Advance(float seconds)
    {
        if (secondPoint.Y - targetPoint.Y < RestingDistance)
            return false;

        // At speed 6 a frame of 1/60 second covers a tenth of what is left, so the drip slows as
        // it falls.
        secondPoint = Maths.Lerp(secondPoint, targetPoint, speed * seconds);
        endWidth = Maths.Lerp(endWidth, targetWidth, speed * seconds);
        return true;
    }

    public void SetWidthDetails(float width, float target) => (startWidth, endWidth, targetWidth) = (width, width, target);

    public void SetPointsDetails(Vector2 first, Vector2 target) => (firstPoint, secondPoint, targetPoint) = (first, first, target);

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var length = firstPoint.Y - secondPoint.Y;
        // A new drip has no length, so the loop is skipped and nothing is divided by zero. The
        // step must be above zero for the loop to end.
        for (var run = 0f; run < length; run += endWidth * DiscSpacing)
            canvas.DrawCircle(firstPoint.X, firstPoint.Y - run, Maths.Lerp(startWidth, endWidth, run / length) / 2, paint);
    }
}
