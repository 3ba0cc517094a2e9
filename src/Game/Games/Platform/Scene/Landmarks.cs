using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>The props of the jumper's three worlds, and what floats along its course.</summary>
internal static class Landmarks
{
    public static void Cactus(MeshBuilder b)
    {
        b.Capsule(Vector3.Zero, new(0, 1.5f, 0), 0.3f, Palette.Mint);
        b.Tube([new(0, 0.6f, 0), new(0.55f, 0.7f, 0), new(0.6f, 1.25f, 0)], 0.16f, Palette.Mint);
        b.Tube([new(0, 0.85f, 0), new(-0.5f, 0.95f, 0), new(-0.55f, 1.4f, 0)], 0.15f, Palette.Mint);
        b.Ball(new(0, 1.82f, 0), 0.16f, Palette.Pink);
    }

    public static void Pyramid(MeshBuilder b)
    {
        for (var i = 0; i < 5; i++)
            b.RoundedBox(
                new(0, 0.7f * i, 0), new(4.6f - 0.9f * i, 0.75f, 2.5f), 0.12f, i % 2 == 0 ? Palette.Sun : Palette.Orange);
        b.Extrude(new(0, -0.2f, 1.25f), Outline.Arch(0.8f, 1.1f), 0.1f, Palette.Bark);
    }

    public static void Mesa(MeshBuilder b) => b.Lathe(
        Vector3.Zero,
        [(5.5f, 0), (3.4f, 2.6f), (2.9f, 4), (2.7f, 5.6f), (2.2f, 6), (0, 6.1f)],
        Paint.Bands(5, Color.Hex(0xF7B592), Color.Hex(0xFBCBA6)));

    public static void Snowman(MeshBuilder b)
    {
        b.Ball(new(0, 0.45f, 0), 0.55f, Palette.White);
        b.Ball(new(0, 1.25f, 0), 0.4f, Palette.White);
        b.Torus(new(0, 0.95f, 0), 0.32f, 0.1f, Palette.Coral);
        b.Cone(new(0, 1.5f, 0), 0.34f, 0.55f, Palette.Violet);
        b.Rod(new(0, 1.22f, 0.35f), new(0, 1.2f, 0.7f), 0.07f, Palette.Orange, endRadius: 0.01f);
        foreach (var _ in b.Mirrored())
            b.Ball(new(0.14f, 1.35f, 0.35f), 0.05f, Palette.Ink);
    }

    public static void Igloo(MeshBuilder b)
    {
        b.Dome(Vector3.Zero, new(2.1f, 2.2f, 1.6f), Paint.Checks(10, 4, Palette.White, Color.Hex(0xD5EEFF)));
        b.Extrude(new(0, 0, 1.4f), Outline.Arch(1.5f, 1.5f), 0.8f, Palette.White);
        b.Extrude(new(0, 0, 1.8f), Outline.Arch(1, 1.2f), 0.1f, Palette.Sky);
    }

    public static void Mountain(MeshBuilder b)
    {
        b.Cone(Vector3.Zero, 6, 5, Color.Hex(0x9DB8F2), topRadius: 1.9f);
        b.Lathe(new(0, 4.7f, 0), [(2.25f, 0), (0.6f, 2.1f), (0, 2.4f)], Palette.White);
    }

    public static Prop Crystals(Color color) => b =>
    {
        for (var i = -1; i <= 1; i++)
        {
            using (b.Tilted(new(0.2f * i, -0.1f, 0), roll: -24 * i))
                b.Lathe(Vector3.Zero, [(0.14f, 0), (0.24f, i == 0 ? 1.1f : 0.7f), (0, i == 0 ? 1.5f : 1)], color, sides: 5);
        }
    };

