/*
 * Models the pieces that a served dish is stacked from, each as a method that draws into a
 * MeshBuilder and so can serve as the prop of a Piece. The methods know nothing of the stack: each
 * draws around its own origin, and the height that is given to its Piece lifts what follows.
 * BunBottom and BreadBottom include the plate. Sauce, Florets and Olives reach below their origin,
 * to lie against the sides of what is under them.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>The pieces of a dish, about 0.8 m across. Each shows at the rim, whatever lies on top of it.</summary>
internal static class Food
{
    private static readonly Color Crust = Color.Hex(0xE8963C);
    private static readonly Color Crumb = Color.Hex(0xFFE9B8);
    private static readonly Color Roast = Color.Hex(0x8A4A2B);

    public static void Plate(MeshBuilder b)
    {
        // Pairs of radius and height: from the foot out to the rim at 0.53, then back in to the
        // centre at 0.03, which leaves a hollow.
        b.Lathe(Vector3.Zero, [(0.3f, 0), (0.53f, 0.06f), (0.5f, 0.075f), (0.38f, 0.03f), (0, 0.03f)], Palette.White);
        b.Torus(new(0, 0.065f, 0), 0.52f, 0.018f, Palette.Sky);
    }

    public static void BunBottom(MeshBuilder b)
    {
        Plate(b);
        b.Superellipsoid(new(0, 0.1f, 0), new(0.37f, 0.075f, 0.37f), 0.5f, Crust.Lighter(0.15f));
        // The bun's top is at 0.1 + 0.075 = 0.175; 2 mm more keep the crumb from vanishing in the
        // crust.
        b.Disc(new(0, 0.177f, 0), 0.3f, Crumb);
    }

    public static void BunTop(MeshBuilder b)
    {
        b.Dome(Vector3.Zero, new(0.36f, 0.22f, 0.36f), Paint.Dots(Paint.Gradient(Crust.Lighter(0.2f), Crust), Crumb, 0.02f, 22));
    }

    public static void Bread(MeshBuilder b)
    {
        // The crust ends at 0.09 and the smaller crumb at 0.06 + 0.04 = 0.1, so a brown edge stays
        // visible all round. The two lobes below repeat this, with their crumb 1 mm higher at
        // 0.101 so that it does not share a plane with the box.
        b.RoundedBox(new(0, 0.045f, 0), new(0.62f, 0.09f, 0.56f), 0.04f, Crust);
        b.RoundedBox(new(0, 0.06f, 0), new(0.54f, 0.08f, 0.48f), 0.03f, Crumb);
        foreach (var _ in b.Mirrored())
        {
            b.Cylinder(new(0.16f, 0, 0.22f), 0.19f, 0.09f, Crust, 0.02f);
            b.Cylinder(new(0.16f, 0.02f, 0.22f), 0.15f, 0.081f, Crumb);
        }
    }

    public static void BreadBottom(MeshBuilder b)
    {
        Plate(b);
        // The lobes make the slice longer towards +z, from -0.28 to 0.41, so it is moved back a
        // little to sit nearer to the plate's middle.
        b.Add(Bread, new(0, 0.06f, -0.04f), scale: 1.1f);
    }

    public static void Patty(MeshBuilder b) =>
        b.Superellipsoid(new(0, 0.06f, 0), new(0.39f, 0.07f, 0.39f), 0.55f, Paint.Gradient(Roast.Darker(0.15f), Roast));

    public static void CheeseSlice(MeshBuilder b)
    {
        // Turned by 45 degrees, the corners reach about 0.48 from the centre, before rounding, and
        // so stick out over a patty of radius 0.39.
        using (b.At(Vector3.Zero, 45))
            b.RoundedBox(new(0, 0.035f, 0), new(0.68f, 0.07f, 0.68f), 0.03f, Produce.Yellow);
    }

    public static void TomatoSlices(MeshBuilder b) => Slices(b, 3, 0.22f, Produce.Red, Produce.Red.Lighter(0.3f));

    public static void CucumberSlices(MeshBuilder b) => Slices(b, 5, 0.16f, Produce.Rind, Color.Hex(0xD6F5B0));

    public static void LettuceLeaves(MeshBuilder b)
    {
        foreach (var i in b.Around(7))
        {
            using (b.Tilted(new(0, 0.05f, 0.24f), roll: 14))
                b.Ellipsoid(Vector3.Zero, new(0.15f, 0.05f, 0.21f), i % 2 == 0 ? Produce.Green : Produce.Green.Lighter(0.2f));
        }
    }

    public static void OnionRings(MeshBuilder b)
    {
        // Each ring lies 6 mm higher than the one before, so that they do not meet in one plane.
        foreach (var i in b.Around(3, firstYaw: 180))
            b.Torus(new(0, 0.04f + 0.006f * i, 0.22f), 0.16f, 0.042f, Produce.Purple);
    }

    public static void FriedEgg(MeshBuilder b)
    {
        // Three lobes merge into one uneven white. The first is turned to -z, and the yolk below
        // sits over it.
        foreach (var _ in b.Around(3, firstYaw: 180))
            b.Superellipsoid(new(0, 0.04f, 0.14f), new(0.29f, 0.045f, 0.29f), 0.8f, Palette.White);
        b.Dome(new(0, 0.07f, -0.22f), new(0.15f, 0.09f, 0.15f), Palette.Orange);
    }

    public static void Noodles(MeshBuilder b)
    {
        b.Dome(Vector3.Zero, new(0.36f, 0.22f, 0.36f), Produce.Noodle.Darker(0.1f));
        // Rings climb from 0.03 to 0.22 while their radius shrinks with the square of i, from 0.39
        // to about 0.13, which follows the dome. The turn of 140 degrees sends each ring's tilt
        // another way, so the strands seem to cross.
        for (var i = 0; i < 6; i++)
        {
            using (b.Tilted(new(0, 0.03f + 0.038f * i, 0), pitch: 5, yaw: 140 * i))
                b.Torus(Vector3.Zero, 0.39f - 0.0105f * i * i, 0.034f, Produce.Noodle.Lighter(i % 2 * 0.25f));
        }
    }

    public static void Sauce(MeshBuilder b)
    {
        b.Dome(new(0, -0.04f, 0), new(0.24f, 0.11f, 0.24f), Produce.Red);
        foreach (var _ in b.Around(5))
            b.Ellipsoid(new(0, -0.03f, 0.21f), new(0.08f, 0.06f, 0.09f), Produce.Red);
    }

    public static void GratedCheese(MeshBuilder b)
    {
        // Odd shreds lie 2 cm lower and 6 cm further out than even ones, which makes two uneven
        // rings of the nine.
        foreach (var i in b.Around(9))
            b.Box(new(0, 0.07f - i % 2 * 0.02f, 0.12f + i % 2 * 0.06f), new(0.06f, 0.06f, 0.13f), Produce.Yellow);
    }

    public static void Florets(MeshBuilder b)
    {
        foreach (var _ in b.Around(3, firstYaw: 180))
            b.Add(Produce.Broccoli, new(0, -0.19f, 0.37f), scale: 0.75f);
    }

    public static void Olives(MeshBuilder b)
    {
        // The olive's filling is modelled towards -z; the half turn makes it look outwards from
        // the dish.
        foreach (var _ in b.Around(3))
            b.Add(Produce.Olive, new(0, -0.12f, 0.35f), yaw: 180, scale: 0.7f);
    }

    /// <summary>What finishes a plate of pasta: a fork with a little flag.</summary>
    public static void Fork(MeshBuilder b)
    {
        // Three prongs start at y 0, a crossbar joins them at 0.2, and the handle goes up from
        // there, so the fork stands on its points.
        for (var i = -1; i <= 1; i++)
            b.Capsule(new(0.055f * i, 0, 0), new(0.055f * i, 0.2f, 0), 0.018f, Palette.Stone);
        b.Capsule(new(-0.055f, 0.2f, 0), new(0.055f, 0.2f, 0), 0.026f, Palette.Stone);
        b.Capsule(new(0, 0.22f, 0), new(0, 0.42f, 0), 0.034f, Palette.Sky);
        b.Extrude(new(0, 0.47f, 0), Outline.Heart(0.1f), 0.06f, Palette.Coral, 0.015f);
    }

    /// <summary>
    /// Lays slices in a ring whose outer edge is at 0.43 whatever their radius: tomatoes of 0.22
    /// are centred at 0.21, cucumbers of 0.16 at 0.27. The radius must stay below 0.43. The step of
    /// 4 mm keeps overlapping slices out of one plane, and the flesh lies 2 mm above the skin's
    /// top.
    /// </summary>
    private static void Slices(MeshBuilder b, int count, float radius, Color skin, Color flesh)
    {
        foreach (var i in b.Around(count, firstYaw: 180))
        {
            b.Cylinder(new(0, 0.004f * i, 0.43f - radius), radius, 0.08f, skin);
            b.Disc(new(0, 0.082f + 0.004f * i, 0.43f - radius), radius * 0.75f, flesh);
        }
    }
}
