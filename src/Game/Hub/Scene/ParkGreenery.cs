using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>Plants trees, bushes and drifts of flowers on whatever lawn the rest of the park has left.</summary>
public static class ParkGreenery
{
    private const float TreeGap = 6.5f;
    private const float TreeRoom = 2;
    private const float VergeSpacing = 4.5f;

    // Metres, at a scale of 1. Round tops under the crowns, so that nobody stands on a bush and the view over one stays free.
    private const float ShrubRadius = 0.7f;
    private const float ShrubHeight = 0.3f;
    private const float RockRadius = 0.55f;

    /// <summary>Crowns stay out of the way of a camera that follows a child along a path.</summary>
    private const float TreeSetBack = 3.6f;

    private static readonly Prop[] InnerTrees =
        [Trees.Oak, Trees.Lime, Trees.Apple, Trees.Blossom, Trees.Oak, Trees.Maple, Trees.Poplar];
    private static readonly Prop[] OuterTrees = [Trees.Oak, Trees.Pine, Trees.Poplar, Trees.Lime, Trees.Pine, Trees.Blossom];
    private static readonly Prop[] Bushes = [Plants.Bush, Plants.RoseBush, Plants.BerryBush, Plants.Bush, Plants.Rock];

    /// <summary>The trees that frame the view from the start.</summary>
    private static readonly (Prop Tree, Vector3 Foot)[] Framing =
    [
        (Trees.Blossom, new(-13.5f, 0, -8.5f)), (Trees.Apple, new(23, 0, -10.5f)), (Trees.Lime, new(-28, 0, 17)),
        (Trees.Blossom, new(24, 0, 15.5f)), (Trees.Oak, new(-23, 0, 6)), (Trees.Maple, new(22.5f, 0, 6)),
    ];

    public static void Build(ParkSite park)
    {
        var rng = new Rng(11);
        PlantTrees(park, rng);
        foreach (var at in Lawns(park, rng, spacing: 7.5f, room: 1.2f))
        {
            var (bush, yaw, scale) = (rng.Pick(Bushes), rng.Range(0f, 360f), rng.Range(0.9f, 1.35f));
            park.Scenery.Place(bush, at, yaw, scale);
            park.Block(bush == Plants.Rock
                ? Solid.Post(at, RockRadius * scale, 0)
                : Solid.Post(at, ShrubRadius * scale, ShrubHeight * scale));
            park.Reserve(at, 1, ParkLand.Planted);
        }

        foreach (var at in Verges(park, rng).Concat(Lawns(park, rng, spacing: 6, room: 0.7f)))
            PlantDrift(park, rng, at);
    }

    private static void PlantTrees(ParkSite park, Rng rng)
    {
        var planted = new List<Vector3>();
        foreach (var (tree, foot) in Framing)
            Plant(tree, foot, "framing tree");
        foreach (var at in Lawns(park, rng, spacing: 5, TreeRoom))
        {
            if (IsClear(at) && planted.TrueForAll(other => Vector3.Distance(other, at) > TreeGap))
                Plant(rng.Pick(at.Length() < ParkMap.RingRadius ? InnerTrees : OuterTrees), at);
        }

        void Plant(Prop tree, Vector3 foot, string what = ParkLand.Planted)
        {
            park.AddTree(tree, foot, rng.Range(0f, 360f), rng.Range(0.9f, 1.3f), what);
            planted.Add(foot);
        }
    }

    /// <summary>Trees keep off the plaza and out of the line of sight from the gate to the big wheel.</summary>
    private static bool IsClear(Vector3 at) =>
        at.XZ.Length() > 18 && (MathF.Abs(at.X) > 11 || at.Z > 60) && ParkMap.DistanceToPaving(at) > TreeSetBack;

    private static void PlantDrift(ParkSite park, Rng rng, Vector3 middle)
    {
        var kind = rng.Chance(0.1f) ? Plants.Mushroom : rng.Pick(Plants.Flowers);
        foreach (var prop in (Prop[])[kind, Plants.Tuft, kind, rng.Chance(0.4f) ? kind : Plants.Tuft])
            park.Scenery.Place(
                prop,
                ParkMap.OnGround(middle + rng.InsideCircle().AtHeight(0) * 0.7f),
                rng.Range(0f, 360f),
                rng.Range(0.9f, 1.3f));
    }

    /// <summary>Points close along both sides of every path, where flowers are seen most.</summary>
    private static IEnumerable<Vector3> Verges(ParkSite park, Rng rng) =>
        from path in ParkMap.Paths
        from step in Enumerable.Range(0, (int)(path.Course.Length / VergeSpacing))
        from side in (int[])[-1, 1]
        let along = (step + rng.Value()) * VergeSpacing
        let point = path.Course.At(along) + path.Course.RightAt(along) * side * (path.Width / 2 + rng.Range(1.1f, 2.2f))
        where park.IsLawn(point, room: 0.6f)
        select point;

    /// <summary>The points of a loose grid that have room around them, checked one by one as they are asked for.</summary>
    private static IEnumerable<Vector3> Lawns(ParkSite park, Rng rng, float spacing, float room)
    {
        for (var x = -ParkMap.Radius; x < ParkMap.Radius; x += spacing)
        {
            for (var z = -ParkMap.Radius; z < ParkMap.Radius; z += spacing)
            {
                var point = new Vector3(x, 0, z) + rng.InsideCircle().AtHeight(0) * spacing / 2;
                if (park.IsLawn(point, room))
                    yield return ParkMap.OnGround(point);
            }
        }
    }
}
