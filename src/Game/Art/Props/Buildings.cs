/*
 * Builds a cottage, a tent and an awning out of simple solids and flat decals. The factories only
 * capture colours and sizes and return a Prop; the drawing happens when that function receives a
 * MeshBuilder, which is also when IsFar is read to choose a simpler shape. Cottage places Door,
 * Window and RoundWindow on its walls through b.Add, and Tent and Awning share Scallop for their
 * hems.
 */
namespace ZelboPark.Game.Art.Props;

/// <summary>
/// Cottages and tents, and the pieces to make other buildings from. Wall pieces lie in the XY plane and face +Z.
/// </summary>
public static class Buildings
{
    public const float TentRadius = 3.4f;

    /// <summary>The walls of a <see cref="Cottage"/>. Its door is in the middle of the front.</summary>
    public static readonly Vector3 CottageSize = new(6, 3.4f, 5);

    private static readonly Color Pane = Color.Hex(0x8FDBFF);

    public static Prop Cottage(Color walls, Color roof, Color door) => b =>
    {
        var (height, front) = (CottageSize.Y, CottageSize.Z / 2);
        // The extra 0.5 of height runs the box from -0.25 to 3.65, so its rounded edges of 0.22
        // disappear into the ground and the gable.
        b.RoundedBox(new(0, height / 2, 0), CottageSize + Vector3.Up * 0.5f, 0.22f, walls);
        b.Extrude(new(0, height, 0), Outline.Gable(5.9f, 2.2f), 4.9f, walls.Lighter(0.3f));
        b.Extrude(
            new(0, height - 0.45f, 0),
            Outline.Roof(7.2f, 2.65f, 0.5f),
            6,
            Paint.Gradient(roof, roof.Lighter(0.2f)),
            bevel: 0.12f);
        b.RoundedBox(new(1.7f, 5.3f, -0.6f), new(0.75f, 1.6f, 0.75f), 0.12f, Palette.Cream);
        b.Add(Door(door), new(0, 0, front));
        b.Add(RoundWindow, new(0, height + 0.85f, front));
        // The windows are written for the +X half only, and Mirrored repeats them on the other
        // side. Windows face +Z, so the side wall needs a yaw of 90.
        foreach (var _ in b.Mirrored())
        {
            b.Add(Window(roof), new(1.9f, 1.9f, front), scale: 0.9f);
            b.Add(Window(roof), new(CottageSize.X / 2, 1.9f, 0), yaw: 90);
        }

        // This window lies on the mirror plane, so inside the loop it would be drawn twice in one
        // place.
        b.Add(Window(roof), new(0, 1.9f, -front), yaw: 180);
    };

    public static Prop Tent(Color roof, Color walls) => b =>
    {
        const int stripes = 16;
        b.Lathe(Vector3.Zero, [(TentRadius, 0), (TentRadius - 0.15f, 2.9f)], Paint.Stripes(stripes, walls, Palette.White));
        b.Lathe(
            Vector3.Zero,
            [(0, 2.8f), (3.8f, 2.8f), (2.2f, 3.7f), (0.9f, 4.9f), (0, 6.2f)],
            Paint.Stripes(stripes, roof, Palette.White));
        // Half a step of yaw, 11.25 degrees, centres the scallops between the corners of a
        // 16-sided rim. At radius 3.8 such a rim has sides 1.48 long, which is twice 0.74, and
        // their middles are 3.73 from the axis.
        foreach (var i in b.Around(stripes, firstYaw: 180f / stripes))
            b.Decal(new(0, 2.8f, 3.73f), Scallop(0.74f), i % 2 == 0 ? roof : Palette.White);
        b.Extrude(new(0, 0, 3.2f), Outline.Arch(2.2f, 2.35f), 0.5f, Palette.Sun);
        b.Decal(new(0, 0, 3.47f), Outline.Arch(1.8f, 2.15f), Palette.Ink);
        b.Add(Fairground.Flag(Palette.Sun, 1.4f), new(0, 6, 0));
    };

