using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>An area of a picture that the bucket fills. It fades to its target colour.</summary>
public sealed class ShapePart : Mark
{
    private const float ColorLerpSpeed = 7;
    private const float UnseenDifference = 0.01f;

    public int initialSortingOrder;
    public Color targetColor = Color.White;

    public ShapePart(SKPath outline) => (Outline, Bounds) = (outline, outline.Bounds);

    public SKPath Outline { get; }

    public Color Color { get; private set; } = Color.White;

    public void Whiten() => (Color, targetColor, Stale) = (Color.White, Color.White, Bounds);

    public override void Advance(float seconds)
    {
        if (Color == targetColor)
            return;

        var left = new Vector3(Color.R - targetColor.R, Color.G - targetColor.G, Color.B - targetColor.B).Length();
        Color = left < UnseenDifference ? targetColor : Maths.Lerp(Color, targetColor, ColorLerpSpeed * seconds);
        Stale = Bounds;
    }

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Color;
        canvas.DrawPath(Outline, paint);
    }
}
