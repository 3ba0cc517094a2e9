namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Turns a straight piece of road into a wedge for a bend. It changes the mesh for all its users.</summary>
public sealed class PizzaCutter : Component
{
    public required Mesh meshFilter;
    public required float width;

    /// <summary>How much deeper each half becomes at x = <see cref="width"/>.</summary>
    public required float maxDiff;

    public DepthType type;
    public float textureLengthRatio;

    /// <summary>The texture's axis that runs along the road.</summary>
    public enum DepthType
    {
        u,
        v,
    }

    public void RearrangeVertices()
    {
        var (vertices, indices, depth) = (meshFilter.Vertices.ToArray(), meshFilter.Indices.ToArray(), meshFilter.Bounds.Size.Z);
        var along = type == DepthType.u ? Vector2.UnitX : Vector2.UnitY;
        meshFilter.Clear();
        foreach (var vertex in vertices)
        {
            var at = vertex.Position;
            var z = Maths.Sign(at.Z) * MathF.Max(0, at.X / width * maxDiff + MathF.Abs(at.Z));
            meshFilter.Add(vertex with
            {
                Position = at.WithZ(z),
                Uv = vertex.Uv + along * textureLengthRatio * (z - at.Z) / depth,
            });
        }

        foreach (var triangle in indices.Chunk(3))
            meshFilter.AddTriangle(triangle[0], triangle[1], triangle[2]);
    }
}
