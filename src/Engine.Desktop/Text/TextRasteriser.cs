/*
 * Shaping cuts a line into runs by face and direction level, puts them in the order they are seen
 * from left to right, and has HarfBuzz turn each into glyphs measured in ems. A glyph's id carries
 * its face number, so Picture and Pictogram find the font again from the id alone. The run list
 * and the buffer are reused from call to call, so calls must not overlap.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace ZelboPark.Engine.Desktop;

/// <summary>Shapes text with HarfBuzz and draws it with Skia, from the fonts that the system has.</summary>
public sealed class TextRasteriser : ITypesetter
{
    private const int PictogramSize = 160;
    private const char EmojiSelector = '\uFE0F';
    private const char Joiner = '\u200D';

    private readonly FontShelf shelf = new(SKFontManager.Default);
    private readonly GlyphAtlas atlas = new();
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly List<Run> runs = [];

    private readonly record struct Run(int Start, int Length, byte Level, FontFace Face);

    /// <summary>Makes labels and pictograms use real fonts. Call it before building a scene.</summary>
    /// <exception cref="NoFontException">The system has no usable font.</exception>
    public static void Install() => Typesetter.Current = Typesetter.Current as TextRasteriser ?? new TextRasteriser();

    public bool IsRightToLeft(ReadOnlySpan<char> paragraph) => Bidi.IsRightToLeft(paragraph);

    public float Shape(ReadOnlySpan<char> line, bool isRightToLeft, List<Glyph> glyphs)
    {
        SplitIntoRuns(line, isRightToLeft);
        // At levels 1 2 2 1, runs A B C D become A C B D, then D B C A: the line reads from the
        // right while B and C keep their order.
        ReverseRunsFrom(level: 2);
        ReverseRunsFrom(level: 1);

        var pen = 0f;
        foreach (var run in runs)
            pen = Shape(line, run, pen, glyphs);
        return pen;
    }

    public GlyphPicture Picture(int glyph, int size, int outline) => atlas.Get(shelf[glyph >> 16], (ushort)glyph, size, outline);

    public void ForgetGlyphs() => atlas.Clear();

    public Texture Pictogram(string symbol)
    {
        List<Glyph> glyphs = [];
        // A symbol that starts in the emoji face is shaped as a single run of it. One that is
        // empty or ends in an ASCII character takes the usual way, even if the emoji face has it.
        var isEmoji = symbol.Length > 0 && !char.IsAscii(symbol[^1]) && shelf.Emoji?.Has(char.ConvertToUtf32(symbol, 0)) == true;
        var width = isEmoji ? Shape(symbol, new Run(0, symbol.Length, 0, shelf.Emoji!), 0, glyphs) : Shape(symbol, false, glyphs);

        // An emoji is about 1.25 ems wide, and its middle lies about a third of an em above the baseline.
        var size = PictogramSize / MathF.Max(width, 1.25f);
        // A width of 0.5 ems gives size 128 and a left margin of 48, with the baseline about 123.5
        // pixels down.
        var origin = new SKPoint((PictogramSize - width * size) / 2, PictogramSize / 2f + size * 0.34f);
        return Texture.Painted(PictogramSize, PictogramSize, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var builder = new SKTextBlobBuilder();
            foreach (var glyph in glyphs)
            {
                var font = shelf[glyph.Id >> 16].Drawing;
                font.Size = size;
                builder.AddRun([(ushort)glyph.Id], font, new SKPoint(glyph.Position.X * size, -glyph.Position.Y * size));
            }

            using var blob = builder.Build();
            if (blob is not null)
                canvas.DrawText(blob, origin.X, origin.Y, paint);
        });
    }

    private void SplitIntoRuns(ReadOnlySpan<char> line, bool isRightToLeft)
    {
        var levels = line.Length <= 512 ? stackalloc byte[line.Length] : new byte[line.Length];
        Bidi.FindLevels(line, isRightToLeft, levels);
        runs.Clear();
        for (int i = 0, length; i < line.Length; i += length)
        {
            Rune.DecodeFromUtf16(line[i..], out var rune, out length);
            // A mark, a joiner and whatever follows a joiner stay in the run before, despite their
            // own face or level, because glyphs can combine only within one run.
            var clings = i > 0 && (rune.Value == Joiner || line[i - 1] == Joiner
                || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark);
            var face = (line[(i + length)..].StartsWith(EmojiSelector) ? shelf.Emoji : null) ?? shelf.For(rune.Value);
            if (runs is [.., var last] && (clings || (last.Face == face && last.Level == levels[i])))
                runs[^1] = last with { Length = last.Length + length };
            else
                runs.Add(new Run(i, length, levels[i], face));
        }
    }

    private void ReverseRunsFrom(int level)
    {
        // The run at end is below the level, so ++end steps over it to begin the next stretch.
        for (int start = 0, end = 0; start < runs.Count; start = ++end)
        {
            while (end < runs.Count && runs[end].Level >= level)
                end++;
            CollectionsMarshal.AsSpan(runs)[start..end].Reverse();
        }
    }

    private float Shape(ReadOnlySpan<char> line, Run run, float pen, List<Glyph> glyphs)
    {
        var isRightToLeft = run.Level % 2 == 1;
        buffer.ClearContents();
        // The whole line goes in with the run's range, so that clusters count from the line's
        // start and letters at the run's edges see their neighbours.
        buffer.AddUtf16(line, run.Start, run.Length);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // This fills in only what is unset, such as the script, so the direction must be set
        // before it.
        buffer.GuessSegmentProperties();
        run.Face.Shaping.Shape(buffer);

        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var position = new Vector2(pen, 0) + new Vector2(places[i].XOffset, places[i].YOffset) / FontFace.Em;
            var advance = (float)places[i].XAdvance / FontFace.Em;
            // After shaping, Codepoint holds a glyph index. It takes the low 16 bits and the face
            // number those above: face 2 and glyph 5 give 131077.
            var id = run.Face.Number << 16 | (int)shapes[i].Codepoint;
            glyphs.Add(new Glyph(id, (int)shapes[i].Cluster, position, advance, isRightToLeft));
            pen += advance;
        }

        return pen;
    }
}
