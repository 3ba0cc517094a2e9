/*
 * Keeps a row of clouds under parallaxRoot, oldest first. OnUpdate tops the row up with
 * SpawnClouds, and during a run shifts it with MoveClouds and drops what lies behind. Without a
 * parallaxRoot nothing happens.
 */
namespace ZelboPark.Game.Games.Runner;

public sealed partial class TrackManager
{
    private const float CloudRemovalDistance = -50;
    private const float CloudSizeSpread = 0.5f;

    public Node? parallaxRoot;

    /// <summary>The share of the character's way that the clouds go along.</summary>
    public float parallaxRatio = 0.5f;

    /// <summary>
    /// Gives a value within half the spread either way, so a spread of 0.5 scales a cloud by 0.75
    /// to 1.25.
    /// </summary>
    private static float Scatter(float spread) => (Rng.Shared.Value() - 0.5f) * spread;

    private void SpawnClouds()
    {
        if (parallaxRoot is null || currentTheme.cloudPrefabs.Length == 0)
            return;

        var (least, spread) = (currentTheme.cloudMinimumDistance, currentTheme.cloudSpread);
        while (parallaxRoot.Children.Count < currentTheme.cloudNumber)
        {
            // Read before the spawn, which makes the new cloud the last child.
            var ahead = parallaxRoot.Children is [.., var last] ? last.Position.Z + least.Z : 0;
            var cloud = Rng.Shared.Pick(currentTheme.cloudPrefabs).Spawn(parallaxRoot);
            var (y, z, x) = (least.Y + Scatter(spread.Y), ahead + Scatter(spread.Z), least.X + Scatter(spread.X));
            cloud.LocalPosition = new Vector3(x, y, z);
            cloud.LocalScale *= 1 + Scatter(CloudSizeSpread);
            cloud.Turn(0, Rng.Shared.Value() * 360, 0);
        }
    }

    private void MoveClouds(Vector3 way)
    {
        for (var i = 0; i < parallaxRoot?.Children.Count; i++)
            parallaxRoot.Children[i].Position += way;
    }

    private void RemoveCloudsBehind(Vector3 position)
    {
        // DestroyNow takes the cloud out of Children at once, which the loop needs to reach the
        // next one.
        while (parallaxRoot?.Children is [var oldest, ..] && oldest.LocalPosition.Z - position.Z < CloudRemovalDistance)
            oldest.DestroyNow();
    }
}
