namespace ZelboPark.Engine;

/// <summary>Lines its children up from left to right, or from right to left for a language read that way.</summary>
public class Row(string name = "Row") : Layout(name)
{
    /// <summary>The first child stands at the right.</summary>
    public bool FromRight { get; set; }

    protected override Vector2 Measure(List<Widget> widgets)
    {
        var size = new Vector2(Gap * Math.Max(widgets.Count - 1, 0), 0);
        foreach (var widget in widgets)
            size = new Vector2(size.X + Need(widget).X, MathF.Max(size.Y, Need(widget).Y));
        return size;
    }

    protected override void Deal(List<Widget> widgets, Rect area)
    {
        var (left, inner) = (area.Min.X, Padding.Shrink(Box));
        for (var i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[FromRight ? widgets.Count - 1 - i : i];
            widget.Slot = new Rect(left, inner.Min.Y, Need(widget).X, inner.Height);
            left += Need(widget).X + Gap;
        }
    }
}
