/*
 * Makes water surfaces and the things that float on them. Lake and Stream only lay out white
 * geometry and set how often the texture repeats; the colour and the drifting ripples come from
 * Material, whose texture Ripples paints once. Pool is a Lake with a round shore.
 */
using SkiaSharp;

namespace ZelboPark.Game.Art.Props;

/// <summary>Water with drifting ripples. Show the surfaces here with <see cref="Material"/>.</summary>
public static class Water
{
    /// <summary>The width in metres of one repeat of the ripples.</summary>
    private const float TileSize = 5;

    public static readonly Material Material =
        Material.Ground with { Texture = Ripples(), TextureFlow = new Vector2(0.012f, 0.035f) };

    public static Prop Pool(float radius) => Lake(Outline.Circle(radius, 24));

    /// <summary>A level surface inside an outline on the map.</summary>
    public static Prop Lake(Vector2[] shore) => b =>
    {
        using var flat = b.Tilted(Vector3.Zero, pitch: -90);
        // The repeats follow from the outline's extent, so ripples keep their size on any lake: 20
        // m across gives 4. An empty shore throws here.
        b.TextureRepeats = (shore.Aggregate(Vector2.Max) - shore.Aggregate(Vector2.Min)) / TileSize;
        // Tilting the upright decal flat turns its Y axis around, and negating Y first puts the
        // shore back where the map has it.
        b.Decal(Vector3.Zero, [.. shore.Select(point => point with { Y = -point.Y })], Color.White);
    };

    public static Prop Stream(Spline course, float width) => b =>
    {
        using var scope = b.Keep();
        b.TextureRepeats = new Vector2(width, course.Length) / TileSize;
        b.Ribbon(course.PointsEvery(2.5f), width, Color.White);
    };

    public static void LilyPad(MeshBuilder b)
    {
        b.Ring(Vector3.Zero, 0, 0.45f, Palette.Mint.Darker(0.1f), arc: 320);
        b.Lathe(new(0, 0, 0.1f), [(0.05f, 0), (0.17f, 0.14f), (0, 0.08f)], Palette.Pink, sides: 5);
    }

    public static void Duck(MeshBuilder b)
    {
        // The body reaches from -0.12 to 0.36, so a duck placed at water level floats with its
        // lowest 12 cm under the surface.
        b.Ellipsoid(new(0, 0.12f, 0), new(0.3f, 0.24f, 0.4f), Palette.Sun);
        b.Ball(new(0, 0.48f, 0.22f), 0.21f, Palette.Sun.Lighter(0.1f));
        b.Rod(new(0, 0.45f, 0.38f), new(0, 0.44f, 0.57f), 0.09f, Palette.Coral, endRadius: 0);
        b.Rod(new(0, 0.18f, -0.26f), new(0, 0.4f, -0.5f), 0.14f, Palette.Sun, endRadius: 0);
        if (b.IsFar)
            return;
        foreach (var _ in b.Mirrored())
            b.Ball(new(0.12f, 0.55f, 0.37f), 0.035f, Palette.Ink);
    }

    private static Texture Ripples()
    {
        const int size = 256;
        const int cells = 4;
        var rng = new Rng(7);
        var texture = Texture.Painted(size, size, canvas =>
        {
            using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round };
            canvas.Clear(Palette.Water);
            for (var i = 0; i < cells * cells; i++)
            {
                // Each arc gets a cell of 64 pixels. At most it starts 22 in and is 38 wide, which
                // with half the stroke makes 62, so no arc crosses the tile's edge and the repeats
                // join without a seam. The fixed seed gives the same picture on every run.
                var corner =
                    new Vector2(i % cells, i / cells) * size / cells + new Vector2(rng.Range(4f, 22f), rng.Range(4f, 36f));
                pen.Color = Palette.Water.Lighter(rng.Range(0.25f, 0.75f));
                canvas.DrawArc(SKRect.Create(corner.X, corner.Y, rng.Range(22f, 38f), 22), 20, 140, false, pen);
            }
        });
        texture.Repeats = true;
        return texture;
    }
}
