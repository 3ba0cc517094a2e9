namespace Vestrel.Chromadraw.Logic;

/// <summary>A pen, brush, bucket, stamp or hand, with its button.</summary>
public sealed record Tool(Widget Button, Sprite Cursor, ToolFeature Feature, IReadOnlyList<ToolContent> Contents)
{
    /// <summary>On the button: the colour, stamp or pattern that the tool would use.</summary>
    public required Image Sample { get; init; }

    /// <summary>The tool's own picture is the cursor; otherwise its content's is.</summary>
    public bool useAsCursor = true;

    public bool createPaintLines;
    public bool roundedEdges = true;
    public float lineThicknessFactor = 1;
    public Clip? audioClip;
}
