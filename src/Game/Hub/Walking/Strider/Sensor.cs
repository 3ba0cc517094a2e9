/*
 * Cast throws away the previous result, probes from an origin kept in the node's space, and stores
 * position, normal, distance and colliders for the getters to read. Callers therefore set origin,
 * direction, length and mask first, then call Cast, then ask HasDetectedHit before they use the
 * rest. Rays average their hits, while a ball reports one hit and can refine its distance and
 * normal.
 */
namespace Strider;

/// <summary>
/// A probe that feels for a surface with a ray, a ball or a bundle of rays. Triggers and its own collider do not count.
/// </summary>
public sealed class Sensor(Node tr, Collider? col)
{
    // The ray that looks for the face under a ball's hit starts this far before the hit, and is this long.
    private const float NormalRayLead = 1;
    private const float NormalRayLength = 1.5f;
    private const float SteepestRealNormal = 89;

    public float castLength = 1;
    public float sphereCastRadius = 0.2f;
    public CastType castType = CastType.Raycast;
    public LayerMask layermask = new(255);
    public bool calculateRealSurfaceNormal;
    public bool calculateRealDistance;
    public Vector3[] raycastArrayStartPositions = [];

    private readonly List<Collider> hitColliders = [];
    private Vector3 origin;
    private CastDirection castDirection;
    private Vector3 hitPosition;
    private Vector3 hitNormal;
    private float hitDistance;
    private Vector3 backupNormal;

    public enum CastType
    {
        Raycast,
        RaycastArray,
        Spherecast,
    }

    public enum CastDirection
    {
        Forward,
        Right,
        Up,
        Backward,
        Left,
        Down,
    }

    private Vector3 WorldDirection => castDirection switch
    {
        CastDirection.Forward => tr.Forward,
        CastDirection.Right => tr.Right,
        CastDirection.Up => tr.Up,
        CastDirection.Backward => -tr.Forward,
        CastDirection.Left => -tr.Right,
        _ => -tr.Up,
    };

    /// <summary>The centre, then rings of ever more rays out to the radius.</summary>
    public static Vector3[] GetRaycastStartPositions(int rows, int rays, bool offsetRows, float radius)
    {
        // Two rows of 6 rays with radius 1 give the centre, 6 points at 0.5 and 12 at 1, so 19 in
        // all. With offset rows, the first ring and every second one after it turn by half a gap,
        // here 30 degrees.
        List<Vector3> positions = [Vector3.Zero];
        for (var ring = 0; ring < rows; ring++)
        {
            var (count, reach) = (rays * (ring + 1), radius * (ring + 1) / rows);
            var shift = offsetRows && ring % 2 == 0 ? 0.5f : 0;
            for (var i = 0; i < count; i++)
            {
                var angle = (i + shift) * 360 / count;
                positions.Add(new Vector3(Maths.Cos(angle), 0, Maths.Sin(angle)) * reach);
            }
        }

        return [.. positions];
    }

    /// <summary>
    /// Kept in local space, so the origin moves and turns with the node between casts.
    /// </summary>
    public void SetCastOrigin(Vector3 worldPoint) => origin = tr.ToLocal(worldPoint);

    public void SetCastDirection(CastDirection direction) => castDirection = direction;

    public bool HasDetectedHit() => hitColliders.Count > 0;

    public float GetDistance() => hitDistance;

    public Vector3 GetNormal() => hitNormal;

    public Vector3 GetPosition() => hitPosition;

    /// <summary>
    /// Needs a hit from the last cast: the list is empty otherwise and indexing throws.
    /// GetTransform and GetTag share this condition.
    /// </summary>
    public Collider GetCollider() => hitColliders[0];

    public Node GetTransform() => GetCollider().Node;

    public string GetTag() => GetTransform().Tag;

    public void Cast()
    {
        var ray = new Ray(tr.ToWorld(origin), WorldDirection);
        (hitPosition, hitNormal, hitDistance) = (Vector3.Zero, -ray.Direction, 0);
        hitColliders.Clear();

        var ownLayer = col?.Node.Layer ?? 0;
        // Its own collider is hidden by moving its node to the ignored layer, which works only
        // while layermask leaves that layer out. The layer must be put back after the cast,
        // because Mover compares it to decide whether to rebuild the mask.
        col?.Node.Layer = Layers.IgnoreRaycast;
        if (castType == CastType.Spherecast)
            CastSphere(ray);
        else
            CastRays(ray, castType == CastType.RaycastArray ? raycastArrayStartPositions : [Vector3.Zero]);
        col?.Node.Layer = ownLayer;
    }

    private void CastRays(Ray centre, ReadOnlySpan<Vector3> starts)
    {
        var (points, normals) = (Vector3.Zero, Vector3.Zero);
        foreach (var start in starts)
        {
            var ray = new Ray(centre.Origin + tr.DirectionToWorld(start), centre.Direction);
            if (!Physics.Raycast(ray, out var hit, castLength, layermask, hitTriggers: false))
                continue;

            hitColliders.Add(hit.Collider);
            (points, normals) = (points + hit.Point, normals + hit.Normal);
        }

        if (!HasDetectedHit())
            return;

        (hitPosition, hitNormal) = (points / hitColliders.Count, normals.Normalized);
        // Measured from the averaged point along the centre ray, so hits 1.0 and 1.2 down give
        // 1.1.
        hitDistance = DistanceAlong(centre);
    }

    private void CastSphere(Ray ray)
    {
        // The length counts the travel of the ball's centre. Taking off the radius makes its front
        // end reach castLength, as a ray would.
        if (!Physics.SphereCast(ray, sphereCastRadius, out var hit, castLength - sphereCastRadius, layermask, hitTriggers: false))
            return;

        hitColliders.Add(hit.Collider);
        (hitPosition, hitNormal) = (hit.Point, hit.Normal);
        // A ball of radius 0.5 that travels 1 and touches 60 degrees off its axis has a real
        // distance of 1.25, where travel plus radius says 1.5.
        hitDistance = calculateRealDistance ? DistanceAlong(ray) : hit.Distance + sphereCastRadius;
        if (!calculateRealSurfaceNormal)
            return;

        // On an edge the ball's normal points at the ball, and says nothing of the slope.
        var second = new Ray(hitPosition - ray.Direction * NormalRayLead, ray.Direction);
        // The ray goes 0.5 past the hit and tests that collider alone. If it misses, or the face
        // is 89 degrees or steeper, the last face accepted by an earlier cast stays in use.
        if (hit.Collider.Raycast(second, out var face, NormalRayLength)
            && Vector3.Angle(face.Normal, -ray.Direction) < SteepestRealNormal)
            backupNormal = face.Normal;
        hitNormal = backupNormal;
    }

    private float DistanceAlong(Ray ray) => VectorMath.ExtractDotVector(ray.Origin - hitPosition, ray.Direction).Length();
}
