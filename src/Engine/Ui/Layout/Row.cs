namespace ZelboPark.Engine;

/// <summary>Lines its children up from left to right.</summary>
public class Row(string name = "Row") : Layout(name)
{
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
        foreach (var widget in widgets)
        {
            widget.Slot = new Rect(left, inner.Min.Y, Need(widget).X, inner.Height);
            left += Need(widget).X + Gap;
        }
    }
}
