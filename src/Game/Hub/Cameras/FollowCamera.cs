namespace ZelboPark.Game.Hub.Cameras;

/// <summary>
/// Keeps its node at an offset from one target and aimed at another. A wall that comes between pulls it in, but never nearer than
/// <see cref="Closest"/>: it rises to look over the wall instead, and where it cannot, it looks through, which the camera's
/// <see cref="Sight"/> makes possible.
/// </summary>
public sealed class FollowCamera : Component
{
    /// <summary>Metres. A target that moves further in one frame was put there, and the camera cuts to it.</summary>
    private const float LongestMove = 6;

    /// <summary>
    /// Metres. Posts, trunks and people narrower than this pass through the view without pulling the camera in.
    /// </summary>
    private const float ThinObstacle = 1.3f;

    private const float HeightLag = 2.5f;

    /// <summary>Degrees above the usual view that it tries, in turn, to look over a wall from.</summary>
    private static readonly float[] Lifts = [10, 20];

    /// <summary>Degrees: the steepest that it looks down. From higher up a child is all hat.</summary>
    private const float SteepestView = 40;

    private const float LiftSeconds = 0.3f;

    private Node? followed;
    private Vector3 lastTarget;
    private Vector3 anchor;
    private Vector3 lastPosition;
    private float distance;
    private float lift;
    private Vector3 aim;

    public FollowCamera() => Order = 10;

    public enum BindingMode
    {
        /// <summary>The offset turns with the target.</summary>
        LockToTarget,

        /// <summary>The camera is drawn along as if on a lead, and keeps whatever side it is on.</summary>
        SimpleFollowWithWorldUp,
    }

    /// <summary>Without one the camera stays where it is.</summary>
    public Node? Follow { get; set; }

    public Node? LookAt { get; set; }

    public BindingMode Binding { get; set; }

    public Vector3 Offset { get; set; } = new(0, 0, -6);

    /// <summary>Degrees by which the camera looks over the top of its target, to show more of what lies ahead.</summary>
    public float Tilt { get; set; }

    /// <summary>Seconds by which it trails the target. Heights trail more, so that a jump does not jerk the view.</summary>
    public float Lag { get; set; } = 0.08f;

    public bool AvoidsObstacles { get; set; } = true;

    public LayerMask Obstacles { get; set; } = LayerMask.All.Without(Layers.IgnoreRaycast);

    /// <summary>The room that it keeps around itself: enough for the corners of its near plane.</summary>
    public float Radius { get; set; } = 0.24f;

    /// <summary>Seconds that it takes to back away again once the view is free.</summary>
    public float Damping { get; set; } = 0.35f;

    /// <summary>
    /// Seconds that it takes to come in front of an obstacle. Anything above 0 shows the obstacle's inside meanwhile.
    /// </summary>
    public float DampingWhenOccluded { get; set; }

    /// <summary>When above 0, the furthest that it backs away.</summary>
    public float OptimalTargetDistance { get; set; }

    /// <summary>
    /// Metres: it comes no nearer its target than this, however near a wall stands, so that the target is seen whole from the
    /// shoulders up and never from inside its head.
    /// </summary>
    public float Closest { get; set; } = 2.8f;

    protected override void OnEnable() => followed = null;

    protected override void OnLateUpdate()
    {
        if (Follow.IsAlive())
            MoveBehind(Follow);
        else
            followed = null;

        if (!LookAt.IsAlive())
            return;

        var view = LookAt == followed ? aim : LookAt.Position - Node.Position;
        Node.Rotation = Quaternion.Facing(view) * Quaternion.Euler(-Tilt, 0, 0);
    }

    private static float Share(float seconds) => seconds <= 0 ? 1 : 1 - MathF.Exp(-Time.Delta / seconds);

