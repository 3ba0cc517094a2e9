/*
 * Draws a sprite or a flat colour into the widget's box. Paint settles the area, then draws a fan
 * of triangles for a turning fill below 1, nine patches for a sprite with a border, or else a
 * single patch. PaintPatch moves the texture coordinates along with each cut, so a partial fill
 * crops the picture and does not squeeze it.
 */
namespace ZelboPark.Engine;

/// <summary>Shows a sprite, or without one a plain colour. A sprite with a border is stretched in nine slices.</summary>
public class Image : Widget
{
    public Image(Sprite? sprite = null, string name = "Image") : base(name) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    }

    /// <summary>
    /// Assigning the texture already shown keeps the present sprite and its border; another texture
    /// is wrapped in a new sprite.
    /// </summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value == Texture ? Sprite : value is null ? null : new Sprite(value);
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Hides the picture alone; the children stay.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Fits an unsliced sprite inside the box rather than stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share of the picture that is shown.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom { get; set; }

    protected override Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    protected internal override void Paint(in Brush brush)
    {
        if (!Visible || Fill <= 0 || Tint.A <= 0 || Box.IsEmpty)
            return;

        var area = Box;
        var isSliced = Sprite is not null && Sprite.Border != Vector4.Zero;
        if (Sprite is not null && KeepsAspect && !isSliced)
        {
            // The smaller ratio lets both sides fit: a 200×100 sprite in a 100×100 box is scaled
            // by 0.5 to 100×50.
            var half = Sprite.Size * MathF.Min(Width / Sprite.Size.X, Height / Sprite.Size.Y) / 2;
            area = new Rect(Box.Center - half, Box.Center + half);
        }

        // Relies on the turning values standing last in FillFrom. The fan ignores borders; at a
        // Fill of 1 slicing applies again.
        if (FillFrom >= FillFrom.Clockwise && Fill < 1)
            PaintFan(brush, area);
        else if (isSliced)
            PaintSlices(brush, Sprite!);
        else
            PaintPatch(brush, area, Rect.Unit, Filled(area));
    }

    private Rect Filled(Rect area) => FillFrom switch
    {
        FillFrom.Left => area with { Max = area.Max with { X = area.Min.X + area.Width * Fill } },
        FillFrom.Right => area with { Min = area.Min with { X = area.Max.X - area.Width * Fill } },
        FillFrom.Bottom => area with { Max = area.Max with { Y = area.Min.Y + area.Height * Fill } },
        FillFrom.Top => area with { Min = area.Min with { Y = area.Max.Y - area.Height * Fill } },
        _ => area,
    };

    // In a box too small for them the borders shrink evenly, so that round corners stay round.
    private void PaintSlices(in Brush brush, Sprite sprite)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var area = ((Insets)(-sprite.Overhang)).Shrink(Box);
        // An axis without borders gives infinity, which the minimum below passes over. Borders of
        // 20 + 20 in a width of 30 give 0.75, so at most 15 each, and PaintPatch skips a middle
        // left empty.
        var room = area.Size / (low + high);
        var scale = MathF.Min(1 / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        var pixels = sprite.Texture.Size;
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        for (var i = 0; i < 9; i++)
            PaintPatch(brush, Cell(cuts, i % 3, i / 3), Cell(uvs, i % 3, i / 3), Filled(area));

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) => new(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    private void PaintPatch(in Brush brush, Rect area, Rect uv, Rect within)
    {
        if (area.IsEmpty)
            return;

        // Clear pixels still cost blending, and a frame's or a shadow's stretched middle is nothing else.
        var density = uv.Size / area.Size;
        var painted = uv.IsEmpty ? uv : Texture?.ContentWithin(uv) ?? uv;
        if (painted.IsEmpty && !uv.IsEmpty)
            return;

        // A uv without width or height leaves painted equal to uv, so a zero density is never
        // divided by here.
        var kept = painted == uv
            ? area
            : new Rect(area.Min + (painted.Min - uv.Min) / density, area.Min + (painted.Max - uv.Min) / density);
        var shown = area.Intersection(within).Intersection(kept);
        if (shown.IsEmpty)
            return;

        // With area 0 to 100 and uv 0 to 1, density is 0.01: a quarter filled from the left shows
        // 0 to 25 with uv 0 to 0.25.
        var shownUv = new Rect(uv.Min + (shown.Min - area.Min) * density, uv.Min + (shown.Max - area.Min) * density);
        brush.List.Add(Texture, WorldMatrix, shown, shownUv, brush.Faded(Tint));
    }

    private void PaintFan(in Brush brush, Rect area)
    {
        const float Eighth = 45;
        var color = brush.Faded(Tint);
        var (sweep, side) = (Fill * 360, FillFrom == FillFrom.Clockwise ? 1 : -1);
        // Steps of 45 degrees land on the area's corners, so no triangle cuts one off. A Fill of
        // 0.3 sweeps 108 degrees: 45, 45 and 18.
        for (var from = 0f; from < sweep; from += Eighth)
            brush.List.Add(Texture, Corner(new Vector2(0.5f)), Rim(from), Rim(MathF.Min(from + Eighth, sweep)));

        Vertex Rim(float degrees)
        {
            var way = new Vector2(Maths.Sin(degrees) * side, Maths.Cos(degrees));
            // Dividing by the longer component pushes the point out to the square's edge; 45
            // degrees clockwise gives its corner (1, 1).
            return Corner(way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) / 2 + new Vector2(0.5f));
        }

        Vertex Corner(Vector2 uv) => new(ToWorld((area.Min + uv * area.Size).AtDepth(0)), Vector3.Back, color, uv);
    }
}
