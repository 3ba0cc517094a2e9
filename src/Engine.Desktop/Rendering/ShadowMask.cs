using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// The still world as the sun sees it: white where something hides the ground. Ground looks itself up in it with one filtered
/// read, which needs no depth bias and is far cheaper without a graphics card than comparing depths.
/// </summary>
internal sealed class ShadowMask(Painter painter)
{
    private const float FinestTexel = 0.035f;
    private const int LargestSize = 3072;
    private const int SizeStep = 512;

    // The mask is drawn in tiles of at most this size, so that the depths it needs take a fraction of a whole mask's.
    private const int TileSize = 1024;
    private const float HeightRange = 400;
    private const int StripeRows = 256;

    // As shares of the span: how far ahead of the camera the middle lies, and how far it may lag before it follows.
    private const float Lead = 0.2f;
    private const float Slack = 0.22f;

    private static readonly Material Silhouette = new() { IsLit = false, TakesFog = false, IsTwoSided = true };

    // The mask keeps only red; this tint makes any vertex colour count in full.
    private static readonly Color Caster = new(255, 0, 0);

    private readonly MaskTiles tiles = new();
    private readonly KeptMasks kept = new();
    private RenderTarget? target;
    private RenderTarget? tile;
    private byte[]? tilePixels;
    private bool hasCasters;
    private int drawnState;
    private Vector2 center;
    private float span;
    private int draws;
    private Drawing? drawing;
    private Task<Drawing>? softening;
    private Drawing? softened;

    public long Bytes => (target?.Bytes ?? 0) + (tile?.Bytes ?? 0) + kept.Bytes;

    /// <summary>Of the mask in use, which stays until the next one is whole and softened.</summary>
    public Matrix4x4 WorldToMask { get; private set; }

    /// <summary>
    /// Draws the mask again if the still world has changed, or the camera has left the stretch that it covers. Only following
    /// the camera is spread over frames, a tile each.
    /// </summary>
    public void Update(List<Model> still, in Viewpoint viewpoint)
    {
        if (softening is { IsCompleted: true } done)
        {
            softening = null;
            if (done.IsCompletedSuccessfully && done.Outcome.Number == draws)
                Use(done.Outcome);
            softened!.Dispose();
            softened = null;
        }

        var sun = viewpoint.Air.SunDirection;
        var slant = Matrix4x4.Identity with { M21 = sun.X / MathF.Max(-sun.Y, 0.2f), M23 = sun.Z / MathF.Max(-sun.Y, 0.2f) };
        var (state, shadowed) = Survey(still, slant);
        hasCasters = !shadowed.IsEmpty;
        if (!hasCasters)
            return;

        var needed = MathF.Max(shadowed.Size.X, shadowed.Size.Z) + 2;
        var fits = needed <= viewpoint.Air.ShadowSpan;
        var width = fits ? needed : viewpoint.Air.ShadowSpan;
        var focus = fits ? shadowed.Center.XZ : viewpoint.Eye.XZ + viewpoint.Ahead.XZ * width * Lead;
        var isFollowing = state == drawnState && width == span && target is not null;
        if (!isFollowing || Vector2.Distance(focus, center) >= span * Slack)
        {
            (drawnState, center, span) = (state, focus, width);
            Begin(still, slant, isSpread: isFollowing);
        }

        if (tiles.IsDrawing)
            DrawTiles(still);
    }

    public bool Bind()
    {
        Rlgl.ActiveTextureSlot(Shader.MaskSlot);
        Rlgl.EnableTexture(target?.TextureId ?? 0);
        Rlgl.ActiveTextureSlot(Shader.PictureSlot);
        return hasCasters;
    }

    /// <summary>A hash of all that the mask depends on, and the area where casters and ground meet.</summary>
    private static (int State, Bounds Shadowed) Survey(List<Model> still, in Matrix4x4 slant)
    {
        var state = new HashCode();
        var (casters, ground) = (Bounds.Empty, Bounds.Empty);
        state.Add(slant);
        foreach (var model in still)
        {
            var bounds = model.WorldBounds;
            state.Add(bounds);
            if (model.Material.TakesShadows)
                ground = ground.Including(bounds.Transformed(slant));
            else
                casters = casters.Including(bounds.Transformed(slant));
        }

        return (state.ToHashCode(), new Bounds(Vector3.Max(casters.Min, ground.Min), Vector3.Min(casters.Max, ground.Max)));
    }

