/*
 * Turns small drawings into textures and wraps them in copies of Material.Flat. Painted prepares a
 * canvas whose visible square runs from -1 to 1 and hands it to a drawing callback with a white
 * paint. Ball and Cloud shade their own circles, while the flat shapes go through Outlined, which
 * reads an SVG path. The materials are static fields, so their users share one instance of each.
 */
using SkiaSharp;

namespace ZelboPark.Game.Art.Effects;

/// <summary>The white shapes that particles are made of, as materials. A particle's colour tints them.</summary>
public static class Specks
{
    private const int Pixels = 64;

    private static readonly SKColor Shade = new(214, 210, 236);

    /// <summary>A ball with a lit top: a drop, a bubble of smoke.</summary>
    public static readonly Material Ball = Painted((canvas, paint) =>
    {
        paint.Shader = SKShader.CreateRadialGradient(
            new(-0.3f, -0.35f), 1.3f, [SKColors.White, Shade], [0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 0.92f, paint);
    });

    public static readonly Material Cloud = Painted((canvas, paint) =>
    {
        paint.Shader = SKShader.CreateRadialGradient(
            new(-0.2f, -0.3f), 1.2f, [SKColors.White, Shade], [0.5f, 1], SKShaderTileMode.Clamp);
        // The lobes sit 0.45 from the middle with a radius of 0.47, so they overlap at the centre
        // and leave no hole. They reach 0.92, as far as Ball does.
        for (var lobe = 0; lobe < 5; lobe++)
            canvas.DrawCircle(0.45f * Maths.Sin(lobe * 72), 0.45f * Maths.Cos(lobe * 72), 0.47f, paint);
    });

    public static readonly Material Paper = Outlined("M-.5 -.85H.5V.85H-.5Z");

    public static readonly Material Twinkle = Outlined("M0 -.9Q.1 -.1 .9 0Q.1 .1 0 .9Q-.1 .1 -.9 0Q-.1 -.1 0 -.9Z");

    public static readonly Material Star =
        Outlined("M0 -.86L.27 -.33L.84 -.24L.43 .17L.52 .74L0 .48L-.52 .74L-.43 .17L-.84 -.24L-.27 -.33Z");

    public static readonly Material Heart = Outlined("M0 .78C-1.5 -.2 -.55 -1.2 0 -.4C.55 -1.2 1.5 -.2 0 .78Z");

    public static readonly Material Leaf = Outlined("M0 -.88Q.95 .1 0 .85Q-.95 .1 0 -.88Z");

    public static readonly Material Note =
        Outlined("M.05 -.85Q.8 -.6 .6 -.1Q.5 -.42 .14 -.45V.5A.38 .32 0 1 1 .05 .29Z");

    /// <summary>A shape from an SVG path between -1 and 1, with its corners rounded.</summary>
    public static Material Outlined(string svgPath) => Painted((canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 0.13f, SKStrokeJoin.Round);
        // The second pass strokes the same path, which rounds the corners and adds 0.065, half the
        // stroke, on the outside. A path that goes beyond about 0.93 is cut off at the texture's
        // edge.
        canvas.DrawPath(path, paint);
    });

    private static Material Painted(Action<SKCanvas, SKPaint> draw) => Material.Flat with
    {
        Texture = Texture.Painted(Pixels, Pixels, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Scale(Pixels / 2f);
            // This shift is in scaled units, so it must follow the scaling: (-1, -1) lands on
            // pixel 0 and (0, 0) on pixel 32.
            canvas.Translate(1, 1);
            draw(canvas, paint);
        }),
    };
}
