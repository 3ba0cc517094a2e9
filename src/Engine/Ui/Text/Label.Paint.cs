namespace ZelboPark.Engine;

public partial class Label
{
    // How far the baseline lies below the middle of its line, in ems.
    private const float Baseline = 0.32f;
    private const int SmallestMovingSize = 32;
    private const int LargestSize = 256;

    protected internal override void Paint(in Brush brush)
    {
        if (text.Length == 0)
            return;

        // Text at rest on the screen is rasterised pixel for pixel. Text that grows or turns makes do with a few sizes.
        var size = FittedFontSize;
        var zoom = PixelsPerUnit(brush.Viewer);
        var isAtRest = brush.Viewer is null && size * zoom is >= 1 and <= LargestSize && CharacterOffset is null
            && MathF.Abs(WorldMatrix.M11 - Canvas.ScreenScale) + MathF.Abs(WorldMatrix.M22 - Canvas.ScreenScale) < 0.002f;
        var pixels = isAtRest
            ? (int)MathF.Round(size * zoom)
            : (int)BitOperations.RoundUpToPowerOf2((uint)Maths.Clamp(size * zoom * 0.9f, SmallestMovingSize, LargestSize));

        if (Outline > 0)
            PaintGlyphs(brush, pixels, (int)MathF.Ceiling(Outline / FontSize * pixels), brush.Faded(OutlineColor), isAtRest);
        PaintGlyphs(brush, pixels, 0, brush.Faded(Color), isAtRest);
    }

    // The glyphs of one size may lie on two pages, and every change of page is a draw call.
    private void PaintGlyphs(in Brush brush, int pixels, int outline, Color color, bool isAtRest)
    {
        Texture? firstPage = null;
        if (PaintPass(brush, pixels, outline, color, isAtRest, ref firstPage))
            PaintPass(brush, pixels, outline, color, isAtRest, ref firstPage);
    }

    /// <summary>Paints the glyphs on the first one's page or, given that page, the rest. Tells whether it skipped any.</summary>
    private bool PaintPass(in Brush brush, int pixels, int outline, Color color, bool isAtRest, ref Texture? firstPage)
    {
        var (size, isFirstPass, hasSkipped) = (FittedFontSize, firstPage is null, false);
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var origin = LineOrigin(line, size);
            for (var i = block.Lines[line].First; i < block.Lines[line].End; i++)
            {
                var glyph = block.Glyphs[i];
                var picture = Typesetter.Current.Picture(glyph.Id, pixels, outline);
                if (picture.Texture is null)
                    continue;

                firstPage ??= picture.Texture;
                if ((picture.Texture == firstPage) != isFirstPass)
                {
                    hasSkipped = true;
                    continue;
                }

                var at = origin + glyph.Position * size + (CharacterOffset?.Invoke(glyph.Index) ?? Vector2.Zero);
                var pose = isAtRest
                    ? Matrix4x4.CreateTranslation(Vector3.Round(ToWorld(at.AtDepth(0))))
                    : Matrix4x4.CreateScale(size / pixels) * Matrix4x4.CreateTranslation(at.AtDepth(0)) * WorldMatrix;
                var tint = picture.IsColored ? Color.White.WithAlpha(color.A) : color;
                brush.List.Add(picture.Texture, pose, picture.Area, picture.Uv, tint);
            }
        }
        return hasSkipped;
    }

    // Every line is centred in the box, and the lines together are centred from top to bottom.
    private Vector2 LineOrigin(int line, float size)
    {
        var lineHeight = TextBlock.LineHeight * size;
        var top = Box.Max.Y - (Height - block.Lines.Count * lineHeight) / 2;
        var left = Box.Min.X + (Width - block.Lines[line].Width * size) / 2;
        return new Vector2(left, top - (line + 0.5f) * lineHeight - Baseline * size);
    }

    private float PixelsPerUnit(Camera? viewer)
    {
        var unit = WorldMatrix.Y.AsVector3().Length();
        if (viewer is null)
            return unit;

        var depth = MathF.Max(viewer.WorldToScreen(Position).Z, viewer.Near);
        return unit * viewer.PixelSize.Y / (2 * viewer.HalfViewAt(depth).Y);
    }
}
