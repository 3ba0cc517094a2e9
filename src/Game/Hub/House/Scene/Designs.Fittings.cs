/*
 * Pairs drawing methods for kitchen and bathroom pieces with the sizes that the avatar bumps into.
 * A method builds its piece around the origin from fixed measures, and the style adds to a common
 * body: often ears for 1 and a crown for 2. Stove and sink both start from Counter and place their
 * fittings on its worktop.
 */
using ZelboPark.Game.Art;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.House.Scene;

// For kitchens and bathrooms.
public static partial class Designs
{
    /// <summary>
    /// The size is stated apart from the drawing, so a change to one must be made in the other.
    /// Here it matches the body, while ears and crown rise above it.
    /// </summary>
    public static readonly Design Fridge = new("Fridge", DrawFridge, new(1.3f, 2.2f, 1));
    public static readonly Design Stove = new("Stove", DrawStove, new(1.5f, 1.1f, 1));
    public static readonly Design Sink = new("Sink", DrawSink, new(1.8f, 1.1f, 1));
    public static readonly Design Bath = new("Bath", DrawBath, new(2.7f, 0.9f, 1.5f));
    public static readonly Design Toilet = new("Toilet", DrawToilet, new(0.9f, 0.7f, 1.2f));
    public static readonly Design Washer = new("Washer", DrawWasher, new(1.2f, 1.3f, 1));

    private static void DrawFridge(MeshBuilder b, int style, Color color)
    {
        b.RoundedBox(new(0, 1.1f, 0), new(1.3f, 2.2f, 0.9f), 0.2f, color);
        // The two doors leave a narrow gap between 1.295 and 1.36, and their fronts lie at 0.52;
        // the emblem and the face sit just ahead of that.
        b.RoundedBox(new(0, 0.72f, 0.45f), new(1.1f, 1.15f, 0.14f), 0.07f, color.Lighter(0.5f));
        b.RoundedBox(new(0, 1.7f, 0.45f), new(1.1f, 0.68f, 0.14f), 0.07f, color.Lighter(0.5f));
        b.Capsule(new(0.42f, 0.8f, 0.56f), new(0.42f, 1.15f, 0.56f), 0.05f, White);
        b.Decal(new(-0.12f, 0.8f, 0.535f), Emblem(style, 0.2f), Sun);
        if (style > 0)
            Face(b, new(0, 1.7f, 0.53f), 1.4f);
        if (style == 1)
            Ears(b, new(0.42f, 2.3f, 0.2f), 0.24f, color);
        // Crown takes only a position, so it is drawn at the origin and enlarged by Add, which
        // also puts it in place.
        if (style == 2)
            b.Add(top => Crown(top, Vector3.Zero), new(0, 2.18f, 0.2f), scale: 1.3f);
    }

    private static void Counter(MeshBuilder b, float width, int style, Color color)
    {
        b.RoundedBox(new(0, 0.5f, 0), new(width, 1, 0.9f), 0.08f, color);
        // The worktop ends at 1.08, so whatever stands on a counter has to start a little above
        // that.
        b.RoundedBox(new(0, 1.02f, 0), new(width + 0.08f, 0.12f, 1), 0.05f, style == 2 ? Sun : Cream);
        if (style > 0)
            b.Extrude(new(0, 1.05f, -0.44f), Outline.Arch(width, 0.85f), 0.1f, color.Lighter(0.35f));
        // The ears move with the width: 0.51 from the middle on the stove, about 0.61 on the sink.
        if (style == 1)
            Ears(b, new(width * 0.34f, 1.8f, -0.46f), 0.2f, color);
        if (style == 2)
            Crown(b, new(0, 1.86f, -0.44f));
    }

    private static void DrawStove(MeshBuilder b, int style, Color color)
    {
        Counter(b, 1.5f, style, color);
        b.Extrude(new(0, 0.42f, 0.45f), Outline.RoundedRect(1.15f, 0.6f, 0.12f), 0.06f, White);
        b.Decal(new(0, 0.42f, 0.49f), Outline.RoundedRect(0.92f, 0.4f, 0.1f), Paint.Gradient(Orange, Ink));
        foreach (var _ in b.Mirrored())
        {
            b.Disc(new(0.36f, 1.09f, 0.08f), 0.27f, Ink);
            b.Ball(new(0.3f, 0.85f, 0.46f), 0.07f, White);
        }

        // Outside the mirrored loop, so only one of the two hotplates carries a pot. Its top, 1.09
        // + 0.26, is where the lid begins.
        b.Cylinder(new(0.36f, 1.09f, 0.08f), 0.24f, 0.26f, Coral, bevel: 0.04f);
        b.Dome(new(0.36f, 1.35f, 0.08f), new(0.26f, 0.12f, 0.26f), White);
    }