    private void Begin(List<Model> still, in Matrix4x4 slant, bool isSpread)
    {
        var size = Math.Min((int)MathF.Ceiling(span / FinestTexel / SizeStep) * SizeStep, LargestSize);

        // Whole texels, so that edges do not jump when the stretch follows the camera.
        var middle = Vector2.Round(center / span * size) * span / size;
        var fromAbove = new Matrix4x4(2 / span, 0, 0, 0, 0, 0, -1 / HeightRange, 0, 0, 2 / span, 0, 0, 0, 0, 0, 1);
        var toClip = slant * Matrix4x4.CreateTranslation(-middle.X, 0, -middle.Y) * fromAbove;
        var worldToMask = toClip * Matrix4x4.CreateScale(0.5f, -0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        drawing?.Dispose();
        drawing = null;

        // The same still world seen again, in this scene or a later one, takes the mask drawn for it the last time.
        var key = isSpread ? (MaskKey?)null : MaskKey.Of(still, drawnState, size, middle, span);
        if (key is { } again && kept.Find(again) is { } found)
        {
            ++draws;
            tiles.Begin(0, isSpread: false);
            tile?.Dispose();
            (tile, tilePixels) = (null, null);
            Restore(found);
            return;
        }

        // A mask drawn whole takes the place of the one in use within this frame, before anything reads that one, so that one
        // goes first: otherwise it is held with the drawing, 9 MB each at 3072 texels a side, and the tile being drawn.
        if (!isSpread)
        {
            target?.Dispose();
            target = null;
        }

        drawing = new Drawing(++draws, size, toClip, worldToMask) { Key = key };
        tiles.Begin((size + TileSize - 1) / TileSize, isSpread);
    }

    private void DrawTiles(List<Model> still)
    {
        var (of, range) = (drawing!, tiles.ThisFrame());
        var tileSize = Math.Min(TileSize, of.Size);
        if (tile?.Width != tileSize)
        {
            tile?.Dispose();
            (tile, tilePixels) = (new RenderTarget(tileSize, tileSize, PixelFormat.UncompressedGrayscale), null);
        }

        tilePixels ??= new byte[tileSize * tileSize];

        for (var i = range.Start.Value; i < range.End.Value; i++)
            DrawTile(still, of, tiles.Place(i));
        if (tiles.IsDrawing)
            return;

        tile.Dispose();
        (tile, tilePixels, drawing) = (null, null, null);
        if (range.Start.Value == 0)
        {
            // Drawn whole in this frame because the mask in use is wrong now: so it is softened here too.
            Use(Soften(of), of.Key);
            of.Dispose();
            return;
        }

        // Coarse texels would show as steps along every edge near the camera, so the mask is softened before it is used,
        // off the main thread. One that a later drawing overtakes lets go of its pixels when it is done.
        if (softening is { } overtaken)
        {
            var pixels = softened!;
            overtaken.ContinueWith(_ => pixels.Dispose(), TaskScheduler.Default);
        }

        (softening, softened) = (Task.Run(() => Soften(of)), of);
    }

    /// <summary>Draws one tile of the mask, which it reads back into its place among the drawing's pixels.</summary>
    private void DrawTile(List<Model> still, Drawing of, (int Column, int Row) place)
    {
        var share = 2f * tile!.Width / of.Size;
        var low = new Vector2(place.Column, place.Row) * share - Vector2.One;
        var high = low + new Vector2(share);
        var scale = new Vector2(2) / (high - low);
        var toTile = of.ToClip * Matrix4x4.CreateScale(scale.X, scale.Y, 1)
            * Matrix4x4.CreateTranslation(-(low.X + high.X) / (high.X - low.X), -(low.Y + high.Y) / (high.Y - low.Y), 0);

        painter.DrawOn(tile);
        painter.LookFrom(Viewpoint.Flat(toTile));
        painter.Clear(Color.Black);
        var covered = Bounds.Around(Vector3.Zero, new Vector3(2));
        foreach (var model in still)
        {
            if (model.Material.Blend == Blend.Opaque && model.WorldBounds.Transformed(toTile).Overlaps(covered))
                painter.Draw(
                    model, model.Mesh!, Silhouette, model.Material.TakesShadows ? Color.Black : Caster, Depth.TestAndWrite);
        }

        // Rows come top first, while the mask's clip space counts its rows from the bottom; the last tiles may overhang.
        var (pixels, side) = (tilePixels!, tile.Width);
        tile.Read(pixels);
        var (left, top) = (place.Column * side, of.Size - ((place.Row + 1) * side));
        var width = Math.Min(side, of.Size - left);
        for (var y = Math.Max(-top, 0); y < side; y++)
            pixels.AsSpan(y * side, width).CopyTo(of.Pixels[(((top + y) * of.Size) + left)..]);
    }

    /// <summary>Blurs the drawing, keeping its rim clear, because the rim is what all the ground beyond the mask reads.</summary>
    private static Drawing Soften(Drawing of)
    {
        var pixels = of.Pixels;
        var size = of.Size;
        ClearRim(pixels, size);
        Softening.Soften(pixels, size, size);
        ClearRim(pixels, size);
        return of;
    }

    private static void ClearRim(Span<byte> pixels, int size)
    {
        pixels[..size].Clear();
        pixels[^size..].Clear();
        for (var y = 1; y < size - 1; y++)
            pixels[y * size] = pixels[(y * size) + size - 1] = 0;
    }

    private void Use(Drawing drawn, MaskKey? key = null)
    {
        var size = drawn.Size;
        Prepare(size);

        // Packed first, on all cores: each stripe's pixels are let go of as soon as it is on the card.
        var count = (size + StripeRows - 1) / StripeRows;
        var packed = key is null ? null : new byte[count][];
        if (packed is not null)
            Parallel.For(0, count, i => packed[i] = Runs.Pack(drawn.Pixels.Slice(i * StripeRows * size, RowsOf(i, size) * size)));

        // In stripes, each let go of once it is on the card, so that a new mask and its drawing are never both held whole.
        for (var i = 0; i < count; i++)
        {
            var (top, rows) = (i * StripeRows, RowsOf(i, size));
            target!.Write(top, rows, drawn.Pixels.Slice(top * size, rows * size));
            drawn.LetGoOf(top * size, rows * size);
        }

        WorldToMask = drawn.WorldToMask;
        if (key is { } under)
            kept.Keep(new KeptMask(under, size, drawn.WorldToMask, packed!));
    }

    private unsafe void Restore(KeptMask mask)
    {
        Prepare(mask.Size);
        var rows = (byte*)NativeMemory.Alloc((nuint)(StripeRows * mask.Size));
        try
        {
            for (var i = 0; i < mask.Stripes.Length; i++)
            {
                var pixels = new Span<byte>(rows, RowsOf(i, mask.Size) * mask.Size);
                Runs.Unpack(mask.Stripes[i], pixels);
                target!.Write(i * StripeRows, RowsOf(i, mask.Size), pixels);
            }
        }
        finally
        {
            NativeMemory.Free(rows);
        }

        WorldToMask = mask.WorldToMask;
    }

    private void Prepare(int size)
    {
        if (target?.Width == size)
            return;

        target?.Dispose();
        target = new RenderTarget(size, size, PixelFormat.UncompressedGrayscale, hasDepth: false);
    }

    private static int RowsOf(int stripe, int size) => Math.Min(StripeRows, size - (stripe * StripeRows));

    /// <summary>What a mask drawn whole depends on: the still world's places and shapes, and where the mask lies.</summary>
    private readonly record struct MaskKey(int State, int Shapes, int Size, Vector2 Middle, float Span)
    {
        public static MaskKey Of(List<Model> still, int state, int size, Vector2 middle, float span)
        {
            var shapes = new HashCode();
            foreach (var model in still)
            {
                shapes.Add(model.Mesh!.TriangleCount);
                shapes.Add(model.Mesh.Vertices.Length);
                shapes.Add(model.Material.TakesShadows);
                shapes.Add(model.Material.Blend);
            }

            return new MaskKey(state, shapes.ToHashCode(), size, middle, span);
        }
    }

    private sealed record KeptMask(MaskKey Key, int Size, Matrix4x4 WorldToMask, byte[][] Stripes)
    {
        public long Bytes { get; } = Stripes.Sum(static stripe => (long)stripe.Length);
    }

    /// <summary>
    /// Masks drawn whole, packed, the most recently used first, within a budget: drawing one again takes 100 to 200 ms of a
    /// scene's first frame, and unpacking it 3 to 6 ms. A mask of the park takes about 0.9 MB, so the budget keeps the park's
    /// while the child is in a scene with a mask of its own.
    /// </summary>
    private sealed class KeptMasks
    {
        private const long Budget = 2 << 20;

        private readonly List<KeptMask> masks = [];

        public long Bytes => masks.Sum(static mask => mask.Bytes);

        public KeptMask? Find(MaskKey key)
        {
            var index = masks.FindIndex(mask => mask.Key == key);
            if (index < 0)
                return null;

            var found = masks[index];
            masks.RemoveAt(index);
            masks.Insert(0, found);
            return found;
        }

        public void Keep(KeptMask mask)
        {
            masks.RemoveAll(kept => kept.Key == mask.Key);
            masks.Insert(0, mask);
            var total = 0L;
            masks.RemoveAll(kept => (total += kept.Bytes) > Budget);
        }
    }

    /// <summary>
    /// A mask being drawn and softened. Its pixels are the C library's, as 9 MB on the managed heap would stay there, dead,
    /// until the next full collection, which in a race or a walk in the park may be the next scene load.
    /// </summary>
    /// <param name="number">Which drawing this is, so that a softened one that a later drawing overtook is let go.</param>
    private sealed unsafe class Drawing(int number, int size, Matrix4x4 toClip, Matrix4x4 worldToMask) : IDisposable
    {
        private byte* pixels = (byte*)NativeMemory.AllocZeroed((nuint)size * (nuint)size);

        public int Number => number;

        public int Size => size;

        public Matrix4x4 ToClip => toClip;

        public Matrix4x4 WorldToMask => worldToMask;

        /// <summary>For a mask drawn whole, what it is kept under once it is used.</summary>
        public MaskKey? Key { get; init; }

        public Span<byte> Pixels
        {
            get
            {
                ObjectDisposedException.ThrowIf(pixels is null, this);
                return new Span<byte>(pixels, size * size);
            }
        }

        /// <summary>Hands the pages of some pixels back to the system, which reads them as zeros if they are touched again.</summary>
        public void LetGoOf(int start, int length) => SystemHeap.LetGoOfPages(Pixels.Slice(start, length));

        public void Dispose()
        {
            NativeMemory.Free(pixels);
            pixels = null;
        }
    }
}
