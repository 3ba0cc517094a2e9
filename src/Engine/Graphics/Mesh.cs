using System.Runtime.InteropServices;

namespace ZelboPark.Engine;

/// <summary>
/// Triangles with coloured corners; a triangle's front is where its corners run clockwise. Most meshes come from a
/// <c>MeshBuilder</c> and never change. Trails and particles clear and refill theirs, which allocates nothing once it has grown.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int TriangleCount => indices.Count / 3;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Changes with the content, so that the renderer knows when to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Adds a corner and gives its index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }

    /// <summary>Adds four corners that run clockwise as seen from the front.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = Add(a);
        Add(b);
        Add(c);
        Add(d);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>Makes room for so many corners and triangles in all, which spares a large mesh from growing in steps.</summary>
    public void Reserve(int vertexCount, int triangleCount)
    {
        vertices.EnsureCapacity(vertexCount);
        indices.EnsureCapacity(triangleCount * 3);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    /// <summary>Gives back the room that was kept for growing.</summary>
    public void Trim()
    {
        vertices.TrimExcess();
        indices.TrimExcess();
    }
}
