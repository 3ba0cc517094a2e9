/*
 * Strokes are built point by point, including repeated points, turns both ways and a full
 * reversal, and their meshes are tested from both sides. Spots near the rim around each point must
 * be covered, and no vertex may lie far outside.
 */
namespace ZelboPark.Engine.Tests.Drawing;

public sealed class LineTests
{
    [Theory]
    [InlineData(new float[] { 0, 0 })]
    [InlineData(new float[] { 0, 0, 0, 0, 3, 0, 3, 0 })]
    [InlineData(new float[] { 0, 0, 3, 0, 3, 3 })]
    [InlineData(new float[] { 0, 0, 3, 0, 3, -3 })]
    [InlineData(new float[] { 0, 0, 3, 0, 0, 0 })]
    public void AStrokeCoversADiscAroundEachPointAndNoMore(float[] coordinates)
    {
        var line = new Line { Width = 2 };
        foreach (var pair in coordinates.Chunk(2))
        {
            line.AddPoint(new Vector3(pair[0], pair[1], 0));
            line.Refill(null);
        }

        // Width 2 means a radius of 1: 36 spots at 0.95 must be covered, and vertices may reach
        // 1.03.
        var rim = line.Points.SelectMany(point =>
            Enumerable.Range(0, 36).Select(i => point.XY + Vector3.FromYaw(i * 10 + 3).XZ * 0.95f));
        Assert.All(rim, spot => Assert.True(Covers(line.Mesh!, spot), $"A gap at {spot}"));
        Assert.All(line.Mesh!.Vertices.ToArray(), vertex =>
            Assert.Contains(line.Points, p => Vector3.Distance(p, vertex.Position) < 1.03f));
    }

    private static bool Covers(Mesh mesh, Vector2 spot) => mesh.Indices.ToArray().Chunk(3).Any(triangle =>
    {
        // With the spot as origin, it is inside when all three cross products share a sign,
        // whichever way the triangle winds.
        var corners = triangle.Select(index => mesh.Vertices[index].Position.XY - spot).ToArray();
        var turns = corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % 3])).ToArray();
        return turns.All(turn => turn > 0) || turns.All(turn => turn < 0);
    });
}
