/*
 * Builds the arrow as a node with a single model inside it, whose mesh is made on first use and
 * then shared. The node starts inactive: the guide's routine shows, turns and hides it, while the
 * looping animation moves just the inner model.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>The plump arrow that floats round the avatar and nudges towards the destination.</summary>
public sealed class GuideArrow : Node
{
    private const float Reach = 1.6f;
    private const float Hover = 0.4f;

    public GuideArrow() : base("Guide arrow")
    {
        Active = false;
        var model = Add(new Model(Shape));
        Attach(new Animator
        {
            States = [new("Nudging", 0.9f, Nudge) { Loops = true }],
        });

        void Nudge(float t) => model.LocalPosition = new Vector3(0, Hover, Reach + 0.3f * Ease.Arch.At(t));
    }

    private static Mesh Shape => field ??= MeshBuilder.Build(b =>
    {
        Vector2[] outline =
            [new(-0.2f, -0.7f), new(0.2f, -0.7f), new(0.2f, 0), new(0.58f, 0), new(0, 0.8f), new(-0.58f, 0), new(-0.2f, 0)];
        using (b.Tilted(Vector3.Zero, 90, 0, 0))
        {
            b.Extrude(Vector3.Zero, outline, 0.26f, Palette.Coral, bevel: 0.06f);
            // Wider but thinner than the coral shape, 0.12 against 0.26, so it shows as a white
            // rim.
            using (b.Scaled(1.3f, 1.18f, 1))
                b.Extrude(Vector3.Zero, outline, 0.12f, Palette.White, bevel: 0.04f);
        }
    });
}