    /// <summary>An arched door, 2.3 m tall, that stands on the origin.</summary>
    public static Prop Door(Color color) => b =>
    {
        b.Extrude(Vector3.Zero, Outline.Arch(1.75f, 2.5f, b.IsFar ? 4 : 6), 0.2f, Palette.White);
        // The frame is 0.2 deep around z = 0 and ends at 0.1, so the decal sits 0.02 in front of
        // it. At the same depth the two surfaces would flicker.
        b.Decal(new(0, 0, 0.12f), Outline.Arch(1.4f, 2.3f), Paint.Gradient(color.Darker(0.1f), color));
        if (b.IsFar)
            return;
        b.Decal(new(0, 1.65f, 0.14f), Outline.Heart(0.22f), Palette.Cream);
        b.Ball(new(0.45f, 1, 0.17f), 0.08f, Palette.Sun);
    };

    /// <summary>A window with four panes and a box of flowers.</summary>
    public static Prop Window(Color box) => b =>
    {
        var glass = Paint.Gradient(Pane.Lighter(0.5f), Pane);
        if (b.IsFar)
        {
            b.Decal(new(0, 0, 0.04f), Outline.RoundedRect(1.3f, 1.3f, 0.2f, 1), Palette.White);
            b.Decal(new(0, 0, 0.08f), Outline.RoundedRect(1, 1, 0.15f, 1), glass);
            return;
        }

        b.Extrude(Vector3.Zero, Outline.RoundedRect(1.3f, 1.3f, 0.2f, 1), 0.16f, Palette.White);
        // The remainder picks the column and the whole division picks the row: i = 1 gives (0.28,
        // -0.28), i = 2 gives (-0.28, 0.28).
        for (var i = 0; i < 4; i++)
            b.Decal(new(i % 2 * 0.56f - 0.28f, i / 2 * 0.56f - 0.28f, 0.1f), Outline.RoundedRect(0.48f, 0.48f, 0.08f, 1), glass);
        b.Box(new(0, -0.75f, 0.18f), new(1.4f, 0.28f, 0.36f), box);
        for (var i = 0; i < 4; i++)
            b.Dome(new(0.33f * i - 0.5f, -0.62f, 0.2f), new(0.16f, 0.2f, 0.16f), Palette.Accent(i + 1));
    };

    /// <summary>
    /// It needs no options, so the method itself has the shape of a Prop and is passed to b.Add by
    /// name.
    /// </summary>
    public static void RoundWindow(MeshBuilder b)
    {
        b.Extrude(Vector3.Zero, Outline.Circle(0.55f, b.IsFar ? 8 : 12), 0.14f, Palette.White);
        b.Decal(new(0, 0, 0.09f), Outline.Circle(0.4f), Paint.Gradient(Pane.Lighter(0.5f), Pane));
    }

    /// <summary>A striped awning with a scalloped hem, whose top edge runs through the origin.</summary>
    public static Prop Awning(float width, Color color, float depth = 1.3f) => b =>
    {
        // The stripe count is always odd, so both outer stripes get the colour: a width of 3 gives
        // 2 * 2 + 1 = 5, and one below 1.2 gives 1.
        var (stripes, drop) = ((int)(width / 1.2f) * 2 + 1, depth * 0.55f);
        b.Sheet(1, b.IsFar ? 1 : 3, Cloth, Paint.Stripes(stripes, color, Palette.White), isTwoSided: true);
        for (var i = 0; i < stripes; i++)
            b.Decal(Cloth((i + 0.5f) / stripes, 0), Scallop(width / stripes / 2), i % 2 == 0 ? color : Palette.White);

        // At v = 1 the cloth is at the wall with y and z zero; at v = 0 it is the hem, depth
        // forward and drop down. The sine leaves it level at the wall and steepest at the hem.
        Vector3 Cloth(float u, float v) => new((u - 0.5f) * width, drop * (Maths.Sin(90 * v) - 1), depth * (1 - v));
    };

    /// <summary>
    /// Five points from yaw 90 through 180 to 270 trace the lower half of an ellipse, flat side up
    /// on the origin. A radius of 0.74 hangs down 0.555.
    /// </summary>
    private static Vector2[] Scallop(float radius) =>
        [.. Enumerable.Range(0, 5).Select(i => Vector3.FromYaw(90 + 45 * i).XZ * new Vector2(radius, radius * 0.75f))];
}
