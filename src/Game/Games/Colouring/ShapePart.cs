using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>An area of a picture that the bucket fills. It fades to its target colour.</summary>
public sealed class ShapePart : Mark
{
    /// <summary>Below this squared distance over red, green, blue and alpha the fade rests.</summary>
    private const float Settled = 1e-10f;

    /// <summary>Share of the way to the target a second.</summary>
    public float colorLerpSpeed = 7;
    public int initialSortingOrder;
    public Color targetColor = Color.White;

    public ShapePart(SKPath outline) => (Outline, Bounds) = (outline, outline.Bounds);

    public SKPath Outline { get; }

    public Color Color { get; private set; } = Color.White;

    public void ApplyInitialColor() => targetColor = Color.White;

    public void Whiten() => (Color, targetColor, Stale) = (Color.White, Color.White, Bounds);

    public override void Advance(float seconds)
    {
        var left = new Vector4(Color.R - targetColor.R, Color.G - targetColor.G, Color.B - targetColor.B, Color.A - targetColor.A);
        if (left.LengthSquared() < Settled)
            return;

        Color = Maths.Lerp(Color, targetColor, colorLerpSpeed * seconds);
        Stale = Bounds;
    }

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Color;
        canvas.DrawPath(Outline, paint);
    }
}
