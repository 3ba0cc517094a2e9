/*
 * Draws the stone shapes that a CourseLook can choose from, all with the same parameters so that
 * CourseScene can call any of them alike. Height is the distance from the stone's top down to the
 * water, and the supports are drawn down to it. Flat markings lie 0.02 above the top, since at the
 * same level they would flicker.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>Stepping stones. Each has its top at the origin, and reaches down to the water.</summary>
public static class CourseStones
{
    private const int Sides = 16;

    public static Prop Macaron(float radius, float height, Color color) => b =>
    {
        // The layers overlap by 0.05 so that no gap shows: this half ends at -0.45, the filling
        // runs from -0.4 to -0.7, and the lower half starts at -0.65.
        Cushion(b, 0, radius, 0.45f, color.Lighter(0.2f), color.Lighter(0.45f));
        b.Cylinder(Vector3.Down * 0.7f, radius - 0.2f, 0.3f, Palette.White);
        Cushion(b, -0.65f, radius, 0.4f, color.Lighter(0.2f), color);
        // One band for each whole metre and one more, so a height of 2.5 gives three and a low
        // stone still has one.
        b.Rod(Vector3.Down * height, Vector3.Down, 0.4f, Paint.Bands((int)height + 1, Palette.White, color));
        Dots(b, radius * 0.7f, 0.16f, 9);
    };

    public static Prop Float(float radius, float height, Color color) => b =>
    {
        b.Torus(Vector3.Down * 0.42f, radius - 0.3f, 0.5f, Paint.Stripes(12, color, Palette.White));
        b.Lathe(Vector3.Zero, [(radius - 0.4f, 0), (0, 0)], color.Lighter(0.4f), Sides);
        // Ends at -0.5, hidden under the lid, so the height has to be more than 0.5.
        b.Cylinder(Vector3.Down * height, radius - 0.4f, height - 0.5f, color);
        using (b.Tilted(Vector3.Up * 0.02f, pitch: -90))
            b.Decal(Vector3.Zero, Outline.Star(radius * 0.4f), Palette.White);
    };

    public static Prop IcePillar(float radius, float height, Color color) => b =>
    {
        Cushion(b, 0, radius, 0.6f, Palette.White, color.Lighter(0.5f));
        var ice = Paint.Gradient(Palette.Sky.Lighter(0.15f), Palette.Violet.Lighter(0.6f));
        // The ice ends at -0.5 while the cushion reaches down to -0.6, so the pillar's open top is
        // hidden inside it.
        b.Lathe(
            Vector3.Down * height, [(radius * 0.8f, 0), (radius * 0.55f, height / 2), (radius * 0.9f, height - 0.5f)], ice, 7);
        using (b.Tilted(Vector3.Up * 0.02f, pitch: -90))
            b.Decal(Vector3.Zero, Outline.Star(radius * 0.5f, waist: 0.3f, points: 6), Palette.White);
    };

    public static Prop Toadstool(float radius, float height, Color color) => b =>
    {
        // The rim of the cap spreads 0.25 past the radius below the top, but the flat part to
        // stand on ends 0.3 inside it.
        b.Lathe(
            Vector3.Zero,
            [(0, -0.6f), (radius + 0.25f, -0.7f), (radius + 0.1f, -0.25f), (radius - 0.3f, 0), (0, 0)],
            color,
            Sides);
        b.Rod(Vector3.Down * height, Vector3.Down * 0.5f, radius * 0.42f, Palette.Cream, endRadius: radius * 0.3f);
        Dots(b, radius * 0.6f, radius * 0.15f, 6);
        b.Disc(Vector3.Up * 0.02f, radius * 0.2f, Palette.White);
    };

    /// <summary>
    /// Drawn as two lathes because side and face have their own colours. They meet 0.4 inside the
    /// radius and share the same number of sides, so the seam stays closed; a radius of 0.4 or less
    /// would leave no face.
    /// </summary>
    private static void Cushion(MeshBuilder b, float top, float radius, float thickness, Color side, Color face)
    {
        b.Lathe(
            Vector3.Up * top,
            [
                (0, -thickness), (radius - 0.1f, -thickness), (radius + 0.12f, -thickness / 2),
                (radius - 0.1f, 0), (radius - 0.4f, 0),
            ],
            side,
            Sides);
        b.Lathe(Vector3.Up * top, [(radius - 0.4f, 0), (0, 0)], face, Sides);
    }

    private static void Dots(MeshBuilder b, float ring, float size, int count)
    {
        foreach (var _ in b.Around(count))
            b.Disc(new(0, 0.02f, ring), size, Palette.White);
    }
}
