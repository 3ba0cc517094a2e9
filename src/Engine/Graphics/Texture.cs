using System.Runtime.InteropServices;
using SkiaSharp;

namespace ZelboPark.Engine;

/// <summary>
/// A picture in memory: premultiplied RGBA with the top row first. In texture coordinates (0, 0) is its bottom-left corner.
/// The renderer uploads it when it is drawn and lets go of it when it no longer is, so there is nothing to dispose:
/// the canvas that paints it goes with it.
/// </summary>
/// <param name="isCoverage">
/// One byte a pixel: white, covered that much. A quarter of the memory, for what is only ever drawn tinted, such as glyphs.
/// </param>
public sealed partial class Texture(int width, int height, bool isCoverage = false)
{
    private byte[]? pixels;
    private bool isPinned;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public int Width { get; } = Math.Max(width, 1);

    public int Height { get; } = Math.Max(height, 1);

    public Vector2 Size => new(Width, Height);

    public bool IsCoverage { get; } = isCoverage;

    /// <summary>
    /// The pixels. They move to a pinned array at the first painting, so that a canvas can be kept on them between paintings;
    /// pixels that are only copied in and read, as a captured screen's or a decoded file's, stay where the collector can
    /// compact them, instead of leaving holes among the pinned ones that only smaller pictures fit. Read this again after
    /// <see cref="Paint"/> rather than keeping it.
    /// </summary>
    public byte[] Pixels => pixels ??= new byte[Width * Height * BytesPerPixel];

    /// <summary>What its pixels take in memory; nothing until they are first touched.</summary>
    public long HeldBytes => pixels?.LongLength ?? 0;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>Changes with the pixels, so that the renderer knows when to upload them again.</summary>
    public int Version { get; private set; }

    private int BytesPerPixel => IsCoverage ? 1 : 4;

    private SKImageInfo Info => new(Width, Height, IsCoverage ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// A new texture drawn on a transparent canvas, whose origin is top-left as in any drawing program. Most are never
    /// painted again, so their pixels are held only while this paints them and stay where the collector can move them; a
    /// later <see cref="Paint"/> pins them then.
    /// </summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        var held = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            using var once = SKSurface.Create(texture.Info, held.AddrOfPinnedObject());
            paint(once.Canvas);
            once.Canvas.Flush();
        }
        finally
        {
            held.Free();
            texture.MarkChanged();
        }

        return texture;
    }

    /// <summary>Whether a canvas is kept on the pixels, which are then pinned where they are.</summary>
    internal bool IsPinned => isPinned;

    /// <summary>Decodes a picture file; null when the bytes are not one.</summary>
    public static Texture? FromPng(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= 8192, Height: <= 8192 } })
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Info, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    /// <summary>Draws over what the texture holds. Each painting starts with a canvas as new: what the last one
    /// transformed or clipped is undone.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        // Made once and kept, since a texture painted every frame would otherwise make a surface every frame.
        canvas ??= (surface = SKSurface.Create(Info, Marshal.UnsafeAddrOfPinnedArrayElement(PinPixels(), 0))).Canvas;
        var saved = canvas.Save();
        try
        {
            paint(canvas);
        }
        finally
        {
            canvas.RestoreToCount(saved);
            MarkChanged();
        }
    }

    /// <summary>Call after writing to <see cref="Pixels"/> directly.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The premultiplied colour of a pixel, counted from the bottom-left corner.</summary>
    public Color PixelAt(int x, int y)
    {
        var at = (Height - 1 - y) * Width + x;
        if (!IsCoverage)
            return Color.Unpack(BitConverter.ToUInt32(Pixels, at * 4));

        var covered = Pixels[at] / 255f;
        return new Color(covered, covered, covered, covered);
    }

    /// <summary>A copy for drawing onto another canvas. The caller disposes it.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Pixels);

    /// <summary>Encodes the pixels where they lie, as a copy of a screen's would take as much memory again.</summary>
    public byte[] ToPng(bool withAlpha = true)
    {
        var held = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            var info = withAlpha ? Info : Info.WithAlphaType(SKAlphaType.Opaque);
            using var pixmap = new SKPixmap(info, held.AddrOfPinnedObject());
            using var data = pixmap.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new InvalidOperationException("The picture could not be encoded.");
            return data.ToArray();
        }
        finally
        {
            held.Free();
        }
    }

    private byte[] PinPixels()
    {
        if (!isPinned)
        {
            var pinned = GC.AllocateArray<byte>(Width * Height * BytesPerPixel, pinned: true);
            pixels?.CopyTo(pinned);
            (pixels, isPinned) = (pinned, true);
        }

        return pixels!;
    }
}
