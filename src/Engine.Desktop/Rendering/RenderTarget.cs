using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>A surface off the screen. It is drawn upside down, so that its top row comes first as in any texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly PixelFormat format;
    private readonly bool hasDepth;
    private uint framebuffer;

    /// <param name="hasDepth">Without depths, what is drawn later covers what was drawn before.</param>
    public RenderTarget(int width, int height, PixelFormat format, bool hasDepth = true)
    {
        (Width, Height, this.format, this.hasDepth) = (width, height, format, hasDepth);
        TextureId = Rlgl.LoadTexture(null, width, height, format, 1);
        Sampling.Set(TextureId, Sampling.Linear, repeats: false);
    }

    public uint Id => framebuffer != 0 ? framebuffer : framebuffer = CreateFramebuffer();

    public uint TextureId { get; }

    public int Width { get; }

    /// <summary>The picture, and the depths while it is being drawn.</summary>
    public long Bytes =>
        (long)Width * Height * ((format == PixelFormat.UncompressedGrayscale ? 1 : 4) + (framebuffer != 0 && hasDepth ? 4 : 0));

    public int Height { get; }

    public void CopyTo(Texture picture)
    {
        var pixels = Rlgl.ReadTexturePixels(TextureId, Width, Height, format);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        picture.MarkChanged();
    }

    /// <summary>Copies the pixels into a span of at least their number. Only for surfaces of one byte a pixel.</summary>
    public void Read(Span<byte> into)
    {
        var pixels = Rlgl.ReadTexturePixels(TextureId, Width, Height, format);
        new ReadOnlySpan<byte>(pixels, Width * Height).CopyTo(into);
        Raylib.MemFree(pixels);
    }

    /// <summary>Puts back pixels like those that <see cref="Read"/> gives.</summary>
    public void Write(ReadOnlySpan<byte> pixels)
    {
        fixed (byte* start = pixels)
            Rlgl.UpdateTexture(TextureId, 0, 0, Width, Height, format, start);
    }

    /// <summary>
    /// Keeps the picture, and gives back the memory that only drawing needs: the depth buffer goes with the framebuffer.
    /// </summary>
    public void Finish()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        framebuffer = 0;
    }

    public void Dispose()
    {
        Finish();
        Rlgl.UnloadTexture(TextureId);
    }

    private uint CreateFramebuffer()
    {
        var id = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(id, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(Width, Height, true);
            Rlgl.FramebufferAttach(id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        return id;
    }
}
