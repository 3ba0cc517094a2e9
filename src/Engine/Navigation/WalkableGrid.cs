namespace ZelboPark.Engine;

/// <summary>The ground at a point: how high it lies, and how unwillingly it is walked on, from 1 upwards.</summary>
public readonly record struct Footing(float Height, float Cost = 1);

/// <summary>Where characters can walk. A cell is surveyed when a search first reaches it, and then kept.</summary>
public sealed class WalkableGrid
{
    private const float HighestStep = 0.5f;

    private readonly Rect area;
    private readonly float cellSize;
    private readonly Func<Vector2, Footing?> survey;

    // One entry for each cell of the area's bounding rows and columns, row by row from the lowest corner.
    private readonly Cell first;
    private readonly int columns;
    private readonly Footing?[] footings;
    private readonly bool[] isSurveyed;

    /// <param name="area">The stretch of the world's X and Z that the grid covers.</param>
    /// <param name="cellSize">In metres.</param>
    /// <param name="survey">The footing at a point, or null where nobody may stand.</param>
    public WalkableGrid(Rect area, float cellSize, Func<Vector2, Footing?> survey)
    {
        (this.area, this.cellSize, this.survey) = (area, cellSize, survey);
        (first, var last) = (CellOf(area.Min.AtHeight(0)), CellOf(area.Max.AtHeight(0)));
        columns = last.X - first.X + 1;
        footings = new Footing?[columns * (last.Z - first.Z + 1)];
        isSurveyed = new bool[footings.Length];
    }

    internal readonly record struct Cell(int X, int Z);

    /// <summary>How many cells have been surveyed so far: the costly part of a search over new ground.</summary>
    public int Surveyed { get; private set; }

    public Footing? FootingAt(Vector3 point) => this[CellOf(point)];

    /// <summary>
    /// The ground's height, blended between the walkable cells around a point; the point's own where there are none.
    /// </summary>
    public float HeightAt(Vector3 point)
    {
        var corner = CellOf(point - new Vector3(cellSize / 2));
        var (sum, weights) = (0f, 0f);
        for (var i = 0; i < 4; i++)
        {
            var cell = new Cell(corner.X + i % 2, corner.Z + i / 2);
            var nearness = Vector2.One - Vector2.Abs(point.XZ - CenterOf(cell)) / cellSize;
            if (this[cell] is { } footing)
                (sum, weights) = (sum + footing.Height * nearness.X * nearness.Y, weights + nearness.X * nearness.Y);
        }

        return weights > 1e-4f ? sum / weights : point.Y;
    }

    /// <summary>
    /// The corners of a walk from one point to the other, both ends included and each on the ground. Where the goal cannot
    /// be reached, the walk ends as near it as the search got. The whole search is done at once; <see cref="WalkPlan"/>
    /// spreads it over frames.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        var plan = new WalkPlan(this);
        plan.Begin(from, to);
        plan.Continue(int.MaxValue);
        return [.. plan.Corners];
    }

    internal Footing? this[Cell cell]
    {
        get
        {
            var (column, row) = (cell.X - first.X, cell.Z - first.Z);
            if (column < 0 || column >= columns || row < 0 || row * columns >= footings.Length)
                return null;

            var i = row * columns + column;
            if (!isSurveyed[i])
            {
                (isSurveyed[i], footings[i]) = (true, area.Contains(CenterOf(cell)) ? survey(CenterOf(cell)) : null);
                Surveyed++;
            }

            return footings[i];
        }
    }

    internal Vector3 OnGround(Vector3 point) => point.WithY(HeightAt(point));

    internal Cell CellOf(Vector3 point) => new((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize));

    internal Vector2 CenterOf(Cell cell) => new Vector2(cell.X + 0.5f, cell.Z + 0.5f) * cellSize;

    /// <summary>
    /// The cost of a step to a neighbour, or null. No corner is cut; whoever stands on a blocked cell may leave it.
    /// </summary>
    internal float? CostOfStep(Cell from, Cell to)
    {
        var isDiagonal = from.X != to.X && from.Z != to.Z;
        if (this[to] is not { } footing || MathF.Abs(footing.Height - (this[from] ?? footing).Height) > HighestStep)
            return null;
        if (isDiagonal && (this[new Cell(to.X, from.Z)] is null || this[new Cell(from.X, to.Z)] is null))
            return null;
        return footing.Cost * (isDiagonal ? MathF.Sqrt(2) : 1);
    }

    /// <summary>Whether a straight walk meets no obstacle and no worse ground than lies at its ends.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var worst = MathF.Max(FootingAt(from)?.Cost ?? 1, FootingAt(to)?.Cost ?? 1);
        var samples = (int)(Vector2.Distance(from.XZ, to.XZ) / cellSize * 3) + 1;
        var cell = CellOf(from);
        for (var i = 1; i <= samples; i++)
        {
            var next = CellOf(Maths.Lerp(from, to, (float)i / samples));
            if (next != cell && (CostOfStep(cell, next) is null || this[next]?.Cost > worst))
                return false;
            cell = next;
        }

        return true;
    }
}
