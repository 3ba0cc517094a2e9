namespace ZelboPark.Game.Hub.Guidance;

/// <summary>Lays a trail of floor markers from its node to a target. They vanish as the node walks over them.</summary>
public sealed class QuestIndicator : Component
{
    public const string MarkerTag = "QuestIndicator";

    private const float Spacing = 4;

    public required Node target;

    /// <summary>A trigger tagged <see cref="MarkerTag"/>.</summary>
    public required Template<Node> indicatorPrefab;

    /// <summary>The corners of a walkable way between two points; none when there is no way.</summary>
    public required Func<Vector3, Vector3, IReadOnlyList<Vector3>> findPath;

    /// <summary>Every marker laid, walked over or not. They stay in the scene until someone destroys them.</summary>
    public readonly List<Node> markers = [];

    public void GenerateIndicators()
    {
        var corners = findPath(Node.Position, target.Position);
        Vector3? last = null;
        for (var i = 1; i < corners.Count; i++)
        {
            var length = Vector3.Distance(corners[i - 1], corners[i]);
            for (var j = 0; j < (int)(length / Spacing); j++)
                last = Place(Maths.Lerp(corners[i - 1], corners[i], j * Spacing / length));
        }

        if (corners.Count > 0 && (last is null || Vector3.Distance(last.Value, corners[^1]) > Spacing))
            Place(corners[^1]);
    }

    protected override void OnStart() => GenerateIndicators();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == MarkerTag)
            other.Node.Active = false;
    }

    private Vector3 Place(Vector3 point)
    {
        var marker = indicatorPrefab.Spawn(point, Quaternion.Identity);
        markers.Add(marker);
        return marker.Position;
    }
}
