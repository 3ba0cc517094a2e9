/*
 * Builds the meshes of the court: floor, stands, ball, hoop and sign. Each method adds its shapes
 * to the MeshBuilder it is given and keeps no state. The sizes at the top also serve CourtPlot and
 * CourtPeople, which place colliders and fans by them, so a change here moves those too.
 */
using ZelboPark.Game.Art.Props;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Hub.Hoops.Scene;

/// <summary>The court runs along X, and is watched from the south.</summary>
internal static class CourtModels
{
    public const float BallRadius = 0.3f;
    public const float RimRadius = 0.8f;
    public const float StandsAt = 5;

    public static readonly Vector2 Size = new(16, 8);

    public static void Floor(MeshBuilder b)
    {
        // Each layer lies a hundredth above the one it covers, since surfaces at the same height
        // would flicker.
        b.Floor(Vector3.Forward * 0.5f, Size.X + 1.6f, Size.Y + 4, Sky.Lighter(0.25f));
        b.Floor(Vector3.Up * 0.01f, Size.X + 0.3f, Size.Y + 0.3f, White);
        b.Floor(Vector3.Up * 0.02f, Size.X, Size.Y, Paint.Checks(1, 12, Orange.Lighter(0.35f), Orange.Lighter(0.48f)));
        b.Floor(Vector3.Up * 0.03f, 0.14f, Size.Y, White);
        b.Disc(Vector3.Up * 0.04f, 1.5f, Coral);
        b.Ring(Vector3.Up * 0.05f, 1.45f, 1.6f, White);
        foreach (var _ in b.Mirrored())
        {
            // This area is 3.6 long around 6.2, so it runs from 4.4 to 8, the court's end. The
            // ring is centred on its inner edge at 4.4.
            b.Floor(new(6.2f, 0.03f, 0), 3.6f, 3.4f, Violet.Lighter(0.15f));
            b.Ring(new(4.4f, 0.04f, 0), 1.55f, 1.7f, White);
        }
    }

    public static void Stands(MeshBuilder b)
    {
        // Each row is 0.5 taller than the last and its middle 0.25 higher, so the undersides all
        // stay at -0.1 and the tops come to 0.5, 1 and 1.5. CourtPeople seats the fans by these
        // heights.
        for (var row = 0; row < 3; row++)
            b.RoundedBox(
                new(0, 0.25f * row + 0.2f, 0.9f * row), new(11, 0.5f * row + 0.6f, 1), 0.14f, Accent(row * 2 + 1).Lighter(0.15f));
        b.Add(Fairground.Bunting(new(-5.6f, 4, 2.2f), new(5.6f, 4, 2.2f)), Vector3.Zero);
        foreach (var side in b.Mirrored())
            b.Add(Fairground.Flag(side > 0 ? Coral : Sky, 4.8f), new(5.6f, 0, 2.2f));
    }

    public static void Ball(MeshBuilder b)
    {
        b.Ball(Vector3.Zero, BallRadius, Orange.Darker(0.04f));
        // Two seams at right angles. Their circles lie just inside the surface, so that only part
        // of each tube shows.
        foreach (var roll in new[] { 0, 90 })
        {
            using (b.Tilted(Vector3.Zero, roll: roll))
                b.Torus(Vector3.Zero, BallRadius - 0.005f, 0.016f, Ink);
        }
    }

    /// <summary>The middle of the ring is the origin. The pole goes down into the floor, so that it can be raised.</summary>
    public static void Hoop(MeshBuilder b)
    {
        b.Torus(Vector3.Zero, RimRadius, 0.08f, Coral);
        // Each step hangs two crossing strings from one point of the rim, 20 in all, or 10 when
        // seen from far away.
        foreach (var _ in b.Around(b.IsFar ? 5 : 10))
        {
            b.Rod(new(0, 0, RimRadius), new(0.32f, -0.9f, 0.42f), 0.022f, White);
            b.Rod(new(0, 0, RimRadius), new(-0.32f, -0.9f, 0.42f), 0.022f, White);
        }

        // The backboard's middle is repeated in CourtPlot.AddHoopColliders, so move both together.
        using (b.At(new(RimRadius + 0.22f, 0.85f, 0), yaw: -78))
        {
            b.Extrude(Vector3.Zero, Outline.RoundedRect(3, 2.2f, 0.4f), 0.2f, Sky, bevel: 0.05f);
            b.Decal(new(0, 0, 0.12f), Outline.RoundedRect(2.6f, 1.8f, 0.3f), White);
            b.Decal(new(0, 0, 0.14f), Outline.Star(0.6f), Sun);
        }

        // With the ring 2.7 up, the foot is 2.3 below the court's origin, which is how far the
        // hoop can rise before its end shows.
        b.Tube(
            [new(RimRadius + 0.3f, 0.6f, 0), new(1.7f, 0.4f, 0), new(2, -0.3f, 0), new(2, -5, 0)],
            0.15f,
            Paint.Bands(8, Sun, White));
    }

    /// <summary>A giant ball on a post, to know the court by.</summary>
    public static void Sign(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, 0.22f, 3.2f, Paint.Bands(6, Coral, White));
        b.Add(Ball, Vector3.Up * 4, yaw: 30, scale: 3.4f);
    }
}
