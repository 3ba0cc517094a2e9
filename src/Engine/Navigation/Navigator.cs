namespace ZelboPark.Engine;

/// <summary>Walks its node over a grid to a destination, or as near as it can get. Disabling it drops the path.</summary>
public sealed class Navigator : Component
{
    // The search's work a frame: cells expanded, where surveying one counts as several.
    private const int WorkPerFrame = 400;

    // How many points of the way a walker looks past for a straight short cut.
    private const int LookAhead = 8;

    // Degrees a second.
    private const float TurnSpeed = 360;

    // How near the last point of the way counts as there.
    private const float StoppingDistance = 0.1f;

    private readonly List<Vector3> way = [];

    public required WalkableGrid Grid { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 2;

    public Vector3 Destination { get; private set; }

    /// <summary>Where the last planned path ends: the destination, unless that cannot be reached.</summary>
    public Vector3 PathEnd { get; private set; }

    /// <summary>A search is under way. It takes some frames, and the node stands meanwhile.</summary>
    public bool IsPlanning { get; private set; }

    public bool HasPath => way.Count > 0;

    public bool IsMoving => HasPath && Speed > 0;

    private PathSearch Search => field ??= new PathSearch(Grid);

    public void GoTo(Vector3 destination)
    {
        way.Clear();
        (Destination, IsPlanning) = (destination, true);
        Search.Begin(Node.Position, destination);
    }

    public void Stop()
    {
        way.Clear();
        (Destination, PathEnd, IsPlanning) = (Node.Position, Node.Position, false);
    }

    protected internal override void OnUpdate()
    {
        if (IsPlanning && Search.Continue(WorkPerFrame))
        {
            Search.Trace(way);
            (PathEnd, IsPlanning) = (way[0], false);
            CutCorners();
        }

        if (IsMoving)
            Walk();
    }

    protected override void OnDisable() => Stop();

    private void Walk()
    {
        var (here, next) = (Node.Position, way[^1].WithY(Node.Position.Y));
        var moved = Maths.MoveTowards(here, next, Speed * Time.Delta);
        Node.Position = moved.WithY(Grid.HeightAt(moved));
        if (next != here)
            Node.Rotation = Maths.RotateTowards(Node.Rotation, Quaternion.Facing(next - here), TurnSpeed * Time.Delta);

        if (Vector3.Distance(moved, next) > (way.Count == 1 ? StoppingDistance : 0))
            return;

        way.RemoveAt(way.Count - 1);
        CutCorners();
    }

    private void CutCorners()
    {
        for (var skipped = 0; skipped < LookAhead && way.Count > 1 && Grid.IsClear(Node.Position, way[^2]); skipped++)
            way.RemoveAt(way.Count - 1);
    }
}
