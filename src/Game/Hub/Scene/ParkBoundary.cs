using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The park's edge: a hedge with an unseen wall in it, a wooded bank behind, and the gate.</summary>
public static class ParkBoundary
{
    private const int Sectors = 12;
    private const int Walls = 36;
    private const float WallHeight = 80;
    private const float WallThickness = 6;
    private const float BankFoot = ParkMap.Radius + 3;
    private const float BankTop = 125;

    /// <summary>Metres inside the gate at which the way back to the start screen is offered, and from how far.</summary>
    private const float WayOutInside = 2.5f;

    private const float WayOutReach = 3;

    public static void Build(ParkSite park)
    {
        for (var i = 0; i < Sectors; i++)
        {
            var (bearing, seed) = (360f * i / Sectors, i);
            park.Scenery.PlaceGround(b => Bank(b, bearing));
            park.Scenery.Place(Hedge, yaw: bearing);
            park.Scenery.Place(b => Wood(b, bearing, new Rng(seed)));
        }

        for (var i = 0; i < Walls; i++)
        {
            var spot = Spot.Facing(360f * i / Walls, ParkMap.Radius - 1 + WallThickness / 2);
            park.Block(spot, Solid.Box(Vector3.Down, new Vector3(17, WallHeight, WallThickness)));
        }

        park.Place(Plots.Gate, Gate);
        park.Block(
            Plots.Gate,
            Solid.Box(Vector3.Back, new Vector3(8, 9, 1)),
            Solid.Post(new(-5, 0, 0), 1.5f, 7),
            Solid.Post(new(5, 0, 0), 1.5f, 7));

        // Through the gate the child goes back to the start screen, where another child may take a turn.
        park.Add(
            Plots.Gate,
            new Place(new EnterInteractable { sceneName = StartScene.Name }, "👋")
            {
                LocalPosition = Vector3.Forward * WayOutInside,
                Reach = WayOutReach,
            });
    }

    private static Vector3 OnBank(float bearing, float distance)
    {
        var height = Maths.SmoothStep(0, 7 + 2.5f * Maths.Sin(bearing * 5), Maths.InverseLerp(BankFoot, BankTop, distance));
        return (Vector3.FromYaw(bearing) * distance).WithY(height - 0.02f);
    }

    private static void Bank(MeshBuilder b, float bearing) => b.Sheet(
        4,
        3,
        (u, v) => OnBank(bearing + (u - 0.5f) * 360 / Sectors, Maths.Lerp(BankTop, BankFoot, v)),
        Paint.Smooth(point => ParkGround.LawnAt(point.Position.WithY(0))));

    private static void Hedge(MeshBuilder b)
    {
        const float middle = ParkMap.Radius;
        ReadOnlySpan<(float, float)> profile =
            [(middle + 0.8f, 0), (middle + 0.6f, 1.5f), (middle, 1.8f), (middle - 0.6f, 1.5f), (middle - 0.8f, 0)];
        b.Lathe(
            Vector3.Zero,
            profile,
            Paint.Dots(Trees.Foliage(Palette.Leaves), Palette.Pink, 0.13f, 60),
            sides: 4,
            arc: 360f / Sectors);
    }

    // Nobody comes near these trees, so crowns are enough.
    private static void Wood(MeshBuilder b, float bearing, Rng rng)
    {
        Color[] leaves = [Palette.Leaves, Color.Hex(0x2FAE78), Color.Hex(0x5CC755), Palette.Leaves, Color.Hex(0x74CC48)];
        b.Detail = b.IsDistant ? 0.3f : b.IsFar ? 0.42f : 0.6f;
        for (var i = 0; i < 11; i++)
        {
            var foot =
                OnBank(bearing + (i / 11f - 0.5f) * 360 / Sectors, ParkMap.Radius + (i % 2 == 0 ? 5 : 13) + rng.Range(0f, 5f));
            var (radius, paint) = (rng.Range(2.6f, 3.8f), Trees.Foliage(rng.Pick(leaves)));
            if (rng.Chance(0.3f))
                b.Lathe(foot, [(radius, 0), (0, radius * 3)], paint);
            else
                b.Superellipsoid(
                    foot + Vector3.Up * radius * 0.6f, new(radius, radius * 1.25f, radius), 1, paint, fromLatitude: -30);
        }
    }

    private static void Gate(MeshBuilder b)
    {
        using var detail = b.Detailed(1.2f);
        foreach (var side in b.Mirrored())
        {
            var foot = new Vector3(5, 0, 0);
            b.Cylinder(foot, 1.4f, 5.5f, Paint.Bands(5, Palette.Sun.Lighter(0.65f), Palette.Pink.Lighter(0.2f)));
            b.Lathe(foot, [(0, 5.4f), (1.9f, 5.4f), (0.9f, 6.7f), (0, 8.6f)], side > 0 ? Palette.Coral : Palette.Sky);
            b.Add(Fairground.Flag(Palette.Sun, 1.4f), foot.WithY(8.4f));
            b.Add(Buildings.RoundWindow, foot + new Vector3(0, 3.8f, 1.38f));
            b.Extrude(new(1.85f, 0, -0.8f), Outline.Arch(3.6f, 3.4f, steps: 10), 0.25f, Palette.Teal, bevel: 0.08f);
            b.Decal(new(1.85f, 1.9f, -0.65f), Outline.Heart(0.7f), Palette.Cream);
        }

        using var light = b.Sunlit();
        using var upright = b.Tilted(new(0, 3.6f, 0), pitch: -90);
        for (var i = 0; i < 4; i++)
            b.Torus(Vector3.Zero, 4.9f - 0.45f * i, 0.27f, Palette.Accent(i), arc: 180);
    }
}
