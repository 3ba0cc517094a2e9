using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>A mesh's buffers on the graphics card, refreshed when the mesh changes.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    private const int Float = 0x1406;
    private const int Byte = 0x1400;
    private const int UnsignedByte = 0x1401;

    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int vertexRoom;
    private int indexRoom;
    private int version = -1;

    // The library draws with 16-bit indices; a mesh too large for them is uploaded corner by corner.
    private bool IsIndexed => mesh.Vertices.Length <= ushort.MaxValue;

    /// <summary>What the buffers take on the card, which without one is main memory.</summary>
    public long Bytes => array == 0 ? 0 : ((long)vertexRoom * sizeof(Vertex)) + (indexRoom * sizeof(ushort));

    public void Draw(int firstIndex, int indexCount)
    {
        if (version != mesh.Version)
            Upload();

        Rlgl.EnableVertexArray(array);
        if (IsIndexed)
            Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        else
            Rlgl.DrawVertexArray(firstIndex, indexCount);
    }

    public void Dispose()
    {
        if (array == 0)
            return;

        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Upload()
    {
        // Corners of fewer than 65,536 have indices of two bytes, which the card takes as they are, unless the mesh was once
        // larger and keeps them in four.
        var vertices = IsIndexed ? mesh.Vertices : Corners();
        var all = mesh.Indices;
        ReadOnlySpan<ushort> indices = !IsIndexed ? [] : all.IsShort ? all.Short : Narrowed(all);
        if (vertices.Length > vertexRoom || indices.Length > indexRoom)
        {
            // A mesh that has changed once will change again, so it gets room to grow.
            var growth = version < 0 ? 1 : 2;
            Allocate(vertices.Length * growth, indices.Length * growth);
        }

        version = mesh.Version;
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), 0);
        fixed (ushort* first = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, first, indices.Length * sizeof(ushort), 0);
    }

    private static ushort[] Narrowed(MeshIndices all)
    {
        var narrow = new ushort[all.Length];
        for (var i = 0; i < narrow.Length; i++)
            narrow[i] = (ushort)all[i];
        return narrow;
    }

    private Vertex[] Corners() => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index])];

    private void Allocate(int vertices, int indices)
    {
        Dispose();
        (vertexRoom, indexRoom) = (vertices, indices);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), version >= 0);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), version >= 0);

        Describe(location: 0, count: 3, Float, offset: 0);
        Describe(location: 1, count: 3, Byte, offset: Vertex.NormalOffset, isNormalised: true);
        Describe(location: 2, count: 4, UnsignedByte, offset: Vertex.ColorOffset, isNormalised: true);
        Describe(location: 3, count: 2, Float, offset: Vertex.UvOffset);
        Describe(location: 4, count: 1, UnsignedByte, offset: Vertex.JointOffset);
    }

    // A normalised attribute reads its bytes as fractions of their largest value; a plain one as whole numbers.
    private static void Describe(uint location, int count, int type, int offset, bool isNormalised = false)
    {
        Rlgl.SetVertexAttribute(location, count, type, isNormalised, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
