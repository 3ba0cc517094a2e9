using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>A small picture pressed onto the page, a little askew.</summary>
public sealed class Stamp : Mark
{
    private const float Size = 1.4f;

    private readonly int degrees = Rng.Shared.Range(-15, 15);
    private readonly Texture picture;
    private readonly Vector2 position;

    public Stamp(Texture picture, Vector2 position)
    {
        (this.picture, this.position) = (picture, position);
        Cover(position, Size * 0.7f);
    }

    public override void Draw(SKCanvas canvas, SKPaint paint)
    {
        using var image = picture.ToImage();
        canvas.Save();
        canvas.Translate(position.X, position.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(Size, -Size);
        canvas.DrawImage(image, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
