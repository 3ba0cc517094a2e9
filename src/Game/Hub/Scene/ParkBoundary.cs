/*
 * Rings the park with twelve sectors of bank, hedge and trees and, separately, with thirty-six
 * solid boxes. Build gives the scenery a set of builders for each sector's bearing. Bank and trees
 * both take their heights from OnBank, so a change to the slope moves them together, and
 * neighbouring sectors meet because that height depends on bearing and distance alone.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The park's edge: a hedge with an unseen wall in it, and a wooded bank behind.</summary>
public static class ParkBoundary
{
    private const int Sectors = 12;
    private const int Walls = 36;
    private const float WallHeight = 80;
    private const float WallThickness = 6;
    private const float BankFoot = ParkMap.Radius + 3;
    private const float BankTop = 125;

    public static void Build(ParkSite park)
    {
        for (var i = 0; i < Sectors; i++)
        {
            // A for loop's i is shared by the lambdas made in it, so copies are taken. The fixed
            // seed gives a sector the same trees whenever its builder runs.
            var (bearing, seed) = (360f * i / Sectors, i);
            park.Scenery.PlaceGround(b => Bank(b, bearing));
            park.Scenery.Place(Hedge, yaw: bearing);
            park.Scenery.Place(b => Wood(b, bearing, new Rng(seed)));
        }

        for (var i = 0; i < Walls; i++)
        {
            // Half the thickness is added so that the inner face stands at Radius - 1. The boxes
            // are ten degrees apart and close up only while their width of 17 is at least 0.175
            // times that face's radius.
            var spot = Spot.Facing(360f * i / Walls, ParkMap.Radius - 1 + WallThickness / 2);
            park.Block(spot, Solid.Box(Vector3.Down, new Vector3(17, WallHeight, WallThickness)));
        }
    }

    private static Vector3 OnBank(float bearing, float distance)
    {
        // Five whole waves fit the circle, so the crest joins up with itself. At bearing 18 the
        // sine is 1 and the rise is 9.5; the lowest crests rise 4.5.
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
}
