using ZelboPark.Game.Art;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>A low roundabout that takes along whoever steps on it, with a pinwheel in the middle.</summary>
public sealed class TurningPlatform : Model
{
    private const float Height = 0.28f;
    private const float PoleHeight = 2.9f;

    /// <param name="degreesPerSecond">Above 0; it turns to the right.</param>
    public TurningPlatform(float radius = 3, float degreesPerSecond = 32) : base(null, "Turning platform")
    {
        Mesh = MeshBuilder.Build(b => Draw(b, radius));
        FarMesh = MeshBuilder.Build(b => Draw(b, radius), MeshBuilder.FarDetail);
        Turning = Attach(new ClipPlayer(new AnimationClip("Turning", 360 / degreesPerSecond, t => LocalEuler = new(0, 360 * t, 0))));
        Add(Solid.Drum(Vector3.Zero, radius, Height, GroundTags.TurningCircle));
        Add(Solid.Post(Vector3.Zero, 0.25f, PoleHeight));
        Add(new BlobShadow(radius * 1.25f) { FindsGround = false });
    }

    /// <summary>One turn is one loop, which sets the yaw outright: a platform stands as its loop says.</summary>
    public ClipPlayer Turning { get; }

    private static void Draw(MeshBuilder b, float radius)
    {
        var top = Vector3.Up * Height;
        b.Lathe(top, [(radius - 0.15f, -Height), (radius + 0.05f, -0.1f), (radius, 0), (radius - 0.3f, 0)], Palette.White, 24);
        b.Lathe(top, [(radius - 0.3f, 0), (0, 0)], Paint.Stripes(12, [.. Palette.Accents]), 24);
        b.Dome(top, new(0.55f, 0.3f, 0.55f), Palette.White);
        b.Rod(top, Vector3.Up * PoleHeight, 0.12f, Paint.Bands(7, Palette.White, Palette.Coral));
        b.Ball(Vector3.Up * (PoleHeight + 0.05f), 0.26f, Palette.Sun);
        foreach (var i in b.Around(6))
        {
            using (b.Tilted(new(0, PoleHeight, 0.68f), roll: 32))
                b.Ellipsoid(Vector3.Zero, new(0.3f, 0.06f, 0.56f), Palette.Accent(i));
            if (b.IsFar)
                continue;

            using (b.Tilted(Vector3.FromYaw(15) * radius * 0.66f + top * 1.05f, pitch: -90))
                b.Decal(Vector3.Zero, Outline.Star(0.32f), Palette.White);
        }
    }
}
