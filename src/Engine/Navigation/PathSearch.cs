using Cell = ZelboPark.Engine.WalkableGrid.Cell;

namespace ZelboPark.Engine;

/// <summary>An A* search over a walkable grid that is done a little at a time, and can be used again.</summary>
internal sealed class PathSearch(WalkableGrid grid)
{
    // Where the goal cannot be reached, the search gives up after this many cells and leads as near as it got.
    private const int Patience = 6000;

    // A hair over the true remaining cost, so that of equally good cells the one nearer the goal goes first, and a walk
    // over open ground is not searched as a whole band of equal ways.
    private const float Eagerness = 1.001f;

    /// <summary>What surveying a new cell costs, in cells expanded over ground already surveyed.</summary>
    public const int SurveyWork = 16;

    private static readonly float DiagonalExtra = MathF.Sqrt(2) - 1;

    private readonly PriorityQueue<(Cell Cell, float Cost), float> frontier = new();
    private readonly Dictionary<Cell, (Cell From, float Cost)> reached = [];
    private Cell start;
    private Cell goal;
    private Cell nearest;
    private Vector3 destination;

    /// <summary>The cells expanded since <see cref="Begin"/>.</summary>
    public int Expanded { get; private set; }

    public void Begin(Vector3 from, Vector3 to)
    {
        (start, goal, destination, Expanded) = (grid.CellOf(from), grid.CellOf(to), to, 0);
        nearest = start;
        frontier.Clear();
        reached.Clear();
        reached[start] = (start, 0);
        frontier.Enqueue((start, 0), 0);
    }

    /// <summary>
    /// Does some more work, a cell expanded counting one and a cell surveyed <see cref="SurveyWork"/>, and tells whether
    /// the search is over.
    /// </summary>
    public bool Continue(int work)
    {
        for (var surveyed = grid.Surveyed; work > 0; work -= 1 + SurveyWork * (grid.Surveyed - surveyed), surveyed = grid.Surveyed)
        {
            if (HasArrived || reached.Count > Patience || !frontier.TryDequeue(out var next, out _))
                return true;
            if (next.Cost <= reached[next.Cell].Cost)
                Expand(next.Cell, next.Cost);
        }

        return false;
    }

    /// <summary>Lists the way with its end first, so that a walker takes its next point from the back.</summary>
    public void Trace(List<Vector3> way)
    {
        way.Clear();
        way.Add(nearest == goal ? destination : grid.CenterOf(nearest).AtHeight(destination.Y));
        for (var cell = reached[nearest].From; cell != start; cell = reached[cell].From)
            way.Add(grid.CenterOf(cell).AtHeight(destination.Y));
    }

    // Beside a blocked goal is as near as anyone gets.
    private bool HasArrived => DistanceToGoal(nearest) <= (grid[goal] is null ? 1.5f : 0);

    private float DistanceToGoal(Cell cell) => new Vector2(goal.X - cell.X, goal.Z - cell.Z).Length();

    // The cheapest any walk to the goal could be: straight and diagonal steps over the best ground.
    private float LeastCostToGoal(Cell cell)
    {
        var (across, along) = (Math.Abs(goal.X - cell.X), Math.Abs(goal.Z - cell.Z));
        return (Math.Max(across, along) + DiagonalExtra * Math.Min(across, along)) * Eagerness;
    }

    private void Expand(Cell cell, float cost)
    {
        Expanded++;
        if (DistanceToGoal(cell) < DistanceToGoal(nearest))
            nearest = cell;

        for (var i = 0; i < 9; i++)
        {
            var next = new Cell(cell.X + i % 3 - 1, cell.Z + i / 3 - 1);
            if (next == cell || cost + grid.CostOfStep(cell, next) is not { } total
                || (reached.TryGetValue(next, out var known) && known.Cost <= total))
            {
                continue;
            }

            reached[next] = (cell, total);
            frontier.Enqueue((next, total), total + LeastCostToGoal(next));
        }
    }
}
