namespace ZelboPark.Engine;

/// <summary>
/// Gives each child widget that is switched on a slot, in which its anchor, margin and offset apply as they would in a parent.
/// Without a size of its own a layout is as large as its content; otherwise the content is centred in it.
/// </summary>
public abstract class Layout(string name) : Widget(name)
{
    private readonly List<Widget> items = [];

    public float Gap { get; set; } = 16;

    public Insets Padding { get; set; }

    protected override Vector2 NaturalSize => Measure(Items()) + Padding.Total;

    protected abstract Vector2 Measure(List<Widget> widgets);

    /// <summary>Hands out slots within an area that has the measured size.</summary>
    protected abstract void Deal(List<Widget> widgets, Rect area);

    /// <summary>What a widget needs of its slot. Along an axis where it stretches it takes what the others leave.</summary>
    protected static Vector2 Need(Widget widget) => widget.UnstretchedSize + widget.Margin.Total;

    protected override void SettleChildren()
    {
        var size = Measure(Items());
        var center = Padding.Shrink(Box).Center;
        Deal(items, new Rect(center - size / 2, center + size / 2));
    }

    protected internal override void OnLayout()
    {
        Settle();
        SettleChildren();
    }

    protected override void OnDisowned()
    {
        base.OnDisowned();
        items.Clear();
    }

    private List<Widget> Items()
    {
        items.Clear();
        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true } widget)
                items.Add(widget);
        }

        return items;
    }
}
