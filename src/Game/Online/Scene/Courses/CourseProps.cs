/*
 * Draws the larger props of the courses as recipes that run against a MeshBuilder. Those that vary
 * by colour, size or paint are functions that return a Prop, and the others are used as a Prop
 * directly. Calls such as Tilted, At and Detailed change how later shapes are drawn until their
 * using scope ends, so the order of lines within a recipe matters.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>What stands about in the courses' worlds.</summary>
public static class CourseProps
{
    public static Prop Lollipop(Color color) => b =>
    {
        b.Rod(Vector3.Zero, Vector3.Up * 3, 0.1f, Palette.White);
        // The head is modelled lying flat around the origin, thin from top to bottom. This frame
        // lifts it to 3.6 and turns its broad side to the front, and its lower edge at 2.4 hides
        // the end of the stick at 3.
        using var upright = b.Tilted(Vector3.Up * 3.6f, pitch: 90);
        b.Ellipsoid(Vector3.Zero, new(1.2f, 0.35f, 1.2f), Paint.Stripes(8, color, Palette.White));
    };

    public static Prop Gumdrop(Color color) => b =>
        b.Dome(Vector3.Zero, new(0.35f, 0.5f, 0.35f), Paint.Gradient(color, color.Lighter(0.4f)));

    public static Prop SwimRing(Color color) => b => b.Torus(Vector3.Zero, 0.4f, 0.18f, Paint.Stripes(6, color, Palette.White));

    public static void Starfish(MeshBuilder b)
    {
        using var flat = b.Tilted(Vector3.Up * 0.05f, pitch: -90);
        b.Extrude(Vector3.Zero, Outline.Star(0.4f, waist: 0.42f), 0.12f, Palette.Coral, bevel: 0.04f);
    }

    public static void Snowman(MeshBuilder b)
    {
        b.Ball(Vector3.Up * 0.7f, 0.85f, Palette.White);
        b.Ball(Vector3.Up * 1.85f, 0.6f, Palette.White);
        // Covers the seam between the balls, which overlap from 1.25, the bottom of the head, to
        // 1.55, the top of the body.
        b.Torus(Vector3.Up * 1.42f, 0.48f, 0.14f, Palette.Coral);
        b.Cone(Vector3.Up * 2.25f, 0.48f, 0.8f, Palette.Violet);
        b.Rod(new(0, 1.85f, 0.5f), new(0, 1.82f, 1), 0.1f, Palette.Orange, endRadius: 0.02f);
        // The body runs once for each side, so one ball at x = 0.22 gives both eyes.
        foreach (var _ in b.Mirrored())
            b.Ball(new(0.22f, 2.03f, 0.5f), 0.08f, Palette.Ink);
    }

    public static void TallToadstool(MeshBuilder b)
    {
        b.Rod(Vector3.Zero, Vector3.Up * 2.6f, 0.6f, Palette.Cream, endRadius: 0.4f);
        // The dome is open below, and this flat disc closes it. Its points run outwards because it
        // faces down, while the tops in these meshes run inwards.
        b.Lathe(Vector3.Up * 2.5f, [(0, 0), (1.7f, 0)], Palette.Lip);
        b.Dome(Vector3.Up * 2.5f, new(1.7f, 1.3f, 1.7f), Paint.Dots(Palette.Coral, Palette.White, radius: 0.26f));
    }

    public static void Cake(MeshBuilder b)
    {
        const float TierHeight = 4.2f;
        for (var tier = 0; tier < 4; tier++)
        {
            // The tiers shrink from a radius of 8.5 to 3.4, and their tops rise from 4.2 to 16.8.
            var (radius, top) = (8.5f - 1.7f * tier, Vector3.Up * TierHeight * (tier + 1));
            var sponge = Paint.Stripes(20, Palette.Accent(tier + 1).Lighter(0.25f), Palette.Accent(tier + 1).Lighter(0.5f));
            b.Lathe(top, [(radius, -TierHeight), (radius, -0.8f)], sponge, 20);
            // The icing starts at -1, below the sponge's end at -0.8, so the overlap leaves no
            // gap.
            b.Lathe(top, [(radius, -1), (radius + 0.4f, -0.5f), (radius, 0), (0, 0)], Palette.Cream, 20);
            // Lasts until the end of this pass, so only the balls get the changed detail and the
            // next tier starts with the usual one.
            using var plain = b.Detailed(0.6f);
            foreach (var _ in b.Around(10 - 2 * tier))
                b.Ball(top + new Vector3(0, 0.4f, radius - 0.7f), 0.6f, Palette.Coral);
        }
        // The candle stands on the top tier at 4 × 4.2 = 16.8. Its heights are fixed numbers, so
        // they have to follow any change to the tiers.
        b.Rod(Vector3.Up * 16.8f, Vector3.Up * 21, 0.5f, Paint.Bands(5, Palette.White, Palette.Sky));
        b.Ellipsoid(Vector3.Up * 22, new(0.6f, 1.1f, 0.6f), Paint.Gradient(Palette.Orange, Palette.Sun));
    }

    public static void Lighthouse(MeshBuilder b)
    {
        b.Dome(Vector3.Zero, new(8, 3, 8), Palette.Path);
        // Each part starts where the one below ends: the tower at 2 + 15 = 17, the gallery at
        // 17.6, the lamp at 20.
        b.Cone(Vector3.Up * 2, 3.2f, 15, Paint.Bands(5, Palette.Coral, Palette.White), topRadius: 2);
        b.Cylinder(Vector3.Up * 17, 3, 0.6f, Palette.Iron);
        b.Cylinder(Vector3.Up * 17.6f, 1.7f, 2.4f, Palette.Sun);
        b.Cone(Vector3.Up * 20, 2.7f, 2.4f, Palette.Coral);
    }

    public static void Mountain(MeshBuilder b)
    {
        (Vector3, float)[] peaks = [(Vector3.Zero, 1), (new Vector3(17, 0, -8), 0.65f), (new Vector3(-6, 0, 20), 0.75f)];
        foreach (var (foot, size) in peaks)
        {
            using var peak = b.At(foot, 0, size);
            b.Lathe(Vector3.Zero, [(20, 0), (13, 11), (8, 23)], Paint.Gradient(Palette.Iron.Lighter(0.3f), Palette.Stone), 9);
            // The snow starts inside the rock, 8 against about 8.8 wide at height 21, and stands
            // out over it by 22, 9 against about 8.4. Both use nine sides, so that their facets
            // line up.
            b.Lathe(Vector3.Zero, [(8, 21), (9, 22), (4, 33), (1.8f, 36), (0, 36.6f)], Palette.White, 9);
        }
    }

    /// <summary>An arch across the way, with a star on top.</summary>
    public static Prop Arch(float radius, Paint paint) => b =>
    {
        const float PostHeight = 2.6f;
        foreach (var _ in b.Mirrored())
        {
            b.Rod(Vector3.Right * radius, new(radius, PostHeight, 0), 0.3f, Palette.White);
            b.Add(Fairground.Balloons, new(radius + 0.2f, 0, 0.6f));
        }
        b.Extrude(Vector3.Up * (PostHeight + radius + 0.8f), Outline.Star(0.9f), 0.35f, Palette.Sun, bevel: 0.12f);
        // Has to come after the star, which would otherwise be tilted too. It stands the half ring
        // upright on the tops of the posts.
        using var upright = b.Tilted(Vector3.Up * PostHeight, pitch: -90);
        b.Torus(Vector3.Zero, radius, 0.42f, paint, arc: 180);
    };

    public static void Cup(MeshBuilder b)
    {
        // The profile climbs the outside to the rim at 1.8 and then drops to 1.3 on the axis,
        // which hollows out the bowl.
        b.Lathe(
            Vector3.Zero,
            [
                (0, 0), (0.55f, 0), (0.5f, 0.18f), (0.15f, 0.3f),
                (0.15f, 0.7f), (0.65f, 1.05f), (0.8f, 1.8f), (0.68f, 1.8f), (0, 1.3f),
            ],
            Paint.Gradient(Palette.Orange, Palette.Sun.Lighter(0.3f)),
            14);
        foreach (var _ in b.Mirrored())
        {
            using var upright = b.Tilted(new(0.85f, 1.35f, 0), pitch: 90);
            b.Torus(Vector3.Zero, 0.3f, 0.08f, Palette.Sun);
        }
    }
}
