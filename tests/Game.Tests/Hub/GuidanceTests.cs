/*
 * Gives the quest indicator a made-up straight path in place of a real search and checks where it
 * lays its markers after one step.
 */
using ZelboPark.Game.Hub.Guidance;

namespace ZelboPark.Game.Tests.Hub;

public sealed class GuidanceTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A leg starts a marker for each full four metres. With bends at 3 and 9 the first leg is too
    /// short for one, the second puts one at 3, and the end at 9 is 6 further on and gets its own.
    /// An empty path gives no markers.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10 }, new float[] { 0, 4, 10 })]
    [InlineData(new float[] { 12 }, new float[] { 0, 4, 8 })]
    [InlineData(new float[] { 3, 9 }, new float[] { 3, 9 })]
    [InlineData(new float[] { }, new float[] { })]
    public void Markers_lie_every_four_metres_of_each_leg_and_at_an_end_that_is_further(float[] bends, float[] expected)
    {
        // The way runs along X from the walker, through the bends; with no bends there is none.
        IReadOnlyList<Vector3> Straight(Vector3 from, Vector3 to) =>
            bends.Length == 0 ? [] : [from, .. bends.Select(x => new Vector3(x, 0, 0))];

        var trail = world.Attach(new QuestIndicator
        {
            target = world.Add(new Node("Goal")),
            indicatorPrefab = () => new Node("Marker") { Tag = QuestIndicator.MarkerTag },
            findPath = Straight,
        });
        world.Step();

        Assert.Equal(expected, trail.markers.Select(marker => marker.Position.X));
    }
}
