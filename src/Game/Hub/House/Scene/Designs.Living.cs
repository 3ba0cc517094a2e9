/*
 * Pairs drawing methods for sitting room and bedroom pieces with their sizes, and with a seat
 * height for the sofa and the armchair. Those two share DrawSeat and differ in the number of
 * seats. The style changes materials and adds ornaments, mostly ears and a face for 1 and a crown
 * for 2, while DrawToy draws a different toy for each style.
 */
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.House.Scene;

// For sitting rooms and bedrooms.
public static partial class Designs
{
    /// <summary>
    /// The lambda supplies the seat count, for which Styled has no parameter. The size is only as
    /// high as the seat, 0.6, although the back rises well above it.
    /// </summary>
    public static readonly Design Sofa = new("Sofa", (b, s, c) => DrawSeat(b, s, c, seats: 3), new(2.9f, 0.6f, 1.1f), 0.6f);
    public static readonly Design Armchair = new("Armchair", (b, s, c) => DrawSeat(b, s, c, seats: 1), new(1.3f, 0.6f, 1), 0.6f);
    public static readonly Design Television = new("Television", DrawTelevision, new(2, 1.8f, 0.7f));
    public static readonly Design Bed = new("Bed", DrawBed, new(2, 0.7f, 2.8f));
    public static readonly Design Wardrobe = new("Wardrobe", DrawWardrobe, new(1.7f, 2.4f, 0.9f));
    public static readonly Design Toy = new("Toy", DrawToy, new(0.8f, 1.2f, 0.8f));

    private static void DrawSeat(MeshBuilder b, int style, Color color, int seats)
    {
        // Half the width of the seats at 0.8 apiece: 1.2 for the sofa, 0.4 for the armchair. The
        // legs, back and arms are placed from it.
        var half = 0.4f * seats;
        Legs(b, half, 0.35f, 0.2f, style == 2 ? Sun : Wood);
        b.RoundedBox(new(0, 0.3f, 0), new(2 * half + 0.2f, 0.28f, 1.05f), 0.1f, color.Darker(0.08f));
        b.RoundedBox(new(0, 0.8f, -0.42f), new(2 * half + 0.2f, 0.95f, 0.3f), 0.14f, color);
        foreach (var _ in b.Mirrored())
            b.RoundedBox(new(half + 0.14f, 0.55f, 0), new(0.32f, 0.66f, 1.1f), 0.15f, style == 2 ? Sun : color);
        for (var i = 0; i < seats; i++)
        {
            // Centres are -0.8, 0 and 0.8 for three seats and 0 for one. The shift is undone at
            // the end of each pass; otherwise the shifts would add up.
            using var seat = b.At(new(0.8f * i + 0.4f - half, 0, 0));
            b.RoundedBox(new(0, 0.5f, 0.1f), new(0.78f, 0.22f, 0.9f), 0.1f, color.Lighter(0.45f));
            // Decided per seat, so a sofa of style 2 gets three arches and three crowns.
            if (style == 0)
            {
                b.RoundedBox(new(0, 0.88f, -0.22f), new(0.55f, 0.5f, 0.2f), 0.1f, Cream);
            }
            else if (style == 1)
            {
                b.Ellipsoid(new(0, 1.2f, -0.32f), new(0.42f, 0.4f, 0.2f), color.Lighter(0.3f));
                Ears(b, new(0.27f, 1.56f, -0.34f), 0.14f, color);
                Face(b, new(0, 1.22f, -0.13f));
            }
            else
            {
                b.Extrude(new(0, 0.6f, -0.3f), Outline.Arch(0.78f, 1.15f), 0.24f, color, bevel: 0.06f);
                b.Extrude(new(0, 1.15f, -0.15f), Outline.Heart(0.22f), 0.1f, Cream);
                Crown(b, new(0, 1.7f, -0.3f));
            }
        }
    }

