using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>A surface off the screen. It is drawn upside down, so that its top row comes first as in any texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly PixelFormat format;

    public RenderTarget(int width, int height, PixelFormat format)
    {
        (Width, Height, this.format) = (width, height, format);
        TextureId = Rlgl.LoadTexture(null, width, height, format, 1);
        Sampling.Set(TextureId, Sampling.Linear, repeats: false);

        Id = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(Id, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(Id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public uint Id { get; }

    public uint TextureId { get; }

    public int Width { get; }

    public int Height { get; }

    public void CopyTo(Texture picture)
    {
        var pixels = Rlgl.ReadTexturePixels(TextureId, Width, Height, format);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        picture.MarkChanged();
    }

    // Unloading a framebuffer takes its depth buffer along.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Id);
        Rlgl.UnloadTexture(TextureId);
    }
}
