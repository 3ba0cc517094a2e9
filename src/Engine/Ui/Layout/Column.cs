/*
 * Sums the children's heights and gaps, takes the widest as its width, then deals slots downwards
 * from the top.
 */
namespace ZelboPark.Engine;

/// <summary>Stacks its children from top to bottom.</summary>
public class Column(string name = "Column") : Layout(name)
{
    protected override Vector2 Measure(List<Widget> widgets)
    {
        var size = new Vector2(0, Gap * Math.Max(widgets.Count - 1, 0));
        foreach (var widget in widgets)
            size = new Vector2(MathF.Max(size.X, Need(widget).X), size.Y + Need(widget).Y);
        return size;
    }

    protected override void Deal(List<Widget> widgets, Rect area)
    {
        // Heights come from the measured area, but widths from the whole padded box, so that
        // stretching children can span it.
        var (top, inner) = (area.Max.Y, Padding.Shrink(Box));
        foreach (var widget in widgets)
        {
            widget.Slot = new Rect(inner.Min.X, top - Need(widget).Y, inner.Width, Need(widget).Y);
            top -= Need(widget).Y + Gap;
        }
    }
}
