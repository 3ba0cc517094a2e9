namespace ZelboPark.Engine;

/// <summary>A model of flat pieces that fills its own mesh for whoever looks at it, in the world or under a canvas.</summary>
public abstract class FlatModel : Model
{
    private protected FlatModel(string name) : base(new Mesh(), name) => Material = Material.Flat;

    protected internal sealed override void PrepareFor(Camera camera) => Refill(camera);

    /// <param name="viewer">Null on a screen canvas, which is seen along +Z.</param>
    internal void Refill(Camera? viewer) => Refill(Mesh ??= new Mesh(), viewer);

    private protected abstract void Refill(Mesh mesh, Camera? viewer);

    /// <summary>
    /// Adds the rectangle that reaches <paramref name="right"/> and <paramref name="up"/> both ways from a centre.
    /// </summary>
    private protected static void AddCard(Mesh mesh, Vector3 center, Vector3 right, Vector3 up, uint color) => mesh.AddQuad(
        new Vertex(center - right - up, Vector3.Back, color, new Vector2(0, 0)),
        new Vertex(center - right + up, Vector3.Back, color, new Vector2(0, 1)),
        new Vertex(center + right + up, Vector3.Back, color, new Vector2(1, 1)),
        new Vertex(center + right - up, Vector3.Back, color, new Vector2(1, 0)));
}