    private static void DrawSink(MeshBuilder b, int style, Color color)
    {
        Counter(b, 1.8f, style, color);
        b.Torus(new(0, 1.1f, 0.08f), 0.34f, 0.07f, White);
        b.Disc(new(0, 1.1f, 0.08f), 0.33f, Palette.Water);
        // The tap rises behind the basin and bends forward, ending near the basin's middle.
        b.Tube([new(0, 1.05f, -0.33f), new(0, 1.5f, -0.33f), new(0, 1.6f, -0.15f), new(0, 1.46f, 0.02f)], 0.05f, Iron);
        foreach (var _ in b.Mirrored())
        {
            b.Extrude(new(0.42f, 0.5f, 0.45f), Outline.RoundedRect(0.72f, 0.72f, 0.1f), 0.06f, color.Lighter(0.5f));
            b.Decal(new(0.42f, 0.5f, 0.49f), Emblem(style, 0.13f), White);
        }
    }

    private static void DrawBath(MeshBuilder b, int style, Color color)
    {
        Legs(b, 0.7f, 0.35f, 0.3f, Sun);
        // Stretches a round tub of radius 0.7 into an oval about 2.5 long. The scale has to end
        // with this block, or the foam and the toys would be stretched too.
        using (b.Scaled(1.8f, 1, 1))
        {
            b.Lathe(Vector3.Zero, [(0, 0.15f), (0.52f, 0.18f), (0.68f, 0.5f), (0.7f, 0.85f)], color);
            b.Torus(new(0, 0.85f, 0), 0.69f, 0.08f, White);
            b.Disc(new(0, 0.8f, 0), 0.68f, Palette.Water);
        }

        // Gives 3, 5 or 7 balls of foam, three to a layer. Ball 4 is second in the upper layer: x
        // = -0.8 + 0.22 = -0.58 and y = 0.86 + 0.2 = 1.06.
        for (var i = 0; i < 3 + 2 * style; i++)
            b.Ball(new(-0.8f + i % 3 * 0.22f, 0.86f + i / 3 * 0.2f, i % 2 * 0.26f - 0.15f), 0.18f, White);
        if (style == 1)
            b.Add(Art.Props.Water.Duck, new(0.4f, 0.8f, 0), yaw: -50);
        // Only style 2 goes on to the mast and sails.
        if (style < 2)
            return;
        b.Rod(new(0.2f, 0.8f, -0.6f), new(0.2f, 2.3f, -0.6f), 0.06f, Bark);
        // Both sails are outlined relative to the mast, x above zero on one side and below it on
        // the other, with heights counted from the floor.
        b.Extrude(new(0.2f, 0, -0.6f), [new(0.08f, 1.15f), new(1.1f, 1.15f), new(0.08f, 2.25f)], 0.05f, White);
        b.Extrude(new(0.2f, 0, -0.6f), [new(-0.08f, 1.25f), new(-0.75f, 1.25f), new(-0.08f, 2.1f)], 0.05f, color);
    }

    private static void DrawToilet(MeshBuilder b, int style, Color color)
    {
        b.Lathe(new(0, 0, 0.15f), [(0.3f, 0), (0.22f, 0.2f), (0.4f, 0.55f)], White);
        b.Torus(new(0, 0.58f, 0.15f), 0.33f, 0.09f, color);
        // The water lies 0.05 below the seat, so the ring stands out around it.
        b.Disc(new(0, 0.53f, 0.15f), 0.33f, Glass);
        b.RoundedBox(new(0, 0.9f, -0.4f), new(0.9f, 0.85f, 0.36f), 0.13f, style == 0 ? White : color);
        b.Ball(new(0, 1.33f, -0.4f), 0.08f, color);
        if (style > 0)
            Face(b, new(0, 1.02f, -0.21f));
        if (style == 1)
            Ears(b, new(0.3f, 1.42f, -0.4f), 0.16f, color);
        if (style == 2)
            Crown(b, new(0, 1.3f, -0.35f));
    }

    private static void DrawWasher(MeshBuilder b, int style, Color color)
    {
        b.RoundedBox(new(0, 0.65f, 0), new(1.2f, 1.3f, 1), 0.14f, color);
        // The same emblem at two sizes, 0.4 and 0.28, leaves a white frame around the glass.
        b.Extrude(new(0, 0.56f, 0.5f), Emblem(style, 0.4f), 0.1f, White);
        b.Decal(new(0, 0.56f, 0.565f), Emblem(style, 0.28f), Paint.Gradient(Sky, Glass));
        foreach (var _ in b.Mirrored())
            b.Ball(new(0.36f, 1.1f, 0.5f), 0.07f, Cream);
        // One to three bundles, one more per style. The step equals their thickness of 0.16, so
        // they rest on each other, and the first on the top of the machine at 1.3.
        for (var i = 0; i <= style; i++)
            b.RoundedBox(new(0, 1.38f + 0.16f * i, 0), new(0.75f, 0.16f, 0.6f), 0.07f, Accent(i + 3));
    }
}
