/*
 * Draws the runner's gear and the knock-out stars into a builder. RunnerCharacter passes these
 * methods to MeshBuilder.Build and hangs the resulting meshes on joints or nodes, whose origins
 * all the coordinates here start from.
 */
using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>What Zelbo wears in the runner, each piece in the space of its joint.</summary>
public static class RunnerGear
{
    public static void Helmet(MeshBuilder b)
    {
        var stripes = Paint.Stripes(12, Palette.Coral, Palette.White);
        b.Superellipsoid(new(0, 0.1f, -0.02f), new(0.49f, 0.38f, 0.45f), 0.9f, stripes, fromLatitude: 0);
        // Squeezes the round rim to the shell's oval: 0.49 * 0.92 is about 0.45, the shell's
        // depth.
        using (b.Scaled(1, 1, 0.92f))
            b.Torus(new(0, 0.11f, -0.02f), 0.49f, 0.05f, Palette.Sun);
    }

    public static void Backpack(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.2f, -0.33f), new(0.42f, 0.4f, 0.22f), 0.09f, Palette.Sun);
        // The bag's back is at -0.33 - 0.11 = -0.44, so the heart sits right on it.
        b.Extrude(new(0, 0.2f, -0.45f), Outline.Heart(0.13f), 0.04f, Palette.Coral);
    }

    public static void Tuft(MeshBuilder b)
    {
        // Roots are 0.09 apart and tips 0.16, so the three tufts fan out.
        for (var i = -1; i <= 1; i++)
            b.Capsule(new(0.09f * i, 0.3f, 0.17f), new(0.16f * i, 0.42f, 0.26f), 0.06f, Palette.Orange, endRadius: 0.025f);
    }

    public static void Bunches(MeshBuilder b)
    {
        foreach (var _ in b.Mirrored())
        {
            b.Ball(new(0.42f, -0.04f, -0.2f), 0.07f, Palette.Sun);
            b.Capsule(new(0.54f, -0.16f, -0.24f), new(0.45f, -0.06f, -0.21f), 0.1f, Palette.Pink, endRadius: 0.06f);
        }
    }

    public static void RingOfStars(MeshBuilder b)
    {
        foreach (var _ in b.Around(5))
            b.Extrude(new(0, 0, 0.55f), Outline.Star(0.15f), 0.05f, Palette.Sun);
    }
}
