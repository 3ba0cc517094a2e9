namespace ZelboPark.Engine;

/// <summary>
/// A walk over a grid that is planned a little each frame, so that a long one across new ground stalls no frame. It can be
/// begun again.
/// </summary>
public sealed class WalkPlan(WalkableGrid grid)
{
    private readonly PathSearch search = new(grid);
    private readonly List<Vector3> cells = [];
    private readonly List<Vector3> corners = [];
    private Vector3 from;

    /// <summary>What surveying a new cell costs, in cells expanded over ground already surveyed.</summary>
    public const int SurveyWork = PathSearch.SurveyWork;

    /// <summary>A plan is begun and not yet finished.</summary>
    public bool IsPlanning { get; private set; }

    /// <summary>
    /// The corners of the planned walk, both ends included and each on the ground, once <see cref="Continue"/> has told it
    /// is done. Where the goal cannot be reached, the walk ends as near it as the search got.
    /// </summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The cells that the search has expanded so far.</summary>
    public int Expanded => search.Expanded;

    public void Begin(Vector3 from, Vector3 to)
    {
        (this.from, IsPlanning) = (from, true);
        corners.Clear();
        search.Begin(from, to);
    }

    /// <summary>Gives up the plan under way, if any; the corners of the last one finished stay.</summary>
    public void Cancel() => IsPlanning = false;

    /// <summary>
    /// Does about so much more work, a cell expanded counting one and one surveyed for the first time
    /// <see cref="SurveyWork"/>, and tells whether the walk is planned.
    /// </summary>
    public bool Continue(int work)
    {
        if (IsPlanning && search.Continue(work))
        {
            IsPlanning = false;
            LayCorners();
        }

        return !IsPlanning;
    }

    // A corner is kept only where the straight walk past it is not clear.
    private void LayCorners()
    {
        search.Trace(cells);
        cells.Add(from);
        cells.Reverse();

        corners.Add(grid.OnGround(from));
        for (var at = 0; at < cells.Count - 1;)
        {
            var next = at + 1;
            while (next + 1 < cells.Count && grid.IsClear(cells[at], cells[next + 1]))
                next++;
            corners.Add(grid.OnGround(cells[next]));
            at = next;
        }
    }
}
