namespace ZelboPark.Engine;

/// <summary>What labels and pictograms need of the system's fonts.</summary>
public interface ITypesetter
{
    /// <summary>Whether a paragraph is read from the right, judged by its first letter.</summary>
    bool IsRightToLeft(ReadOnlySpan<char> paragraph);

    /// <summary>Appends a line's glyphs from left to right, starting at zero, and gives its width in ems.</summary>
    float Shape(ReadOnlySpan<char> line, bool isRightToLeft, List<Glyph> glyphs);

    /// <summary>
    /// A glyph at a size in pixels, grown by an outline. It is good for this frame only; asking again is cheap.
    /// </summary>
    GlyphPicture Picture(int glyph, int size, int outline);

    /// <summary>An emoji or other symbol that fills a square picture.</summary>
    Texture Pictogram(string symbol);

    /// <summary>Lets go of the glyph pictures made so far, between scenes; what is asked for again is made again.</summary>
    void ForgetGlyphs()
    {
    }
}
