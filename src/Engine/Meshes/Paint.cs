namespace ZelboPark.Engine;

/// <summary>How a shape is coloured: a plain colour, which converts by itself, or one of the patterns here.</summary>
public readonly struct Paint
{
    private Color Plain { get; init; }

    private Func<SurfacePoint, Color>? Pattern { get; init; }

    /// <summary>Each face has one colour, so that the pattern has sharp edges.</summary>
    internal bool IsCrisp { get; private init; }

    /// <summary>The shape is cut into this many equal columns, whatever its own segments are.</summary>
    internal int Columns { get; private init; }

    internal int Rows { get; private init; }

    internal (Color Color, float Radius, int Count) Spots { get; private init; }

    public static implicit operator Paint(Color color) => new() { Plain = color };

    public static Paint Gradient(Color bottom, Color top) => Smooth(point => Maths.Lerp(bottom, top, point.V));

    /// <summary>Upright stripes around a shape, as on a circus tent.</summary>
    public static Paint Stripes(int count, params Color[] colors) =>
        Faces(point => colors[(int)(point.U * count) % colors.Length], columns: count);

    /// <summary>Level bands up or along a shape, as on a lighthouse.</summary>
    public static Paint Bands(int count, params Color[] colors) =>
        Faces(point => colors[Math.Min((int)(point.V * count), count - 1) % colors.Length], rows: count);

    public static Paint Checks(int columns, int rows, Color a, Color b) => Faces(
        point => ((int)(point.U * columns) + Math.Min((int)(point.V * rows), rows - 1)) % 2 == 0 ? a : b, columns, rows);

    /// <summary>Round dots of a radius in metres, spread evenly.</summary>
    public static Paint Dots(Paint ground, Color dot, float radius, int count = 12) =>
        ground with { Spots = (dot, radius, count) };

    /// <summary>A colour for each corner, blended in between.</summary>
    public static Paint Smooth(Func<SurfacePoint, Color> pattern) => new() { Pattern = pattern };

    /// <summary>A colour for each face, asked for at its middle, after cutting the shape into columns and rows.</summary>
    public static Paint Faces(Func<SurfacePoint, Color> pattern, int columns = 0, int rows = 0) =>
        new() { Pattern = pattern, IsCrisp = true, Columns = columns, Rows = rows };

    public Color At(in SurfacePoint point) => Pattern?.Invoke(point) ?? Plain;
}
