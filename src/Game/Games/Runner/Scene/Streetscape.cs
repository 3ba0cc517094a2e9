using ZelboPark.Game.Art;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>
/// Lays out one segment's scenery and merges it. A world that moves gets no shadows from the sun, so each prop brings a soft one.
/// </summary>
public sealed class Streetscape
{
    public const float Length = 20;
    public const float LaneWidth = 1.7f;
    public const float Kerb = 2.9f;
    public const float Verge = 5.2f;

    // The world is bent corner by corner, so the ground needs corners all along.
    private const int Rows = 8;
    private const float Reach = 110;
    private const float ViewDistance = 105;

    private static readonly Color Shade = new(0.24f, 0.18f, 0.48f, 0.3f);

    private readonly List<(Prop Prop, Vector3 At, float Yaw, float Scale, bool IsSmall)> props = [];
    private readonly MeshBuilder shadows = new(0.7f);
    private readonly Lazy<Mesh> near;
    private readonly Lazy<Mesh> far;

    public Streetscape(Color road, Color pavement, Color kerb)
    {
        near = new(() => UnseenFaces.Without(MeshBuilder.Build(Draw, 0.8f), RunnerScene.Bend));
        far = new(() => UnseenFaces.Without(MeshBuilder.Build(Draw, MeshBuilder.FarDetail), RunnerScene.Bend));
        Put(b => Ground(b, road, pavement, kerb), 0, 0);
    }

    /// <summary>What moves or waves beside the road, made anew for each copy.</summary>
    public List<Template<Node>> Extras { get; } = [];

    public void Put(Prop prop, float x, float z, float shadow = 0, float scale = 1, float yaw = 0)
    {
        props.Add((prop, new Vector3(x, 0, z), yaw, scale, false));
        if (shadow > 0)
            shadows.SoftDisc(new Vector3(x, 0.06f, z + shadow * 0.25f), shadow * scale, Shade);
    }

    /// <summary>Puts a prop with its front to the road.</summary>
    public void Face(Prop prop, float x, float z, float shadow = 0, float scale = 1) =>
        Put(prop, x, z, shadow, scale, x < 0 ? 90 : -90);

    /// <summary>Strews flowers and the like, which are left out from afar, between two distances from the middle.</summary>
    public void Strew(IReadOnlyList<Prop> kinds, int count, float from, float to, Rng rng)
    {
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(rng.Range(from, to) * (i % 2 * 2 - 1), 0, Length * (i + rng.Value()) / count);
            props.Add((rng.Pick(kinds), at, rng.Range(0f, 360f), rng.Range(1.1f, 1.6f), true));
        }
    }

    /// <summary>Makes the meshes now; any thread may.</summary>
    public void Bake() => _ = (near.Value, far.Value);

    public Node Build() => new Model(near.Value, "Street")
    {
        FarMesh = far.Value,
        FarDistance = 28,
        ViewDistance = ViewDistance,
        Material = Scenery.Breezy,
        Children =
        [
            new Model(shadows.Mesh, "Shadows") { Material = Material.Flat, SortingOrder = -2, ViewDistance = 45 },
            .. Extras.Select(extra => extra()),
        ],
    };

    private static void Ground(MeshBuilder b, Color road, Color pavement, Color kerb)
    {
        Strip(b, 0, 2 * Kerb, Paint.Checks(3, Rows, road, road.Lighter(0.07f)));
        foreach (var _ in b.Mirrored())
        {
            Strip(b, (Kerb + Verge) / 2, Verge - Kerb, Paint.Checks(2, 2 * Rows, pavement, pavement.Lighter(0.35f)));
            Strip(b, (Verge + Reach) / 2, Reach - Verge, Paint.Bands(Rows, Palette.Grass, Palette.Grass.Lighter(0.08f)));
            for (var i = 0; i < Rows; i++)
            {
                var z = Length * (i + 0.5f) / Rows;
                b.Floor(new(LaneWidth / 2, 0.008f, z), 0.11f, 1.2f, Palette.White);
                b.RoundedBox(new(Kerb, 0.02f, z), new(0.32f, 0.26f, Length / Rows), 0.08f, i % 2 == 0 ? kerb : Palette.White);
            }
        }
    }

    private static void Strip(MeshBuilder b, float x, float width, Paint paint) =>
        b.Floor(new(x, 0, Length / 2), width, Length, paint);

    private void Draw(MeshBuilder b)
    {
        foreach (var (prop, at, yaw, scale, isSmall) in props)
        {
            if (!isSmall || !b.IsFar)
                b.Add(prop, at, yaw, scale);
        }
    }
}
