/*
 * Pairs a solid post, which does the bouncing, with a separate drawn model, which does the
 * wobbling. The constructor puts the bouncer and its sound on the post and hands the bouncer a
 * callback that squashes the model and lets it spring back.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>A fat, soft post that throws back whoever runs into it, and wobbles.</summary>
public sealed class Bumper : Node
{
    public const float Radius = 0.62f;

    private const float Height = 1.15f;
    private const float WobbleSeconds = 0.5f;

    /// <param name="color">Of its stripes and its cap.</param>
    public Bumper(Color color) : base("Bumper")
    {
        var post = Add(Solid.Post(Vector3.Zero, Radius, Height - Radius));
        var voice = post.Attach(new AudioSource { Clip = Sounds.Boing, Volume = 0.7f, HearingDistance = 25 });
        var bouncer = post.Attach(new Bouncer { audioSource = voice });

        var model = Add(MeshBuilder.Model(b => Draw(b, color)));
        Add(new BlobShadow(Radius * 1.5f));
        bouncer.Bounced = () =>
        {
            // The squash is set at once, 18% wider and 18% lower, and only the way back to full
            // size is animated. The post keeps its shape meanwhile.
            model.LocalScale = new Vector3(1.18f, 0.82f, 1.18f);
            model.ScaleTo(1, WobbleSeconds, Ease.OutElastic);
        };
    }

    private static void Draw(MeshBuilder b, Color color)
    {
        const float r = Radius;
        b.Lathe(
            Vector3.Zero,
            [(r * 0.9f, 0), (r, 0.14f), (r, Height - 0.4f), (r * 0.86f, Height - 0.12f), (r * 0.5f, Height - 0.01f), (0, Height)],
            Paint.Bands(5, color, Palette.Cream));
        b.Ball(Vector3.Up * (Height + 0.08f), 0.2f, Palette.Sun);
        b.Torus(Vector3.Up * 0.06f, Radius - 0.04f, 0.08f, color.Darker(0.15f));
    }
}
