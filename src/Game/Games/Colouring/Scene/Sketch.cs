/*
 * Collects closed outlines from back to front and turns them into a Shape whose parts do not
 * overlap. The drawing methods add to the areas and return the sketch for chaining; Face adds to
 * the details instead, which are neither cut nor filled. ToShape does the cutting at the end.
 */
using SkiaSharp;
using Vestrel.Chromadraw.Logic;

namespace ZelboPark.Game.Games.Colouring.Scene;

/// <summary>Lays out a line drawing from back to front, on a sheet of 140 by 100 whose origin is top-left.</summary>
public sealed class Sketch(string name)
{
    /// <summary>
    /// Scales by a tenth, flips y and centres the sheet: (0, 0) becomes (-7, 5) and (140, 100)
    /// becomes (7, -5).
    /// </summary>
    private static readonly SKMatrix ToPage = SKMatrix.CreateScaleTranslation(0.1f, -0.1f, -7, 5);

    /// <summary>
    /// The background comes first and reaches 5 past each edge.
    /// </summary>
    private readonly List<SKPath> areas = [Parse("M-5 -5 H145 V105 H-5 Z")];
    /// <summary>
    /// Gives a sketch without a face a valid, empty path.
    /// </summary>
    private string details = "M0 0";

    public Sketch Areas(params string[] outlines)
    {
        areas.AddRange(outlines.Select(outline => Parse($"{outline} Z")));
        return this;
    }

    public Sketch Oval(int x, int y, int width, int height) => Areas(Ellipse(x, y, width, height));

    public Sketch Discs(int radius, params (int X, int Y)[] centers) =>
        Areas([.. centers.Select(center => Ellipse(center.X, center.Y, radius, radius))]);

    public Sketch Cloud(int x, int y) => Areas($"M{x} {y} a5 5 0 0 1 1 -10 a8 8 0 0 1 15 -2 a6 6 0 0 1 4 12");

    public Sketch Star(int x, int y) => Areas($"M{x} {y} l3 6 l6 1 l-5 4 l2 7 l-6 -4 l-6 4 l2 -7 l-5 -4 l6 -1");

    public Sketch Meadow() => Areas("M-5 80 Q30 66 70 80 T145 74 V105 H-5").Discs(9, (124, 15)).Cloud(9, 21);

    public Sketch Flower(int x, int y) =>
        Discs(4, (x, y - 5), (x + 5, y - 1), (x + 3, y + 4), (x - 3, y + 4), (x - 5, y - 1)).Discs(3, (x, y));

    public Sketch Face(int x, int y, int gap = 5)
    {
        details += $"{Ellipse(x - gap, y, 1, 2)} {Ellipse(x + gap, y, 1, 2)} M{x - 3} {y + 5} q3 4 6 0 q-3 2 -6 0 Z";
        return this;
    }

    /// <summary>Cuts from each area what lies in front of it.</summary>
    public Shape ToShape()
    {
        // With areas A, B and C, A loses B and C, B loses C, and C stays whole.
        var parts = areas.Select((area, i) => areas.Skip(i + 1).Aggregate(area, (rest, over) => rest.Op(over, SKPathOp.Difference)));
        return new Shape(name, [.. parts.Select(part => new ShapePart(part))], Parse(details));
    }

    /// <summary>
    /// Uses two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static string Ellipse(int x, int y, int width, int height) =>
        $"M{x - width} {y} a{width} {height} 0 0 1 {2 * width} 0 a{width} {height} 0 0 1 {-2 * width} 0";

    private static SKPath Parse(string outline)
    {
        var path = SKPath.ParseSvgPathData(outline);
        path.Transform(ToPage);
        return path;
    }
}
