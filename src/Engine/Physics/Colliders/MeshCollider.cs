using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ZelboPark.Engine;

/// <summary>
/// A surface of triangles, solid from their front only: for ground and tracks. Each triangle costs time to load and to move, so
/// give it a plain mesh. It has no inside and does not look for triggers, though a trigger that moves finds it.
/// </summary>
public sealed class MeshCollider : Collider
{
    private const float Tolerance = 1e-3f;

    private TriangleShape[] shapes = [];
    private Matrix4x4 bakedPose;

    /// <summary>Set it again after changing its content.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    private protected override void Fit(in Matrix4x4 pose, Quaternion rotation, bool isNew)
    {
        if (!isNew && IsBakedAt(pose))
            return;

        if (!isNew)
            Rigid!.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        ForgetShapes();
        bakedPose = pose;
        shapes = Mesh.TriangleCount == 0 ? [] : [.. TriangleShape.CreateAllShapes(Bake(pose))];
        Rigid!.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in shapes)
            Simulation.Register(shape, this);
    }

    private protected override void RemoveShapes()
    {
        // A rigid body of the collider's own is about to go, and takes its shapes along much faster.
        if (Owner is not null)
            Rigid!.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        ForgetShapes();
    }

    private void ForgetShapes()
    {
        foreach (var shape in shapes)
            Simulation.Unregister(shape);
        shapes = [];
    }

    private bool IsBakedAt(in Matrix4x4 pose)
    {
        var change = pose - bakedPose;
        return change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() < Tolerance;
    }

    private TriangleMesh Bake(Matrix4x4 pose)
    {
        // A mirror would turn the triangles' fronts inwards.
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var triangles = new JTriangle[Mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new JTriangle(Corner(3 * i), Corner(3 * i + second), Corner(3 * i + third));
        return new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true);

        JVector Corner(int index) => Vector3.Transform(Mesh.Vertices[Mesh.Indices[index]].Position, pose);
    }
}
