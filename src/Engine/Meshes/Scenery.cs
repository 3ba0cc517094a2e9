using System.Collections.Concurrent;

namespace ZelboPark.Engine;

/// <summary>
/// Everything in a scene that stands still. Placing a prop only notes it down; <see cref="Bake"/> then builds each prop once
/// for each distance, on all cores, and merges neighbours into one model. So props must not touch the scene or
/// <see cref="Rng.Shared"/>, and a prop made by a function is shared only if its result is kept and placed again.
/// </summary>
public sealed class Scenery
{
    /// <summary>The toy surface, on which whatever was drawn <see cref="MeshBuilder.Swaying"/> moves in the wind.</summary>
    public static readonly Material Breezy = Material.Toy with { Sway = 0.09f };

    private const float ShadeHeight = 0.9f;

    // From this many times FarDistance on, props up to this many times SmallSize are left out too.
    private const float DistantFactor = 3;
    private const float DistantSizeFactor = 3.2f;

    // Metres: props that fit in a box this size are small.
    private const float SmallSize = 1;

    private static readonly float[] Details = [1, MeshBuilder.FarDetail, MeshBuilder.DistantDetail];

    private readonly List<Placement> placements = [];

    /// <summary>The side of the squares that are merged: smaller ones cull better, larger ones need fewer draw calls.</summary>
    public float ChunkSize { get; init; } = 24;

    public float FarDistance { get; init; } = 22;

    public float ViewDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Props that fit in a metre box cast no shadow, and vanish beyond this.</summary>
    public float SmallViewDistance { get; init; } = 22;

    public void Place(Prop prop, Vector3 at = default, float yaw = 0, float scale = 1, Material? material = null) =>
        placements.Add(new Placement(prop, at, yaw, scale, material ?? Breezy));

    /// <summary>Places a lawn, path or floor, which takes shadows and is as fine from afar as from near.</summary>
    public void PlaceGround(Prop prop, Vector3 at = default, float yaw = 0) => Place(prop, at, yaw, 1, Material.Ground);

    /// <summary>Makes the meshes. Keep the result to show the same scenery again at no cost.</summary>
    public BakedScenery Bake()
    {
        var built = new ConcurrentDictionary<(Prop, bool), Mesh[]>();
        Parallel.ForEach(
            placements.Select(placed => placed.Key).Distinct(), key => built[key] = BuildProp(key.Prop, key.IsGround));

        var groups = placements.GroupBy(placed => ChunkOf(placed, built[placed.Key][0].Bounds)).ToArray();
        var chunks = new BakedScenery.Chunk[groups.Length];
        Parallel.For(0, groups.Length, i =>
        {
            var (_, material, isSmall) = groups[i].Key;
            var hasOneMesh = isSmall || material.TakesShadows;
            var large = groups[i].Where(placed => !FitsIn(placed, built[placed.Key][0].Bounds, SmallSize * DistantSizeFactor));
            var near = Merge(groups[i], placed => built[placed.Key][0]);
            var far = hasOneMesh ? null : Merge(groups[i], placed => built[placed.Key][1]);
            var distant = hasOneMesh ? null : Merge(large, placed => built[placed.Key][2]);
            chunks[i] = new BakedScenery.Chunk(near, far, distant, material, isSmall)
            {
                FarDistance = FarDistance,
                DistantDistance = FarDistance * DistantFactor,
                ViewDistance = isSmall ? SmallViewDistance : ViewDistance,
            };
        });
        return new BakedScenery(chunks);
    }

    private static Mesh[] BuildProp(Prop prop, bool isGround) =>
        isGround ? [MeshBuilder.Build(prop)] : [.. Details.Select(detail => MeshBuilder.Build(prop, detail, ShadeHeight))];

    private static bool FitsIn(Placement placed, Bounds bounds, float size) =>
        Vector3.LessThanAll(bounds.Size * placed.Scale, new Vector3(size));

    private static Mesh Merge(IEnumerable<Placement> group, Func<Placement, Mesh> meshOf) => MeshBuilder.Build(b =>
    {
        b.Mesh.Reserve(group.Sum(placed => meshOf(placed).Vertices.Length), group.Sum(placed => meshOf(placed).TriangleCount));
        foreach (var placed in group)
        {
            using (b.At(placed.At, placed.Yaw, placed.Scale))
                b.Append(meshOf(placed));
        }
    });

    private (Vector2 Cell, Material Material, bool IsSmall) ChunkOf(Placement placed, Bounds bounds)
    {
        var center = placed.At + Quaternion.Euler(0, placed.Yaw, 0) * bounds.Center * placed.Scale;
        var isSmall = !placed.Key.IsGround && FitsIn(placed, bounds, SmallSize);
        var size = placed.Key.IsGround ? ChunkSize * 2 : isSmall ? ChunkSize / 2 : ChunkSize;
        return (Vector2.Round(center.XZ / size), placed.Material, isSmall);
    }

    private sealed record Placement(Prop Prop, Vector3 At, float Yaw, float Scale, Material Material)
    {
        public (Prop Prop, bool IsGround) Key => (Prop, Material.TakesShadows);
    }
}
