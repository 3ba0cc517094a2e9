using SkiaSharp;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>
/// What goes on behind the menu: the touring camera, the clouds that hide its jumps, and who waves at each stop.
/// </summary>
public sealed class SceneryTour : Node
{
    private const int CloudCount = 8;
    private const float CloudsWaitAt = 1500;

    // The camera keeps its bearing from stop to stop, so all of them look north.
    private static readonly Vector3[] Stops = [new(0, 2.3f, -14), new(0.8f, 2.3f, 13), new(0, 2.3f, -31)];
    private static readonly Lazy<Sprite> Cloud = new(PaintCloud);

    public SceneryTour() : base("Tour")
    {
        Image[] clouds = [.. Enumerable.Range(0, CloudCount).Select(CreateCloud)];
        Add(new Canvas("Clouds") { Children = clouds });
        Camera = Add(new Camera { Tag = Camera.MainTag, LocalPosition = Stops[0], LocalEuler = new(1, 0, 0) });
        Camera.Attach(new Camera_Controller
        {
            cameraPositions = [.. Stops.Select(stop => Add(new Node("Viewpoint") { LocalPosition = stop }))],
            cloudImages = clouds,
            blackoutCanvas = this,
            blackOutColor = Color.Hex(0xBFE4FF),
            blackScreenDuration = 0.6f,
            rotationDuration = 12,
            targetAngle = 6,
        });

        var rng = new Rng(5);
        foreach (var stop in Stops)
        {
            Add(ParkBackdrop.Visitor(new Zelbo(), Poses.Wave, stop.X + 3, stop.Z + 6.2f, yaw: 205));
            Add(ParkBackdrop.Visitor(new Child(Outfit.Random(rng)), Poses.Dance, stop.X - 2.8f, stop.Z + 6.2f, yaw: 155));
        }
    }

    public Camera Camera { get; }

    // Each cloud ends on an anchor of its own, so that together they fill the sky rather than pile up in its middle.
    private static Image CreateCloud(int index)
    {
        var way = Vector3.FromYaw(360f * index / CloudCount + 20).XZ;
        return new Image(Cloud.Value, "Cloud")
        {
            Anchor = Anchor.At(0.5f + 0.38f * way.X, 0.5f + 0.38f * way.Y),
            Size = new Vector2(520, 280) * (index % 2 == 0 ? 1 : 0.75f),
            Offset = way * CloudsWaitAt,
        };
    }

    private static Sprite PaintCloud() => new(Texture.Painted(520, 280, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (drop, color) in new[] { (12, Color.Hex(0xDDE3FA)), (0, Color.White) })
        {
            paint.Color = color;
            canvas.DrawRoundRect(new SKRect(10, 140 + drop, 510, 260 + drop), 60, 60, paint);
            canvas.DrawCircle(150, 140, 80, paint);
            canvas.DrawCircle(275, 118, 110, paint);
            canvas.DrawCircle(390, 155, 70, paint);
        }
    }));
}
