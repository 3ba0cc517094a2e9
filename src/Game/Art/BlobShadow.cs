namespace ZelboPark.Game.Art;

/// <summary>The soft shadow of something that moves. Add it as a child: it lies on whatever is below its parent.</summary>
public sealed class BlobShadow : Model
{
    // Paths and floors are painted a little above the ground that is solid.
    private const float Lift = 0.06f;
    private const float Reach = 14;
    private const float ProbeHeight = 0.5f;

    private static readonly Mesh Disc = MeshBuilder.Build(b => b.SoftDisc(Vector3.Zero, 1, new Color(0.24f, 0.18f, 0.48f, 0.3f)));
    private static readonly Hit[] Hits = new Hit[4];

    private readonly float radius;

    public BlobShadow(float radius = 0.5f) : base(Disc, "Shadow")
    {
        this.radius = radius;
        (Material, ViewDistance, SortingOrder) = (Material.Flat, 45, -1);
        (LocalPosition, LocalScale) = (Vector3.Up * Lift, new Vector3(radius));
    }

    /// <summary>Switch this off for something that never leaves the ground, or a scene without colliders.</summary>
    public bool FindsGround { get; init; } = true;

    public LayerMask Ground { get; init; } = LayerMask.Of(Layers.Default);

    protected override void PrepareFor(Camera camera)
    {
        if (!FindsGround || Parent is not { } owner || Vector3.Distance(owner.Position, camera.Position) > ViewDistance)
            return;

        var ray = new Ray(owner.Position + Vector3.Up * ProbeHeight, Vector3.Down);
        foreach (var hit in Hits.AsSpan(0, Physics.RaycastAll(ray, Hits, Reach, Ground, hitTriggers: false)))
        {
            if (hit.Node.IsWithin(owner) || owner.IsWithin(hit.Node) && hit.Collider.Body is { IsKinematic: false })
                continue;
            Position = hit.Point + hit.Normal * Lift;
            Rotation = Quaternion.FromTo(Vector3.Up, hit.Normal);
            LocalScale = new Vector3(radius * Maths.Lerp(1, 0.4f, (hit.Distance - ProbeHeight) / Reach));
            return;
        }

        LocalScale = Vector3.Zero;
    }
}
