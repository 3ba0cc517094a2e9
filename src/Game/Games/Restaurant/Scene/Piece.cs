namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>One piece of a dish: its look, and the metres that it adds to the stack.</summary>
internal sealed class Piece(Prop prop, float height = 0)
{
    private const float CloseUp = 1.7f;

    public Prop Prop => prop;

    public float Height => height;

    public Mesh Mesh => field ??= MeshBuilder.Build(prop, CloseUp);

    public Template<Node> OnLayer(int layer = 0) => () =>
        new Model(Mesh, "Piece") { Components = [new LayerHeight { Layer = layer, Height = height }] };
}
