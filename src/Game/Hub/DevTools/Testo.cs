namespace ZelboPark.Game.Hub.DevTools;

/// <summary>On H, hops to the next vertex of a model, and from the last back to the first.</summary>
public sealed class Testo : Component
{
    public required Model targetMesh;
    public int index;

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.H) && targetMesh.Mesh is { Vertices.Length: > 0 } mesh)
            Node.Position = mesh.Vertices[index++ % mesh.Vertices.Length].Position + targetMesh.Position;
    }
}
