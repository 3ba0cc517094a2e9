/*
 * Builds a gate to another scene out of three separate pieces: the node, with its swirl, picture
 * and place of interaction; the static mesh from Frame; and the collision box from Solids. The
 * node holds neither of the others, so the caller must set all three at the same spot, as
 * OnlineSite.AddPortal does.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online.Places;

namespace ZelboPark.Game.Online.Scene;

/// <summary>
/// A ring of swirling light with its destination's picture in it. <see cref="OnlineSite.AddPortal"/> stands one up.
/// </summary>
public sealed class Portal : Node
{
    private const float Radius = 2.3f;

    private static readonly Vector3 Middle = Vector3.Up * 2.5f;

    public Portal(string sceneName, string pictogram, Color color) : base($"Portal to {sceneName}")
    {
        Add(new Model(MeshBuilder.Build(b => Swirl(b, color)), "Swirl")
        {
            LocalPosition = Middle,
            Material = Material.Glow,
            Components = [new Spin(roll: 50)],
        });
        Add(new SpriteModel(Pictograms.Get(pictogram))
        {
            Width = 2,
            LocalPosition = Middle + Vector3.Forward * 0.3f,
            LocalEuler = new(0, 180, 0),
            ViewDistance = 70,
            Components = [new Bob(0.12f)],
        });
        Add(new Place(new SceneChangeInteractable { sceneToLoad = sceneName }, "🌀") { Reach = 4.5f, IconHeight = 3.6f });
    }

    public static Prop Frame(Color color) => b =>
    {
        using (b.Tilted(Middle, pitch: -90))
            b.Torus(Vector3.Zero, Radius + 0.2f, 0.38f, Paint.Stripes(16, color, Palette.White));
        b.Extrude(Middle + Vector3.Up * 3.2f, Outline.Star(0.8f), 0.35f, Palette.Sun, bevel: 0.12f);
        b.RoundedBox(new(0, 0.1f, 0), new(5.6f, 0.3f, 1.6f), 0.14f, Palette.Cream);
        foreach (var _ in b.Mirrored())
        {
            b.Dome(new(2.1f, 0.2f, 0), new(0.85f, 0.9f, 0.7f), color.Lighter(0.25f));
            b.Add(Fairground.Flag(color, 4.6f), new(3.4f, 0, -0.3f));
        }
    };

    public static Node[] Solids() => [Solid.Box(Vector3.Zero, new(5.4f, 5, 0.7f))];

    private static void Swirl(MeshBuilder b, Color color)
    {
        const int Arms = 12;
        // With 24 columns each of the 12 arms is two faces wide, so a change of colour falls on a
        // face's edge.
        b.Sheet(Arms * 2, 4, Point, Paint.Faces(Shade, Arms * 2, 4), isTwoSided: true);

        // The radius grows from 0.046 at v = 0 to 2.346 at v = 1, and the 75 degrees of extra yaw
        // on the way bend the arms into a spiral.
        static Vector3 Point(float u, float v) => (Vector3.FromYaw(360 * u + 75 * v).XZ * Radius * (0.02f + v)).AtDepth(0);

        // U = 0.04 gives arm 0, lightened by 0.75 at the centre, and U = 0.1 gives arm 1,
        // lightened by 0.5; at V = 1 these have sunk to 0.3 and 0.05. The number of arms must stay
        // even, or two alike would meet at the seam.
        Color Shade(SurfacePoint point) => color.Lighter(((int)(point.U * Arms) % 2 == 0 ? 0.75f : 0.5f) - 0.45f * point.V);
    }
}
