using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Journeys;

/// <summary>Finds the way about the park along its paths.</summary>
public static class ParkWalks
{
    private const float Spacing = 2;
    private const float Stride = 2.9f;
    private const float AroundFountain = 6;

    private static readonly Vector3[] Waypoints =
    [
        .. ParkMap.Paths.SelectMany(path => path.Course.PointsEvery(Spacing)),
        .. Outline.Circle(AroundFountain, corners: 20).Select(point => point.AtHeight(0)),
    ];

    /// <summary>Walks by the paths to some metres before a plot's entrance, and turns the camera to the plot.</summary>
    public static void GoTo(this Player player, Plot plot, float before = 1)
    {
        player.GoTo(plot.ToWorld(Vector3.Forward * (plot.Depth / 2 + before)));
        player.LookTowards(plot.Position);
    }

    /// <summary>Walks by the paths as near to a point as they lead, and from there straight to it.</summary>
    public static void GoTo(this Player player, Vector3 point, float within = 0.5f) =>
        player.WalkAlong([.. Route(Player.Avatar.Node.Position, point).SkipLast(1), point], within);

    private static IEnumerable<Vector3> Route(Vector3 from, Vector3 to)
    {
        var (start, goal) = (Nearest(from), Nearest(to));
        var next = new Dictionary<Vector3, Vector3> { [goal] = goal };
        for (var open = new Queue<Vector3>([goal]); open.TryDequeue(out var point);)
        {
            foreach (var other in Waypoints.Where(other => Vector3.Distance(other, point) < Stride && next.TryAdd(other, point)))
                open.Enqueue(other);
        }

        Assert.True(next.ContainsKey(start), $"No path leads from {from} to {to}.");
        for (var point = start; point != goal; point = next[point])
            yield return point;
        yield return goal;
    }

    private static Vector3 Nearest(Vector3 point) => Waypoints.MinBy(waypoint => Vector2.Distance(waypoint.XZ, point.XZ));
}
