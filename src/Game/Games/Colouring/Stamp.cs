/*
 * Fixes a picture, place, tint and angle at construction and draws them as a tinted square centred
 * on that place.
 */
using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>A small picture pressed onto the page, a little askew. White leaves it its own colours.</summary>
public sealed class Stamp : Mark
{
    private const float Size = 1.4f;

    /// <summary>
    /// Drawn once per stamp, so each redraw shows the same tilt.
    /// </summary>
    private readonly int degrees = Rng.Shared.Range(-15, 15);
    private readonly Texture picture;
    private readonly Vector2 position;
    private readonly Color tint;

    public Stamp(Texture picture, Vector2 position, Color tint)
    {
        (this.picture, this.position, this.tint) = (picture, position, tint);
        // The reach of 0.98 is close to half the diagonal of the 1.4 wide square, which is how far
        // a corner lies from the centre at any tilt.
        Cover(position, Size * 0.7f);
    }

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        using var image = picture.ToImage();
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var tinted = new SKPaint { ColorFilter = filter };
        canvas.Save();
        // Skia applies the last of these calls first: the unit square is scaled, turned about its
        // own centre, then moved.
        canvas.Translate(position.X, position.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(Size, -Size);
        canvas.DrawImage(image, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), new SKSamplingOptions(SKFilterMode.Linear), tinted);
        canvas.Restore();
    }
}
