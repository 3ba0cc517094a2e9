/*
 * Draws the obstacles' shapes into a MeshBuilder, around the origin with the ground at y = 0.
 * Obstacles passes these methods as props, builds one mesh from each and shares it among the
 * copies, so a shape must not depend on anything that changes between copies. The colliders are
 * sized by hand in Obstacles and do not follow a change made here.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The obstacles' looks. Those across the road face the runner, who comes from -Z, and show the way past.</summary>
public static class ObstacleModels
{
    /// <summary>
    /// Half the width of what spans the road. Twice this is 5.2, the RoadWidth of the colliders in
    /// Obstacles, so change both together.
    /// </summary>
    private const float Post = 2.6f;

    public static void Hurdle(MeshBuilder b)
    {
        b.Capsule(new(-Post, 0.45f, 0), new(Post, 0.45f, 0), 0.2f, Paint.Bands(9, Palette.White, Palette.Coral));
        foreach (var _ in b.Mirrored())
            b.RoundedBox(new(Post, 0.35f, 0), new(0.35f, 0.8f, 0.7f), 0.12f, Palette.Sun);
        // The roll turns the arrow to the way past: 90 here for over, -90 on the banner for under.
        Arrows(b, height: 0.45f, roll: 90, Palette.Mint);
    }

    public static void Banner(MeshBuilder b)
    {
        // The bar's underside is at 1.8 - 0.4 = 1.4, which leaves the gap to slide through.
        b.RoundedBox(new(0, 1.8f, 0), new(2 * Post, 0.8f, 0.2f), 0.1f, Palette.Sun);
        foreach (var _ in b.Mirrored())
        {
            b.Rod(new(Post, 0, 0), new(Post, 2.3f, 0), 0.13f, Paint.Bands(6, Palette.Sky, Palette.White));
            b.Ball(new(Post, 2.4f, 0), 0.24f, Palette.Coral);
        }

        Arrows(b, height: 1.8f, roll: -90, Palette.Sky);
    }

    public static void Cones(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
        {
            // Each foot reaches from x = 0.03 to 0.69, so the mirrored pair nearly touches and is
            // 1.38 wide.
            b.RoundedBox(new(0.36f, 0.05f, 0), new(0.66f, 0.12f, 0.66f), 0.05f, Palette.Coral);
            b.Cone(new(0.36f, 0.1f, 0), 0.29f, 0.75f, Paint.Bands(3, Palette.Orange, Palette.White), topRadius: 0.07f);
        }
    }

    public static void Presents(MeshBuilder b)
    {
        Present(b, 0, 1.3f, 0, Palette.Pink, Palette.White);
        // The lower present is 1.3 * 0.86 = 1.118 high, so this one sinks in slightly and shows no
        // gap, even though it is turned. Its top is near 1.92, where the bow sits.
        Present(b, 1.1f, 0.95f, 18, Palette.Mint, Palette.Sun);
        foreach (var _ in b.Mirrored())
            b.Ellipsoid(new(0.17f, 2.03f, 0), new(0.2f, 0.15f, 0.12f), Palette.Sun);
    }

    public static void ToyCar(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.42f, 0), new(1.15f, 0.48f, 1.5f), 0.2f, Palette.Coral);
        b.Dome(new(0, 0.62f, -0.1f), new(0.48f, 0.42f, 0.52f), Palette.Sky.Lighter(0.5f));
        b.Capsule(new(-0.45f, 0.25f, 0.78f), new(0.45f, 0.25f, 0.78f), 0.08f, Palette.White);
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.3f, 0.55f, 0.7f), 0.17f, Palette.White);
            b.Ball(new(0.29f, 0.56f, 0.82f), 0.08f, Palette.Ink);
            b.Ellipsoid(new(0.56f, 0.24f, 0.45f), new(0.14f, 0.24f, 0.24f), Palette.Ink);
            b.Ellipsoid(new(0.56f, 0.24f, -0.45f), new(0.14f, 0.24f, 0.24f), Palette.Ink);
            b.Ellipsoid(new(0.17f, 1.2f, -0.3f), new(0.17f, 0.14f, 0.05f), Palette.Sun);
        }

        // The stem starts inside the dome, whose top is at 1.04, and ends at 1.2 between the key's
        // two loops.
        b.Rod(new(0, 0.9f, -0.3f), new(0, 1.2f, -0.3f), 0.05f, Palette.Sun);
    }

    public static void Duck(MeshBuilder b) => b.Add(Art.Props.Water.Duck, Vector3.Up * 0.2f, scale: 1.7f);

    /// <summary>
    /// Takes the height of the underside as foot and works out the centre from it, since the boxes
    /// are drawn about their middle.
    /// </summary>
    private static void Present(MeshBuilder b, float foot, float width, float yaw, Color paper, Color ribbon)
    {
        var height = width * 0.86f;
        using (b.At(Vector3.Up * (foot + height / 2), yaw))
        {
            b.RoundedBox(Vector3.Zero, new(width, height, width), 0.12f, paper);
            // The ribbons are 0.03 larger than the box, so they stand out by 0.015 on each side
            // and do not flicker against the paper.
            b.Box(Vector3.Zero, new(0.22f, height + 0.03f, width + 0.03f), ribbon);
            b.Box(Vector3.Zero, new(width + 0.03f, height + 0.03f, 0.22f), ribbon);
        }
    }

    private static void Arrows(MeshBuilder b, float height, float roll, Color color)
    {
        for (var lane = -1; lane <= 1; lane++)
        {
            // One sign for each lane, set 0.2 towards the runner so that the bar does not hide it.
            using (b.Tilted(new(lane * Streetscape.LaneWidth, height, -0.2f), roll: roll))
            {
                b.Extrude(Vector3.Zero, Outline.Circle(0.36f, 14), 0.1f, color);
                // Thicker than the disc at the same centre, so the white arrow shows in front of
                // it.
                b.Extrude(Vector3.Zero, Outline.Arrow(0.5f, 0.46f), 0.16f, Palette.White);
            }
        }
    }
}
