/*
 * Two mechanisms raise the vehicle until its box's bottom is just above a floor's top. Each
 * physics step, probes look ahead while the body moves, and a find also suspends gravity briefly.
 * A contact that has already begun lifts it to the highest touching point and leaves gravity
 * alone.
 */
namespace ZelboPark.Game.Hub.Walking;

/// <summary>Lifts a vehicle with a body and a box collider of its own onto steps tagged "Floor".</summary>
public sealed class Vehicle : Component
{
    private const string FloorTag = "Floor";
    private const float Clearance = 0.01f;
    private const float ProbeSeconds = 1 / 30f;
    private const float ShortestProbe = 0.033f;
    private const float WeightlessSeconds = 0.025f;

    public required Body rb;
    public required Node raycasterR;
    public required Node raycasterL;

    private readonly Hit[] hits = new Hit[16];

    private float Bottom => Node.Require<BoxCollider>().Bounds.Min.Y;

    protected override void OnPhysicsStep()
    {
        if (rb.Velocity == Vector3.Zero || (FloorAhead(raycasterR) ?? FloorAhead(raycasterL)) is not { } floor)
            return;

        Log.Debug("Raycast Detected");
        // Only a box's bounds are taken as its top; for other shapes the node's own height counts.
        // A top at 0.3 with the bottom at 0.1 lifts by 0.21, clearance included.
        var top = floor is BoxCollider ? floor.Bounds.Max.Y : floor.Node.Position.Y;
        var rise = top - Bottom;
        Log.Debug($"Floor Collision, H = {rise} Y = {top}");
        Node.Position += Vector3.Up * (rise + Clearance);
        rb.UsesGravity = false;
        After(WeightlessSeconds, () => rb.UsesGravity = true);
    }

    protected override void OnContactStart(Contact contact)
    {
        if (contact.Other.Node.Tag != FloorTag)
            return;

        var top = float.NegativeInfinity;
        foreach (var point in contact.Points)
            top = MathF.Max(top, point.Point.Y);
        Node.Position += Vector3.Up * (top - Bottom + Clearance);
    }

    private Collider? FloorAhead(Node probe)
    {
        // At speed 3 the probe is 0.1 long; below about 1 the minimum takes over.
        var length = MathF.Max(rb.Velocity.Length() * ProbeSeconds, ShortestProbe);
        // The buffer is reused, so only the entries filled by this call are read.
        foreach (var hit in hits.AsSpan(0, Physics.RaycastAll(new Ray(probe.Position, probe.Forward), hits, length)))
        {
            if (hit.Node.Tag == FloorTag)
                return hit.Collider;
        }

        return null;
    }
}
