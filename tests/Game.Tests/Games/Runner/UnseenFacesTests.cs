using ZelboPark.Game.Games.Runner.Scene;

namespace ZelboPark.Game.Tests.Games.Runner;

public sealed class UnseenFacesTests
{
    private const float Bend = 0.0012f;

    // A square of 0.4 m, by where it stands and which way it faces.
    [Theory]
    [InlineData(6, 1, 20, 0, 0, -1, 0, true)] // a wall that the camera runs towards
    [InlineData(6, 1, 20, 0, 0, 1, 0, false)] // the same wall from ahead
    [InlineData(10, 1, 20, -1, 0, 0, 0, true)] // the front of a house on the right
    [InlineData(10, 1, 20, 1, 0, 0, 0, false)] // its back, away from the road
    [InlineData(-10, 1, 20, 1, 0, 0, 0, true)] // the front of a house on the left
    [InlineData(8, 1, 20, -0.6f, 0, 0.8f, 0, true)] // turned ahead but towards the road: seen while passing it
    [InlineData(0, 0, 20, 0, 1, 0, 0, true)] // the road
    [InlineData(4, 2.5f, 20, 0, -1, 0, 0, true)] // the underside of an awning
    [InlineData(8, 5, 20, 0, 1, 0, 0, false)] // a flat roof above every eye
    [InlineData(8, 5, 20, 0, 1, 0, Bend, false)] // which the bend tilts away as fast as it lowers it
    [InlineData(3, 1, 20, 0, -1, 0, 0, false)] // the underside of a seat, below every eye
    [InlineData(3, 1, 20, 0, -1, 0, Bend, true)] // which the bend shows from afar
    public void KeepsWhatTheCameraCanSeeFromSomewhereOnTheRoad(
        float x, float y, float z, float nx, float ny, float nz, float bend, bool isKept)
    {
        var mesh = Square(new Vector3(x, y, z), Vector3.Normalize(new Vector3(nx, ny, nz)));

        var kept = UnseenFaces.Without(mesh, bend);

        Assert.Equal(isKept ? 2 : 0, kept.TriangleCount);
        Assert.Equal(isKept ? 4 : 0, kept.Vertices.Length);
    }

    [Fact]
    public void KeepsTheCornersOfWhatItKeeps()
    {
        var mesh = Square(new Vector3(6, 1, 20), Vector3.Forward);
        var seen = Square(new Vector3(6, 1, 20), Vector3.Back);
        foreach (var vertex in seen.Vertices)
            mesh.Add(vertex);
        mesh.AddTriangle(4, 5, 6);

        var kept = UnseenFaces.Without(mesh, Bend);

        Assert.Equal([seen.Vertices[0], seen.Vertices[1], seen.Vertices[2]], kept.Vertices.ToArray());
        Assert.Equal([0, 1, 2], kept.Indices.ToArray());
    }

    /// <summary>Its corners run clockwise as seen from the side that it faces.</summary>
    private static Mesh Square(Vector3 center, Vector3 facing)
    {
        var up = MathF.Abs(facing.Y) > 0.9f ? Vector3.Forward : Vector3.Up;
        var right = Vector3.Normalize(Vector3.Cross(up, -facing)) * 0.2f;
        up = Vector3.Normalize(Vector3.Cross(-facing, right)) * 0.2f;
        var mesh = new Mesh();
        mesh.AddQuad(
            new Vertex(center - right - up, facing, Color.White),
            new Vertex(center - right + up, facing, Color.White),
            new Vertex(center + right + up, facing, Color.White),
            new Vertex(center + right - up, facing, Color.White));
        return mesh;
    }
}