    public static void Rocket(MeshBuilder b)
    {
        b.Lathe(new(0, 0.4f, 0), [(0, 0), (0.6f, 0), (0.95f, 1), (0.95f, 2.2f), (0.7f, 3)], Palette.White);
        b.Lathe(new(0, 3.4f, 0), [(0.72f, 0), (0.4f, 0.6f), (0, 1)], Palette.Coral);
        b.Ball(new(0, 4.42f, 0), 0.13f, Palette.Sun);
        b.Lathe(new(0, 1.55f, 0), [(0.975f, 0), (0.975f, 0.28f)], Palette.Violet);
        b.Cone(new(0, 0.05f, 0), 0.48f, 0.4f, Palette.Ink.Lighter(0.35f), topRadius: 0.3f);
        b.Ellipsoid(new(0, 2.3f, 0.8f), new(0.42f, 0.42f, 0.25f), Palette.Sky);
        using (b.Tilted(new(0, 2.3f, 0.86f), pitch: 90))
            b.Torus(Vector3.Zero, 0.45f, 0.09f, Palette.Sun);
        if (!b.IsFar)
            b.Ellipsoid(new(-0.2f, 2.45f, 0.98f), new(0.12f, 0.09f, 0.04f), Palette.White);

        foreach (var _ in b.Mirrored())
            b.Capsule(new(0.8f, 1.3f, 0), new(1.3f, 0.1f, 0), 0.25f, Palette.Coral);
    }

    public static void Crater(MeshBuilder b)
    {
        b.Lathe(Vector3.Zero, [(2, 0), (1.3f, 0.9f), (1, 0.9f), (0, 0.3f)], Palette.Violet.Lighter(0.4f));
        b.Ball(new(0, 1.2f, 0), 0.7f, Palette.Mint);
        b.Ball(new(0, 1.35f, 0.5f), 0.32f, Palette.White);
        b.Ball(new(0, 1.35f, 0.75f), 0.14f, Palette.Ink);
        b.Rod(new(0, 1.8f, 0), new(0, 2.4f, 0), 0.05f, Palette.Mint);
        b.Ball(new(0, 2.45f, 0), 0.16f, Palette.Sun);
    }

    public static void Planet(MeshBuilder b)
    {
        using (b.Tilted(new(0, 6, 0), pitch: 12, roll: 18))
        {
            b.Ball(Vector3.Zero, 1.5f, Paint.Bands(5, Palette.Pink, Palette.Pink.Lighter(0.4f)));
            b.Torus(Vector3.Zero, 2.3f, 0.14f, Palette.Sun);
        }

        b.Dome(Vector3.Zero, new(6, 3, 2), Color.Hex(0x6B55C4));
        for (var i = 0; i < 7; i++)
            b.Extrude(new(1.5f * i - 4.5f, 4 + 5 * Maths.Repeat(0.62f * i, 1), -2), Outline.Star(0.2f), 0.05f, Palette.Cream);
    }

    public static void Coin(MeshBuilder b)
    {
        b.Extrude(Vector3.Zero, Outline.Circle(0.4f, 14), 0.12f, Palette.Orange);
        b.Extrude(Vector3.Zero, Outline.Circle(0.33f, 14), 0.15f, Palette.Sun);
        b.Extrude(Vector3.Zero, Outline.Star(0.24f), 0.18f, Palette.Cream);
    }

    /// <summary>White, for tinting.</summary>
    public static void Chevron(MeshBuilder b) =>
        b.Extrude(Vector3.Zero, [new(-0.4f, -0.6f), new(0.5f, 0), new(-0.4f, 0.6f)], 0.3f, Color.White, bevel: 0.08f);

    /// <summary>A prickly ball with a surprised face: the thing to keep away from.</summary>
    public static void Burr(MeshBuilder b)
    {
        b.Ball(Vector3.Zero, 0.65f, Palette.Coral);
        for (var i = 0; i < 10; i++)
        {
            using (b.Tilted(Vector3.Zero, roll: 36 * i))
                b.Cone(new(0, 0.55f, 0), 0.18f, 0.4f, Palette.Ink.Lighter(0.25f));
        }

        b.Ball(new(0, -0.22f, -0.58f), 0.1f, Palette.Ink);
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.22f, 0.12f, -0.5f), 0.19f, Palette.White);
            b.Ball(new(0.2f, 0.12f, -0.65f), 0.09f, Palette.Ink);
        }
    }

    /// <summary>Worn on the back, which is towards -Z.</summary>
    public static void JetPack(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
        {
            b.Capsule(new(0.12f, -0.12f, 0), new(0.12f, 0.16f, 0), 0.13f, Palette.Sky);
            b.Cone(new(0.12f, -0.32f, 0), 0.12f, 0.14f, Palette.Sun, topRadius: 0.07f);
        }
    }
}
