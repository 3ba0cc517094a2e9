/*
 * Checks how Mesh stores its triangle indices: two bytes each while the corner numbers fit a
 * ushort, four once they don't, and two again after Clear. Corners go in with Add and triangles
 * with AddTriangle; the results are read through Indices, HeldBytes and Copy.
 */
namespace ZelboPark.Engine.Tests.Drawing;

public sealed class MeshTests
{
    // Corners before the triangles are added; a mesh reserved for more than two bytes can count starts with four.
    [Theory]
    [InlineData(3, 0, true, 2)]
    [InlineData(65_536, 0, true, 2)]
    [InlineData(65_537, 0, false, 4)]
    [InlineData(70_000, 70_000, false, 4)]
    public void KeepsEveryIndexInTwoBytesWhileItFits(int corners, int reserved, bool isShort, int bytesAnIndex)
    {
        var mesh = new Mesh();
        mesh.Reserve(reserved, reserved);
        for (var i = 0; i < corners; i++)
            mesh.Add(new Vertex(new Vector3(i, 0, 0), Vector3.Up, Color.White));

        mesh.AddTriangle(0, 1, 2);
        // With 65,536 corners the last index is 65,535, the largest a ushort holds; one corner
        // more needs four bytes. The first triangle must read the same either way.
        mesh.AddTriangle(corners - 1, corners - 2, 0);

        Assert.Equal([0, 1, 2, corners - 1, corners - 2, 0], mesh.Indices.ToArray());
        Assert.Equal(corners - 2, mesh.Indices[4]);
        Assert.Equal(isShort, mesh.Indices.IsShort);
        Assert.Equal(isShort ? 6 : 0, mesh.Indices.Short.Length);
        // A corner takes 28 bytes, so 3 corners and 6 short indices hold 84 + 12 = 96.
        Assert.Equal((corners * 28L) + (6 * bytesAnIndex), mesh.HeldBytes);
    }

    [Fact]
    public void ClearedKeepsNoIndicesAndStartsAgainInTwoBytes()
    {
        var mesh = new Mesh();
        for (var i = 0; i < 70_000; i++)
            mesh.Add(new Vertex(Vector3.Zero, Vector3.Up, Color.White));
        mesh.AddTriangle(0, 1, 69_999);

        mesh.Clear();
        mesh.AddTriangle(0, 1, 2);

        Assert.Equal([0, 1, 2], mesh.Indices.ToArray());
        Assert.True(mesh.Indices.IsShort);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(70_000)]
    public void ACopyHoldsWhatTheMeshHeldAfterTheMeshIsClearedAndRefilled(int corners)
    {
        var mesh = new Mesh();
        for (var i = 0; i < corners; i++)
            mesh.Add(new Vertex(new Vector3(i, i % 3, 0), Vector3.Up, Color.White));
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(corners - 1, 2, 0);
        var (vertices, indices, bounds, bytes) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray(), mesh.Bounds, mesh.HeldBytes);

        var copy = mesh.Copy();
        mesh.Clear();
        // Refilling writes over the mesh's own storage, so a copy that still shared it would show
        // these corners below.
        mesh.AddQuad(default, default, default, default);

        Assert.Equal(vertices, copy.Vertices.ToArray());
        Assert.Equal(indices, copy.Indices.ToArray());
        Assert.Equal(corners <= ushort.MaxValue + 1, copy.Indices.IsShort);
        Assert.Equal((bounds, bytes), (copy.Bounds, copy.HeldBytes));
    }
}
