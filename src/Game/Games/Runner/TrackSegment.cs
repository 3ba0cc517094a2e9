namespace ZelboPark.Game.Games.Runner;

/// <summary>A piece of the track: a path, and the obstacles that may stand on it.</summary>
public sealed class TrackSegment : Component
{
    /// <summary>Its children are the points of the path.</summary>
    public required Node pathParent;
    public Obstacle[] possibleObstacles = [];

    /// <summary>Along the path, from 0 to 1.</summary>
    public float[] obstaclePositions = [];

    public TrackManager manager = null!;
    public Node objectRoot = null!;
    public Node collectibleTransform = null!;
    public bool coinsRaised;

    public float worldLength { get; private set; }

    /// <summary><paramref name="t"/> runs evenly over the path's points, not over its length.</summary>
    public void GetPointAt(float t, out Vector3 position, out Quaternion rotation)
    {
        var points = pathParent.Children;
        var place = Maths.Clamp01(t) * (points.Count - 1);
        var index = (int)place;
        var (from, to) = (points[index], points[Math.Min(index + 1, points.Count - 1)]);
        position = Maths.Lerp(from.Position, to.Position, place - index);
        rotation = Maths.Lerp(from.Rotation, to.Rotation, place - index);
    }

    public void GetPointAtInWorldUnit(float distance, out Vector3 position, out Quaternion rotation) =>
        GetPointAt(distance / worldLength, out position, out rotation);

    public void UpdateWorldLength() => worldLength = pathParent.Children
        .Zip(pathParent.Children.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position))
        .Sum();

    public List<Coin> GetCoins() => [.. collectibleTransform.Children.Select(child => child.Get<Coin>()).OfType<Coin>()];

    public void Cleanup()
    {
        while (collectibleTransform.Children is [.., var coin])
            Coin.coinPool!.Free(coin);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        UpdateWorldLength();
        objectRoot = Node.Add(new Node("ObjectRoot"));
        collectibleTransform = objectRoot.Add(new Node("Collectibles"));
    }
}
