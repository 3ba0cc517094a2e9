using SkiaSharp;
using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>The park seen from straight above, on a round plate. It is taken when the map is first opened, and kept.</summary>
public static class ParkPicture
{
    /// <summary>The metres from one edge of the picture to the other.</summary>
    public const float Span = 2 * (ParkMap.Radius + 4);

    private const int Pixels = 1024;
    private const float RimWidth = 20;
    private const float CameraHeight = 34;

    public static Sprite Sprite => field ??= Take();

    private static Sprite Take()
    {
        var camera = Scenes.Active.Add(new Camera("Map camera")
        {
            Enabled = false,
            IsOrthographic = true,
            OrthographicSize = Span / 2,
            LocalPosition = Vector3.Up * CameraHeight,
            LocalEuler = new(90, 0, 0),
            Backdrop = Backdrop.Color,
            BackdropColor = Palette.Grass,
            Atmosphere = new Atmosphere { FogStart = 1000, FogEnd = 2000, ShadowSpan = Scenes.Active.Atmosphere.ShadowSpan },
        });

        // A cloud or the blimp that drifted into the picture would hide a place for good, as the picture is kept.
        var flying = Scenes.All<CloudMovement>().Select(cloud => cloud.Node)
            .Concat(Scenes.All<Zeplin>().Select(blimp => blimp.Node))
            .Where(node => node.Active)
            .ToList();
        flying.ForEach(node => node.Active = false);
        using var photo = camera.Capture(Pixels, Pixels).ToImage();
        flying.ForEach(node => node.Active = true);
        camera.DestroyNow();

        return new Sprite(Texture.Painted(Pixels, Pixels, canvas =>
        {
            const float Middle = Pixels / 2f;
            using var shader = photo.ToShader();
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawCircle(Middle, Middle, Middle - 1, paint);
            paint.Color = Palette.Lip;
            canvas.DrawCircle(Middle, Middle, Middle - RimWidth / 2, paint);
            paint.Shader = shader;
            canvas.DrawCircle(Middle, Middle, Middle - RimWidth, paint);
        }));
    }
}
