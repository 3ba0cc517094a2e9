using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>
/// The walk to the destination chosen on the map, along the paths and round what stands in the way: round stepping stones
/// mark it, laid afresh for each choice, and the arrow makes for its next bend.
/// </summary>
public sealed class GuideTrail
{
    private const float MarkerRadius = 0.55f;
    private const float ReachRadius = 0.9f;

    // Metres from a bend at which the walker is taken to have turned it.
    private const float BendReached = 1.5f;

    // A walker who has strayed from the way is given a new one, at most this often, in seconds.
    private const float ReplanSeconds = 2;

    // A frame's share of the planning: a long walk over ground already surveyed is planned within a frame or two, and one
    // over new ground within half a second.
    private const int WorkPerFrame = 3000;

    private readonly Node walker;
    private readonly Node end = new("Trail's end");
    private readonly List<Vector3> way = [];
    private readonly WalkPlan plan = new(ParkFooting.Grid);
    private QuestIndicator? indicator;
    private Vector3 wayIn;
    private Vector3 start;
    private bool isLaying;
    private int bend;
    private float plannedAt;

    public GuideTrail(Node walker)
    {
        this.walker = walker;
        walker.Attach(new Planner { trail = this });
    }

    public IReadOnlyList<Node> Markers => indicator?.markers ?? [];

    /// <summary>The bends of the walk, from where the walker stood to the goal.</summary>
    public IReadOnlyList<Vector3> Way => way;

    /// <summary>
    /// Lays the walk to a goal, by way of the point where the paths lead in to it. It is planned over the next frames, and
    /// the stones come when it is.
    /// </summary>
    public void Lay(Vector3 entrance, Vector3 goal)
    {
        Clear();
        (wayIn, end.Position, isLaying) = (entrance, goal, true);
        BeginPlan(walker.Position);
    }

    /// <summary>A walk is being planned, and its stones are not yet laid.</summary>
    public bool IsPlanning => plan.IsPlanning;

    public void Clear()
    {
        way.Clear();
        isLaying = false;
        plan.Cancel();
        if (indicator is null)
            return;

        foreach (var marker in indicator.markers)
            marker.Destroy();
        indicator.markers.Clear();
    }

    /// <summary>
    /// The point that a walker here should make for: the furthest bend ahead that it can walk straight to. Null with no walk.
    /// </summary>
    public Vector3? NextBend(Vector3 from)
    {
        if (way.Count == 0)
            return null;

        var grid = ParkFooting.Grid;
        while (bend < way.Count - 1
            && (Vector2.Distance(from.XZ, way[bend].XZ) < BendReached || grid.IsClear(from, way[bend + 1])))
        {
            bend++;
        }

        if (bend < way.Count - 1 && !grid.IsClear(from, way[bend]) && Time.Now - plannedAt > ReplanSeconds && !IsPlanning)
            BeginPlan(from);
        return way[bend];
    }

    // A plot is left by its entrance, which is where its path arrives.
    private void BeginPlan(Vector3 from)
    {
        (start, plannedAt) = (from, Time.Now);
        if (Plots.All.FirstOrDefault(plot => plot.Contains(from)) is { } plot && !plot.Contains(end.Position))
            from = plot.Entrance;
        plan.Begin(from, wayIn);
    }

    private void ContinuePlan()
    {
        if (!plan.IsPlanning || !plan.Continue(WorkPerFrame))
            return;

        // The walk so far is kept until the new one is ready. The goal itself may stand where nobody walks.
        bend = 1;
        way.Clear();
        way.Add(start);
        way.AddRange(plan.Corners);
        if (Vector2.Distance(way[^1].XZ, end.Position.XZ) > BendReached)
            way.Add(end.Position);
        if (!isLaying)
            return;

        isLaying = false;
        if (indicator is null)
        {
            // It lays its stones as it starts.
            indicator = walker.Attach(new QuestIndicator { target = end, indicatorPrefab = Marker, findPath = (_, _) => way });
        }
        else
        {
            indicator.GenerateIndicators();
        }
    }

    // Plans the walk a little each frame.
    private sealed class Planner : Component
    {
        public required GuideTrail trail;

        protected override void OnUpdate() => trail.ContinuePlan();
    }

    private static Node Marker() => new("Trail marker")
    {
        Tag = QuestIndicator.MarkerTag,
        Layer = Layers.IgnoreRaycast,
        Components = [new SphereCollider { IsTrigger = true, Radius = ReachRadius }],
        Children =
        [
            new Model(Stone)
            {
                Components = [new Bobbing { Height = 0.05f, Period = 1.2f }],
            },
        ],
    };

    private static Mesh Stone => field ??= MeshBuilder.Build(b =>
    {
        b.Cylinder(Vector3.Zero, MarkerRadius, 0.05f, Palette.White, bevel: 0.02f);
        b.Cylinder(Vector3.Up * 0.04f, MarkerRadius * 0.78f, 0.03f, Palette.Sun, bevel: 0.015f);
        b.Ball(Vector3.Up * 0.07f, MarkerRadius * 0.22f, Palette.Coral);
    });
}
