using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZelboPark.Engine;

/// <summary>
/// Triangles with coloured corners; a triangle's front is where its corners run clockwise. Most meshes come from a
/// <c>MeshBuilder</c> and never change. Trails and particles clear and refill theirs, which allocates nothing once it has grown.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];

    // Two bytes an index while every index fits in them, as in all but the largest meshes; four from the first that does not.
    private readonly List<ushort> shortIndices = [];
    private List<int>? longIndices;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public MeshIndices Indices => longIndices is null
        ? new MeshIndices(CollectionsMarshal.AsSpan(shortIndices))
        : new MeshIndices(CollectionsMarshal.AsSpan(longIndices));

    public int TriangleCount => IndexCount / 3;

    /// <summary>What its corners and triangles take in memory.</summary>
    public long HeldBytes =>
        ((long)vertices.Count * Unsafe.SizeOf<Vertex>()) + (longIndices is null ? shortIndices.Count * 2L : longIndices.Count * 4L);

    private int IndexCount => longIndices?.Count ?? shortIndices.Count;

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
        if (longIndices is null && (uint)(a | b | c) > ushort.MaxValue)
            longIndices = [.. shortIndices.Select(static index => (int)index)];

        if (longIndices is null)
        {
            shortIndices.Add((ushort)a);
            shortIndices.Add((ushort)b);
            shortIndices.Add((ushort)c);
        }
        else
        {
            longIndices.Add(a);
            longIndices.Add(b);
            longIndices.Add(c);
        }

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
        if (vertexCount > ushort.MaxValue + 1)
            (longIndices ??= [.. shortIndices.Select(static index => (int)index)]).EnsureCapacity(triangleCount * 3);
        else
            shortIndices.EnsureCapacity(triangleCount * 3);
    }

    public void Clear()
    {
        vertices.Clear();
        shortIndices.Clear();
        longIndices = null;
        Bounds = Bounds.Empty;
        Version++;
    }

    /// <summary>
    /// A mesh with the same corners and triangles, which holds no room for growing: a mesh built up in a reused one is copied
    /// out, so that what it grew through is not thrown away each time.
    /// </summary>
    public Mesh Copy()
    {
        var copy = new Mesh { Bounds = Bounds, Version = Version };
        copy.vertices.Capacity = vertices.Count;
        copy.vertices.AddRange(Vertices);
        if (longIndices is null)
        {
            copy.shortIndices.Capacity = shortIndices.Count;
            copy.shortIndices.AddRange(CollectionsMarshal.AsSpan(shortIndices));
        }
        else
            copy.longIndices = [.. longIndices];

        return copy;
    }

    /// <summary>Gives back the room that was kept for growing.</summary>
    public void Trim()
    {
        vertices.TrimExcess();
        shortIndices.TrimExcess();
        longIndices?.TrimExcess();
    }
}

/// <summary>A mesh's triangles, three corner indices each, stored in two bytes an index or in four.</summary>
public readonly ref struct MeshIndices
{
    private readonly ReadOnlySpan<ushort> shortIndices;
    private readonly ReadOnlySpan<int> longIndices;

    internal MeshIndices(ReadOnlySpan<ushort> indices)
    {
        shortIndices = indices;
        IsShort = true;
    }

    internal MeshIndices(ReadOnlySpan<int> indices) => longIndices = indices;

    /// <summary>Whether every index is stored in two bytes, as <see cref="Short"/>.</summary>
    public bool IsShort { get; }

    /// <summary>The indices when <see cref="IsShort"/>, as a graphics card takes them; otherwise empty.</summary>
    public ReadOnlySpan<ushort> Short => shortIndices;

    public int Length => IsShort ? shortIndices.Length : longIndices.Length;

    public int this[int index] => IsShort ? shortIndices[index] : longIndices[index];

    public int[] ToArray()
    {
        if (!IsShort)
            return longIndices.ToArray();

        var copy = new int[shortIndices.Length];
        for (var i = 0; i < copy.Length; i++)
            copy[i] = shortIndices[i];
        return copy;
    }
}
