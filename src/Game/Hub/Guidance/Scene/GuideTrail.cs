using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>Round stepping stones along the walk to the destination chosen on the map, laid afresh for each choice.</summary>
public sealed class GuideTrail(Node walker)
{
    private const float MarkerRadius = 0.55f;
    private const float ReachRadius = 0.9f;

    private readonly Node end = new("Trail's end");
    private QuestIndicator? indicator;

    public IReadOnlyList<Node> Markers => indicator?.markers ?? [];

    public void Lay(Vector3 goal)
    {
        Clear();
        end.Position = goal;
        if (indicator is null)
        {
            // It lays its first trail as it starts.
            indicator = walker.Attach(new QuestIndicator
            {
                target = end,
                indicatorPrefab = Marker,
                findPath = (from, to) => ParkFooting.Grid.FindPath(from, to),
            });
        }
        else
        {
            indicator.GenerateIndicators();
        }
    }

    public void Clear()
    {
        if (indicator is null)
            return;

        foreach (var marker in indicator.markers)
            marker.Destroy();
        indicator.markers.Clear();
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
