using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>A trampoline that is low enough to walk onto. It squashes and throws stars at each bounce.</summary>
public sealed class Trampoline : Node
{
    private const float Height = 0.36f;

    /// <param name="color">Of the padded rim.</param>
    /// <param name="force">Metres a second; 16 throws the avatar a little over 4 m up.</param>
    /// <param name="radius">Of the whole.</param>
    public Trampoline(Color color, float force = 16, float radius = 1.6f) : base("Trampoline")
    {
        var mat = Add(Solid.Drum(Vector3.Zero, radius - 0.25f, Height, GroundTags.BouncePad));
        var pad = mat.Attach(new BouncePadForce { force = force });
        foreach (var part in ParkSound.Trampoline())
            mat.Attach(part);

        var model = Add(MeshBuilder.Model(b => Draw(b, color, radius)));
        var stars = Add(Bursts.Stars().At(Vector3.Up * Height));
        Add(new BlobShadow(radius * 1.35f) { FindsGround = false });
        pad.Bounced = () =>
        {
            stars.Play();
            model.LocalScale = new Vector3(1.08f, 0.5f, 1.08f);
            model.ScaleTo(1, 0.45f, Ease.OutBack);
        };
    }

    private static void Draw(MeshBuilder b, Color color, float radius)
    {
        var top = Vector3.Up * Height;
        b.Torus(top.WithY(Height - 0.03f), radius - 0.18f, 0.18f, Paint.Stripes(12, color, Palette.White));
        b.Disc(top, radius - 0.2f, Paint.Bands(4, Palette.Iron, Palette.Iron.Lighter(0.2f)));
        using (b.Tilted(top + Vector3.Up * 0.015f, pitch: -90))
            b.Decal(Vector3.Zero, Outline.Star(radius * 0.36f), Palette.Sun);
        foreach (var _ in b.Around(6))
            b.Cone(Vector3.Forward * (radius - 0.2f), 0.15f, Height - 0.1f, Palette.Sun, topRadius: 0.08f);
    }
}
