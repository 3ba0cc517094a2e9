using ZelboPark.Game.Art.Props;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Garden.Scene;

/// <summary>The greenhouse as the park sees it, and the far larger hall that a child finds inside.</summary>
internal static class GlassHouse
{
    public const float HallWidth = 22;
    public const float HallBack = 6;
    public const float HallFront = -4.6f;
    public const float SoilHeight = 0.55f;

    public static readonly Vector3 Size = new(10, 3.2f, 10);
    public static readonly Vector3 BedSize = new(1.7f, SoilHeight, 1.4f);

    private const float Ridge = 5.8f;
    private const float HallHeight = 4.6f;

    private static readonly Color Pane = Color.Hex(0xBFF1FF).WithAlpha(0.42f);

    /// <summary>Stands on its middle, with its door to the front.</summary>
    public static void Frame(MeshBuilder b)
    {
        var (x, z) = (Size.X / 2, Size.Z / 2);
        b.RoundedBox(Vector3.Up * 0.2f, new(Size.X + 0.4f, 0.8f, Size.Z + 0.4f), 0.15f, Coral.Lighter(0.35f));
        b.Capsule(new(0, Ridge, -z), new(0, Ridge, z), 0.16f, Mint);
        b.Add(Buildings.Door(Mint), new(0, 0, z + 0.25f), scale: 1.15f);
        b.Extrude(new(0, 4, z + 0.05f), Outline.Star(0.8f, waist: 0.7f, points: 8), 0.2f, Sun);
        b.Ball(new(0, 4, z + 0.1f), 0.35f, Bark);
        foreach (var _ in b.Mirrored())
        {
            b.Rod(new(x, Size.Y, -z), new(x, Size.Y, z), 0.12f, Mint);
            b.Rod(new(x / 2, 0, z), new(x / 2, (Size.Y + Ridge) / 2, z), 0.08f, White);
            b.Rod(new(0, Size.Y, z), new(x, Size.Y, z), 0.08f, White);
            for (var rib = -z; rib <= z; rib += Size.Z / 4)
            {
                b.Rod(new(x, 0, rib), new(x, Size.Y, rib), 0.1f, White);
                b.Rod(new(x, Size.Y, rib), new(0, Ridge, rib), 0.1f, White);
            }
        }
    }

    public static void Glass(MeshBuilder b) => b.Extrude(
        Vector3.Zero,
        [new(-Size.X / 2, 0), new(-Size.X / 2, Size.Y), new(0, Ridge), new(Size.X / 2, Size.Y), new(Size.X / 2, 0)],
        Size.Z,
        Pane);

    public static void HallFloor(MeshBuilder b)
    {
        b.Disc(Vector3.Zero, 110, Grass);
        b.Floor(new(0, 0.03f, -2), HallWidth, 16, Paint.Checks(16, 12, Cream, Coral.Lighter(0.62f)));
    }

    /// <summary>The back and the sides. The front and the roof are left open for the camera.</summary>
    public static void Hall(MeshBuilder b)
    {
        const float side = HallWidth / 2;
        b.Add(Buildings.Door(Mint), new(0, 0, HallBack - 0.25f), yaw: 180, scale: 1.2f);
        foreach (var _ in b.Mirrored())
        {
            Wall(b, new(1, 0, HallBack), new(side, 0, HallBack));
            Wall(b, new(side, 0, HallBack), new(side, 0, -10));
            b.Add(Fairground.Bunting(new(0, HallHeight, HallBack - 0.2f), new(side, HallHeight, HallBack - 0.2f)), Vector3.Zero);
        }

        b.Rod(new(-1, HallHeight, HallBack), new(1, HallHeight, HallBack), 0.13f, Mint);
    }

    public static void HallGlass(MeshBuilder b)
    {
        b.Box(new(0, HallHeight / 2, HallBack), new(HallWidth, HallHeight, 0.04f), Pane.WithAlpha(0.3f));
        foreach (var _ in b.Mirrored())
            b.Box(new(HallWidth / 2, HallHeight / 2, -2), new(0.04f, HallHeight, 16), Pane.WithAlpha(0.3f));
    }

    public static Prop Bed(Color color) => b =>
    {
        b.RoundedBox(Vector3.Up * (SoilHeight / 2 - 0.05f), BedSize, 0.12f, color);
        b.RoundedBox(Vector3.Up * (SoilHeight - 0.09f), new(BedSize.X + 0.16f, 0.14f, BedSize.Z + 0.16f), 0.06f, White);
        b.RoundedBox(Vector3.Up * (SoilHeight - 0.06f), new(BedSize.X - 0.2f, 0.14f, BedSize.Z - 0.2f), 0.06f, Bark.Darker(0.2f));
    };

    public static Prop Pot(Prop plant) => b =>
    {
        b.Lathe(Vector3.Zero, [(0.3f, 0), (0.42f, 0.5f), (0.48f, 0.5f), (0.48f, 0.62f), (0, 0.62f)], Orange.Darker(0.08f));
        b.Add(plant, Vector3.Up * 0.6f, scale: 0.6f);
    };

    public static void WateringCan(MeshBuilder b)
    {
        b.Cylinder(Vector3.Down * 0.22f, 0.24f, 0.44f, Sky, bevel: 0.05f);
        b.Rod(new(-0.15f, -0.1f, 0), new(-0.6f, 0.2f, 0), 0.05f, Sky, endRadius: 0.09f);
        b.Tube([new(0.2f, 0.16f, 0), new(0.42f, 0.1f, 0), new(0.42f, -0.08f, 0), new(0.2f, -0.14f, 0)], 0.035f, Sun);
    }

    private static void Wall(MeshBuilder b, Vector3 from, Vector3 to)
    {
        var (length, posts) = (Vector3.Distance(from, to), (int)(Vector3.Distance(from, to) / 2.4f));
        using (b.At((from + to) / 2, (to - from).Yaw))
            b.RoundedBox(Vector3.Up * 0.3f, new(0.4f, 0.9f, length + 0.3f), 0.12f, Coral.Lighter(0.35f));
        b.Rod(from.WithY(HallHeight), to.WithY(HallHeight), 0.13f, Mint);
        b.Rod(from.WithY(2.7f), to.WithY(2.7f), 0.06f, White);
        for (var i = 0; i <= posts; i++)
        {
            var foot = Maths.Lerp(from, to, (float)i / posts);
            b.Rod(foot, foot.WithY(HallHeight), 0.1f, White);
        }
    }
}
