/*
 * Rings the beach with palms and parasols, then goes over the lawn three times on a jittered grid:
 * widely for trees, closer for shrubs, closest for flowers. The draws all come from one generator
 * with a fixed seed, so adding, removing or reordering one changes the planting that follows it.
 * Lawns skips spots already reserved on the site, so whatever needs room must have reserved it
 * before Build runs.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Online.Scene.Island;

/// <summary>Palms along the beach, and trees, bushes and flowers on whatever lawn is left.</summary>
public static class IslandGreenery
{
    private static readonly Prop[] Wood =
        [Trees.Palm, Trees.Blossom, Trees.Lime, Trees.Apple, Trees.Palm, Trees.Oak, Trees.Maple];
    private static readonly Prop[] Shrubs = [Plants.Bush, Plants.RoseBush, Plants.BerryBush, Plants.Rock];

    public static void Build(ParkSite land)
    {
        var rng = new Rng(5);
        for (var bearing = 0; bearing < 360; bearing += 9)
        {
            var foot = Vector3.FromYaw(bearing) * rng.Range(IslandMap.LawnRadius + 2, IslandMap.ShoreRadius - 4);
            // Bearings are multiples of 9, so only those divisible by 36 are also multiples of 4:
            // 10 of the 40 spots get a parasol, and bearing / 36 numbers those 0 to 9.
            var isPalm = bearing % 4 != 0;
            land.Scenery.Place(isPalm ? Trees.Palm : Fairground.Parasol(Palette.Accent(bearing / 36)), foot, bearing * 7, 1.3f);
        }

        foreach (var at in Lawns(land, rng, spacing: 8, room: 3).Where(LeavesTheView))
            land.AddTree(rng.Pick(Wood), at, rng.Range(0f, 360f), rng.Range(0.95f, 1.35f));
        foreach (var at in Lawns(land, rng, spacing: 7, room: 1.2f))
            land.Scenery.Place(rng.Pick(Shrubs), at, rng.Range(0f, 360f), rng.Range(0.9f, 1.4f));
        foreach (var at in Lawns(land, rng, spacing: 4, room: 0.7f))
        {
            var flower = rng.Pick(Plants.Flowers);
            foreach (var prop in (Prop[])[flower, Plants.Tuft, flower])
                land.Scenery.Place(prop, at + rng.InsideCircle().AtHeight(0) * 0.7f, rng.Range(0f, 360f), rng.Range(1, 1.4f));
        }
    }

    /// <summary>Trees keep off the plaza, and out of the line of sight from there to the castle.</summary>
    private static bool LeavesTheView(Vector3 at) => at.Length() > 17 && !(MathF.Abs(at.X) < 15 && at.Z is > 0 and < 40);

    /// <summary>
    /// Runs lazily, so its draws alternate with those of the caller's loop; collecting the points
    /// first would alter the layout. The square's corners drop out because IsOffTheWays stops short
    /// of the road.
    /// </summary>
    private static IEnumerable<Vector3> Lawns(ParkSite land, Rng rng, float spacing, float room)
    {
        for (var x = -IslandMap.RoadRadius; x < IslandMap.RoadRadius; x += spacing)
        {
            for (var z = -IslandMap.RoadRadius; z < IslandMap.RoadRadius; z += spacing)
            {
                var point = new Vector3(x, 0, z) + rng.InsideCircle().AtHeight(0) * spacing / 3;
                if (!land.IsReserved(point, room / 2) && IslandMap.IsOffTheWays(point, room))
                    yield return point;
            }
        }
    }
}
