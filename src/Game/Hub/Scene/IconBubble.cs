/*
 * Shows a tappable picture over its parent node by choosing a screen pixel first and turning that
 * back into a world position. Two paths meet here: the animator from CreateAnimator sets the
 * button's size, lift, tilt and tint through Pose, while OnLayout places, turns and scales the
 * canvas around it. They write to different nodes, so neither undoes the other. The bubble starts
 * switched off and appears once a state poses it with a size above zero.
 */
using SkiaSharp;
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// The speech bubble over a place. It points at its parent, keeps one size on the screen, stays inside the window and is
/// drawn in front of the world, so that a child can always tap it.
/// </summary>
public sealed class IconBubble : Canvas
{
    private const float SmallestScale = 0.75f;
    private const float BobHeight = 4;
    private const float WobbleDegrees = 16;

    // The bubble swells under the pointer and overshoots as it comes up.
    private const float Swell = 1.12f;
    private const float ButtonGap = 6;
    /// <summary>
    /// Sliding off one button can push the bubble onto another, so the check is repeated; the limit
    /// stops two buttons from passing it back and forth for ever.
    /// </summary>
    private const int SlidePasses = 3;

    private static readonly Vector2 BubbleSize = new(112, 128);

    // Room kept free at the window's edges; the top belongs to the bars.
    private static readonly Vector2 RoomBelow = new(70, 150);
    private static readonly Vector2 RoomAbove = new(70, 220);
    private static readonly Color WarningTint = Color.Hex(0xFFB9B0);
    private static readonly Lazy<Sprite> Shape = new(PaintShape);

    private readonly Image plate;
    private float growth;
    /// <summary>
    /// The size at the moment a state was entered. Pose overwrites growth on each call, so
    /// shrinking from growth itself would compound. A bubble called back at 0.4 while leaving grows
    /// from 0.4 instead of starting again at 0.
    /// </summary>
    private float growthBefore;

    public IconBubble(Action tapped) : base("Bubble")
    {
        (Space, IsAlwaysInFront, Active) = (CanvasSpace.World, true, false);
        (Size, Pivot) = (BubbleSize, new Vector2(0.5f, 0));
        plate = new Image(Shape.Value) { Anchor = Anchor.Fill, Children = [Picture] };
        Button = Add(new Button("Place icon") { Anchor = Anchor.Fill, Pivot = Pivot, Clicked = tapped, Children = [plate] });
    }

    public Button Button { get; }

    /// <summary>
    /// Eleven above the middle of a bubble 128 high is 75 from the bottom, the centre of the disc
    /// that PaintShape draws 53 below the top.
    /// </summary>
    public Image Picture { get; } = new() { Size = new Vector2(64), Offset = new Vector2(0, 11) };

    /// <summary>The bubble's movements. The animator belongs on the parent, since a hidden bubble is switched off.</summary>
    public Animator CreateAnimator() => new()
    {
        States =
        [
            new("Hidden", 0, _ => Pose(0)),
            new("Entering", 0.35f, t => Pose(Maths.LerpUnclamped(growthBefore, 1, Ease.OutBack.At(t))))
            {
                On = "Enter",
                Then = "Shown",
                Entered = RememberGrowth,
            },
            new("Shown", 1.8f, t => Pose(1, lift: BobHeight * Maths.Sin(360 * t))) { Loops = true },
            new("Warning", 1, t => Pose(1, roll: WobbleDegrees * (1 - t) * Maths.Sin(1440 * t), isWarning: true))
            {
                On = "EnterWarning",
                Loops = true,
            },
            new("Leaving", 0.2f, Shrink) { On = "Exit", Then = "Hidden", Entered = RememberGrowth },
            new("Calming", 0.2f, Shrink) { On = "ExitWarning", Then = "Hidden", Entered = RememberGrowth },
        ],
    };

    protected override void OnLayout()
    {
        if (Parent is not { } target || Viewer is not { } camera)
            return;

        var seen = camera.WorldToScreen(target.Position);
        Opacity = seen.Z > 0 ? 1 : 0;

        var scale = MathF.Max(ScreenScale, SmallestScale);
        var (least, most) = (RoomBelow * scale, Screen.Size - RoomAbove * scale);
        var pixel = ClearOfButtons(Vector2.Clamp(seen.XY, least, most), BubbleSize * scale * Swell, least, most);
        // For a parent behind the camera seen.Z is not positive; this floor keeps the canvas
        // beyond the near plane and its scale above zero.
        var depth = MathF.Max(seen.Z, camera.Near * 2);
        (Position, Rotation) = (camera.ScreenToWorld(pixel, depth), camera.Rotation);
        // The height in view at this depth over the screen's height is the world size of one
        // pixel. Dividing by the parent's scale cancels what the canvas inherits from it.
        LocalScale = new Vector3(camera.HalfViewAt(depth).Y * 2 / Screen.Height * scale) / target.WorldScale;
    }

