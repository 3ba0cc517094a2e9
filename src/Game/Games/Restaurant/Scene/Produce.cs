/*
 * Draws the raw ingredients and holds the food colours. Each model stands roughly on y 0 around
 * the origin, ready to be the raw piece of an Ingredient. Food borrows the colours, and reuses
 * Broccoli and Olive as toppings, so a change here also alters served dishes.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>Ingredients as they come from the market, about 0.3 m across.</summary>
internal static class Produce
{
    public static readonly Color Red = Color.Hex(0xF5453D);
    public static readonly Color Green = Color.Hex(0x6FD648);
    public static readonly Color Yellow = Color.Hex(0xFFD21F);
    public static readonly Color Purple = Color.Hex(0xB15CE0);
    public static readonly Color Rind = Color.Hex(0x1F9450);
    public static readonly Color Meat = Color.Hex(0xD9756B);
    public static readonly Color Noodle = Color.Hex(0xFFDD85);

    public static void Tomato(MeshBuilder b)
    {
        b.Ellipsoid(new(0, 0.13f, 0), new(0.16f, 0.14f, 0.16f), Red);
        // Outlines are drawn upright; the pitch lays the star flat on the tomato's top, at 0.13 +
        // 0.14 = 0.27.
        using (b.Tilted(new(0, 0.27f, 0), pitch: -90))
            b.Extrude(Vector3.Zero, Outline.Star(0.09f, 0.4f), 0.03f, Palette.Leaves);
    }

    public static void Lettuce(MeshBuilder b)
    {
        // The pale heart reaches up to 0.29 and the leaves only to 0.24, so it shows between them.
        b.Ball(new(0, 0.16f, 0), 0.13f, Green.Lighter(0.35f));
        using (b.Detailed(0.7f))
        {
            foreach (var _ in b.Around(4))
                b.Ellipsoid(new(0, 0.12f, 0.1f), new(0.12f, 0.12f, 0.07f), Paint.Gradient(Palette.Leaves, Green));
        }
    }

    public static void Cheese(MeshBuilder b)
    {
        b.Extrude(Vector3.Zero, [new(-0.18f, 0), new(0.17f, 0), new(0.17f, 0.26f), new(-0.18f, 0.08f)], 0.22f, Yellow, 0.015f);
        // The half turn puts the holes on the -z side and also flips x: the hole at -0.09 lands at
        // 0.09, where the wedge is about 0.22 high and has room for it.
        using (b.At(Vector3.Zero, 180))
        {
            b.Decal(new(-0.09f, 0.14f, 0.115f), Outline.Circle(0.04f), Palette.Orange);
            b.Decal(new(0.04f, 0.07f, 0.115f), Outline.Circle(0.03f), Palette.Orange);
        }
    }

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the shape at both ends.
    /// </summary>
    public static void Onion(MeshBuilder b) => b.Lathe(
        Vector3.Zero,
        [(0, 0), (0.11f, 0.03f), (0.16f, 0.12f), (0.12f, 0.21f), (0.03f, 0.28f), (0, 0.36f)],
        Paint.Stripes(12, Purple, Purple.Lighter(0.25f)));

    /// <summary>
    /// The lower end is centred at 0.09 with a radius of 0.085, so the leaning cucumber just clears
    /// the ground.
    /// </summary>
    public static void Cucumber(MeshBuilder b) =>
        b.Capsule(new(-0.08f, 0.09f, -0.13f), new(0.08f, 0.2f, 0.13f), 0.085f, Paint.Stripes(8, Rind, Rind.Lighter(0.25f)));

    public static void Egg(MeshBuilder b) => b.Ellipsoid(new(0, 0.16f, 0), new(0.125f, 0.17f, 0.125f), Palette.White);

    public static void Mince(MeshBuilder b) =>
        b.Superellipsoid(new(0, 0.1f, 0), new(0.18f, 0.09f, 0.18f), 0.7f, Paint.Dots(Meat, Meat.Lighter(0.5f), 0.02f, 8));

    public static void Spaghetti(MeshBuilder b)
    {
        // Each rod slants past the axis, about 0.09 away at its foot, 0.11 at its tip and 0.06
        // halfway. Seven of them form a bundle with a waist, and the red ring of radius 0.075 ties
        // it there.
        foreach (var _ in b.Around(7))
            b.Rod(new(0.08f, 0, 0.04f), new(-0.07f, 0.42f, 0.08f), 0.022f, Noodle);
        b.Torus(new(0, 0.2f, 0), 0.075f, 0.025f, Red);
    }

    public static void Broccoli(MeshBuilder b)
    {
        b.Rod(Vector3.Zero, new(0, 0.2f, 0), 0.055f, Green.Lighter(0.3f));
        using (b.Detailed(0.75f))
        {
            // Three overlapping balls form the head and hide the end of the stalk at 0.2.
            foreach (var _ in b.Around(3))
                b.Ball(new(0, 0.22f, 0.07f), 0.1f, Paint.Gradient(Rind, Palette.Leaves));
        }
    }

    public static void Olive(MeshBuilder b)
    {
        b.Ellipsoid(new(0, 0.11f, 0), new(0.11f, 0.11f, 0.15f), Palette.Ink);
        // Reaches to z -0.165, just beyond the olive's own end at -0.15, so that it shows.
        b.Ball(new(0, 0.13f, -0.12f), 0.045f, Purple);
    }
}
