namespace ZelboPark.Engine;

/// <summary>A text broken into lines and shaped. Lengths are in ems; once its lists have grown it allocates nothing.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.4f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.02f;

    private readonly List<Word> words = [];
    private readonly List<Glyph> scratch = [];
    private string text = "";
    private float spaceWidth;

    /// <summary>The glyphs from <paramref name="First"/> up to <paramref name="End"/>, placed from the line's left end.</summary>
    public readonly record struct Line(int First, int End, float Width);

    private readonly record struct Word(int Start, int End, float Width, bool EndsParagraph);

    public List<Glyph> Glyphs { get; } = [];

    public List<Line> Lines { get; } = [];

    public bool IsRightToLeft { get; private set; }

    public void Read(string newText)
    {
        text = newText;
        IsRightToLeft = Typesetter.Current.IsRightToLeft(text);
        spaceWidth = text.Contains(' ') ? WidthOf(" ") : 0;
        words.Clear();
        foreach (var range in text.AsSpan().SplitAny(" \n"))
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            words.Add(new Word(start, end, WidthOf(text.AsSpan(range)), end == text.Length || text[end] == '\n'));
        }
    }

    /// <summary>The size of the text when its lines are broken to a width.</summary>
    public Vector2 Measure(float width)
    {
        var size = Vector2.Zero;
        for (var next = 0; next < words.Count;)
            size = new Vector2(MathF.Max(size.X, TakeLine(ref next, width)), size.Y + LineHeight);
        return size;
    }

    /// <summary>Sets the lines as large as fits a box, and gives the scale that this takes: 1 or less.</summary>
    public float Fit(Vector2 box, bool wraps)
    {
        // A little slack keeps a text that was measured for its box from being shrunk by rounding.
        box = Vector2.Max(box, new Vector2(0.01f)) * 1.001f;
        var scale = 1f;
        while (scale > SmallestScale && !Vector2.LessThanOrEqualAll(Measure(LineWidth()) * scale, box))
            scale *= ShrinkStep;

        Glyphs.Clear();
        Lines.Clear();
        for (var next = 0; next < words.Count;)
        {
            var start = words[next].Start;
            TakeLine(ref next, LineWidth());
            AddLine(start, words[next - 1].End);
        }

        return scale;

        float LineWidth() => wraps ? box.X / scale : float.MaxValue;
    }

    private float TakeLine(ref int next, float limit)
    {
        var width = words[next++].Width;
        while (!words[next - 1].EndsParagraph && width + spaceWidth + words[next].Width <= limit)
            width += spaceWidth + words[next++].Width;
        return width;
    }

    private void AddLine(int start, int end)
    {
        var first = Glyphs.Count;
        var width = Typesetter.Current.Shape(text.AsSpan(start..end), IsRightToLeft, Glyphs);
        for (var i = first; i < Glyphs.Count; i++)
            Glyphs[i] = Glyphs[i] with { Index = Glyphs[i].Index + start };
        Lines.Add(new Line(first, Glyphs.Count, width));
    }

    private float WidthOf(ReadOnlySpan<char> word)
    {
        scratch.Clear();
        return Typesetter.Current.Shape(word, IsRightToLeft, scratch);
    }
}
