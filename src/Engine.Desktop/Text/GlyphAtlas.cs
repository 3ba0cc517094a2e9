using SkiaSharp;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// Rasterises each glyph once, into rows on shared pages, so that a label is one draw call and a new number costs none.
/// Glyphs are white and tinted when drawn, so their pages keep only coverage; those of a coloured face have pages of colour.
/// </summary>
internal sealed class GlyphAtlas
{
    // Small pages, because a page is uploaded whole whenever it gains a glyph.
    private const int PageSize = 512;
    private const int MostPages = 24;
    private const int Padding = 3;

    private readonly Dictionary<(int Face, int Glyph, int Size, int Outline), GlyphPicture> pictures = [];
    private readonly Pages coverage = new(isCoverage: true);
    private readonly Pages colours = new(isCoverage: false);
    private int pageCount;

    public GlyphPicture Get(FontFace face, ushort glyph, int size, int outline)
    {
        var key = (face.Number, glyph, size, outline);
        if (!pictures.TryGetValue(key, out var picture))
            pictures[key] = picture = Rasterise(face, glyph, size, outline);
        return picture;
    }

    /// <summary>Starts again on a new page. The old pages go once nothing draws from them.</summary>
    public void Clear()
    {
        pictures.Clear();
        pageCount = 0;
        coverage.Clear();
        colours.Clear();
    }

    private GlyphPicture Rasterise(FontFace face, ushort glyph, int size, int outline)
    {
        face.Drawing.Size = size;
        face.Drawing.MeasureText([glyph], out var ink);
        if (ink.IsEmpty || (face.IsColored && outline > 0))
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(ink, outline + Padding, outline + Padding), outwards: true);
        var (texture, corner) = Reserve(face.IsColored ? colours : coverage, box.Size);
        texture.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([glyph], face.Drawing);
            using var blob = builder.Build();
            canvas.Translate(corner.X - box.Left, corner.Y - box.Top);
            canvas.DrawText(blob, 0, 0, paint);
            if (outline == 0)
                return;

            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline * 2);
            canvas.DrawText(blob, 0, 0, paint);
        });

        var low = new Vector2(corner.X, texture.Height - corner.Y - box.Height);
        var uv = new Rect(low / texture.Size, (low + new Vector2(box.Width, box.Height)) / texture.Size);
        return new GlyphPicture(texture, uv, new Rect(box.Left, -box.Bottom, box.Width, box.Height), face.IsColored);
    }

    private (Texture Page, SKPointI Corner) Reserve(Pages pages, SKSizeI size)
    {
        if (size.Width > PageSize || size.Height > PageSize)
            return (new Texture(size.Width, size.Height, pages.IsCoverage), SKPointI.Empty);

        if (pages.Cursor.X + size.Width > PageSize)
            (pages.Cursor, pages.RowHeight) = (new SKPointI(0, pages.Cursor.Y + pages.RowHeight), 0);
        if (pages.Page is null || pages.Cursor.Y + size.Height > PageSize)
            TurnPage(pages);

        var corner = pages.Cursor;
        pages.Cursor.X += size.Width;
        pages.RowHeight = Math.Max(pages.RowHeight, size.Height);
        return (pages.Page!, corner);
    }

    // Resizing the window leaves many sizes behind. Forgetting them all is safe: labels ask again every frame.
    private void TurnPage(Pages pages)
    {
        if (++pageCount % MostPages == 0)
            pictures.Clear();
        (pages.Page, pages.Cursor, pages.RowHeight) = (new Texture(PageSize, PageSize, pages.IsCoverage), SKPointI.Empty, 0);
    }

    /// <summary>The page being filled with one kind of glyph, and where the next goes on it.</summary>
    private sealed class Pages(bool isCoverage)
    {
        public SKPointI Cursor;
        public int RowHeight;

        public bool IsCoverage { get; } = isCoverage;

        public Texture? Page { get; set; }

        public void Clear() => (Page, Cursor, RowHeight) = (null, SKPointI.Empty, 0);
    }
}
