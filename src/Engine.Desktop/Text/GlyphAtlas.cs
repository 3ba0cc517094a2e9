using SkiaSharp;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// Rasterises each glyph once, into rows on shared pages, so that a label is one draw call and a new number costs none.
/// </summary>
internal sealed class GlyphAtlas
{
    // Small pages, because a page is uploaded whole whenever it gains a glyph.
    private const int PageSize = 512;
    private const int MostPages = 24;
    private const int Padding = 3;

    private readonly Dictionary<(int Face, int Glyph, int Size, int Outline), GlyphPicture> pictures = [];
    private Texture? page;
    private int pageCount;
    private SKPointI cursor;
    private int rowHeight;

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
        (page, pageCount, cursor, rowHeight) = (null, 0, SKPointI.Empty, 0);
    }

    private GlyphPicture Rasterise(FontFace face, ushort glyph, int size, int outline)
    {
        face.Drawing.Size = size;
        face.Drawing.MeasureText([glyph], out var ink);
        if (ink.IsEmpty || (face.IsColored && outline > 0))
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(ink, outline + Padding, outline + Padding), outwards: true);
        var (texture, corner) = Reserve(box.Size);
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

    private (Texture Page, SKPointI Corner) Reserve(SKSizeI size)
    {
        if (size.Width > PageSize || size.Height > PageSize)
            return (new Texture(size.Width, size.Height), SKPointI.Empty);

        if (cursor.X + size.Width > PageSize)
            (cursor, rowHeight) = (new SKPointI(0, cursor.Y + rowHeight), 0);
        if (page is null || cursor.Y + size.Height > PageSize)
            page = TurnPage();

        var corner = cursor;
        cursor.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return (page, corner);
    }

    // Resizing the window leaves many sizes behind. Forgetting them all is safe: labels ask again every frame.
    private Texture TurnPage()
    {
        if (++pageCount % MostPages == 0)
            pictures.Clear();
        (cursor, rowHeight) = (SKPointI.Empty, 0);
        return new Texture(PageSize, PageSize);
    }
}
