/*
 * Makes the collectable present: Wrapped shapes the box in any two colours, and Build puts it on a
 * node with a trigger, a shadow, confetti and a sound. Template refers to Build, and Round lists
 * that template for each place where a present lies.
 */
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Online.Presents;

namespace ZelboPark.Game.Online.Scene;

/// <summary>A wrapped present that floats and turns until somebody takes it.</summary>
public static class Present
{
    public static readonly Template<NetworkCollectable> Template = Build;

    /// <summary>
    /// The mesh is built at the first Build and then shared, so that further presents cost no new
    /// geometry.
    /// </summary>
    private static readonly Lazy<Mesh> Near = new(() => MeshBuilder.Build(Wrapped(Palette.Coral, Palette.Sun)));

    public static Prop Wrapped(Color paper, Color ribbon) => b =>
    {
        b.RoundedBox(Vector3.Zero, new(0.8f, 0.7f, 0.8f), 0.08f, paper);
        b.RoundedBox(new(0, 0.32f, 0), new(0.92f, 0.22f, 0.92f), 0.07f, paper.Lighter(0.2f));
        // The ribbon reaches z = 0.47 and y = 0.445, just past the lid's 0.46 and 0.43, so that
        // its faces do not coincide with the paper's.
        foreach (var _ in b.Around(2, firstYaw: 90))
            b.Box(new(0, 0.04f, 0.2f), new(0.18f, 0.81f, 0.54f), ribbon);
        foreach (var _ in b.Mirrored())
        {
            b.Box(new(0, 0.04f, 0.2f), new(0.18f, 0.81f, 0.54f), ribbon);
            using (b.Tilted(new(0.19f, 0.56f, 0), roll: 28))
                b.Ellipsoid(Vector3.Zero, new(0.22f, 0.13f, 0.1f), ribbon);
        }

        b.Box(new(0, 0.04f, -0.2f), new(0.18f, 0.81f, 0.54f), ribbon);
    };

    private static NetworkCollectable Build()
    {
        var box = new Model(Near.Value, "Box")
        {
            LocalPosition = Vector3.Up,
            ViewDistance = 70,
            Components = [new Spin(yaw: 70), new Bob(0.15f)],
        };
        // Box and shadow share a node of their own, which is the trigger's presentMesh. Confetti
        // and sound hang on the outer node, so hiding this one leaves them running.
        var shown = new Node("Shown") { Children = [box, new BlobShadow(0.6f) { FindsGround = false, ViewDistance = 25 }] };
        var node = new Node("Present") { Children = [shown] };
        // Centred on the box's height, the sphere reaches from 0.2 below the ground to 2.2 above
        // it.
        node.Attach(new SphereCollider { IsTrigger = true, Radius = 1.2f, Center = Vector3.Up });
        node.Attach(new NetworkCollectableTrigger
        {
            presentMesh = shown,
            particle = node.Add(Bursts.Confetti().At(Vector3.Up)),
            audio = node.Add(new Node("Sound")).Attach(new AudioSource { Clip = Sounds.Sparkle }),
        });
        return node.Attach(new NetworkCollectable { AssetId = OnlineIds.Present });
    }
}
