namespace Vestrel.Chromadraw.Logic;

/// <summary>Undo and redo for one picture.</summary>
/// <param name="discard">Takes away an undone stroke or stamp that can no longer be redone.</param>
public sealed class History(Action<Mark> discard)
{
    private readonly List<Element> pool = [];
    private int pointer = -1;

    /// <summary>A stroke or a stamp, or with a part and a colour a fill.</summary>
    public sealed record Element(Mark Mark, int sortingOrder, Color color = default)
    {
        public EType type => Mark is ShapePart ? EType.Color : EType.Object;
    }

    public enum EType
    {
        Object,
        Color,
    }

    public bool CanUndo => pointer >= 0;

    public bool CanRedo => pointer + 1 < pool.Count;

    public int GetPoolSize() => pool.Count;

    /// <summary>The newest step that is done, or -1.</summary>
    public int GetPointer() => pointer;

    public Element? GetLastElement() => pool.LastOrDefault();

    public void AddToPool(Element element)
    {
        while (CanRedo)
        {
            if (pool[^1].Mark is not ShapePart)
                discard(pool[^1].Mark);
            pool.RemoveAt(pool.Count - 1);
        }

        pool.Add(element);
        pointer++;
    }

    public void RemoveLastElement()
    {
        if (pool.Count == 0)
            return;

        pool.RemoveAt(pool.Count - 1);
        pointer = Math.Min(pointer, pool.Count - 1);
    }

    public void UnDo()
    {
        if (!CanUndo)
            return;

        if (pool[pointer] is { type: EType.Color, Mark: ShapePart part })
        {
            var earlier = pool.Take(pointer).LastOrDefault(element => element.Mark == part);
            Apply(earlier ?? new Element(part, part.initialSortingOrder, Color.White));
        }
        else
        {
            pool[pointer].Mark.IsShown = false;
        }

        pointer--;
    }

    public void Redo()
    {
        if (CanRedo)
            Apply(pool[++pointer]);
    }

    public void CleanPool()
    {
        pool.Clear();
        pointer = -1;
    }

    private static void Apply(Element element)
    {
        (element.Mark.IsShown, element.Mark.SortingOrder) = (true, element.sortingOrder);
        if (element.Mark is ShapePart part)
            part.targetColor = element.color;
    }
}
