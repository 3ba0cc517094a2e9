/*
 * Gives labels and pictograms one shared typesetter; until Current is replaced, a Ruler answers,
 * which sets each char 0.6 em wide so that wrapping and fitting work without fonts.
 */
namespace ZelboPark.Engine;

/// <summary>Holds the typesetter: the desktop's, or a stand-in that needs no fonts and only measures.</summary>
public static class Typesetter
{
    public static ITypesetter Current { get; set; } = new Ruler();

    private sealed class Ruler : ITypesetter
    {
        private const float LetterWidth = 0.6f;

        public bool IsRightToLeft(ReadOnlySpan<char> paragraph) => false;

        public float Shape(ReadOnlySpan<char> line, bool isRightToLeft, List<Glyph> glyphs)
        {
            for (var i = 0; i < line.Length; i++)
                glyphs.Add(new Glyph(line[i], i, new Vector2(i * LetterWidth, 0), LetterWidth));
            return line.Length * LetterWidth;
        }

        /// <summary>
        /// The default picture has no texture, so a label skips the glyph when it paints.
        /// </summary>
        public GlyphPicture Picture(int glyph, int size, int outline) => default;

        public Texture Pictogram(string symbol) => new(64, 64);
    }
}
