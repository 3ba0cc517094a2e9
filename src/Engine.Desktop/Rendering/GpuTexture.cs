using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>A texture on the graphics card, refreshed when its pixels change. A camera can also draw into it.</summary>
internal sealed unsafe class GpuTexture(Texture texture, bool isSoftware) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private uint id;
    private int version;
    private bool hasLevels;
    private RenderTarget? target;

    /// <summary>What the copy on the card takes, with its smaller copies.</summary>
    public long Bytes =>
        (id == 0 ? 0 : (long)texture.Width * texture.Height * 4 * (hasLevels ? 4 : 3) / 3) + (target?.Bytes ?? 0);

    public RenderTarget Target => target ??= new RenderTarget(texture.Width, texture.Height, Format);

    public void Bind()
    {
        if (target is null && (id == 0 || version != texture.Version))
            Upload();
        Rlgl.EnableTexture(target?.TextureId ?? id);
    }

    public void Dispose()
    {
        target?.Dispose();
        if (id != 0)
            Rlgl.UnloadTexture(id);
    }

    private void Upload()
    {
        version = texture.Version;
        fixed (byte* pixels = texture.Pixels)
        {
            if (id != 0)
            {
                // A texture that is painted on again does without smaller copies, which are slow to make.
                Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, pixels);
                Sampling.Set(id, Sampling.Linear, texture.Repeats);
                return;
            }

            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        }

        hasLevels = true;
        int levels;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        Sampling.Set(id, isSoftware ? Sampling.NearestLevel : Sampling.BlendedLevels, texture.Repeats);
        if (!isSoftware)
            Sampling.SharpenSlopes(id);
    }
}
