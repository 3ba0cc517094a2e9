namespace ZelboPark.Engine.Desktop;

/// <summary>
/// What the renderer holds: the graphics card's copies of textures and meshes (in main memory under a software renderer), the
/// pixels and corners that they were made from, and the shadow mask.
/// </summary>
public readonly record struct RendererMemory(
    int Textures, long TextureBytes, long PixelBytes, int Meshes, long MeshBytes, long VertexBytes, long MaskBytes)
{
    public override string ToString() =>
        $"{Textures} textures {Mb(TextureBytes)} MB on the card and {Mb(PixelBytes)} MB of pixels, "
        + $"{Meshes} meshes {Mb(MeshBytes)} MB on the card and {Mb(VertexBytes)} MB of corners, mask {Mb(MaskBytes)} MB";

    private static long Mb(long bytes) => bytes >> 20;
}
