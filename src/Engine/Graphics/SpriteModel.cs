namespace ZelboPark.Engine;

/// <summary>
/// A picture in the world, in the node's XY plane or turned to the camera. Colour it with <see cref="Model.Tint"/>.
/// </summary>
public class SpriteModel(Sprite? sprite = null, string name = "Sprite") : FlatModel(name)
{
    private (Vector3 Center, Vector3 Right, Vector3 Up)? filledWith;

    public Sprite? Sprite { get; set; } = sprite;

    public float Width { get; set; } = 1;

    /// <summary>Unless this is set, the picture keeps its proportions.</summary>
    public float? Height { get; set; }

    /// <summary>The point of the picture that lies on the node; (0, 0) is its bottom-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FacesCamera { get; set; }

    public Vector2 Size => new(Width, Height ?? (Sprite is null ? Width : Width * Sprite.Size.Y / Sprite.Size.X));

    private protected override void Refill(Mesh mesh, Camera? viewer)
    {
        if (Material.Texture != Sprite?.Texture)
            Material = Material with { Texture = Sprite?.Texture };

        var turn = FacesCamera && viewer is not null ? Rotation.Inverted * viewer.Rotation : Quaternion.Identity;
        var right = turn * Vector3.Right * Size.X / 2;
        var up = turn * Vector3.Up * Size.Y / 2;
        var center = right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y);
        (Vector3, Vector3, Vector3)? wanted = Sprite is null ? null : (center, right, up);
        if (wanted == filledWith)
            return;

        filledWith = wanted;
        mesh.Clear();
        if (Sprite is not null)
            AddCard(mesh, center, right, up, Color.White.Packed);
    }
}
