/*
 * Draws the furniture that suits any room out of simple shapes. A public design ties a name to a
 * drawing method and, for pieces that stand on the floor, to a size. Nothing is drawn when the
 * fields are set: HouseScene asks a design for a style and a colour, and the method then runs on a
 * MeshBuilder. Styles 0 and 1 have shapes of their own, and the last branch takes the rest. Pieces
 * face +Z, with their foot or, on a wall, their middle at the origin. The small helpers share
 * outlines and faces between the pieces.
 */
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>The furniture of all the houses. This part has what suits any room.</summary>
public static partial class Designs
{
    /// <summary>
    /// The size is more than a note on the drawing: Indoors.AddBody makes the collider from it, and
    /// HouseScene the shadow, the height of the edit button and the middle of the poof. A shape
    /// that grows needs its size looked at too.
    /// </summary>
    public static readonly Design Table = new("Table", DrawTable, new(1.7f, 0.8f, 1.3f));
    public static readonly Design Shelf = new("Shelf", DrawShelf, new(1.6f, 2.2f, 0.6f));
    public static readonly Design Lamp = new("Lamp", DrawLamp, new(0.6f, 2.1f, 0.6f));
    public static readonly Design Plant = new("Plant", DrawPlant, new(0.7f, 1.6f, 0.7f));
    /// <summary>
    /// Without a size a piece gets neither collider nor shadow, so the avatar can walk over a rug,
    /// and things on the wall do not block the floor.
    /// </summary>
    public static readonly Design Rug = new("Rug", DrawRug);
    public static readonly Design WallPicture = new("Picture", DrawPainting);
    public static readonly Design WallClock = new("Clock", DrawClock);
    public static readonly Design Mirror = new("Mirror", DrawMirror);

    private static readonly Color Glass = Color.Hex(0xBDEBFF);

    /// <summary>
    /// Heart and star get a larger radius than the circle for the same request: 0.6 gives 0.6, 0.66
    /// and 0.78. Rug, clock and mirror share this choice.
    /// </summary>
    private static Vector2[] Emblem(int style, float radius) => style switch
    {
        0 => Outline.Circle(radius, 18),
        1 => Outline.Heart(radius * 1.1f),
        _ => Outline.Star(radius * 1.3f, waist: 0.62f),
    };

    /// <summary>
    /// Only the legs at +x are drawn; the mirrored pass repeats them at -x, which makes four. The
    /// table's end at 0.7, a little inside its top, whose underside is at 0.66, so no gap shows.
    /// </summary>
    private static void Legs(MeshBuilder b, float x, float z, float height, Color color)
    {
        foreach (var _ in b.Mirrored())
        {
            b.Rod(new(x, 0, z), new(x, height, z), 0.06f, color, endRadius: 0.09f);
            b.Rod(new(x, 0, -z), new(x, height, -z), 0.06f, color, endRadius: 0.09f);
        }
    }