    private static void DrawTelevision(MeshBuilder b, int style, Color color)
    {
        // Higher styles are wider and flatter: 1.2, 1.6 and 2 across, with a depth of 0.5, 0.38
        // and 0.26.
        var width = 1.2f + 0.4f * style;
        Legs(b, 0.8f, 0.22f, 0.2f, Bark);
        b.RoundedBox(new(0, 0.42f, 0), new(2, 0.5f, 0.7f), 0.08f, style == 2 ? White : Wood);
        b.RoundedBox(new(0, 1.25f, 0), new(width, 1.1f, 0.5f - 0.12f * style), 0.12f, color);
        // Stays 0.01 ahead of the case as it gets thinner: 0.26, 0.2 and 0.14 against half depths
        // of 0.25, 0.19 and 0.13. Change it together with the depth above.
        var front = 0.26f - 0.06f * style;
        b.Decal(new(0, 1.25f, front), Outline.RoundedRect(width - 0.24f, 0.84f, 0.12f), Paint.Gradient(Glass, Sky));
        // Picture and face step forward by 0.015 each, so that they do not flicker against the
        // screen.
        b.Decal(new(0, 1.22f, front + 0.015f), Outline.Circle(0.32f), Teal);
        Face(b, new(0, 1.22f, front + 0.03f), 0.8f);
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.45f, 0.42f, 0.36f), 0.06f, Cream);
            // Inside the mirrored loop, one rod yields both arms of the aerial.
            if (style == 0)
                b.Rod(new(0, 1.75f, 0), new(0.35f, 2.2f, 0), 0.025f, Iron);
        }

        if (style == 1)
            Ears(b, new(0.55f, 1.9f, 0), 0.24f, color);
        if (style == 2)
            Crown(b, new(0, 1.8f, 0));
    }

    private static void DrawBed(MeshBuilder b, int style, Color color)
    {
        b.RoundedBox(new(0, 0.28f, 0), new(1.9f, 0.4f, 2.7f), 0.12f, style == 0 ? Wood : color);
        b.RoundedBox(new(0, 0.54f, 0), new(1.7f, 0.26f, 2.5f), 0.12f, White);
        // The blanket begins at z = -0.455, which leaves the pillow uncovered, and its top is at
        // 0.74.
        b.RoundedBox(new(0, 0.58f, 0.42f), new(1.8f, 0.32f, 1.75f), 0.14f, color.Lighter(0.3f));
        b.Superellipsoid(new(0, 0.76f, -0.85f), new(0.55f, 0.14f, 0.3f), 0.6f, Cream);
        b.Extrude(new(0, 0, -1.3f), Outline.Arch(2, 1.6f), 0.18f, style == 0 ? Wood : color, bevel: 0.05f);
        // Tilting lays the emblem flat, 0.01 above the blanket, instead of facing the foot of the
        // bed.
        using (b.Tilted(new(0, 0.75f, 0.4f), pitch: -90))
            b.Decal(Vector3.Zero, Emblem(style, 0.42f), Cream);
        if (style == 1)
        {
            Ears(b, new(0.68f, 1.5f, -1.3f), 0.3f, color);
            Face(b, new(0, 1.18f, -1.19f), 1.6f);
        }

        // The crown and the posts belong to style 2 alone.
        if (style != 2)
            return;
        Crown(b, new(0, 1.58f, -1.3f));
        foreach (var _ in b.Mirrored())
        {
            // Two posts on one side, tall at the head and short at the foot; mirroring makes four.
            // The cone starts at the height where its post ends.
            foreach (var (z, height) in new[] { (-1.3f, 1.9f), (1.3f, 0.85f) })
            {
                b.Cylinder(new(0.95f, 0, z), 0.2f, height, Cream);
                b.Cone(new(0.95f, height, z), 0.3f, 0.55f, color);
            }
        }
    }

    private static void DrawWardrobe(MeshBuilder b, int style, Color color)
    {
        Legs(b, 0.65f, 0.3f, 0.2f, Bark);
        b.RoundedBox(new(0, 1.25f, 0), new(1.7f, 2.2f, 0.85f), 0.12f, style == 0 ? Wood : color);
        foreach (var _ in b.Mirrored())
        {
            // The doors reach from 0.04 to 0.72 on either side, so a gap of 0.08 remains in the
            // middle, with the knobs close to it.
            b.Extrude(new(0.38f, 0.35f, 0.43f), Outline.Arch(0.68f, 1.8f), 0.06f, color.Lighter(0.45f));
            b.Decal(new(0.38f, 1.65f, 0.475f), Emblem(style, 0.17f), White);
            b.Ball(new(0.14f, 1.1f, 0.5f), 0.07f, Sun);
        }

        if (style == 1)
            Ears(b, new(0.55f, 2.5f, 0.1f), 0.28f, color);
        // Drawn at the origin so that Add can enlarge the crown before putting it on top.
        if (style == 2)
            b.Add(top => Crown(top, Vector3.Zero), new(0, 2.33f, 0.2f), scale: 1.4f);
    }

    private static void DrawToy(MeshBuilder b, int style, Color color)
    {
        if (style == 0)
        {
            b.Dome(Vector3.Zero, new(0.5f, 0.14f, 0.5f), Wood);
            // Rings rise by 0.2 and shrink by 0.07: radii 0.36, 0.29, 0.22 and 0.15. Even ones
            // take the given colour, odd ones an accent.
            for (var i = 0; i < 4; i++)
                b.Torus(new(0, 0.2f + 0.2f * i, 0), 0.36f - 0.07f * i, 0.12f, i % 2 == 0 ? color : Accent(i));
            b.Ball(new(0, 1.02f, 0), 0.18f, color);
        }
        else if (style == 1)
        {
            b.Ball(new(0, 0.4f, 0), 0.4f, color);
            b.Ellipsoid(new(0, 0.4f, 0.25f), new(0.25f, 0.27f, 0.18f), Cream);
            b.Ball(new(0, 1.05f, 0), 0.38f, color);
            Ears(b, new(0.28f, 1.36f, 0), 0.15f, color);
            Face(b, new(0, 1.07f, 0.34f), 0.9f);
            foreach (var _ in b.Mirrored())
            {
                // Legs and arms reach forward from the body, which makes the figure sit.
                b.Capsule(new(0.2f, 0.15f, 0.1f), new(0.36f, 0.15f, 0.45f), 0.15f, color);
                b.Capsule(new(0.32f, 0.62f, 0), new(0.52f, 0.48f, 0.18f), 0.12f, color);
            }
        }
        else
        {
            // The hull starts at 0.2, so the rocket stands on its fins, whose outline goes down to
            // 0.
            b.Lathe(Vector3.Zero, [(0.22f, 0.2f), (0.38f, 0.6f), (0.38f, 1), (0.3f, 1.3f)], White);
            b.Cone(new(0, 1.3f, 0), 0.32f, 0.5f, color);
            b.Ellipsoid(new(0, 0.92f, 0.35f), new(0.17f, 0.17f, 0.07f), Sky);
            // Starting at 45 degrees puts the fins on the diagonals and keeps the front clear for
            // the round window.
            foreach (var _ in b.Around(4, firstYaw: 45))
                b.Extrude(Vector3.Zero, [new(0.2f, 0.25f), new(0.62f, 0), new(0.6f, 0.45f), new(0.34f, 0.75f)], 0.08f, color);
        }
    }
}
