/*
 * Makes the drawing tools, the colours, stamps and patterns they use, and the stroke widths, each
 * with the button that selects it. The constructor builds the contents first and then gives the
 * same arrays to the tools, so tools that use colours share the very same swatches. Contents is
 * gathered from the finished tools, which keeps it in step with them. The private helpers paint
 * the sprites and put the buttons together.
 */
using SkiaSharp;
using Vestrel.Chromadraw.Logic;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Colouring.Scene;

/// <summary>Builds the tools, their contents and the widths, each with its button.</summary>
public sealed class PaintBox
{
    private const int Tile = 64;
    /// <summary>
    /// The side of one pattern repeat on the page; the shader shrinks the 64 pixel tile to this
    /// length.
    /// </summary>
    private const float TileUnits = 0.7f;

    private static readonly Color[] Colors =
    [
        Color.Hex(0xF5423F), Palette.Orange, Color.Hex(0xFFDF3C), Palette.LightGrass, Palette.Leaves, Palette.Teal,
        Palette.Sky, Color.Hex(0x3F63E0), Palette.Violet, Palette.Pink, Palette.Bark, Color.Hex(0x2E2745),
    ];

    private static readonly string[] Stamps = ["⭐", "🌸", "🦋", "🐞", "🌈", "🍓", "🐟", "🎈"];

    /// <summary>
    /// Path data in tile pixels, so each motif must be drawn for a square of 64. The position also
    /// picks the accent behind it.
    /// </summary>
    private static readonly string[] Motifs =
    [
        "M16 32 a16 16 0 0 1 32 0 a16 16 0 0 1 -32 0", "M0 0 H32 V64 H64 V32 H0 Z",
        "M32 6 L40 24 L58 32 L40 40 L32 58 L24 40 L6 32 L24 24 Z", "M0 12 L32 32 L64 12 V32 L32 52 L0 32 Z",
    ];

    public PaintBox()
    {
        ToolContent[] colors = [.. Colors.Select((color, i) => new ToolContent(Swatch($"Colour {i}", null, color), color))];
        ToolContent[] stamps = [.. Stamps.Select(Pictograms.Get).Select(s => new ToolContent(Swatch(s.Name, s), Color.White, s))];
        ToolContent[] patterns = [.. Motifs.Select(Pattern)];
        // The scene starts with the first tool, so the order matters beyond the tray. Each with
        // expression copies the tool but keeps the references, so the copy still has the button
        // and sample that Make created.
        Tools =
        [
            Make("Pen", "🖍️", ToolFeature.Line, colors),
            Make("Flat pen", "🖊️", ToolFeature.Line, colors) with { roundedEdges = false, lineThicknessFactor = 1.4f },
            Make("Brush", "🖌️", ToolFeature.Line, colors) with { createPaintLines = true, lineThicknessFactor = 1.3f },
            Make("Roller", Roller(), ToolFeature.Line, patterns) with { roundedEdges = false, lineThicknessFactor = 3 },
            Make("Bucket", "🪣", ToolFeature.Fill, colors) with { audioClip = Sounds.Bubble },
            Make("Stamp", "🐾", ToolFeature.Stamp, stamps) with { useAsCursor = false, audioClip = Sounds.Pop },
            Make("Eraser", "🧽", ToolFeature.Line, []) with { lineThicknessFactor = 2 },
            Make("Move", "✋", ToolFeature.Hand, []),
        ];
        // Four tools share the 12 colours, so 60 entries reduce to 24: colours, then patterns,
        // then stamps.
        Contents = [.. Tools.SelectMany(tool => tool.Contents).Distinct()];
    }

    public IReadOnlyList<Tool> Tools { get; }

    public IReadOnlyList<ToolContent> Contents { get; }

    /// <summary>
    /// The dot grows with the stroke: 0.12 gives 8 + 6 = 14 and 0.65 gives 40.5.
    /// </summary>
    public IReadOnlyList<ThicknessSize> Widths { get; } =
        [.. new[] { 0.12f, 0.25f, 0.42f, 0.65f }.Select(width => new ThicknessSize(width, new Pictogram(Icons.Disc, 8 + width * 50)))];

    /// <summary>
    /// The symbol must carry a sprite, since the tool takes it as well as the button. The sample
    /// image sits in a badge on the button's corner.
    /// </summary>
    private static Tool Make(string name, Picture symbol, ToolFeature feature, ToolContent[] contents)
    {
        var button = new RoundButton(symbol, Palette.Cream, 76) { Name = name };
        var badge = button.Face.Add(new Pictogram(Icons.Disc, 36) { Anchor = Anchor.BottomRight });
        return new Tool(button, symbol.Sprite!, feature, contents)
        {
            Sample = badge.Add(new Image(name: "Sample") { Size = new(24) }),
        };
    }

    private static Sprite Roller() => new(Texture.Painted(100, 100, canvas =>
    {
        // One paint is recoloured between the shapes; the arm goes first so that the roll and the
        // handle cover its ends.
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Iron };
        using var arm = SKPath.ParseSvgPathData("M78 18 H96 V54 H54 V66 H46 V46 H88 V26 H78 Z");
        canvas.DrawPath(arm, paint);
        paint.Color = Palette.Coral;
        canvas.DrawRoundRect(6, 6, 76, 32, 10, 10, paint);
        paint.Color = Palette.Orange;
        canvas.DrawRoundRect(41, 62, 18, 36, 8, 8, paint);
    }));

    private static RoundButton Swatch(string name, Sprite? picture, Color? color = null)
    {
        var button = new RoundButton(picture, color ?? Palette.White, 68) { Name = name };
        // A plain colour has no picture, so the icon is hidden and the face itself shows the
        // colour.
        button.Icon.Visible = picture is not null;
        return button;
    }

    private static ToolContent Pattern(string motif, int index)
    {
        var tile = Texture.Painted(Tile, Tile, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Cream };
            using var path = SKPath.ParseSvgPathData(motif);
            canvas.Clear(Palette.Accent(index));
            canvas.DrawPath(path, paint);
        });
        // Needed only to make the shader, which keeps its own reference to the image in Skia, so
        // it can be disposed on return.
        using var image = tile.ToImage();
        var scale = SKMatrix.CreateScale(TileUnits / Tile, TileUnits / Tile);
        var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, scale);
        var sprite = new Sprite(tile);
        return new ToolContent(Swatch($"Pattern {index}", sprite), Palette.Accent(index), sprite, shader);
    }
}