    private static void Face(MeshBuilder b, Vector3 at, float scale = 1)
    {
        // The builder keeps this shift and scale until the method returns, so the parts below are
        // given around the middle of the face.
        using var face = b.At(at, scale: scale);
        b.Ball(new(0, -0.07f, 0.03f), 0.045f, Coral);
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.14f, 0.05f, 0), 0.05f, Ink);
            b.Decal(new(0.25f, -0.07f, 0.01f), Outline.Circle(0.06f, 8), Pink);
        }
    }

    /// <summary>
    /// Takes the place of the ear at +x and mirrors it. The inner ear lies at 0.52 of the radius,
    /// just beyond the half radius of the ear's depth, or it would sink into it.
    /// </summary>
    private static void Ears(MeshBuilder b, Vector3 at, float radius, Color color)
    {
        foreach (var _ in b.Mirrored())
        {
            b.Ellipsoid(at, new(radius, radius, radius / 2), color);
            b.Decal(at + Vector3.Forward * radius * 0.52f, Outline.Circle(radius * 0.55f, 8), Cream);
        }
    }

    private static void Crown(MeshBuilder b, Vector3 foot) => b.Extrude(
        foot,
        [new(-0.3f, 0), new(0.3f, 0), new(0.4f, 0.45f), new(0.17f, 0.25f), new(0, 0.52f), new(-0.17f, 0.25f), new(-0.4f, 0.45f)],
        0.14f,
        Sun);

    private static void DrawTable(MeshBuilder b, int style, Color color)
    {
        if (style == 0)
        {
            Legs(b, 0.7f, 0.45f, 0.7f, Wood);
            b.RoundedBox(new(0, 0.74f, 0), new(1.8f, 0.16f, 1.25f), 0.07f, color);
            b.Cone(new(0, 0.82f, 0), 0.18f, 0.16f, White, topRadius: 0.34f);
            // The builder turns a third of a circle per pass, so one position in front of the
            // middle gives three balls in the bowl.
            foreach (var i in b.Around(3))
                b.Ball(new(0, 1.03f, 0.14f), 0.13f, Accent(i * 5));
            return;
        }

        b.Lathe(Vector3.Zero, [(0.5f, 0), (0.2f, 0.15f), (0.16f, 0.7f)], Cream);
        b.Cylinder(new(0, 0.68f, 0), style == 1 ? 0.95f : 0.6f, 0.15f, style == 1 ? color : Sun, bevel: 0.05f);
        // A count of zero skips the petals for style 1, whose top is one wide disc. For the
        // flower, the petals end at 0.8 and the middle at 0.83, so their faces do not coincide.
        foreach (var _ in b.Around(style == 1 ? 0 : 7))
            b.Cylinder(new(0, 0.66f, 0.7f), 0.33f, 0.14f, color);
        // The style is also the number of cake tiers. With two, they stand at 0.83 and 1.05 and
        // end at 1.27; the ball at 1.34, with radius 0.09, sinks in slightly.
        for (var tier = 0; tier < style; tier++)
            b.Cylinder(new(0, 0.83f + 0.22f * tier, 0), 0.36f - 0.12f * tier, 0.22f, Paint.Bands(3, White, Pink), bevel: 0.04f);
        b.Ball(new(0, 0.9f + 0.22f * style, 0), 0.09f, Coral);
    }

    private static void DrawShelf(MeshBuilder b, int style, Color color)
    {
        var rows = style == 0 ? 2 : 3;
        // Two rows give 1.45 and three give 2.1. The loop below draws one board more than there
        // are rows, and the top one ends 0.01 under this height.
        var height = rows * 0.65f + 0.15f;
        b.Box(new(0, height / 2, -0.24f), new(1.5f, height, 0.06f), color.Lighter(0.55f));
        foreach (var _ in b.Mirrored())
            b.RoundedBox(new(0.75f, height / 2, 0), new(0.13f, height, 0.6f), 0.05f, color);
        for (var row = 0; row <= rows; row++)
            b.Box(new(0, 0.09f + row * 0.65f, 0), new(1.5f, 0.1f, 0.56f), color);
        for (var i = 0; i < rows * 5; i++)
        {
            // Five books to a row, in heights of 0.34, 0.4 and 0.46 by turns. Book 7 is in row 1,
            // column 2: odd rows move 0.3 sideways, so x is 0.4 - 0.55 + 0.3 = 0.15. The books
            // start at 0.14, the top of the lowest board, plus 0.65 a row.
            var tall = 0.34f + i * 7 % 3 * 0.06f;
            b.Box(new(i % 5 * 0.2f - 0.55f + i / 5 % 2 * 0.3f, 0.14f + i / 5 * 0.65f + tall / 2, 0.05f), new(0.17f, tall, 0.36f),
                Accent(i));
        }

        if (style == 1)
            b.Extrude(new(0, height - 0.05f, 0), Outline.Gable(2, 0.7f), 0.7f, Coral, bevel: 0.05f);
        // The filter lets the body run only for style 2, once for either side, which gives two
        // towers.
        foreach (var i in b.Mirrored().Where(_ => style == 2))
        {
            b.Cylinder(new(0.6f, height, 0), 0.24f, 0.35f, Cream);
            b.Cone(new(0.6f, height + 0.35f, 0), 0.32f, 0.55f, color);
        }
    }

    private static void DrawLamp(MeshBuilder b, int style, Color color)
    {
        b.Dome(Vector3.Zero, new(0.36f, 0.16f, 0.36f), color);
        b.Rod(Vector3.Zero, new(0, 1.7f, 0), style == 1 ? 0.13f : 0.05f, Cream);
        if (style == 0)
        {
            b.Cone(new(0, 1.5f, 0), 0.5f, 0.6f, Paint.Stripes(12, color, color.Lighter(0.6f)), topRadius: 0.28f);
        }
        else if (style == 1)
        {
            b.Dome(new(0, 1.55f, 0), new(0.65f, 0.55f, 0.65f), Paint.Dots(color, White, radius: 0.1f));
        }
        else
        {
            b.Extrude(new(0, 1.95f, 0), Outline.Star(0.68f), 0.24f, color.Lighter(0.2f), bevel: 0.06f);
            Face(b, new(0, 1.95f, 0.13f), 0.9f);
        }
    }

    private static void DrawPlant(MeshBuilder b, int style, Color color)
    {
        b.Lathe(Vector3.Zero, [(0.26f, 0), (0.38f, 0.5f), (0.44f, 0.5f), (0.44f, 0.64f), (0.35f, 0.64f)], color);
        // The soil lies 0.02 below the rim and is 0.02 wider than its opening, so no gap shows at
        // the edge.
        b.Disc(new(0, 0.62f, 0), 0.37f, Bark);
        if (style == 1)
        {
            b.Capsule(new(0, 0.7f, 0), new(0, 1.45f, 0), 0.25f, Leaves);
            foreach (var _ in b.Mirrored())
                b.Capsule(new(0.2f, 1, 0), new(0.48f, 1.3f, 0), 0.12f, Leaves);
            b.Ball(new(0, 1.74f, 0), 0.12f, Pink);
            Face(b, new(0, 1.3f, 0.23f), 0.7f);
            return;
        }

        foreach (var i in b.Around(6))
        {
            // The leaves lean out by 22 and 42 degrees in turn around a point in the soil. The
            // tilt must end with each leaf, or the next one would add to it.
            using (b.Tilted(new(0, 0.6f, 0), pitch: 22 + i % 2 * 20))
                b.Ellipsoid(new(0, 0.5f, 0), new(0.2f, 0.52f, 0.06f), Paint.Gradient(Leaves, LightGrass));
        }

        if (style == 0)
            return;
        b.Rod(new(0, 0.6f, 0), new(0, 1.8f, 0.1f), 0.05f, Leaves);
        b.Extrude(new(0, 1.9f, 0.15f), Outline.Star(0.6f, waist: 0.68f, points: 10), 0.08f, Sun);
        b.Decal(new(0, 1.9f, 0.21f), Outline.Circle(0.32f), Orange);
        Face(b, new(0, 1.9f, 0.22f), 0.8f);
    }

    private static void DrawRug(MeshBuilder b, int style, Color color)
    {
        // Outlines are drawn upright and facing +Z, so this tilt lays them down to face up. The
        // widening works along X, which the tilt leaves alone.
        using var flat = b.Tilted(Vector3.Zero, pitch: -90);
        using var wide = b.Scaled(1.25f, 1, 1);
        Color[] rings = [color, Cream, color.Lighter(0.35f), style == 2 ? Sun : Cream];
        // The radii are 1.6, 1.35, 1 and 0.55, and each ring lies 0.006 above the one before, so
        // the smaller ones show and do not flicker.
        for (var i = 0; i < rings.Length; i++)
            b.Decal(new(0, 0, 0.02f + 0.006f * i), Emblem(style, 1.6f - 0.2f * i - 0.05f * i * i), rings[i]);
    }

    private static void DrawPainting(MeshBuilder b, int style, Color color)
    {
        b.Extrude(Vector3.Zero, Outline.RoundedRect(1.7f, 1.2f, 0.15f), 0.12f, color);
        // The frame's front is at 0.06. The layers of the picture step forward from there, and
        // where shapes overlap the one with the larger z covers the other.
        b.Decal(new(0, 0, 0.07f), Outline.RoundedRect(1.44f, 0.94f, 0.06f), style == 2 ? Iron : Glass);
        b.Decal(new(0.46f, 0.25f, 0.085f), style == 2 ? Outline.Star(0.18f) : Outline.Circle(0.15f), Sun);
        if (style == 0)
        {
            b.Decal(new(-0.22f, -0.47f, 0.085f), Outline.Gable(1, 0.7f), Leaves);
            b.Decal(new(0.3f, -0.47f, 0.1f), Outline.Gable(0.8f, 0.45f), LightGrass);
        }

        // Four arches, one inside the other, make the rainbow: from 1.05 wide and 0.75 high down
        // to 0.39 by 0.39. The condition keeps the loop from starting in other styles.
        for (var i = 0; style == 1 && i < 4; i++)
            b.Decal(new(-0.15f, -0.47f, 0.085f + 0.008f * i), Outline.Arch(1.05f - 0.22f * i, 0.75f - 0.12f * i), Accent(i));
        if (style == 2)
        {
            b.Decal(new(-0.2f, -0.35f, 0.085f), Outline.Gable(0.62f, 0.45f), Coral);
            b.Decal(new(-0.2f, -0.3f, 0.1f), Outline.Arch(0.3f, 0.66f), White);
            b.Decal(new(-0.2f, 0.12f, 0.115f), Outline.Circle(0.08f), Sky);
        }
    }

    private static void DrawClock(MeshBuilder b, int style, Color color)
    {
        b.Extrude(Vector3.Zero, Emblem(style, 0.6f), 0.14f, color);
        b.Decal(new(0, 0, 0.085f), Outline.Circle(0.38f, 16), White);
        // The hands are part of the mesh, so the clock shows one fixed time.
        b.Rod(new(0, 0, 0.1f), new(0, 0.3f, 0.1f), 0.03f, Ink);
        b.Rod(new(0, 0, 0.1f), new(-0.19f, -0.08f, 0.1f), 0.035f, Ink);
    }

    private static void DrawMirror(MeshBuilder b, int style, Color color)
    {
        b.Extrude(Vector3.Zero, Emblem(style, 0.68f), 0.14f, color);
        // Glass and frame use the same outline at two sizes, so the rim follows the shape in all
        // styles.
        b.Decal(new(0, 0, 0.085f), Emblem(style, 0.54f), Paint.Gradient(Glass, White));
        b.Decal(new(0.2f, 0.15f, 0.1f), Outline.Star(0.16f, waist: 0.3f, points: 4), White);
    }
}
