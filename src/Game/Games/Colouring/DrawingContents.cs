using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>The work on one picture: its fills, strokes and stamps, and their history.</summary>
public sealed class DrawingContents
{
    public int currentSortingOrder;
    public int lastPartSortingOrder = 5;

    public DrawingContents(Shape shape) => (Shape, Marks, History) = (shape, [.. shape.Parts], new History(Discard));

    public Shape Shape { get; }

    /// <summary>The parts first, so that a stroke lies above a fill of the same order.</summary>
    public List<Mark> Marks { get; }

    public History History { get; }

    /// <summary>Where marks have been taken away since the page was last painted.</summary>
    public SKRect Vacated { get; set; }

    public void Add(Mark mark)
    {
        currentSortingOrder = Math.Max(currentSortingOrder, lastPartSortingOrder) + 1;
        mark.SortingOrder = currentSortingOrder;
        History.AddToPool(new History.Element(mark, currentSortingOrder));
        Marks.Add(mark);
    }

    /// <summary>Takes back the newest mark as if it had never been made.</summary>
    public void Withdraw(Mark mark)
    {
        currentSortingOrder--;
        History.RemoveLastElement();
        Discard(mark);
    }

    public ShapePart? PartAt(Vector2 point) => Shape.Parts.FirstOrDefault(part => part.Outline.Contains(point.X, point.Y));

    public void Fill(ShapePart part, Color color)
    {
        if (History.GetLastElement()?.Mark == part && part.targetColor == color)
            return;

        (part.targetColor, part.SortingOrder) = (color, currentSortingOrder + 1);
        History.AddToPool(new History.Element(part, part.SortingOrder, color));
    }

    public void Clean()
    {
        History.CleanPool();
        foreach (var mark in Marks.Skip(Shape.Parts.Count).ToList())
            Discard(mark);
        foreach (var part in Shape.Parts)
            part.Whiten();
    }

    private void Discard(Mark mark)
    {
        Marks.Remove(mark);
        Vacated = Mark.Join(Vacated, mark.Bounds);
    }
}
