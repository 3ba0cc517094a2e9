using System.Buffers;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>A texture on the graphics card, refreshed when its pixels change. A camera can also draw into it.</summary>
internal sealed unsafe class GpuTexture(Texture texture, bool isSoftware) : IDisposable
{
    private const PixelFormat Colours = PixelFormat.UncompressedR8G8B8A8;

    // A coverage texture goes up as two equal bytes a pixel, which the card reads as grey and alpha: premultiplied white.
    private const PixelFormat Coverage = PixelFormat.UncompressedGrayAlpha;

    private uint id;
    private int version;
    private bool hasLevels;
    private RenderTarget? target;

    /// <summary>What the copy on the card takes, with its smaller copies.</summary>
    public long Bytes =>
        (id == 0 ? 0 : (long)texture.Width * texture.Height * (texture.IsCoverage ? 2 : 4) * (hasLevels ? 4 : 3) / 3)
        + (target?.Bytes ?? 0);

    public RenderTarget Target => target ??= new RenderTarget(texture.Width, texture.Height, Colours);

    private PixelFormat Format => texture.IsCoverage ? Coverage : Colours;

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
        var widened = texture.IsCoverage ? Widen(texture.Pixels) : null;
        try
        {
            Upload(widened ?? texture.Pixels);
        }
        finally
        {
            if (widened is not null)
                ArrayPool<byte>.Shared.Return(widened);
        }
    }

    private static byte[] Widen(byte[] coverage)
    {
        var widened = ArrayPool<byte>.Shared.Rent(coverage.Length * 2);
        var pairs = MemoryMarshal.Cast<byte, ushort>(widened.AsSpan(0, coverage.Length * 2));
        for (var i = 0; i < coverage.Length; i++)
            pairs[i] = (ushort)(coverage[i] * 257);
        return widened;
    }

    private void Upload(byte[] source)
    {
        if (id != 0)
        {
            // A texture that is painted on again does without smaller copies, which are slow to make.
            fixed (byte* pixels = source)
                Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, pixels);
            Sampling.Set(id, Sampling.Linear, texture.Repeats);
            return;
        }

        hasLevels = true;
        if (isSoftware)
        {
            // The driver would make the smaller copies by drawing them, which waits for all of the frame drawn so far.
            UploadWithSmallerCopies(source);
            Sampling.Set(id, Sampling.NearestLevel, texture.Repeats);
            return;
        }

        fixed (byte* pixels = source)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        int levels;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        Sampling.Set(id, Sampling.BlendedLevels, texture.Repeats);
        Sampling.SharpenSlopes(id);
    }

    private void UploadWithSmallerCopies(byte[] source)
    {
        var (width, height, pixelBytes) = (texture.Width, texture.Height, texture.IsCoverage ? 2 : 4);
        var bytes = SmallerCopies.Bytes(width, height, pixelBytes);

        // Outside the managed heap, so that uploading takes nothing from the young generation's budget.
        var chain = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            var copies = new Span<byte>(chain, bytes);
            source.AsSpan(0, width * height * pixelBytes).CopyTo(copies);
            SmallerCopies.Make(copies, width, height, pixelBytes);
            id = Rlgl.LoadTexture(chain, width, height, Format, SmallerCopies.Levels(width, height));
        }
        finally
        {
            NativeMemory.Free(chain);
        }
    }
}
