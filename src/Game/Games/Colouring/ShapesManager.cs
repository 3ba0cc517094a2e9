namespace Vestrel.Chromadraw.Logic;

/// <summary>The book's pictures with the work on them, kept for as long as the game runs.</summary>
public sealed class ShapesManager(IEnumerable<Shape> shapes)
{
    public static ShapesManager? instance;

    public readonly IReadOnlyList<DrawingContents> shapesDrawingContents = InstantiateDrawingContents(shapes);
    public int lastSelectedShape;

    public int Count => shapesDrawingContents.Count;

    public DrawingContents Current => shapesDrawingContents[lastSelectedShape];

    public void Turn(int pages) => lastSelectedShape = (lastSelectedShape + pages + Count) % Count;

    /// <summary>The work of each picture, made once, when the book is first opened.</summary>
    private static DrawingContents[] InstantiateDrawingContents(IEnumerable<Shape> shapes) =>
        [.. shapes.Select(shape => new DrawingContents(shape))];
}
