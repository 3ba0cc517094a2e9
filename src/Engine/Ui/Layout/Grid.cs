namespace ZelboPark.Engine;

/// <summary>Deals its children into equal cells, row by row from the top-left.</summary>
public class Grid(string name = "Grid") : Layout(name)
{
    public int Columns { get; set => field = Math.Max(value, 1); } = 4;

    /// <summary>The size of a cell; that of the largest child unless set.</summary>
    public Vector2? Cell { get; set; }

    protected override Vector2 Measure(List<Widget> widgets)
    {
        var cells = new Vector2(Columns, (widgets.Count + Columns - 1) / Columns);
        return Vector2.Max(cells * (CellFor(widgets) + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero);
    }

    protected override void Deal(List<Widget> widgets, Rect area)
    {
        var cell = CellFor(widgets);
        for (var i = 0; i < widgets.Count; i++)
        {
            var left = area.Min.X + i % Columns * (cell.X + Gap);
            var top = area.Max.Y - i / Columns * (cell.Y + Gap);
            widgets[i].Slot = new Rect(left, top - cell.Y, cell.X, cell.Y);
        }
    }

    private Vector2 CellFor(List<Widget> widgets)
    {
        var largest = Vector2.Zero;
        foreach (var widget in widgets)
            largest = Vector2.Max(largest, Need(widget));
        return Cell ?? largest;
    }
}