    /// <summary>
    /// Slides a bubble whose bottom middle is at a pixel off the buttons of the screen, by as little as it can within the
    /// bounds given for that pixel.
    /// </summary>
    private static Vector2 ClearOfButtons(Vector2 pixel, Vector2 size, Vector2 least, Vector2 most)
    {
        var widgets = Ui.Widgets;
        for (var pass = 0; pass < SlidePasses; pass++)
        {
            var isClear = true;
            for (var i = 0; i < widgets.Count; i++)
            {
                if (widgets[i] is not (Engine.Button or Joystick) || widgets[i].Canvas is not { Space: CanvasSpace.Screen }
                    || !widgets[i].IsShown)
                    continue;

                var button = widgets[i].ScreenRect;
                var bubble = new Rect(pixel.X - size.X / 2, pixel.Y, size.X, size.Y);
                if (!bubble.Overlaps(button))
                    continue;

                isClear = false;
                // Up, down, right and left, each just far enough to touch. At scale 1 a bubble at
                // (100, 150) spans x 37 to 163, so for a button from (120, 100) to (220, 200) the
                // ways are 50 up, 193 down, 183 right and 43 left.
                Span<Vector2> ways =
                [
                    new(0, button.Max.Y - bubble.Min.Y), new(0, button.Min.Y - bubble.Max.Y),
                    new(button.Max.X - bubble.Min.X, 0), new(button.Min.X - bubble.Max.X, 0),
                ];
                var best = pixel;
                foreach (var way in ways)
                {
                    var moved = pixel + way + way.Normalized * ButtonGap;
                    var isNearer = best == pixel || Vector2.Distance(moved, pixel) < Vector2.Distance(best, pixel);
                    // In that example left, with the gap, ends at x 51, short of the least x of
                    // 70, so up wins and y becomes 206. If no way fits, best stays at pixel and
                    // the overlap remains.
                    if (isNearer && moved == Vector2.Clamp(moved, least, most))
                        best = moved;
                }

                pixel = best;
            }

            if (isClear)
                break;
        }

        return pixel;
    }

    private void RememberGrowth(Animator animator) => growthBefore = growth;

    /// <summary>
    /// InBack dips below zero at first, so the bubble swells a little before it shrinks; it ends at
    /// 1, where the size is 0 and Pose switches the bubble off.
    /// </summary>
    private void Shrink(float t) => Pose(growthBefore * (1 - Ease.InBack.At(t)));

    private void Pose(float size, float lift = 0, float roll = 0, bool isWarning = false)
    {
        growth = size;
        Active = size > 0;
        var swell = Button.IsPressed ? 0.94f : Button.IsHovered ? 1.1f : 1;
        Button.LocalScale = new Vector3(size * swell);
        Button.LocalEuler = new Vector3(0, 0, roll);
        Button.Offset = new Vector2(0, lift);
        plate.Tint = isWarning ? WarningTint : Color.White;
    }

    private static Sprite PaintShape()
    {
        const int Sharpness = 2;
        var texture = Texture.Painted((int)BubbleSize.X * Sharpness, (int)BubbleSize.Y * Sharpness, canvas =>
        {
            canvas.Scale(Sharpness);
            using var outline = SKPath.ParseSvgPathData("M42 101 A50 50 0 1 1 70 101 L59 118 Q56 122 53 118 Z");
            using var shadow = SKImageFilter.CreateDropShadow(0, 3, 2, 2, Palette.Ink.WithAlpha(0.35f));
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, ImageFilter = shadow };
            canvas.DrawPath(outline, paint);
            (paint.ImageFilter, paint.Color) = (null, Palette.Lip);
            canvas.DrawCircle(56, 53, 45, paint);
            paint.Color = Palette.Cream;
            // Shares the disc's top at 8 but ends at 93 against the disc's 98, which leaves a
            // crescent of the lip's colour along the bottom.
            canvas.DrawOval(56, 50.5f, 44.5f, 42.5f, paint);
        });
        return new Sprite(texture) { Name = "Bubble", PixelsPerUnit = Sharpness };
    }
}
