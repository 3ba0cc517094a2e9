/*
 * Builds the tutorial's overlay on its own canvas and attaches the component that the caller's
 * factory makes for it. Four plain sheets surround a square picture with a clear centre, and all
 * of them share one highlight node with the hand, so moving that node carries everything along.
 */
using SkiaSharp;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>The tutorial's look: a veil with a soft round hole, and a hand.</summary>
internal static class Spotlight
{
    private const float Side = 300;
    private const float Reach = 3000;

    private static readonly Color Veil = Color.Hex(0x3B2494).WithAlpha(0);
    private static readonly Lazy<Sprite> Hole = new(PaintHole);

    public static TutorialVisualisation AddTo(Node root, Func<Image[], Node, TutorialVisualisation> create)
    {
        // From the middle to a sheet's centre: (300 + 3000) / 2 = 1650. The sheet's inner edge
        // then lies at 1650 - 1500 = 150, flush with the edge of the hole's picture.
        const float away = (Side + Reach) / 2;
        Image[] shadows =
        [
            new(Hole.Value) { Size = new(Side), Tint = Veil },
            Sheet(new(-away, 0), new(Reach, Side)),
            Sheet(new(away, 0), new(Reach, Side)),
            Sheet(new(0, -away), new(2 * Reach, Reach)),
            Sheet(new(0, away), new(2 * Reach, Reach)),
        ];
        var hand = new Node("Pointer") { Active = false, Children = [new PointingHand()] };
        var highlight = new Node("Highlight") { Children = [.. shadows, hand] };
        root.Add(new Canvas("Tutorial") { SortingOrder = -1, Children = [highlight] });
        return highlight.Attach(create(shadows, hand));
    }

    private static Image Sheet(Vector2 offset, Vector2 size) => new() { Offset = offset, Size = size, Tint = Veil };

    private static Sprite PaintHole() => new(Texture.Painted(128, 128, canvas =>
    {
        // Clear up to 0.75 * 62 = 46.5 pixels from the centre and solid from 62, so the edges
        // match the plain sheets.
        SKColor[] colors = [SKColors.White.WithAlpha(0), SKColors.White];
        using var shader = SKShader.CreateRadialGradient(new(64, 64), 62, colors, [0.75f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }));
}
