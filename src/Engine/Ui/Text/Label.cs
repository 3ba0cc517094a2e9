using System.Globalization;

namespace ZelboPark.Engine;

/// <summary>
/// Text. With a size it wraps and then shrinks rather than leave its box; without one it is as large as its text.
/// </summary>
public partial class Label : Widget
{
    private readonly TextBlock block = new();
    private string text = "";
    private int? number;
    private (Vector2 Box, bool Wraps)? fittedTo;
    private float shrink = 1;

    public Label(string text = "", string name = "Label") : base(name)
    {
        block.Read("");
        Text = text;
    }

    /// <summary>Setting it ends the following of a <see cref="Phrase"/>. Setting the same text again costs nothing.</summary>
    public string Text
    {
        get => Phrase?.Text ?? text;
        set
        {
            (Phrase, number) = (null, null);
            Show(value);
        }
    }

    /// <summary>A text that the label keeps following, for instance through a change of language.</summary>
    public IPhrase? Phrase
    {
        get;
        set
        {
            field = value;
            Show(value?.Text ?? text);
        }
    }

    /// <summary>Shows a whole number; it can be set every frame, since only a change makes a new text.</summary>
    public int Number
    {
        get => number ?? (int.TryParse(Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0);
        set
        {
            if (number != value || Phrase is not null)
                Text = value.ToString(CultureInfo.InvariantCulture);
            number = value;
        }
    }

    public float FontSize
    {
        get;
        set
        {
            field = MathF.Max(value, 1);
            Settle();
        }
    } = 32;

    public Color Color { get; set; } = Color.Hex(0x4A3A78);

    /// <summary>The width of the rim around each letter.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    public bool Wraps { get; set; } = true;

    /// <summary>Asked every frame how far to move the character at each index: for wobbling text.</summary>
    public Func<int, Vector2>? CharacterOffset { get; set; }

    public bool IsRightToLeft => block.IsRightToLeft;

    /// <summary>Whether a character of the text is in no font, and so would be drawn as the font's empty box.</summary>
    public bool HasMissingGlyph
    {
        get
        {
            _ = FittedFontSize;
            return block.Glyphs.Exists(glyph => glyph.IsMissing);
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            var wanted = (Size / FontSize, Wraps);
            if (fittedTo != wanted)
                (fittedTo, shrink) = (wanted, block.Fit(wanted.Item1, Wraps));
            return FontSize * shrink;
        }
    }

    protected override Vector2 NaturalSize
    {
        get
        {
            var width = Anchor.Min.X != Anchor.Max.X ? Width : WantedSize.X;
            return block.Measure(Wraps && width > 0 ? width / FontSize : float.MaxValue) * FontSize;
        }
    }

    protected internal override void OnLayout()
    {
        Show(Text);

        // The height of a stretched label follows from its width, which is known only once it has settled.
        if (Anchor.Min.X != Anchor.Max.X && Anchor.Min.Y == Anchor.Max.Y)
            Settle();
    }

    /// <summary>The X of the gap before a character of the first line.</summary>
    internal float CaretAt(int index)
    {
        var size = FittedFontSize;
        Glyph? before = null;
        foreach (var glyph in block.Glyphs)
        {
            if (glyph.Index < index && !(before?.Index > glyph.Index))
                before = glyph;
        }

        var along = before is { } last ? last.Position.X + (last.IsRightToLeft ? 0 : last.Advance)
            : IsRightToLeft ? block.Lines[0].Width : 0;
        return LineOrigin(0, size).X + along * size;
    }

    private void Show(string value)
    {
        if (value == text)
            return;

        (text, fittedTo) = (value, null);
        block.Read(value);
        Settle();
    }
}