    private void MoveBehind(Node target)
    {
        var origin = target.Position;
        var isCut = followed is null || Vector3.Distance(origin, lastTarget) > LongestMove;
        if (isCut)
            (anchor, lastPosition) = (origin, origin + Quaternion.Euler(0, target.Euler.Y, 0) * Offset);

        (followed, lastTarget) = (target, origin);
        anchor = Maths.Lerp(anchor, origin, Share(Lag)).WithY(Maths.Lerp(anchor.Y, origin.Y, Share(Lag * HeightLag)));
        anchor.Y = Maths.Clamp(anchor.Y, origin.Y - Offset.Length() / 4, origin.Y + Offset.Length() / 4);
        lastPosition = anchor + WantedOffset(target);

        // The cast starts at the target itself: the trailing anchor may have cut a corner.
        var ray = new Ray(origin, lastPosition - origin);
        var wanted = Vector3.Distance(origin, lastPosition);
        if (OptimalTargetDistance > 0)
            wanted = MathF.Min(wanted, OptimalTargetDistance);

        var closest = MathF.Min(Closest, wanted);
        var wantedLift = 0f;
        if (AvoidsObstacles && Free(ray, wanted) < closest)
            wantedLift = FirstFreeLift(ray, wanted, closest);
        lift = isCut ? wantedLift : Maths.Lerp(lift, wantedLift, Share(LiftSeconds));

        ray = Lifted(ray, lift);

        // Along the offset rather than at the target, so that the lag moves the child about the picture, not the view about it.
        aim = -Lifted(new Ray(origin, WantedOffset(target)), lift).Direction;
        var goal = MathF.Max(AvoidsObstacles ? Free(ray, wanted) : wanted, closest);
        distance = isCut ? goal : Maths.Lerp(distance, goal, Share(Damping));
        if (goal < distance)
            distance = Maths.Lerp(distance, goal, Share(DampingWhenOccluded));
        Node.Position = ray.At(distance);
    }

    // The least lift that clears the view, or none. A loop, as a lambda here would make a closure every frame.
    private float FirstFreeLift(Ray ray, float wanted, float closest)
    {
        foreach (var degrees in Lifts)
        {
            if (Free(Lifted(ray, degrees), wanted) >= closest)
                return degrees;
        }

        return 0;
    }

    private Vector3 WantedOffset(Node target) => Binding == BindingMode.LockToTarget
        ? target.Rotation * Offset
        : Quaternion.Euler(0, (anchor - lastPosition).Yaw, 0) * new Vector3(0, Offset.Y, -Offset.XZ.Length());

    private static Ray Lifted(Ray ray, float degrees)
    {
        if (degrees <= 0)
            return ray;

        var height = MathF.Min(MathF.Asin(Maths.Clamp(ray.Direction.Y, -1, 1)) * Maths.ToDegrees + degrees, SteepestView);
        var level = ray.Direction.WithY(0).Normalized;
        return new Ray(ray.Origin, (level * Maths.Cos(height)) + (Vector3.Up * Maths.Sin(height)));
    }

    private float Free(Ray ray, float wanted) => MathF.Min(FreeDistance(ray, wanted, Radius), FreeByRay(ray, wanted));

    // The ball misses a wall that it touches from the start, as it may when the target is pressed against one.
    private float FreeByRay(Ray ray, float wanted) => MathF.Max(FreeDistance(ray, wanted + Radius, 0) - Radius, 0);

    private float FreeDistance(Ray ray, float wanted, float radius)
    {
        // Going on from just inside a thin thing skips it, because a cast ignores what it starts in.
        const float intoObstacle = 0.02f;

        for (var from = 0f; from < wanted; from += intoObstacle)
        {
            var rest = new Ray(ray.At(from), ray.Direction);
            if (!Physics.SphereCast(rest, radius, out var hit, wanted - from, Obstacles, hitTriggers: false))
                break;

            from += hit.Distance;
            var size = hit.Collider.Bounds.Size;
            if (MathF.Max(size.X, size.Z) >= ThinObstacle || hit.Collider.Bounds.Contains(ray.At(wanted)))
                return from;
        }

        return wanted;
    }
}
