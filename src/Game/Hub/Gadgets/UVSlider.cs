namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Makes one model's texture slide along its V axis.</summary>
public sealed class UVSlider : Component
{
    public required Model mesh;

    /// <summary>Texture heights a second.</summary>
    public required float slideSpeed;

    protected override void OnEnable() => mesh.Material = mesh.Material with { TextureFlow = new Vector2(0, slideSpeed) };

    protected override void OnDisable() => mesh.Material = mesh.Material with { TextureFlow = Vector2.Zero };
}
