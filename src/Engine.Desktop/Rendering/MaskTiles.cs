namespace ZelboPark.Engine.Desktop;

/// <summary>
/// The tiles of a shadow mask that is being drawn again, row by row. A mask that only follows the camera is drawn a tile a
/// frame, since the one in use is still right meanwhile; any other is drawn whole at once, as the old one would be wrong.
/// </summary>
internal sealed class MaskTiles
{
    private int next;
    private int count;
    private bool isSpread;

    /// <summary>Tiles along each side of the mask.</summary>
    public int Side { get; private set; }

    public bool IsDrawing => next < count;

    /// <summary>Starts over, forgetting the tiles of a drawing that had not come to its end.</summary>
    public void Begin(int side, bool isSpread)
    {
        (Side, count, next, this.isSpread) = (side, side * side, 0, isSpread);
    }

    /// <summary>The tiles to draw in this frame, as a run of numbers that <see cref="Place"/> turns into column and row.</summary>
    public Range ThisFrame()
    {
        var first = next;
        next = isSpread ? Math.Min(next + 1, count) : count;
        return first..next;
    }

    public (int Column, int Row) Place(int tile) => (tile % Side, tile / Side);
}
