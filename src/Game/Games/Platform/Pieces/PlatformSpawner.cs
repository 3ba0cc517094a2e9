/*
 * Moves tiles left in a loop by running one Carry routine for each travelling tile. Conveying
 * first lays a row, then sends out the next tile of the list each time the belt has moved one
 * width.
 */
namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>A conveyor of tiles, each as wide as the first one's scale.</summary>
public sealed class PlatformSpawner : Component
{
    private const int TilesTravelled = 8;

    /// <summary>More than <see cref="initialPlatformCount"/>.</summary>
    public required List<Node> platforms;

    public float speed;
    public Vector3 spawnPosition;
    public int currentIndex;
    public int initialPlatformCount;

    private float Width => platforms[0].LocalScale.X;

    protected override void OnStart()
    {
        spawnPosition = Node.Position + Vector3.Right * Width;
        currentIndex = 0;
        Run(Conveying());
    }

    private IEnumerable<Wait> Conveying()
    {
        yield return Wait.Frame;
        // At width 10, tiles 0, 1 and 2 start 0, 10 and 20 to the left of the spawn point, so the
        // row is already spread out.
        for (; currentIndex < initialPlatformCount; currentIndex++)
            Run(Carry(platforms[currentIndex], currentIndex * Width));
        while (true)
        {
            // A trip lasts 8 * Width / speed seconds; a tile that came round sooner would be moved
            // by two routines at once.
            yield return Wait.Seconds(Width / speed);
            Run(Carry(platforms[currentIndex], 0));
            currentIndex = (currentIndex + 1) % platforms.Count;
        }
    }

    private IEnumerable<Wait> Carry(Node tile, float headStart)
    {
        tile.Active = true;
        for (var travelled = headStart; travelled < TilesTravelled * Width; travelled += speed * Time.Delta)
        {
            tile.Position = spawnPosition + Vector3.Left * travelled;
            yield return Wait.Frame;
        }
        tile.Position = spawnPosition;
        tile.Active = false;
    }
}
