/*
 * Opens a typeface twice, as a Skia font to draw with and a HarfBuzz font to shape with, and notes
 * whether its tables hold coloured glyphs.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace ZelboPark.Engine.Desktop;

/// <summary>One typeface, open for both shaping and drawing.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper's units in one em.</summary>
    public const int Em = 1024;

    public FontFace(SKTypeface typeface, int number)
    {
        (Typeface, Number) = (typeface, number);
        Drawing = new SKFont(typeface) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true };
        IsColored = typeface.GetTableTags().Any(tag => new[] { "CBDT", "COLR", "sbix" }.Any(name => Tag.Parse(name) == tag));

        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        // HarfBuzz counts references, so the font keeps the face and its data alive after these
        // are disposed. The index picks the face within a collection file.
        using var face = new Face(blob, index);
        Shaping = new Font(face);
        Shaping.SetScale(Em, Em);
        Shaping.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public int Number { get; }

    public SKFont Drawing { get; }

    public Font Shaping { get; }

    public bool IsColored { get; }

    public bool Has(int character) => Shaping.TryGetNominalGlyph(character, out _);
}
