/*
 * Describes the karts as drawing functions for a MeshBuilder, so no mesh exists until a caller has
 * one built. Body gives the hull in its variant's colour with the trim of its car number, and
 * Whole adds the wheels to it. KartRig uses Body and Wheel separately instead, because its wheels
 * are nodes of their own.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>Five animal karts in three colours each. They stand on the origin and face +Z.</summary>
public static class KartModels
{
    public const int Cars = 5;
    public const int Variants = 3;
    public const float WheelRadius = 0.36f;

    /// <summary>
    /// The front pair comes first. KartRig tells steered from driven wheels by the sign of Z, so
    /// keep it positive in front and negative behind.
    /// </summary>
    public static readonly Vector3[] Hubs =
        [new(-0.8f, 0, 0.75f), new(0.8f, 0, 0.75f), new(-0.8f, 0, -0.7f), new(0.8f, 0, -0.7f)];
    /// <summary>
    /// Indexed by car number, so it needs as many entries as Cars.
    /// </summary>
    private static readonly Prop[] Trims = [Ears, Wings, Shell, Fins, Horn];

    /// <summary>
    /// The index runs from 0 to 8, and karts can share a colour: car 3 in variant 1 and car 1 in
    /// variant 2 both get accent 5.
    /// </summary>
    public static Color ColorOf(int car, int variant) => Palette.Accent(car + 2 * variant);

    public static Prop Body(int car, int variant) => b =>
    {
        var color = ColorOf(car, variant);
        b.RoundedBox(new(0, 0.42f, 0), new(1.3f, 0.42f, 2.1f), 0.2f, color);
        b.Ellipsoid(new(0, 0.58f, 0.72f), new(0.58f, 0.36f, 0.6f), color.Lighter(0.2f));
        b.RoundedBox(new(0, 0.75f, -0.55f), new(0.8f, 0.55f, 0.2f), 0.09f, Palette.Cream);
        b.Add(Trims[car], Vector3.Zero);
        // The far mesh stops here, without the small parts below.
        if (b.IsFar)
            return;
        b.Capsule(new(-0.55f, 0.32f, -1.1f), new(0.55f, 0.32f, -1.1f), 0.1f, Palette.White);
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.26f, 0.78f, 1.08f), 0.16f, Palette.White);
            b.Ball(new(0.27f, 0.8f, 1.19f), 0.08f, Palette.Ink);
            b.Rod(new(0.35f, 0.5f, -0.9f), new(0.35f, 0.58f, -1.25f), 0.09f, Palette.Iron, endRadius: 0.13f);
        }
    };

    /// <summary>With its wheels, for a picker or a parking place.</summary>
    public static Prop Whole(int car, int variant) => b =>
    {
        b.Add(Body(car, variant), Vector3.Zero);
        // Raised by their radius, the wheels touch the ground at 0. The yaw of 90 or -90 turns the
        // star outward on either side.
        foreach (var hub in Hubs)
            b.Add(Wheel, hub.WithY(WheelRadius), yaw: 90 * Maths.Sign(hub.X));
    };

    /// <summary>Centred, with its axle along Z.</summary>
    public static void Wheel(MeshBuilder b)
    {
        b.Rod(new(0, 0, -0.17f), new(0, 0, 0.17f), WheelRadius, Palette.Ink);
        // Only the +Z end carries the star, which gives the wheel an outer side.
        b.Extrude(new(0, 0, 0.17f), Outline.Star(0.24f), 0.06f, Palette.Sun);
    }

    /// <summary>
    /// Trims are drawn in the body's own coordinates, since Body adds them at zero.
    /// </summary>
    private static void Ears(MeshBuilder b)
    {
        b.Ball(new(0, 0.75f, -1), 0.22f, Palette.White);
        foreach (var _ in b.Mirrored())
            b.Capsule(new(0.35f, 0.8f, 0.7f), new(0.55f, 1.3f, 0.55f), 0.11f, Palette.White);
    }

    private static void Wings(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
            b.Ellipsoid(new(0.6f, 0.95f, -0.85f), new(0.55f, 0.07f, 0.3f), Palette.White);
    }

    private static void Shell(MeshBuilder b) =>
        b.Dome(new(0, 0.6f, -0.8f), new(0.6f, 0.45f, 0.4f), Paint.Stripes(8, Palette.Cream, Palette.Leaves));

    private static void Fins(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
            b.Rod(new(0.45f, 0.55f, -0.8f), new(0.75f, 1.25f, -1.1f), 0.22f, Palette.Orange, endRadius: 0.03f);
    }

    private static void Horn(MeshBuilder b)
    {
        b.Cone(new(0, 0.88f, 0.85f), 0.14f, 0.55f, Paint.Bands(4, Palette.Sun, Palette.White));
        b.Capsule(new(0, 0.7f, -0.9f), new(0, 1, -1.2f), 0.18f, Palette.Pink, endRadius: 0.08f);
    }
}
