namespace ZelboPark.Engine;

/// <summary>
/// Where a widget's box holds on to its parent's. All points are fractions of a box, from its bottom-left corner.
/// </summary>
/// <param name="Min">Along an axis where this differs from <paramref name="Max"/>, the box stretches between the two.</param>
/// <param name="Max">The other end of the stretch.</param>
/// <param name="Origin">The point of the widget's own box that lies on the anchor.</param>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Origin)
{
    public static readonly Anchor TopLeft = Inside(0, 1);
    public static readonly Anchor Top = Inside(0.5f, 1);
    public static readonly Anchor TopRight = Inside(1, 1);
    public static readonly Anchor Left = Inside(0, 0.5f);
    public static readonly Anchor Center = Inside(0.5f, 0.5f);
    public static readonly Anchor Right = Inside(1, 0.5f);
    public static readonly Anchor BottomLeft = Inside(0, 0);
    public static readonly Anchor Bottom = Inside(0.5f, 0);
    public static readonly Anchor BottomRight = Inside(1, 0);

    public static readonly Anchor Fill = Between(0, 0, 1, 1);
    public static readonly Anchor AcrossTop = new(new(0, 1), new(1, 1), new(0.5f, 1));
    public static readonly Anchor Across = Between(0, 0.5f, 1, 0.5f);
    public static readonly Anchor AcrossBottom = new(new(0, 0), new(1, 0), new(0.5f, 0));
    public static readonly Anchor DownLeft = new(new(0, 0), new(0, 1), new(0, 0.5f));
    public static readonly Anchor DownRight = new(new(1, 0), new(1, 1), new(1, 0.5f));

    /// <summary>Outside the parent, standing on its top edge.</summary>
    public static readonly Anchor Above = Top with { Origin = new(0.5f, 0) };

    /// <summary>Outside the parent, hanging from its bottom edge.</summary>
    public static readonly Anchor Below = Bottom with { Origin = new(0.5f, 1) };

    /// <summary>Centred on a point of the parent: <c>At(1, 1)</c> is a badge on its corner.</summary>
    public static Anchor At(float x, float y) => Between(x, y, x, y);

    public static Anchor Between(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), new(0.5f));

    private static Anchor Inside(float x, float y) => new(new(x, y), new(x, y), new(x, y));
}
