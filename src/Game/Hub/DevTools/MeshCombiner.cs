/*
 * Bakes the meshes of the models below a node into one new mesh in world space, then hides those
 * models. CombineMeshes and ParentCombineQue merge a parent into itself, while InsCubes calls
 * Merge with a separate target.
 */
namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Merges the models below a model into its own mesh.</summary>
public sealed class MeshCombiner : Component
{
    public Model[] MeshParents = [];

    /// <summary>Hides the pieces and moves the parent to the origin; the merged mesh stays where they were.</summary>
    public static void CombineMeshes(Model parent) => Merge(parent, into: parent);

    public void ParentCombineQue() => Array.ForEach(MeshParents, CombineMeshes);

    internal static void Merge(Node source, Model into)
    {
        var merged = new Mesh();
        foreach (var piece in source.AllBelow<Model>().ToList())
        {
            if (piece.Mesh is { } mesh)
                Append(merged, mesh, piece.WorldMatrix);
            piece.Active = false;
        }

        into.Mesh = merged;
        // The target may itself have been hidden among the pieces. The merged vertices are already
        // in world space, so its pose is reset or they would be moved twice.
        into.Active = true;
        (into.LocalScale, into.Rotation, into.Position) = (Vector3.One, Quaternion.Identity, Vector3.Zero);
    }

    private static void Append(Mesh merged, Mesh mesh, in Matrix4x4 pose)
    {
        // Indices count from the start of their own mesh, so they shift by the vertices already
        // merged: after 24, index 2 becomes 26.
        var first = merged.Vertices.Length;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, pose).Normalized;
            merged.Add(vertex with { Position = Vector3.Transform(vertex.Position, pose), Normal = normal });
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            merged.AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }
}
