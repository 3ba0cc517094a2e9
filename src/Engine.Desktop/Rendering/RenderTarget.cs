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
    public long Bytes => (long)Width * Height * (BytesPerPixel + (framebuffer != 0 && hasDepth ? 4 : 0));

    public int Height { get; }

    private int BytesPerPixel => format == PixelFormat.UncompressedGrayscale ? 1 : 4;

    public void CopyTo(Texture picture)
    {
        Read(picture.Pixels);
        picture.MarkChanged();
    }

    /// <summary>Reads the pixels straight into a span of at least their number, without a copy of the renderer's own.</summary>
    public void Read(Span<byte> into)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, Width * Height * BytesPerPixel);
        uint internalFormat, pixelFormat, type;
        Rlgl.GetGlTextureFormats(format, &internalFormat, &pixelFormat, &type);
        Rlgl.EnableTexture(TextureId);
        fixed (byte* pixels = into)
            Gl.ReadTexture(pixelFormat, type, pixels);
        Rlgl.DisableTexture();
    }

    /// <summary>Puts back pixels like those that <see cref="Read"/> gives, from the row <paramref name="top"/> down.</summary>
    public void Write(int top, int rows, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, Width * rows * BytesPerPixel);
        fixed (byte* start = pixels)
            Rlgl.UpdateTexture(TextureId, 0, top, Width, rows, format, start);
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
