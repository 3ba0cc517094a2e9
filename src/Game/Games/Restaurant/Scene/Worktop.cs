/*
 * Fixes where the dish, bases, slots and crates stand, and builds the worktop's still scenery.
 * Surface, Fittings and Crate return delegates that draw into a MeshBuilder when they are run,
 * with colours taken from their arguments; the other props draw into it directly. Fittings places
 * pans, pots and boards at the same Slots that the rest of the kitchen can read, so the positions
 * and the picture stay together.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>The kitchen's worktop: where everything stands, and all of it that never moves.</summary>
internal static class Worktop
{
    public const float Height = 0.6f;
    /// <summary>
    /// Slots with an index below this get a pan, or a pot in the pasta kitchen; the others get a
    /// board.
    /// </summary>
    public const int HotSlots = 2;

    public static readonly Vector3 Dish = new(-0.1f, Height + 0.05f, -0.8f);
    public static readonly Vector3 Bases = new(-1.35f, Height + 0.05f, -1.95f);

    /// <summary>
    /// The 0.14 is the room for what stands in a slot: pans and pots reach 0.06 below this point,
    /// boards 0.145.
    /// </summary>
    public static readonly Vector3[] Slots =
        [.. new[] { -1.55f, -2.7f, 1.15f, 2.1f, 3.05f }.Select(x => new Vector3(x, Height + 0.14f, -0.8f))];

    /// <summary>By ingredient id.</summary>
    public static readonly Vector3[] Crates =
        [.. new[] { -2.45f, -0.2f, 0.7f, 1.6f, 2.5f }.Select(x => new Vector3(x, Height, -2))];

    public static Prop Surface(Diner diner) => b =>
    {
        b.Floor(new(0, Height, -1.9f), 13, 3.6f, Paint.Checks(26, 8, Palette.Cream, diner.Color.Lighter(0.72f)));
        // The two discs lie 0.01 and 0.02 above the worktop because flat faces at the same height
        // would flicker.
        b.Disc(Dish.WithY(Height + 0.01f), 0.74f, Palette.White);
        b.Disc(Dish.WithY(Height + 0.02f), 0.68f, Paint.Stripes(16, diner.Trim.Lighter(0.2f), diner.Trim.Lighter(0.4f)));
    };

    public static Prop Fittings(Diner diner) => b =>
    {
        b.Detail *= 1.5f;
        // The top is at 0.33 + 0.72 / 2 = 0.69, a rim 0.09 above the worktop along its far edge.
        // The numbers don't use Height, so they must be changed along with it.
        b.RoundedBox(new(0, 0.33f, 0), new(13, 0.72f, 0.3f), 0.07f, diner.Color);
        // The stone reaches from x = -3.295 to -0.945, under both hot slots. Its top at Height +
        // 0.08 is just where the pans and pots begin, 0.06 below their slots.
        b.RoundedBox(new(-2.12f, Height, -0.8f), new(2.35f, 0.16f, 1.1f), 0.07f, Palette.Stone);
        for (var i = 0; i < Slots.Length; i++)
            b.Add(i >= HotSlots ? Board : diner == Diner.Pasta ? Pot : Pan, Slots[i]);
        b.Cylinder(Bases.WithY(Height), 0.5f, 0.05f, diner.Trim, 0.02f);

        foreach (var side in b.Mirrored())
        {
            b.Add(Bottle(Produce.Red), new(3.75f, Height, -0.35f));
            b.Add(Bottle(Produce.Yellow), new(4, Height, -0.55f));
            b.Add(Herbs, new(3.6f, Height, -2));
            for (var i = 0; i < 3; i++)
                b.Add(Food.Plate, new(4.5f, Height + 0.07f * i, -1.2f), scale: 0.8f);
        }
    };

    public static Prop Crate(Ingredient ingredient, Color color) => b =>
    {
        b.RoundedBox(new(0, 0.08f, 0), new(0.8f, 0.18f, 0.68f), 0.06f, color);
        // The dark inside lies at 0.175, just above the box's top at 0.08 + 0.09 = 0.17; any lower
        // and the box would hide it.
        b.Floor(new(0, 0.175f, 0), 0.66f, 0.54f, color.Darker(0.25f));
        b.Add(ingredient.Raw.Prop, new(-0.17f, 0.15f, 0.13f), yaw: 15);
        b.Add(ingredient.Raw.Prop, new(0.17f, 0.15f, 0.13f), yaw: -20);
        b.Add(ingredient.Raw.Prop, new(0, 0.15f, -0.13f), scale: 1.1f);
    };

    /// <summary>It stands where a later level has a crate.</summary>
    public static void Cloth(MeshBuilder b)
    {
        // The turn of 12 degrees applies to everything drawn until this is disposed at the end of
        // the method.
        using var turned = b.At(Vector3.Zero, 12);
        b.RoundedBox(new(0, 0.015f, 0), new(0.62f, 0.04f, 0.6f), 0.02f, Palette.White);
        b.Floor(new(0, 0.04f, 0), 0.54f, 0.52f, Paint.Checks(5, 5, Palette.White, Palette.Pink));
        b.Capsule(new(0.16f, 0.07f, -0.2f), new(-0.05f, 0.07f, 0.08f), 0.022f, Palette.Wood);
        b.Ellipsoid(new(-0.09f, 0.07f, 0.13f), new(0.08f, 0.03f, 0.1f), Palette.Wood);
    }

    public static void Knife(MeshBuilder b)
    {
        b.Extrude(Vector3.Zero, [new(0, 0.05f), new(-0.42f, 0.05f), new(-0.3f, -0.08f), new(0, -0.08f)], 0.02f, Palette.White);
        b.Capsule(new(0, 0.02f, 0), new(0.18f, 0.02f, 0), 0.04f, Palette.Coral);
    }

    public static void Herbs(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, [(0.17f, 0), (0.24f, 0.26f), (0.27f, 0.27f), (0.27f, 0.33f), (0, 0.33f)], Palette.Orange);
        b.Add(Plants.RoseBush, new(0, 0.3f, 0), scale: 0.3f);
    }

    private static void Board(MeshBuilder b)
    {
        b.RoundedBox(new(0, -0.08f, 0), new(0.84f, 0.13f, 0.9f), 0.06f, Palette.Wood.Lighter(0.2f));
        b.Floor(new(0, -0.01f, 0), 0.68f, 0.74f, Paint.Checks(5, 1, Palette.Wood.Lighter(0.4f), Palette.Wood.Lighter(0.32f)));
    }

    private static void Pan(MeshBuilder b)
    {
        b.Lathe(new(0, -0.06f, 0), [(0.36f, 0), (0.46f, 0.15f), (0.42f, 0.15f), (0.36f, 0.05f), (0, 0.05f)], Palette.Iron);
        b.Capsule(new(-0.3f, 0.07f, -0.32f), new(-0.52f, 0.1f, -0.56f), 0.05f, Palette.Coral);
    }

    private static void Pot(MeshBuilder b)
    {
        b.Lathe(new(0, -0.06f, 0), [(0.4f, 0), (0.44f, 0.2f), (0.47f, 0.22f), (0.41f, 0.22f), (0.39f, 0.05f)], Palette.Coral);
        // The pot's profile stops at radius 0.39 and leaves the middle open, unlike the pan's,
        // which runs to 0. This disc of water closes it.
        b.Disc(new(0, 0.04f, 0), 0.41f, Palette.Water.Lighter(0.3f));
        foreach (var _ in b.Mirrored())
            b.Torus(new(0.47f, 0.1f, 0), 0.07f, 0.025f, Palette.Iron);
    }

    private static Prop Bottle(Color color) => b =>
        b.Lathe(Vector3.Zero, [(0.1f, 0), (0.11f, 0.32f), (0.05f, 0.38f), (0.02f, 0.52f), (0, 0.52f)], color);
}
