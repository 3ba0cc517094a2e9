/*
 * Paints a square map of the park in layers, each over the one before: the lawn as a disc, then
 * one-metre cells coloured by what lies at their centre, then the outlines of footprints and
 * plots. Pixel turns world positions into picture positions, with the world's origin at 512, 512.
 * One SKPaint serves throughout, so Fill and Outline set its colour before drawing, and the stroke
 * style must be set after the last Fill.
 */
using SkiaSharp;
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.DevTools;

/// <summary>
/// The park's land from above, for whoever places the next thing: plots in violet, what stands still in coral, plants in
/// dark green, paths grey, water blue, and in yellow the lawn where a plot 6 m across would fit.
/// </summary>
public static class ParkLandPicture
{
    private const int Pixels = 1024;
    private const float Span = 2 * (ParkMap.Radius + 4);
    private const float Scale = Pixels / Span;
    /// <summary>
    /// Half of the 6 m plot. IsFree asks for this much room around a point, and one metre more
    /// towards the park's edge.
    /// </summary>
    private const float FreeRoom = 3;

    public static Texture Paint(ParkLand land) => Texture.Painted(Pixels, Pixels, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        Fill(canvas, paint, Palette.Grass, () => canvas.DrawCircle(Pixel(Vector3.Zero), ParkMap.Radius * Scale, paint));
        for (var x = -ParkMap.Radius; x < ParkMap.Radius; x += 1)
        {
            for (var z = -ParkMap.Radius; z < ParkMap.Radius; z += 1)
            {
                var point = new Vector3(x + 0.5f, 0, z + 0.5f);
                // The first match wins: water hides paving, and raised ground is not tested for
                // room. A cell that matches nothing stays null and leaves the lawn disc showing.
                var color = ParkMap.DistanceToWater(point) <= 0 ? Palette.Sky
                    : ParkMap.DistanceToPaving(point) <= 0 ? Palette.Path
                    : ParkMap.HeightAt(point) >= 0.03f ? Palette.Grass.Darker(0.15f)
                    : IsFree(land, point) ? Palette.Sun
                    : (Color?)null;
                if (color is { } fill)
                    Fill(canvas, paint, fill, () => canvas.DrawRect(Pixel(point).X - Scale / 2, Pixel(point).Y - Scale / 2, Scale, Scale, paint));
            }
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        foreach (var footprint in land.Footprints)
            Outline(canvas, paint, footprint.What == ParkLand.Planted ? Palette.Leaves.Darker(0.4f) : Palette.Coral, footprint);
        foreach (var plot in Plots.All)
            Outline(canvas, paint, Palette.Violet, new ParkLand.Footprint(plot.Name, plot, plot.Width, plot.Depth, 0));
    });

    /// <summary>Level, dry lawn that no plot, footprint or path comes near; the plants would make way.</summary>
    private static bool IsFree(ParkLand land, Vector3 point) =>
        point.XZ.Length() < ParkMap.Radius - FreeRoom - 1
        && ParkMap.DistanceToWater(point) > FreeRoom
        && ParkMap.DistanceToPaving(point) > FreeRoom
        && ParkMap.HeightAt(point) < 0.03f
        && !Plots.All.Any(plot => plot.Contains(point, FreeRoom))
        && !land.Footprints.Any(footprint => footprint.What != ParkLand.Planted && footprint.Contains(point, FreeRoom));

    private static void Outline(SKCanvas canvas, SKPaint paint, Color color, ParkLand.Footprint footprint)
    {
        paint.Color = color;
        // A radius above zero marks a round footprint; plots are passed with 0 and so come out as
        // rectangles.
        if (footprint.Radius > 0)
        {
            canvas.DrawCircle(Pixel(footprint.Spot.Position), footprint.Radius * Scale, paint);
            return;
        }

        // Corners are measured from the spot's centre, so a width of 4 and a depth of 2 reach 2
        // and 1 to each side before ToWorld places them.
        var (w, d) = (footprint.Width / 2, footprint.Depth / 2);
        Vector3[] corners = [new(-w, 0, -d), new(w, 0, -d), new(w, 0, d), new(-w, 0, d)];
        var points = corners.Select(corner => Pixel(footprint.Spot.ToWorld(corner))).ToArray();
        for (var i = 0; i < points.Length; i++)
            canvas.DrawLine(points[i], points[(i + 1) % points.Length], paint);
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, Color color, Action draw)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color;
        draw();
    }

    // North is up.
    private static SKPoint Pixel(Vector3 world) => new(Pixels / 2f + world.X * Scale, Pixels / 2f - world.Z * Scale);
}
